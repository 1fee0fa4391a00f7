namespace Backroads.World.Map;

public enum Crop
{
    Wheat,
    Sunflowers,

    /// <summary>Already cut, with the straw left in bales.</summary>
    Stubble,
}

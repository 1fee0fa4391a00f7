namespace Backroads.Kits.Minimap;

/// <summary>A map that is either small or fills the screen.</summary>
public sealed class MapSizes : Component
{
    public required Widget Small { get; init; }

    public required Widget Full { get; init; }

    public bool IsFullScreen
    {
        get => Full.IsShown;
        set => (Small.IsShown, Full.IsShown) = (!value, value);
    }
}

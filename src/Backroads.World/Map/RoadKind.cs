namespace Backroads.World.Map;

/// <summary>What a road is made of. Where two meet, the later kind lies on top.</summary>
public enum RoadKind
{
    Dirt,
    Concrete,
    Street,
    Highway,
}

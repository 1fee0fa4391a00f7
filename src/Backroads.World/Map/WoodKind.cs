namespace Backroads.World.Map;

/// <summary>The tree that most of a wood is made of.</summary>
public enum WoodKind
{
    Birch,
    Pine,
    Fir,
}

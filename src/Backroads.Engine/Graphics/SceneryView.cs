namespace Backroads.Engine.Graphics;

/// <summary>Draws scenery, lamps included.</summary>
public sealed class SceneryView(Scenery scenery) : Listed<SceneryView>
{
    public Scenery Scenery { get; } = scenery;
}

using Backroads.Kits.Sky;

namespace Backroads.Playtest.Shots;

/// <summary>What shots commonly do to a game.</summary>
public static class Staging
{
    const int LawnTiles = 12;
    const float LawnTileWidth = 60;

    static readonly Model LawnTile = new(b => b.Floor(-Up * 0.01f, LawnTileWidth, LawnTileWidth, Palette.Grass));

    static readonly Scenery Lawn = new(
    [
        .. from x in Enumerable.Range(-LawnTiles, 2 * LawnTiles + 1)
           from z in Enumerable.Range(-LawnTiles, 2 * LawnTiles + 1)
           select new Placement(LawnTile, V(x, 0, z) * LawnTileWidth),
    ]);

    /// <summary>Adds a camera that wins over the game's own.</summary>
    public static Viewpoint LookFrom(this HeadlessGame game, Vector3 from, Vector3 target) => game.Scene.Root
        .Add(new Entity("Shot camera", Pose.LookingAt(from, target)))
        .Attach(new Viewpoint { Priority = int.MaxValue });

    /// <summary>Sets the clock, or just the light in a scene that has none.</summary>
    public static void SetHour(this HeadlessGame game, float hour)
    {
        SkyClock.Existing?.Hour = hour;
        var air = game.Scene.Atmosphere;
        Daylight.Apply(air, hour);
        air.AreWindowsLit = air.Night > 0.5f;
    }

    /// <summary>Level grass at height 0, to be seen but not stood on.</summary>
    public static void AddLawn(this HeadlessGame game) =>
        game.Scene.Root.Add(new Entity("Lawn")).Attach(new SceneryView(Lawn));
}

using Backroads.World.Places;

namespace Backroads.World;

/// <summary>All that never moves in the world, gathered once and shared by every scene.</summary>
public static class WorldScenery
{
    static readonly Lazy<Scenery> Gathered = new(Gather);

    public static Scenery Shared => Gathered.Value;

    static Scenery Gather()
    {
        var site = new Site();
        PoddubnevoScenery.Build(site);
        SvetloiarskScenery.Build(site);
        ZarechieScenery.Build(site);
        NizhnieLiapkiScenery.Build(site);
        AirfieldScenery.Build(site);
        return new Scenery(site.Placements);
    }
}

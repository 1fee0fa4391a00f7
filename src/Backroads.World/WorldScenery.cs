using Backroads.World.Landscape;

namespace Backroads.World;

/// <summary>All that never moves in the world, gathered once and shared by every scene.</summary>
public static class WorldScenery
{
    static readonly Lazy<Scenery> Gathered = new(Gather);

    public static Scenery Shared => Gathered.Value;

    /// <summary>
    /// The scenery and the ground under it, seen and solid, with the leaves that cameras keep out of (of bodies they
    /// stop only the player's head), the air over low fences, which stops only people, and the depth behind guard
    /// rails, which stops only cars.
    /// </summary>
    public static Entity Land() => new Entity("Land").With(
        new SceneryView(Shared),
        new Collider(Shared),
        new Collider(Shared.Fittings.Screens) { Layer = Layer.Foliage, Meets = Layer.Player },
        new Collider(Shared.Fittings.Barriers) { Layer = Layer.Barrier, Meets = Layer.Player | Layer.Person },
        new Collider(Shared.Fittings.Fenders) { Layer = Layer.Fender, Meets = Layer.Vehicle },
        new Heightfield(Terrain.Grid));

    static Scenery Gather() => new(Lay().Placements);

    /// <summary>Stands everything in its place.</summary>
    internal static Site Lay()
    {
        var site = new Site();
        PoddubnevoScenery.Build(site);
        SvetloiarskScenery.Build(site);
        ZarechieScenery.Build(site);
        NizhnieLiapkiScenery.Build(site);
        AirfieldScenery.Build(site);
        Cafes.Furnish(site);
        BakeryShift.Furnish(site);
        ShopShift.Furnish(site);
        RaceDressing.BuildStarts(site);
        Homes.Furnish(site);
        Garages.Furnish(site);
        Countryside.Build(site);
        return site;
    }
}

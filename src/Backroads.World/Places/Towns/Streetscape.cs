/*
 * Lays a town's pavements, then stands lamps, street trees, yard trees and lawn clutter wherever
 * there is room. Build sets the order, and one Dice seeded from the town's centre runs through all
 * the planting, so an extra draw early on changes what follows. Trees go through Plant, which
 * checks the gaps to roads and plots, the lawn and the site's reservations. Lamps answer to
 * IsFreeKerb instead.
 */
namespace Backroads.World.Places.Towns;

/// <summary>What lines the streets of a town and fills the gaps between its houses: pavements, lamps and trees.</summary>
sealed class Streetscape(Settlement town, float pavementWidth)
{
    const float TreePitch = 11;
    const float YardTreePitch = 13;
    const float LawnPitch = 6;

    public required Paint Footway { get; init; }

    public required Model Lamp { get; init; }

    /// <summary>
    /// Must be above zero, because Light steps by it. Lamps alternate sides, so those on one side
    /// stand about twice this apart.
    /// </summary>
    public required float LampPitch { get; init; }

    public required Variants[] StreetTrees { get; init; }

    public required Variants[] YardTrees { get; init; }

    /// <summary>What people keep on the lawns behind their houses.</summary>
    public required Model[] Belongings { get; init; }

    /// <summary>Plots that cars enter, before which the kerb stays clear.</summary>
    public required Plot[] DriveIns { get; init; }

    /// <summary>Entrances and the like, which no lamp may stand before.</summary>
    public required IReadOnlyList<Pose> KeptClear { get; init; }

    /// <summary>Comes last, since it plants only where nothing has reserved room.</summary>
    public void Build(Site site)
    {
        // Only these get pavements, lamps and tree lines, though IsFreeKerb keeps lamps away from
        // the town's other roads too.
        Road[] streets = [.. town.Streets.Where(street => street.Kind == RoadKind.Street)];
        var dice = new Dice((int)town.Centre.X);
        new Pavement(streets, pavementWidth, Footway).Lay(site);
        foreach (var street in streets)
        {
            Light(site, street);
            Line(site, street, dice);
        }
        FillYards(site, dice);
        FurnishLawns(site, dice);
    }

    void Light(Site site, Road street)
    {
        int side = 1;
        for (float distance = 12; distance < street.Length - 8; distance += LampPitch, side = -side)
        {
            float offset = side * (street.Width / 2 + 0.8f);
            // For 40 it tries 40, 44, 36, 48 and 32, and goes without a lamp if none is free. The
            // limits of the outer loop keep even the furthest shift on the street.
            foreach (float shifted in (float[])[distance, distance + 4, distance - 4, distance + 8, distance - 8])
            {
                if (!IsFreeKerb(street, street.PointAt(shifted, offset).XZ()))
                    continue;
                site.Beside(Lamp, street, shifted, offset, room: 1);
                break;
            }
        }
    }

    bool IsFreeKerb(Road street, Vector2 point) =>
        town.Streets.Append(Highways.Ring).All(other => other == street || other.Nearest(point).EdgeGap > 5)
        && DriveIns.All(plot => plot.Gap(point) > pavementWidth + 0.5f)
        && KeptClear.All(pose => Vector2.Distance(pose.Position.XZ(), point) > 5);

    void Line(Site site, Road street, Dice dice)
    {
        for (float distance = 4; distance < street.Length; distance += TreePitch)
        {
            // Two beyond the footway satisfies the 1.2 that Plant asks for along this street, so
            // trees drop out mainly near other roads and plots.
            foreach (int side in BothSides)
                Plant(site, street.PointAt(distance, side * (street.Width / 2 + pavementWidth + 2)).XZ(), StreetTrees, dice);
        }
    }

    void FillYards(Site site, Dice dice)
    {
        for (float x = -town.Radius; x <= town.Radius; x += YardTreePitch)
        {
            for (float z = -town.Radius; z <= town.Radius; z += YardTreePitch)
            {
                var point = town.Centre + V(x, z) + dice.Scatter().XZ() * 5;
                // Both tests are needed: the grid is a square whose corners lie outside the town's
                // circle, and the circle also takes in open land far from houses and roads.
                bool isInTown = Terrain.PlotGap(point) < 22 || Terrain.RoadGap(point) < 22;
                if (isInTown && Vector2.Distance(point, town.Centre) < town.Radius && dice.Chance(0.7f))
                    Plant(site, point, YardTrees, dice);
            }
        }
    }

    void FurnishLawns(Site site, Dice dice)
    {
        for (float x = -town.Radius; x <= town.Radius; x += LawnPitch)
        {
            for (float z = -town.Radius; z <= town.Radius; z += LawnPitch)
            {
                var point = town.Centre + V(x, z) + dice.Scatter().XZ() * 2;
                // Room is the smaller of the gap to a plot and the gap to the footway's outer
                // edge: with a plot 6 away, a road 5 away and a footway of 2.5, it is 2.5, enough
                // for flowers but not for belongings.
                float room = Min(Terrain.PlotGap(point), Terrain.RoadGap(point) - pavementWidth);
                if (room < 1.5f || Terrain.PlotGap(point) > 18 || !IsLawn(point) || site.IsReserved(point))
                    continue;
                // In a roomy spot 30% get belongings, 42% flowers (0.7 * 0.6) and 28% nothing.
                if (room > 4.5f && dice.Chance(0.3f))
                    site.OnGround(dice.Pick<Model>(Belongings), point, dice.Index(4) * PI / 2, room: 3);
                else if (dice.Chance(0.6f))
                    site.OnGround(dice.Pick(WildFlowers.Daisies, WildFlowers.Lupins, Shrubs.Flowers).Pick(dice), point, x + z);
            }
        }
    }

    static bool IsLawn(Vector2 point) => Terrain.Height(point) > Waters.Level + 2 && Farmland.CropAt(point) is null;

    void Plant(Site site, Vector2 point, Variants[] kinds, Dice dice)
    {
        bool hasRoom = Terrain.RoadGap(point) > pavementWidth + 1.2f && Terrain.PlotGap(point) > 2.5f && IsLawn(point);
        // Dice are thrown only once a spot is accepted, so a new reservation can change the trees
        // planted after it.
        if (hasRoom && !site.IsReserved(point))
            site.OnGround(dice.Pick<Variants>(kinds).Pick(dice), point, dice.Range(0, Tau), dice.Range(0.7f, 1), room: 3);
    }
}

/*
 * Plants trees and verge growth from one seeded Dice, which is handed through the whole run. Plant
 * does the avenues first, then a row behind each field, then both sides of each road. Trees go
 * through Tree, which drops a spot without room, while Verge does its own checks. An extra draw
 * anywhere shifts what is planted after it.
 */
namespace Backroads.World.Landscape.Dressing;

/// <summary>What grows in lines: avenues, windbreaks behind the fields, and the flowers and bushes of the verges.</summary>
static class Hedgerows
{
    const float AvenueGap = 8.5f;
    const float AvenuePitch = 11;
    const float WindbreakPitch = 10;
    const float FlowerPitch = 5;
    const float DriftLength = 24;

    static readonly Variants[] Flowers =
        [WildFlowers.Fireweed, WildFlowers.Daisies, WildFlowers.Tansy, WildFlowers.Lupins, WildFlowers.Daisies];

    /// <summary>
    /// From must lie before To along the road, or the loop in Plant finds nothing to do. The points
    /// only need to be near the road, as they are projected onto it.
    /// </summary>
    static readonly (Variants Kind, Road Road, Vector2 From, Vector2 To)[] Avenues =
    [
        (Trees.Birch, Highways.Ring, V(-302, -20), V(-320, -115)),
        (Trees.Poplar, Highways.Ring, V(-345, -320), V(-70, -382)),
        (Trees.Birch, Highways.Ring, V(590, -165), V(612, 0)),
        (Trees.Poplar, Highways.Ring, V(115, 400), V(-160, 405)),
        (Trees.Poplar, Highways.AirfieldRoad, V(-295, 375), V(-410, 460)),
        (Trees.Willow, Highways.FieldRoad, V(100, 8), V(300, -30)),
    ];

    public static void Plant(Site site)
    {
        var dice = new Dice(11);
        foreach (var (kind, road, from, to) in Avenues)
        {
            float end = road.Nearest(to).Distance;
            for (float distance = road.Nearest(from).Distance; distance < end; distance += AvenuePitch)
            {
                foreach (int side in BothSides)
                    Tree(site, kind, road.Verge(distance + dice.Range(-2, 2), side, AvenueGap + dice.Next()), dice);
            }
        }
        foreach (var field in Farmland.Fields)
        {
            var kind = dice.Pick(Trees.Birch, Trees.Poplar);
            for (float along = 0; along < field.Length; along += WindbreakPitch)
                Tree(site, dice.Chance(0.2f) ? Trees.Oak : kind, field.Point(along, field.Depth + dice.Range(6, 11)), dice);
        }
        foreach (var road in Highways.All)
        {
            foreach (int side in BothSides)
                Verge(site, road, side, dice);
        }
    }

    static void Tree(Site site, Variants kind, Vector2 point, Dice dice)
    {
        // Avenue trees stand at least 8.5 from their own road, so this 6.5 mostly turns away those
        // near another road.
        if (site.HasRoom(point, AvenueGap - 2))
            site.OnGround(kind.Pick(dice), point, dice.Range(0, Tau), dice.Range(0.85f, 1.1f));
    }

    static void Verge(Site site, Road road, int side, Dice dice)
    {
        float nearest = RoadProfile.Of(road.Kind).Verge + 1.6f;
        for (float distance = 0; distance < road.Length; distance += FlowerPitch)
        {
            // Side -1 reads noise row 11 and side 1 reads row 29, so the two verges differ.
            // Flowers need more than 0.45 and bushes less than 0.4, so one step never gets both.
            float lushness = Noise.At(distance / 28, side * 9 + 20);
            var point = road.Verge(distance, side, nearest + dice.Range(0, 2.5f));
            if (lushness > 0.45f && Verges.IsOpen(point, nearest - 0.5f))
            {
                // The kind drifts along the road. At distance 60 on the right the sum is 2.5 + 2
                // plus the dice, giving index 4 or 5, so the last kind or, wrapped round, the
                // first. Adding 1 keeps the left side from going negative.
                var kind = Flowers[(int)(distance / DriftLength + dice.Next() + side + 1) % Flowers.Length];
                site.Add(kind.Pick(dice), Terrain.At(point), dice.Range(0, Tau));
            }
            point = road.Verge(distance, side, dice.Range(7, 13));
            if (lushness < 0.4f && dice.Chance(0.6f) && site.HasRoom(point, 6))
                site.Add(Shrubs.Bush.Pick(dice), Terrain.At(point), dice.Range(0, Tau), dice.Range(0.8f, 1.7f));
        }
    }
}

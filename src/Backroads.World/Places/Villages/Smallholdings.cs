/*
 * Plants a flower verge along one side of a lane, then sets small holdings behind it at every
 * Pitch where the ground is free. Line makes both passes with one Dice seeded from the lane's
 * length, and Holding arranges a row, a corner piece and a tree in a frame turned towards the
 * lane.
 */
using Backroads.World.Models.Country;

namespace Backroads.World.Places.Villages;

/// <summary>Lines the open side of a lane with flowers, and behind them the villagers' beds, hives and hay.</summary>
static class Smallholdings
{
    const float Pitch = 17;
    const float Setback = 11;
    const float Room = 6;

    static readonly Variants[] Flowers = [WildFlowers.Fireweed, WildFlowers.Tansy, WildFlowers.Daisies, WildFlowers.Lupins];

    public static void Line(Site site, Road lane, int side)
    {
        var dice = new Dice((int)lane.Length);
        for (float distance = 0; distance < lane.Length; distance += 3)
        {
            var point = lane.PointAt(distance, side * (lane.Width / 2 + dice.Range(1.8f, 4))).XZ();
            // Kinds change every 20 along the lane and start over after 80: distance 45 gives
            // index 2, the daisies.
            if (Terrain.RoadGap(point) > 1.5f && Terrain.PlotGap(point) > 0 && dice.Chance(0.7f))
                site.Add(Flowers[(int)(distance / 20) % Flowers.Length].Pick(dice), Terrain.At(point), distance);
        }
        for (float distance = Pitch; distance < lane.Length; distance += Pitch)
        {
            var centre = lane.PointAt(distance, side * (lane.Width / 2 + Setback)).XZ();
            // The lane itself is about Setback away, so a smaller gap means another road or a bend
            // comes close.
            if (Terrain.RoadGap(centre) < Setback - 1 || Terrain.PlotGap(centre) < Room || site.IsReserved(centre)
                || Farmland.CropAt(centre) is not null)
                continue;
            Holding(site, new Pose(Terrain.At(centre), Compass.Towards(lane.PointAt(distance).XZ() - centre)), dice);
        }
    }

    static void Holding(Site site, Pose pose, Dice dice)
    {
        var hive = CountryProps.Beehive.Pick(new Dice((int)Abs(pose.Position.X)));
        // All the pairs are built before one is picked, so the apple and bush draws use up dice
        // even when they are not chosen.
        var (row, corner) = dice.Pick(
            (Harvest.Stook, FarmMachines.HayCart), (hive, Trees.Apple.Pick(dice)),
            (Garden.Sunflowers(1, 2), Garden.Scarecrow), (Hay.Bale, Hay.Stack), (Shrubs.Bush.Pick(dice), Livestock.Cow));
        foreach (float x in Strokes.Spread(4, 10))
            Put(row, x, 3 + dice.Range(-0.7f, 0.7f));
        Put(corner, dice.Range(-3, 3), -1);
        Put(dice.Pick(Trees.Birch, Trees.Apple, Trees.Willow).Pick(dice), 6, -4);

        void Put(Model model, float x, float z) =>
            site.OnGround(model, pose.ToWorld(V(x, 0, z)).XZ(), pose.Yaw + dice.Range(-0.3f, 0.3f));
    }
}

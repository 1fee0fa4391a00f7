/*
 * Adds to the world the entities that need components, where the scenery classes add fixed models
 * to a Site. Build makes the mill, barriers, ferry, beacon, fences and benches in turn, and none
 * relies on an earlier one. Motion is given as data: RotateObject and MoveObject receive a vector
 * and, for moves, timings.
 */
using Backroads.Game.Props;
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Places;

/// <summary>What turns, slides or can be smashed about the countryside.</summary>
static class MovingProps
{
    const float FenceRun = 24;

    static readonly Model Barrier = new(b =>
    {
        b.SolidBox(Up * 0.65f, V(5, 1.1f, 0.4f));
        foreach (var (index, x) in Strokes.Spread(8, 5).Index())
            b.Box(V(x, 0.95f, 0), V(5f / 8, 0.4f, 0.12f), index % 2 == 0 ? Palette.Red : Palette.White);
        foreach (int side in BothSides)
        {
            b.Box(V(side * 2.1f, 0.5f, 0), V(0.12f, 0.6f, 0.1f), Palette.Iron);
            b.Box(V(side * 2.1f, 0.12f, 0), V(0.7f, 0.2f, 0.4f), Palette.Yellow);
            b.Ball(V(side * 2.3f, 1.25f, 0), new Vector3(0.11f), Palette.Orange.Glowing(Glow.Always), 5);
        }
    });

    public static void Build(WorldParts world)
    {
        // The shaft that turns is created without a position; the sails carry the hub's, together
        // with SetParentPosition. Keep the two together, since a shaft turning at the map's origin
        // would swing the sails round it in a wide arc.
        var sails = new Entity("Sails", ZarechiePlan.SailHub)
            .With(new ModelView(Windmill.Sails) { ViewDistance = float.PositiveInfinity }, new SetParentPosition());
        world.Add(new Entity("Mill shaft").With(new RotateObject { rotationVector = V(0, 0, 22) }).Holding(sails));
        foreach (int side in BothSides)
            world.Add(HangarBarrier(side));
        world.Add(Ferry.Build());
        world.Add(Beacon());
        foreach (var (from, to) in FenceLines())
            world.Add(Breakables.Fence(from.XZ(), to.XZ()));
        foreach (var home in PoddubnevoPlan.Homesteads.Concat(ZarechiePlan.Homesteads))
            world.Add(VillageBench.At(home.Bench));
        foreach (var bench in PoddubnevoPlan.Benches.Concat(ZarechiePlan.Benches))
            world.Add(VillageBench.At(bench));
    }

    static Entity Beacon()
    {
        var beams = new Entity("Beams").With(
            new ModelView(Lighthouse.Beams) { ViewDistance = float.PositiveInfinity, CastsShadow = false },
            new RotateObject { rotationVector = Up * 30 });
        // ShownWhile sits on the parent and not on the beams it shows and hides. Its condition
        // looks up the current scene each time it is evaluated.
        return new Entity("Beacon", NizhnieLiapkiPlan.Lighthouse.Pose.ToWorld(Lighthouse.Bulb))
            .Holding(beams)
            .With(new ShownWhile(beams, () => Scene.Current.Atmosphere.Night > 0.7f));
    }

    /// <summary>The two meet in front of the hangar and part again.</summary>
    static Entity HangarBarrier(int side)
    {
        var hangar = AirfieldPlan.Hangar;
        // At 5.1 from the middle, a barrier 5 long has its inner end at 2.6. A move of 2.5 inwards
        // leaves 0.1, so the two stop 0.2 apart.
        return new Entity("Barrier", hangar.PoseAt(side * 5.1f, hangar.Depth / 2 + 3)).With(
            new ModelView(Barrier),
            new Body { IsKinematic = true },
            new Collider(Barrier),
            new MoveObject { targetPosition = hangar.Pose.Right * side * 2.5f, duration = 3, delayAtFinishPosition = 4 });
    }

    static IEnumerable<(Vector3 From, Vector3 To)> FenceLines()
    {
        // The second farm run ends 0.2 short of the first in both directions, so the two do not
        // overlap at their corner.
        var farm = PoddubnevoPlan.Farm;
        var lane = Highways.FieldRoad;
        yield return (farm.Point(-18, 13), farm.Point(-3.6f, 13));
        yield return (farm.Point(-18.2f, -11.2f), farm.Point(-18.2f, 12.8f));
        foreach (int side in BothSides)
        {
            float offset = side * (lane.Width / 2 + 2);
            // The far run is measured back from the lane's end: on a lane 200 long it goes from
            // 161 to 185. Below a length of 88 it would overlap the near run, which ends at 49.
            foreach (float start in (float[])[25, lane.Length - 15 - FenceRun])
                yield return (lane.PointAt(start, offset), lane.PointAt(start + FenceRun, offset));
        }
    }
}

/*
 * Paints the airfield's flat markings as thin floors stacked just above the concrete. Each lift is
 * a multiple of mesh.Clearance(), and the order matters: slabs at about 2, joints at 2.4, skids
 * and stands at 3.2, touchdown rubber at 3.6, runway paint at 4 and numbers at 4.2. Two layers at
 * one height would flicker through each other, so a new marking needs a level of its own. Build
 * adds the runway's markings and lights, then slabs on all five surfaces, then skids and stands on
 * the aprons.
 */
using Backroads.World.Landscape;
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;
using Plan = Backroads.World.Map.Plans.AirfieldPlan;

namespace Backroads.World.Places.Towns;

/// <summary>What lies flat on the airfield's concrete, and the lights along its lap. None of it is solid.</summary>
static class AirfieldMarkings
{
    /// <summary>
    /// Sets both the size of the slab model and how many Joint lays, so the two stay in step.
    /// </summary>
    const float Slab = 10;

    static readonly Model Threshold = new(mesh =>
    {
        foreach (float z in Strokes.Spread(10, 26))
            mesh.Floor(V(0, mesh.Clearance() * 4, z), 14, 1.3f, Palette.White);
    });

    /// <summary>The runway's heading in tens of degrees, read from the threshold.</summary>
    static Model Designation(string number) => new(mesh =>
    {
        // Coarse detail levels skip the number altogether.
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // Text is drawn upright, so it is pitched flat. The using declaration holds this transform
        // until the lambda ends.
        using var _ = mesh.At(Up * mesh.Clearance() * 4.2f, pitch: -PI / 2);
        mesh.Text(number, default, 9, 12, Palette.White);
    });

    /// <summary>Smudges of rubber where wheels touched down, in two bands along the runway.</summary>
    static readonly Model Touchdown = new(mesh =>
    {
        float lift = mesh.Clearance() * 3.6f;
        // The fixed seed repeats the same smudges whenever the mesh is built. Static fields are
        // filled in textual order and Rubber stands further down, so this lambda must not run
        // while the class is still being initialised.
        var dice = new Dice(11);
        for (int i = 0; i < 18; i++)
        {
            // Odd and even smudges go to bands at z = 2.6 and -2.6, each straying by 0.8. Raising
            // each by 0.0005 keeps overlapping ones off a shared plane; the last adds 0.0085, well
            // within the layer.
            var spot = V(dice.Range(-10, 10), lift + i * 0.0005f, (i % 2 * 2 - 1) * 2.6f + dice.Range(-0.8f, 0.8f));
            var tone = Rubber.Mix(Palette.Concrete, dice.Range(0.35f, 0.6f));
            mesh.Floor(spot, dice.Range(3, 7), dice.Range(0.5f, 1.1f), tone);
        }
    });

    static readonly Model CentreLine = new(mesh => mesh.Floor(Up * mesh.Clearance() * 4, 8, 0.7f, Palette.White));

    static readonly Model EdgeLight = new(mesh =>
    {
        mesh.Lathe(Up * 0.3f, 4, Palette.Info.Glowing(Glow.AtNight), 0.2f, 0, 0.12f, 0.25f);
        // The yellow base is dropped at coarse detail, which leaves the glowing lamp alone.
        if (mesh.Detail >= DetailLevel.Middle)
            mesh.Lathe(default, 4, Palette.Yellow, 0.3f, 0, 0.16f, 0.3f);
    });

    /// <summary>Rubber, faded from the concrete's colour so that it reads from the air without looking like tar.</summary>
    static readonly Paint Rubber = Palette.Rubber.Mix(Palette.Concrete, 0.45f);

    static readonly Paint TaxiPaint = Palette.Yellow * 0.92f;

    public static void Build(Site site)
    {
        MarkRunway(site);
        foreach (var apron in (Plot[])[Plan.Runway, Plan.LongApron, Plan.CourseApron, Plan.FootballApron, Plan.HangarApron])
            Joint(site, apron);
        // The margins hold only the centres of the rings inside the apron; a swerve can reach 18
        // along and 6 across from there.
        site.Add(Skids(12, Plan.CourseApron.Width - 20, Plan.CourseApron.Depth - 16, seed: 3), Plan.CourseApron);
        site.Add(Skids(7, Plan.LongApron.Width - 40, Plan.LongApron.Depth - 14, seed: 8), Plan.LongApron);
        site.Add(Skids(4, Plan.FootballApron.Width - 30, Plan.FootballApron.Depth - 30, seed: 5), Plan.FootballApron);
        site.Add(Stands, Plan.HangarApron);
    }

    /// <summary>Rings and swerves burnt by those who come to the old airfield to drive as they may not on a road.</summary>
    static Model Skids(int rings, float width, float depth, int seed) => new(mesh =>
    {
        var dice = new Dice(seed);
        float lift = mesh.Clearance() * 3.2f;
        for (int i = 0; i < rings; i++)
        {
            var centre = V(dice.Range(-0.5f, 0.5f) * width, lift, dice.Range(-0.5f, 0.5f) * depth);
            mesh.SkidRing(centre, dice.Range(3.5f, 8), dice.Range(2.5f, 6), dice.Range(0, Tau), Rubber);
            // The draws inside happen only when the chance succeeds, so altering one changes every
            // later ring of the same seed.
            if (dice.Chance(0.5f))
            {
                var swerve = V(dice.Range(-18, 18), 0, dice.Range(-6, 6));
                mesh.TyreTrack(centre, centre + swerve * 0.5f + V(0, 0, dice.Range(-5, 5)), centre + swerve, Rubber);
            }
        }
    });

    /// <summary>Where aircraft once stood before the hangar: a taxi line, three lead-ins with stop bars, and numbers.</summary>
    static readonly Model Stands = new(mesh =>
    {
        float lift = mesh.Clearance() * 3.2f;
        float half = Plan.HangarApron.Width / 2 - 6;
        mesh.Floor(V(0, lift, 7), half * 2, 0.3f, TaxiPaint);
        foreach (var (number, x) in ((string, float)[])[("1", -38), ("2", -20), ("3", 8)])
        {
            // The line is 14 long and centred on z = 0, so it meets the taxi line at 7 and the
            // stop bar at -7.
            mesh.Floor(V(x, lift, 0), 0.3f, 14, TaxiPaint);
            mesh.Floor(V(x, lift, -7), 4, 0.5f, TaxiPaint);
            if (mesh.Detail < DetailLevel.Middle)
                continue;
            using (mesh.At(V(x + 2.6f, lift + 0.01f, -4), pitch: -PI / 2))
                mesh.Text(number, default, 2.4f, 3, TaxiPaint);
            // Seeding from x gives each stand its own stain, and moving a stand changes it.
            var dice = new Dice((int)x);
            mesh.Stain(V(x + dice.Range(-1, 1), lift - 0.005f, -3), dice.Range(0.8f, 1.4f), Rubber * 0.9f, dice);
        }
    });

    static void MarkRunway(Site site)
    {
        // Keeps 42 clear at each end, which leaves room for the threshold, centred 14 in, and the
        // number, 31 in.
        foreach (float x in Strokes.Spread(9, Plan.Runway.Width - 84))
            site.Add(CentreLine, Plan.Runway, x);
        foreach (int side in BothSides)
        {
            site.Add(Threshold, Plan.Runway, side * (Plan.Runway.Width / 2 - 14));
            site.Add(Designation(side < 0 ? "09" : "27"), Plan.Runway, side * (Plan.Runway.Width / 2 - 31), yaw: side * PI / 2);
            site.Add(Touchdown, Plan.Runway, side * (Plan.Runway.Width / 2 - 52), yaw: side < 0 ? PI : 0);
            for (float distance = 0; distance < Plan.Circuit.Length; distance += 18)
            {
                var point = Plan.Circuit.PointAt(distance, side * (Plan.Circuit.Width / 2 + 1));
                // A negative gap means that the light falls within the runway, where the lap runs
                // along it. It is moved to the runway's edge by z alone, which relies on the
                // runway lying along x. The test below then uses the moved point and drops lights
                // near the main street or on the hangar apron.
                if (Plan.Runway.Gap(point.XZ()) < 0)
                    point.Z = Plan.Runway.Centre.Y - side * Plan.Runway.Depth / 2;
                if (Plan.MainStreet.Nearest(point.XZ()).EdgeGap > 3 && Plan.HangarApron.Gap(point.XZ()) > 0)
                    site.Add(EdgeLight, point);
            }
        }
    }

    /// <summary>Draws the tarred joints between slabs, without which a driver could not tell the speed.</summary>
    static void Joint(Site site, Plot apron)
    {
        // One model serves all slabs of an apron, so any difference between slabs has to come from
        // DiceAt.
        var slab = new Model(mesh =>
        {
            if (mesh.IsFittings)
                return;
            var (lift, tar) = (mesh.Clearance() * 2.4f, Palette.Concrete * 0.62f);
            var dice = mesh.DiceAt(default);
            // From the air the slabs must still read as slabs, each weathered its own way.
            if (dice.Chance(0.5f))
                mesh.Floor(Up * lift * 0.85f, Slab - 0.1f, Slab - 0.1f, Palette.Concrete * dice.Range(0.84f, 0.99f));
            if (mesh.Detail < DetailLevel.Middle)
                return;
            // Draws joints on two of the four edges only; the neighbouring slabs supply the
            // others, so none is drawn twice.
            mesh.Floor(V(0, lift, Slab / 2), Slab, 0.12f, tar);
            mesh.Floor(V(Slab / 2, lift, 0), 0.12f, Slab, tar);
            if (dice.Chance(0.25f))
                mesh.Crack(V(dice.Range(-3, 3), lift * 1.05f, dice.Range(-3, 3)), dice.Range(0, Tau), 3, tar, dice);
            if (dice.Chance(0.15f))
                mesh.Stain(V(dice.Range(-3, 3), lift * 1.02f, dice.Range(-3, 3)), dice.Range(0.4f, 1.1f), Rubber, dice);
            if (mesh.IsNear)
            {
                for (int i = 0; i < 3; i++)
                    mesh.Weeds(V(Slab / 2, 0, dice.Range(-Slab / 2, Slab / 2)), dice);
            }
        });
        // The count is cut to a whole number while the spacing fills the full width. An apron 120
        // wide gets 12 slabs that touch; one 127 wide also gets 12, about 10.6 apart, with gaps
        // between them. Below 10 there are none.
        foreach (float x in Strokes.Spread((int)(apron.Width / Slab), apron.Width))
        {
            foreach (float z in Strokes.Spread((int)(apron.Depth / Slab), apron.Depth))
                site.Add(slab, apron, x, z);
        }
    }
}

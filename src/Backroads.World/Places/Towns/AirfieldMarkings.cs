using Backroads.World.Landscape;
using Backroads.World.Models.Town.Fabric;
using Plan = Backroads.World.Map.Plans.AirfieldPlan;

namespace Backroads.World.Places.Towns;

/// <summary>What lies flat on the airfield's concrete, and the lights along its lap. None of it is solid.</summary>
static class AirfieldMarkings
{
    const float Slab = 10;

    static readonly Model Threshold = new(mesh =>
    {
        foreach (float z in Strokes.Spread(10, 26))
            mesh.Floor(V(0, mesh.Clearance() * 4, z), 14, 1.3f, Palette.White);
    });

    static readonly Model CentreLine = new(mesh => mesh.Floor(Up * mesh.Clearance() * 4, 8, 0.7f, Palette.White));

    static readonly Model EdgeLight = new(mesh =>
    {
        mesh.Lathe(Up * 0.3f, 4, Palette.Info.Glowing(Glow.AtNight), 0.2f, 0, 0.12f, 0.25f);
        if (mesh.Detail >= DetailLevel.Middle)
            mesh.Lathe(default, 4, Palette.Yellow, 0.3f, 0, 0.16f, 0.3f);
    });

    public static void Build(Site site)
    {
        MarkRunway(site);
        foreach (var apron in (Plot[])[Plan.LongApron, Plan.CourseApron, Plan.FootballApron, Plan.HangarApron])
            Joint(site, apron);
    }

    static void MarkRunway(Site site)
    {
        foreach (float x in Strokes.Spread(11, Plan.Runway.Width - 50))
            site.Add(CentreLine, Plan.Runway, x);
        foreach (int side in BothSides)
        {
            site.Add(Threshold, Plan.Runway, side * (Plan.Runway.Width / 2 - 14));
            for (float distance = 0; distance < Plan.Circuit.Length; distance += 18)
            {
                var point = Plan.Circuit.PointAt(distance, side * (Plan.Circuit.Width / 2 + 1));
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
        var slab = new Model(mesh =>
        {
            if (mesh.Detail < DetailLevel.Middle)
                return;
            var (lift, tar) = (mesh.Clearance() * 2.4f, Palette.Concrete * 0.62f);
            mesh.Floor(V(0, lift, Slab / 2), Slab, 0.12f, tar);
            mesh.Floor(V(Slab / 2, lift, 0), 0.12f, Slab, tar);
            var dice = mesh.DiceAt(default);
            if (dice.Chance(0.35f))
                mesh.Floor(Up * lift * 0.85f, Slab, Slab, Palette.Concrete * dice.Range(0.8f, 0.98f));
        });
        foreach (float x in Strokes.Spread((int)(apron.Width / Slab), apron.Width))
        {
            foreach (float z in Strokes.Spread((int)(apron.Depth / Slab), apron.Depth))
                site.Add(slab, apron, x, z);
        }
    }
}

using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Airfield;
using Backroads.World.Models.Town.Fabric;
using Backroads.World.Landscape;
using Plan = Backroads.World.Map.Plans.AirfieldPlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="AirfieldPlan"/>. The aprons and the lap stay clear.</summary>
static class AirfieldScenery
{
    const float Slab = 10;

    static readonly Model Threshold = new(mesh =>
    {
        foreach (float z in Strokes.Spread(10, 26))
            mesh.Floor(V(0, mesh.Clearance() * 4, z), 14, 1.3f, Palette.White);
    });

    static readonly Model CentreLine = new(mesh => mesh.Floor(Up * mesh.Clearance() * 4, 8, 0.7f, Palette.White));

    /// <summary>Not solid, so that running wide costs nothing but time.</summary>
    static readonly Model EdgeLight = new(mesh =>
    {
        mesh.Lathe(Up * 0.3f, 4, Palette.Info.Glowing(Glow.AtNight), 0.2f, 0, 0.12f, 0.25f);
        if (mesh.Detail >= DetailLevel.Middle)
            mesh.Lathe(default, 4, Palette.Yellow, 0.3f, 0, 0.16f, 0.3f);
    });

    static readonly Model Gateway = new(mesh => mesh.Hoarding("АЭРОДРОМ", Up * 6.4f, V(13, 1.5f), Palette.Blue));

    public static void Build(Site site)
    {
        site.Add(Hangar.Model, Plan.Hangar);
        site.Add(ControlTower.Model, Plan.Tower);
        site.Add(Biplane.Model, Plan.HangarApron, x: 12, z: -3, yaw: 0.5f);
        site.Add(Freight.Drums, Plan.HangarApron, x: -40, z: -12);
        site.Add(Freight.Cases, Plan.HangarApron, x: 1, z: -13);
        site.Add(Freight.Container(Palette.Rust), Plan.HangarApron, x: -48, z: -10);
        site.Add(Gateway, Highways.AirfieldRoad.PoseAt(Highways.AirfieldRoad.Length - 6));
        site.OnGround(ControlTower.Windsock, V(-462, 402), room: 6);
        site.OnGround(ControlTower.Windsock, V(-470, 634), room: 6);
        foreach (float x in (float[])[-43, 4, 22, 50])
            site.Add(Lighting.StreetLamp, Plan.HangarApron, x, -14.5f);
        MarkRunway(site);
        foreach (var apron in (Plot[])[Plan.LongApron, Plan.CourseApron, Plan.FootballApron, Plan.HangarApron])
            Joint(site, apron);
        KeepMown(site);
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
                if (Plan.MainStreet.Nearest(point.XZ()).EdgeGap > 3)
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

    static void KeepMown(Site site)
    {
        for (float distance = 0; distance < Plan.Circuit.Length; distance += 20)
            site.Reserve(Plan.Circuit.PointAt(distance, side: 6).XZ(), 26);
    }
}

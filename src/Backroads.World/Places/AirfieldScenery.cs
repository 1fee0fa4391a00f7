/*
 * Furnishes the airfield by adding models to the Site at poses that mostly come from AirfieldPlan.
 * Build places the hangar, the tower and the loose props by hand, leaves the ground markings to
 * AirfieldMarkings, then sets floodlights, trackside objects and the ground to be kept clear.
 * Objects by the lap are located by distance along Plan.Circuit and a signed sideways offset, so
 * they follow the lap when the plan changes.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Airfield;
using Backroads.World.Models.Town.Fabric;
using Backroads.World.Places.Towns;
using Plan = Backroads.World.Map.Plans.AirfieldPlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="AirfieldPlan"/>. The aprons and the lap stay clear.</summary>
static class AirfieldScenery
{
    static readonly Model Gateway = new(mesh => mesh.Hoarding("АЭРОДРОМ", Up * 6.4f, V(13, 1.5f), Palette.Blue));

    static readonly (float Distance, string Slogan, Paint Board)[] Slogans =
    [
        (65, "ТИШЕ ЕДЕШЬ — ДАЛЬШЕ БУДЕШЬ", Palette.Red),
        (205, "ПЕЙТЕ КВАС", Palette.Orange),
        (365, "ВЫШЕ, БЫСТРЕЕ, ДАЛЬШЕ", Palette.Blue),
        (522, "ОТ ВИНТА!", Palette.Green),
        (660, "ХЛЕБ ЗАРЕЧЬЯ", Palette.Rust),
        (800, "ПРИСТЕГНИСЬ", Palette.Teal),
    ];

    public static void Build(Site site)
    {
        site.Add(Hangar.Model, Plan.Hangar);
        site.Add(ControlTower.Model, Plan.Tower);
        site.Add(Biplane.Model, Plan.HangarApron, x: 12, z: -3, yaw: 0.5f);
        site.Add(new Model(mesh => mesh.Downlight(Up * 7, 24)), Plan.HangarApron, x: 14, z: 6);
        site.Add(Freight.Drums, Plan.HangarApron, x: -40, z: -12);
        site.Add(Freight.Cases, Plan.HangarApron, x: 1, z: -13);
        site.Add(Freight.Container(Palette.Rust), Plan.HangarApron, x: -48, z: -10);
        site.Add(Gateway, Highways.AirfieldRoad.PoseAt(Highways.AirfieldRoad.Length - 6));
        site.OnGround(ControlTower.Windsock, V(-462, 402), room: 6);
        site.OnGround(ControlTower.Windsock, V(-470, 634), room: 6);
        foreach (float x in (float[])[-43, 4, 22, 50])
            site.Add(Lighting.StreetLamp, Plan.HangarApron, x, -14.5f);
        AirfieldMarkings.Build(site);
        Floodlights(site);
        Spectacle(site);
        KeepMown(site);
    }

    static void Floodlights(Site site)
    {
        // The three x positions come from the long apron's width and are reused for the runway's
        // row.
        foreach (float x in Strokes.Spread(3, Plan.LongApron.Width))
        {
            site.Add(Trackside.Floodlight, Plan.LongApron, x, -Plan.LongApron.Depth / 2 - 8);
            site.Add(Trackside.Floodlight, Plan.Runway, x, -Plan.Runway.Depth / 2 - 10, PI);
        }
    }

    /// <summary>Stands outside the lap, well back from it.</summary>
    static void Spectacle(Site site)
    {
        const int Outside = -1;
        var lap = Plan.Circuit;
        site.Beside(Trackside.Grandstand, lap, 0, Outside * 22, room: 16);
        foreach (var (distance, slogan, board) in Slogans)
            site.Beside(Trackside.Billboard(slogan, board), lap, distance, Outside * 24);
        for (float distance = 0; distance < lap.Length; distance += 5.2f)
        {
            // Compares headings 10 apart: for unit vectors, a dot product under 0.985 is a turn of
            // more than about 10 degrees, or on a steady curve a radius below roughly 58. The
            // window reaches 8 back and only 2 ahead, so the wall runs on past a bend's exit. At
            // distance 0 the lap is asked for -8, so HeadingAt has to take distances before the
            // start.
            bool isBend = Vector3.Dot(lap.HeadingAt(distance - 8), lap.HeadingAt(distance + 2)) < 0.985f;
            var point = lap.PointAt(distance, Outside * 19).XZ();
            if (isBend && Highways.AirfieldRoad.Nearest(point).EdgeGap > 8)
                site.Beside(Trackside.TyreWall, lap, distance, Outside * 19);
        }
    }

    static void KeepMown(Site site)
    {
        // The size of 30 exceeds the step of 20, so neighbouring reservations overlap and leave no
        // gap along the lap.
        for (float distance = 0; distance < Plan.Circuit.Length; distance += 20)
            site.Reserve(Plan.Circuit.PointAt(distance, side: 4).XZ(), 30);
    }
}

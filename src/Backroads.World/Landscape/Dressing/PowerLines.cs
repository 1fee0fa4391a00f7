/*
 * Sets out the pylon line and the poles of three roads, with their wires. Pylons must go first,
 * because they reserve the ground under their wires and Poles asks HasRoom, which refuses reserved
 * ground. Both use Clear to reserve the strip below a span.
 */
using Backroads.World.Models.Country;

namespace Backroads.World.Landscape.Dressing;

/// <summary>The poles that follow the roads, and the pylons that stride across the whole map.</summary>
static class PowerLines
{
    const float PolePitch = 38;
    const float PoleGap = 5;

    /// <summary>Poles this close to a district carry a lamp.</summary>
    const float LitReach = 70;

    const int WirePieces = 8;
    const float WireSag = 4;

    public static void Build(Site site)
    {
        Pylons(site);
        Poles(site, Highways.Ring, side: 1);
        Poles(site, Highways.FieldRoad, side: -1);
        Poles(site, Highways.AirfieldRoad, side: 1);
    }

    static void Poles(Site site, Road road, int side)
    {
        Pose? behind = null;
        for (float distance = PolePitch / 2; distance < road.Length; distance += PolePitch)
        {
            var point = road.Verge(distance, side, PoleGap);
            // A blocked spot leaves the previous pole in place as the wire's start, so the next
            // span may reach over it.
            if (!site.HasRoom(point, PoleGap - 1))
                continue;
            var pole = new Pose(Terrain.At(point), Compass.Towards(road.PointAt(distance).XZ() - point));
            site.Add(Atlas.DistrictGap(point) < LitReach ? UtilityPole.Model : UtilityPole.Unlit, pole);
            // The limit is 95, so one missing pole (about 76) is bridged but two (about 114) break
            // the line on a straight road.
            if (behind is { } last && Vector3.Distance(last.Position, pole.Position) < PolePitch * 2.5f)
            {
                site.Draw((last.Position.XZ() + point) / 2, UtilityPole.Wires(last, pole).AddTo);
                Clear(site, last.Position.XZ(), point, 2);
            }
            behind = pole;
        }
    }

    static void Pylons(Site site)
    {
        var line = CountryPlan.Pylons;
        // All pylons share the heading from the first point to the last, even where the line
        // bends.
        float yaw = Compass.Towards(line[^1] - line[0]);
        var pylons = line.Select(point => new Pose(Terrain.At(point), yaw)).ToList();
        pylons.ForEach(pylon => site.Add(Masts.Pylon, pylon));
        foreach (var (from, to) in pylons.Zip(pylons.Skip(1)))
        {
            Clear(site, from.Position.XZ(), to.Position.XZ(), 8);
            // A span is drawn as eight pieces, each placed at its own middle. The foreach gives
            // each lambda its own piece, where a for counter would be shared.
            foreach (int piece in Enumerable.Range(0, WirePieces))
                site.Draw(Wire(from, to, default, piece + 0.5f).XZ(), b => Wires(b, from, to, piece));
        }
    }

    static void Wires(MeshBuilder b, Pose from, Pose to, int piece)
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        foreach (var hanger in Masts.PylonHangers)
            b.Cylinder(Wire(from, to, hanger, piece), Wire(from, to, hanger, piece + 1), 0.1f, UtilityPole.FarWire, 3, caps: false);
    }

    static Vector3 Wire(Pose from, Pose to, Vector3 hanger, float pieces)
    {
        float share = pieces / WirePieces;
        // The parabola is zero at both ends and WireSag in the middle: a share of 0.25 hangs 3
        // lower, 0.5 hangs 4.
        return Vector3.Lerp(from.ToWorld(hanger), to.ToWorld(hanger), share) - Up * 4 * WireSag * share * (1 - share);
    }

    static void Clear(Site site, Vector2 from, Vector2 to, float radius)
    {
        // Circles sit about 1.5 radii apart, so they overlap: 38 at radius 2 gives 12 steps of
        // 3.2.
        int steps = (int)(Vector2.Distance(from, to) / radius / 1.5f);
        for (int i = 0; i <= steps; i++)
            site.Reserve(Vector2.Lerp(from, to, (float)i / steps), radius);
    }
}

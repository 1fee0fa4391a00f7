/*
 * Walks along one side of a lane, setting a pole about every Span and hanging wires from the pole
 * before. Foot gives the candidate spot and IsFree tests it against roads, reservations and gates.
 */
namespace Backroads.World.Places.Villages;

/// <summary>The poles, wires and lamps of a village lane.</summary>
static class PowerLine
{
    const float Span = 27;
    const float FromEdge = 2.7f;
    const float Room = 3.5f;

    /// <summary>A pole that would stand in a road, in a tree or before a gate moves along.</summary>
    public static void Build(Site site, Road lane, int side, IReadOnlyList<Homestead> homes)
    {
        // Both the doorstep of the gate and the mouth of the drive have to stay open.
        var gates = homes.Select(home => home.Gate.Doorstep.Position)
            .Concat(homes.Select(home => home.Plot.Point(home.DriveX, home.Street + 2)))
            .ToList();
        Pose? last = null;
        for (float distance = Span / 2; distance < lane.Length; distance += Span)
        {
            // The next span counts from the shifted pole: if 13.5 is blocked until 16.5, the next
            // try is at 43.5.
            while (distance < lane.Length && !IsFree(Foot(distance)))
                distance++;
            if (distance >= lane.Length)
                return;
            var foot = Foot(distance);
            var pole = new Pose(Terrain.At(foot), Compass.Towards(lane.PointAt(distance).XZ() - foot));
            site.Add(UtilityPole.Model, pole);
            // The first pole has nothing to be wired to.
            if (last is { } from)
                site.Draw((from.Position.XZ() + foot) / 2, UtilityPole.Wires(from, pole).AddTo);
            last = pole;
        }

        Vector2 Foot(float distance) => lane.PointAt(distance, side * (lane.Width / 2 + FromEdge)).XZ();

        bool IsFree(Vector2 foot) =>
            Terrain.RoadGap(foot) > FromEdge - 0.4f && !site.IsReserved(foot)
            && gates.All(gate => Vector2.Distance(gate.XZ(), foot) > Room);
    }
}

namespace Backroads.Playtest.Soak;

/// <summary>
/// Finds the camera inside a solid, under the ground or among a tree's leaves, by its position and the corners of the
/// picture's near side. Each stay inside is one finding, with where the camera was and which way it looked.
/// </summary>
/// <param name="findings">Where each is noted.</param>
/// <param name="fails">Whether a finding fails the run.</param>
public sealed class CameraCheck(HeadlessGame game, Canopies canopies, List<string> findings, bool fails)
{
    /// <summary>As near as the renderer draws.</summary>
    const float NearPlane = 0.15f;

    /// <summary>A camera further than this from the player or the car is not following them.</summary>
    const float LongestLead = 20;

    /// <summary>In frames. The rigs move smoothly, so a stay inside lasts longer than this.</summary>
    const int Every = 4;
    const float Slack = 0.01f;

    /// <summary>Rays from the chest or the car's middle, inside the player's or the car's own collider.</summary>
    const float ChestHeight = 1.1f;
    const Layer Solids = Layer.Ground | Layer.Vehicle;

    readonly Vector3[] probes = new Vector3[5];
    string? inside;

    public void Check()
    {
        if (Time.Frame % Every != 0 || Viewpoint.Current is not { } camera)
            return;
        var pose = camera.Entity.Pose;
        string? now = Inside(pose, camera.FieldOfView);
        if (now is not null && now != inside)
        {
            string finding = $"The camera is inside {now} at {Standing.At(pose)}, player {Standing.Describe()}";
            if (fails)
                throw new SoakFailure(finding);
            findings.Add(finding);
        }
        inside = now;
    }

    /// <returns>What a camera there is inside: "a solid", "the ground" or "foliage"; none if it is in the open, or
    /// too far from the player to be following them.</returns>
    public string? Inside(Pose pose, float fieldOfView)
    {
        var modes = ChangeController.Instance;
        var car = modes.playerInCar ? modes.currentCar : null;
        var anchor = car?.Entity.ToWorld(Up * ChestHeight) ?? modes.player.Position + Up * ChestHeight;
        if (Vector3.Distance(anchor, pose.Position) > LongestLead)
            return null;
        Probe(pose, fieldOfView);
        return probes.Any(probe => IsInSolid(anchor, probe, car?.Body)) ? "a solid"
            : probes.Any(IsUnderground) ? "the ground"
            : canopies.Holds(pose.Position) ? "foliage"
            : null;
    }

    void Probe(Pose pose, float fieldOfView)
    {
        var window = game.Runtime.WindowSize;
        float high = NearPlane * Tan(fieldOfView / 2);
        float wide = high * window.X / window.Y;
        probes[0] = pose.Position;
        for (int corner = 0; corner < 4; corner++)
            probes[corner + 1] = pose.ToWorld(V(corner % 2 == 0 ? -wide : wide, corner < 2 ? -high : high, -NearPlane));
    }

    /// <summary>
    /// A ray from the open meets the solid's skin on its way to the point. The ray back from the point starts
    /// inside that solid and so does not see it: it finds no way out before where the first ray went in.
    /// </summary>
    bool IsInSolid(Vector3 open, Vector3 point, Body? own)
    {
        var physics = game.Scene.Physics;
        var way = point - open;
        return physics.Raycast(open, way, way.Length(), out var entry, Solids, own)
            && !physics.Raycast(point, -way, way.Length() - entry.Distance + Slack, out _, Solids, own);
    }

    static bool IsUnderground(Vector3 point) =>
        !Scenery.IsUnderground(point) && point.Y < Terrain.Height(point.XZ()) - Slack;
}

namespace Backroads.Game.Work;

/// <summary>A container at the kerb, and the zone in which the truck can empty it.</summary>
public sealed class GarbageContainer : Component
{
    /// <summary>How many times longer than wide the way round the truck is.</summary>
    const float TruckSlenderness = 2.2f;

    public required int containerID { get; init; }

    public required Node trashInContainer { get; init; }

    public required Node indicator { get; init; }

    /// <summary>The container as it is seen. It rests at its parent's origin.</summary>
    public required Entity Bin { get; init; }

    public bool isEmpty { get; private set; }

    Zone checkTruckTrigger => Node.Get<Zone>();

    GarbageOrder order => Node.FindInParents<GarbageOrder>()!;

    public void SetStartState()
    {
        SetEmpty(false);
        Bin.LocalPose = Pose.Origin;
    }

    public void SetDoneState() => SetEmpty(true);

    /// <summary>Puts it a share of the way from its place to the hook, going round the truck and not through it.</summary>
    /// <param name="hook">Where the hook takes it, in the truck's frame.</param>
    public void RollTowards(Pose truck, Vector3 hook, float share)
    {
        var place = ((Entity)Bin.Parent!).Pose;
        var from = truck.ToLocal(place.Position);
        var (start, end) = (Orbit(from), Orbit(hook));
        float bearing = float.Lerp(start.Bearing, end.Bearing, share);
        var way = V(Cos(bearing), Sin(bearing));
        way *= float.Lerp(start.Reach, end.Reach, share) / Reach(way);
        var position = truck.ToWorld(V(way.X, float.Lerp(from.Y, hook.Y, share), way.Y * TruckSlenderness));
        Bin.Pose = new Pose(position, Quaternion.Slerp(place.Rotation, truck.Rotation, share));
    }

    protected override void OnZoneEnter(Entity other)
    {
        if (!GarbageTruckWork.IsTruck(other))
            return;
        order.SetCurrentContainer(containerID);
        Log.Info("HookIt!!!");
    }

    protected override void OnZoneExit(Entity other)
    {
        if (GarbageTruckWork.IsTruck(other))
            order.ExitContainerZone();
    }

    // Points of equal reach lie on a rectangle round the truck.
    static (float Bearing, float Reach) Orbit(Vector3 point)
    {
        var squashed = V(point.X, point.Z / TruckSlenderness);
        return (Atan2(squashed.Y, squashed.X), Reach(squashed));
    }

    static float Reach(Vector2 point) => Max(Abs(point.X), Abs(point.Y));

    void SetEmpty(bool isEmptied)
    {
        isEmpty = isEmptied;
        trashInContainer.Show(!isEmptied);
        indicator.Show(!isEmptied);
        checkTruckTrigger.IsEnabled = !isEmptied;
    }
}

namespace Backroads.Engine.Physics;

// Keeps a body and its entity together, whichever of them moves.
public sealed partial class Body
{
    /// <summary>A kinematic body whose entity is farther off than this jumps there and pushes nothing.</summary>
    const float LongestGlide = 1;

    /// <summary>A change of parent shifts a pose by rounding; less than this is no move.</summary>
    const float Rounding = 0.001f;

    Pose previous;
    Pose current;
    Pose posed;
    Pose localBeforeStep;
    bool isInterpolated;

    /// <summary>Where the solver has the entity right now, also between substeps.</summary>
    public Pose Pose
    {
        get
        {
            if (rigid is null)
                return Entity.Pose;
            World.Sync();
            return SolvedPose;
        }
    }

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 Centre => Pose.ToWorld(localCentre);

    internal Vector3 VelocityBeforeStep { get; private set; }

    /// <summary>How far it went in the last step. A teleport does not count.</summary>
    internal Vector3 Travel => current.Position - previous.Position;

    internal Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Between(current.Position, current.Position);
            foreach (var part in Parts)
                bounds = bounds.With(Bounds.Of(part.Shape.WorldBoundingBox));
            return bounds;
        }
    }

    Pose SolvedPose => new Pose(rigid!.Position, rigid.Orientation).ToWorld(new Pose(-localCentre, Quaternion.Identity));

    internal void NoteLocalPose() => localBeforeStep = Entity.LocalPose;

    /// <summary>Gives a kinematic body the velocity that takes it to its entity, so that riders go along.</summary>
    internal void Aim()
    {
        // One that is moved step by step is drawn between the steps; any other stays where it is put.
        isInterpolated = !IsKinematic || Entity.LocalPose != localBeforeStep;
        if (!IsKinematic)
            return;
        var target = Entity.Pose;
        bool moves = target != current;
        var turn = target.Rotation * Quaternion.Conjugate(rigid!.Orientation);
        var shift = target.ToWorld(localCentre) - (Vector3)rigid.Position;
        rigid.Data.Velocity = moves ? shift / Time.Step : Vector3.Zero;
        rigid.Data.AngularVelocity = moves ? V(turn.X, turn.Y, turn.Z) * (CopySign(2, turn.W) / Time.Step) : default;
        posed = target;
        if (moves)
            Wake();
    }

    internal void RaiseStepping() => Stepping?.Invoke();

    internal void RaiseSubstepping(float seconds)
    {
        if (rigid!.IsActive && !IsKinematic)
            Substepping?.Invoke(seconds);
    }

    internal void BeginStep() => VelocityBeforeStep = Velocity;

    internal void EndStep()
    {
        previous = current;
        if (IsKinematic)
            current = posed;
        else if (IsAwake)
            current = SolvedPose;
        isWaking = false;
    }

    /// <summary>Puts the entity a share of the way through the last step.</summary>
    internal void PoseEntity(float share)
    {
        if (!isInterpolated)
            return;
        var pose = share >= 1 || previous == current ? current : Pose.Lerp(previous, current, share);
        if (pose == posed)
            return;
        posed = pose;
        RestoreEntity();
    }

    internal void RestoreEntity()
    {
        if (IsUpright && !IsKinematic)
            Entity.Position = posed.Position;
        else
            Entity.Pose = posed;
        // Reading it back makes the entity report the next move, which may be its parent's in this same pass.
        _ = Entity.Pose;
    }

    private protected override void OnMoved()
    {
        // A body that hangs under another, as a ragdoll's limbs do, must not be dragged along by it.
        if (World.BeingPosed is { } mover && mover != this && !IsKinematic)
            World.Displaced.Add(this);
        Invalidate();
    }

    private protected override void Follow(Pose pose)
    {
        if (isShapeStale)
            BuildShape(rigid!);
        bool isShifted = Vector3.DistanceSquared(pose.Position, posed.Position) > Rounding * Rounding;
        bool isTurned = Min((pose.Rotation - posed.Rotation).Length(), (pose.Rotation + posed.Rotation).Length()) > Rounding;
        if (IsKinematic)
        {
            isInterpolated &= !isShifted && !isTurned;
            if (Vector3.Distance(pose.Position, current.Position) > LongestGlide)
                Teleport(pose);
        }
        else if (isShifted || (isTurned && !IsUpright))
        {
            Teleport(pose);
        }
        else if (isTurned)
        {
            rigid!.Orientation = RotationFor(pose);
            posed = posed with { Rotation = pose.Rotation };
            previous = previous with { Rotation = pose.Rotation };
            current = current with { Rotation = pose.Rotation };
        }
    }

    void Teleport(Pose pose)
    {
        previous = current = posed = pose;
        isInterpolated = false;
        PhysicsWorld.WakeNeighbours(rigid!);
        rigid!.ClearContactCache();
        MoveRigid(pose);
    }

    void MoveRigid(Pose pose)
    {
        pose = pose with { Rotation = RotationFor(pose) };
        rigid!.Position = pose.ToWorld(localCentre);
        rigid.Orientation = pose.Rotation;
        Wake();
    }

    Quaternion RotationFor(Pose pose) => IsUpright ? Turn(pose.Yaw) : Quaternion.Normalize(pose.Rotation);
}

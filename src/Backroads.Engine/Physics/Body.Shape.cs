/*
 * Creates and removes a body's solver counterpart and builds its shapes from the colliders that
 * have joined it. Showing the body invalidates the colliders below it, which then find it and call
 * Add. Add and Remove only mark the shape stale, and Follow calls BuildShape later, so many
 * changes cost one rebuild. Everything given to the solver is relative to localCentre, while
 * colliders measure from the entity.
 */
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

// A body's counterpart in the solver, which exists while it is shown and has its origin at the centre of mass.
public sealed partial class Body
{
    /// <summary>Thin things spin too freely with their true inertia, so no side counts as less than this share.</summary>
    const float LeastSideShare = 0.4f;

    readonly List<Collider> colliders = [];
    bool isShapeStale;
    /// <summary>
    /// The centre of mass in the entity's frame. MoveRigid and SolvedPose convert with it, so it
    /// may change only together with the rigid body's position and shapes.
    /// </summary>
    Vector3 localCentre;

    internal RigidBody? Rigid => rigid;

    /// <summary>
    /// Lists shapes in the order they were added, so that a shape reported by the solver can be
    /// traced to its collider.
    /// </summary>
    internal List<(RigidBodyShape Shape, Collider Collider)> Parts { get; } = [];

    /// <summary>The layers of all its colliders.</summary>
    internal Layer Layers { get; private set; }

    /// <summary>Counts the times it was hidden, so that events from before can be dropped.</summary>
    internal int Epoch { get; private set; }

    /// <summary>It never collides with this one.</summary>
    internal Body? JointedTo { get; set; }

    internal void Add(Collider collider)
    {
        colliders.Add(collider);
        InvalidateShape();
    }

    internal void Remove(Collider collider)
    {
        colliders.Remove(collider);
        InvalidateShape();
    }

    /// <summary>
    /// The shape must be in Parts, otherwise the index runs off the end and throws.
    /// </summary>
    internal Collider ColliderOf(RigidBodyShape shape)
    {
        int index = 0;
        while (Parts[index].Shape != shape)
            index++;
        return Parts[index].Collider;
    }

    protected override void OnShow()
    {
        base.OnShow();
        rigid = World.Solver.CreateRigidBody();
        rigid.Tag = this;
        rigid.Friction = Friction;
        // Ease turns each rate per second into the share lost over one step.
        rigid.Damping = (Ease(Drag, Time.Step), Ease(SpinDrag, Time.Step));
        rigid.EnableCcd = IsFast;
        rigid.AffectedByGravity = HasGravity;
        rigid.DeactivationThreshold = (SleepSpeed, SleepSpeed);
        if (IsUpright)
            rigid.AllowedMotion = MotionAxes.Linear;
        World.Bodies.Add(this);
        // Copied first because Restart clears both fields. SetMotion then gives them to the new
        // rigid body, unless the body is kinematic.
        var (velocity, spin) = (velocityWhenShown, spinWhenShown);
        Restart();
        SetMotion(velocity, spin);
        InvalidateShape();
        foreach (var collider in Entity.FindAllInChildren<Collider>())
            collider.Invalidate();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Epoch++;
        // Leave calls Remove on this body, which shortens the list, so the loop takes the last one
        // until none is left. Invalidating lets each collider look for another owner or become
        // fixed.
        while (colliders.Count > 0)
        {
            colliders[^1].Invalidate();
            colliders[^1].Leave();
        }
        World.Forget(this);
        World.Remove(rigid!);
        rigid = null;
        Parts.Clear();
    }

    /// <summary>
    /// Stops the body and puts it at its entity. While hidden it only clears the stored velocities,
    /// as there is no rigid body yet.
    /// </summary>
    void Restart()
    {
        velocityWhenShown = spinWhenShown = Vector3.Zero;
        if (rigid is null)
            return;
        rigid.MotionType = IsKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        rigid.Data.Velocity = rigid.Data.AngularVelocity = JVector.Zero;
        Teleport(Entity.Pose);
    }

    void InvalidateShape()
    {
        isShapeStale = true;
        Invalidate();
    }

    void BuildShape(RigidBody rigid)
    {
        isShapeStale = false;
        var extent = MeasureColliders();
        // Has to be set before MoveRigid and the part frames below, which both use it.
        localCentre = CentreOfMass ?? extent.Centre;
        // Preserve keeps the solver from working out mass for each shape; it is set once at the
        // end.
        rigid.ClearShapes(MassInertiaUpdateMode.Preserve);
        Parts.Clear();
        Layers = Layer.None;
        // The centre may have shifted, so the rigid body is placed again to keep the entity where
        // it was.
        MoveRigid(current);
        foreach (var collider in colliders)
        {
            Layers |= collider.Layer;
            // Moves the collider into the solver's frame: at height 1 with the centre at 0.5, it
            // sits at 0.5.
            var frame = collider.Offset with { Position = collider.Offset.Position - localCentre };
            foreach (var solid in collider.Solids)
            {
                Parts.Add((Shapes.Placed(solid, frame), collider));
                rigid.AddShape(Parts[^1].Shape, MassInertiaUpdateMode.Preserve);
            }
        }
        var inertia = Inertia ?? BoxInertia(extent.Size);
        rigid.SetMassInertia(JSymmetricMatrix.CreateScale(inertia.X, inertia.Y, inertia.Z), Mass);
    }

    Bounds MeasureColliders()
    {
        var extent = Bounds.Empty;
        foreach (var collider in colliders)
        {
            foreach (var solid in collider.Solids)
                extent = extent.With(Bounds.Of(solid, collider.Offset));
        }
        // Without solids the extent would be inside out. A cube of side 1 round the last centre
        // gives a usable size and leaves the default centre unchanged.
        return extent == Bounds.Empty ? new Bounds(localCentre, localCentre).Grown(0.5f) : extent;
    }

    Vector3 BoxInertia(Vector3 size)
    {
        // With a mass of 12, a rod of 2 × 0.1 × 0.05 counts as 2 × 0.8 × 0.8. Its inertia about x
        // is then 1.28 instead of 0.0125.
        size = Vector3.Max(size, new Vector3(Max(size.X, Max(size.Y, size.Z)) * LeastSideShare));
        var squares = size * size * (Mass / 12);
        return V(squares.Y + squares.Z, squares.X + squares.Z, squares.X + squares.Y);
    }
}

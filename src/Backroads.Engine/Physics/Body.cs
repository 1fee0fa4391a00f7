using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Backroads.Engine.Physics;

/// <summary>
/// Lets physics move its entity, with the colliders on it and below as its shape. The entity's pose is exact during
/// steps and contacts and interpolated for drawing; moving the entity or a parent teleports the body. Hiding stops it.
/// </summary>
public sealed partial class Body : Placed
{
    RigidBody? rigid;
    Vector3 velocityWhenShown;
    Vector3 spinWhenShown;
    bool isWaking;

    /// <summary>Once a step, after every <c>OnStep</c>, when kinematic bodies have their velocity for it.</summary>
    public event Action? Stepping;

    /// <summary>Several times a step while awake, with the seconds that follow. Gravity is added afterwards.</summary>
    public event Action<float>? Substepping;

    public float Mass { get; init; } = 1;

    /// <summary>In the entity's frame. By default the middle of the colliders.</summary>
    public Vector3? CentreOfMass { get; init; }

    /// <summary>About the entity's axes, in kg·m². By default that of a box round the colliders.</summary>
    public Vector3? Inertia { get; init; }

    /// <summary>A pair uses the larger of its two; what is fixed has none.</summary>
    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of the closing speed that a hit gives back.</summary>
    public float Bounce { get; init; }

    /// <summary>The rate at which speed is lost, per second.</summary>
    public float Drag { get; init; }

    public float SpinDrag { get; init; } = 0.5f;

    /// <summary>Sweeps its path so as not to pass through thin walls. Cars and whatever is thrown need it.</summary>
    public bool IsFast { get; init; }

    /// <summary>Physics never turns it: the entity's rotation is left to its owner.</summary>
    public bool IsUpright { get; init; }

    public bool HasGravity { get; init; } = true;

    /// <summary>Slower than this for a while, it falls asleep. At 0 it never does.</summary>
    public float SleepSpeed { get; init; } = 0.1f;

    /// <summary>A kinematic body goes where its entity is put, and nothing pushes it. Switching stops the body.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Restart();
        }
    }

    public Vector3 Velocity
    {
        get => rigid?.Velocity ?? velocityWhenShown;
        set => SetMotion(value, Spin);
    }

    /// <summary>Radians a second about each world axis.</summary>
    public Vector3 Spin
    {
        get => rigid?.AngularVelocity ?? spinWhenShown;
        set => SetMotion(Velocity, value);
    }

    public bool IsAwake => rigid is not null && (isWaking || rigid.IsActive);

    /// <summary>Whether it touches anything, or is about to.</summary>
    public bool HasContacts => rigid?.Contacts.Count > 0;

    public Vector3 VelocityAt(Vector3 point) =>
        rigid is null ? Velocity : Velocity + Vector3.Cross(Spin, point - (Vector3)rigid.Position);

    /// <summary>A blow through the centre of mass, in N·s.</summary>
    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    /// <summary>A blow at a point of the world. Within <see cref="Substepping"/> it lets the body fall asleep.</summary>
    public void AddImpulse(Vector3 impulse, Vector3 point) =>
        SetMotion(Velocity + impulse / Mass, Spin + SpinFrom(Vector3.Cross(point - Centre, impulse)));

    /// <summary>The impulse along a direction that changes a point's speed along it by 1 m/s.</summary>
    public float MassAlong(Vector3 direction, Vector3 point)
    {
        var arm = Vector3.Cross(point - Centre, direction);
        return 1 / (1 / Mass + Vector3.Dot(arm, SpinFrom(arm)));
    }

    public void Wake()
    {
        isWaking = true;
        rigid?.SetActivationState(true);
    }

    Vector3 SpinFrom(Vector3 angularImpulse) =>
        rigid is null ? Vector3.Zero : JVector.Transform(angularImpulse, rigid.Data.InverseInertiaWorld);

    void SetMotion(Vector3 velocity, Vector3 spin)
    {
        if (IsKinematic)
            return;
        if (rigid is null)
        {
            (velocityWhenShown, spinWhenShown) = (velocity, spin);
            return;
        }
        rigid.Data.Velocity = velocity;
        rigid.Data.AngularVelocity = IsUpright ? Vector3.Zero : spin;
        if (!World.IsSolving)
            Wake();
    }
}

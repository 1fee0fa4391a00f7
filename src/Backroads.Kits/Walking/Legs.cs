namespace Backroads.Kits.Walking;

/// <summary>
/// Carries a person over steps, slopes and platforms. The body is a frictionless capsule that hovers a step above
/// the ground on five rays; the entity's origin is at the feet, and its rotation is left to its owner.
/// </summary>
public sealed class Legs : Component
{
    public const float StandingHeight = 1.8f;
    public const float CrouchingHeight = 1.1f;

    /// <summary>Stronger than the world's, or a jump would feel like one on the moon.</summary>
    const float Gravity = 16;
    const float FastestFall = 50;
    const float Mass = 75;
    const float Radius = 0.3f;
    /// <summary>The height of the centre of the body.</summary>
    public const float Hip = 0.9f;
    const float Hover = 0.35f;
    const float HoverStiffness = 20;
    const float GroundAcceleration = 50;
    const float AirAcceleration = 10;

    /// <summary>The upward part of the normal of the steepest slope that bears: a little over 45°.</summary>
    const float SteepestFloor = 0.69f;
    const Layer Bearing = Layer.Ground | Layer.Vehicle;

    static readonly Vector3[] Feet = [Vector3.Zero, V(0.2f, 0, 0), V(-0.2f, 0, 0), V(0, 0, 0.2f), V(0, 0, -0.2f)];
    static readonly Solid[] Standing = Torso(StandingHeight);
    static readonly Solid[] Crouching = Torso(CrouchingHeight);

    /// <summary>Without shins a ball would roll through the gap under the capsule.</summary>
    static readonly Solid Shins = new Solid.Cylinder(Radius, 0.6f).At(Up * 0.33f);

    /// <summary>Round the eye, wider than a camera's near plane: leaves stop it, so no crown comes between.</summary>
    const float HeadRadius = 0.33f;

    static readonly Solid[] StandingHead = [Head(StandingHeight)];
    static readonly Solid[] CrouchingHead = [Head(CrouchingHeight)];

    readonly Collider torso;
    readonly Collider? head;
    float jumpHeight;
    Vector3 carriedBefore;

    Legs(Layer layer, bool hasHead)
    {
        torso = new Collider(Standing) { Layer = layer, Meets = Layer.All | Layer.Barrier };
        head = hasHead ? new Collider(StandingHead) { Layer = layer, Meets = Layer.Foliage } : null;
        Body.Stepping += Walk;
    }

    /// <summary>With the speed of the fall.</summary>
    public event Action<float>? Landed;

    public event Action? Jumped;

    public Body Body { get; } = new()
    {
        Mass = Mass,
        CentreOfMass = Up * Hip,
        Friction = 0,
        IsUpright = true,
        IsFast = true,
        HasGravity = false,
        SleepSpeed = 0,
    };

    /// <summary>The level velocity to go at.</summary>
    public Vector3 Wish { get; set; }

    public bool WantsToCrouch { get; set; }

    /// <summary>Also true while there is no room to stand up.</summary>
    public bool IsCrouching { get; private set; }

    public bool IsGrounded { get; private set; }

    /// <summary>The level speed over whatever is underfoot; 0 in the air.</summary>
    public float GroundSpeed { get; private set; }

    /// <summary>Gives an entity legs, with their body and colliders.</summary>
    /// <param name="hasHead">Whether leaves that meet its layer stop its head, for one whose eyes are a camera.</param>
    public static Legs AttachTo(Entity entity, Layer layer = Layer.Person, bool hasHead = false)
    {
        var legs = new Legs(layer, hasHead);
        entity.With(legs.Body, legs.torso, new Collider(Shins) { Layer = layer, Meets = Layer.Item }, legs);
        if (legs.head is { } head)
            entity.With(head);
        return legs;
    }

    /// <summary>Jumps in the next step, if there is ground underfoot then.</summary>
    public void Jump(float height) => jumpHeight = height;

    protected override void OnHide()
    {
        Wish = Vector3.Zero;
        jumpHeight = GroundSpeed = 0;
        IsGrounded = false;
    }

    static Solid Head(float height) => new Solid.Ball(HeadRadius).At(Up * (height - EyeMotion.BelowCrown));

    /// <summary>
    /// Flat underneath: a round bottom would ride up any edge below the hip, onto a bed, a bonnet or the lip of a
    /// chute. Steps are for the feet to find.
    /// </summary>
    static Solid[] Torso(float height)
    {
        float side = height - Hover - Radius;
        return
        [
            new Solid.Cylinder(Radius, side).At(Up * (Hover + side / 2)),
            new Solid.Ball(Radius).At(Up * (height - Radius)),
        ];
    }

    void Walk()
    {
        if (!IsActive)
            return;
        var hip = Body.Centre;
        var velocity = Body.Velocity;
        bool wasGrounded = IsGrounded;
        IsGrounded = FindFloor(hip, velocity.Y, out var floor);
        SetCrouching(WantsToCrouch || (IsCrouching && IsUnderRoof(hip)));

        var carried = IsGrounded ? floor.Velocity : Vector3.Zero;
        // Feet that stay on a platform start and stop with it, however sharply it does.
        var own = (velocity - (IsGrounded && wasGrounded ? carriedBefore : carried)) with { Y = 0 };
        var level = Accelerate(own);
        carriedBefore = carried;
        bool hasLanded = IsGrounded && !wasGrounded;
        bool jumps = IsGrounded && jumpHeight > 0;
        float rise = jumps ? Sqrt(2 * Gravity * jumpHeight) - Gravity * Time.Step / 2
            : IsGrounded ? (Hip - floor.Distance) * HoverStiffness - Vector3.Dot(level, floor.Normal) / floor.Normal.Y
            : Max(velocity.Y - Gravity * Time.Step, -FastestFall);
        Body.Velocity = carried + level + Up * rise;
        IsGrounded &= !jumps;
        GroundSpeed = IsGrounded ? own.Length() : 0;
        jumpHeight = 0;

        if (hasLanded)
            Landed?.Invoke(Max(0, carried.Y - velocity.Y));
        if (jumps)
            Jumped?.Invoke();
    }

    Vector3 Accelerate(Vector3 level)
    {
        float acceleration = IsGrounded ? GroundAcceleration : Wish == Vector3.Zero ? 0 : AirAcceleration;
        var change = (Wish with { Y = 0 }) - level;
        return level + Unit(change) * Min(change.Length(), acceleration * Time.Step);
    }

    bool FindFloor(Vector3 hip, float rise, out RayHit floor)
    {
        // Walking clings to what drops away by a step; a fall looks only as far as it is about to go.
        float reach = Hip + (IsGrounded ? Hover : rise > 0 ? -0.01f : 0.01f - rise * Time.Step);
        bool found = false;
        floor = default;
        foreach (var foot in Feet)
        {
            if (!Scene.Current.Physics.Raycast(hip + foot, -Up, reach, out var hit, Bearing))
                continue;
            // Nothing higher than a step is stood on without a jump, not even by a foot that something has lifted.
            if (hit.Normal.Y < SteepestFloor || hit.Distance < Hip - Hover)
                continue;
            (found, floor, reach) = (true, hit, hit.Distance);
        }
        return found;
    }

    bool IsUnderRoof(Vector3 hip)
    {
        foreach (var foot in Feet)
        {
            if (Scene.Current.Physics.Raycast(hip + foot, Up, StandingHeight - Hip, out _, Bearing))
                return true;
        }
        return false;
    }

    void SetCrouching(bool crouching)
    {
        if (crouching != IsCrouching)
        {
            torso.Solids = crouching ? Crouching : Standing;
            head?.Solids = crouching ? CrouchingHead : StandingHead;
        }
        IsCrouching = crouching;
    }
}

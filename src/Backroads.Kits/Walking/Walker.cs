namespace Backroads.Kits.Walking;

/// <summary>
/// The player on foot, seen from within. The game tells it each frame what is asked of it. Its entity's origin is
/// at the feet; setting the entity's pose teleports and turns it.
/// </summary>
public sealed class Walker : Component
{
    const float SprintFactor = 1.6f;
    const float CrouchFactor = 0.5f;
    const float JumpHeight = 1.1f;
    const float SteepestLook = 1.5f;

    /// <summary>A slower touchdown is a stumble off a kerb or a spawn, not a landing.</summary>
    const float SoftestLanding = 3;

    /// <summary>A jump asked for this shortly before landing is still made.</summary>
    const float JumpPatience = 0.15f;

    readonly Legs legs;
    float jumpDue;
    bool wasJumpHeld;

    Walker(Legs legs, Entity eye)
    {
        this.legs = legs;
        Eye = eye;
        legs.Jumped += OnJumped;
        legs.Landed += OnLanded;
    }

    public event Action? Jumped;

    public event Action? Landed;

    /// <summary>Where it looks from and to: the origin of look rays and the parent of hands.</summary>
    public Entity Eye { get; }

    /// <summary>On a child of the eye that nothing else moves, so a shaker can.</summary>
    public Viewpoint Camera { get; } = new() { FieldOfView = Degrees(68) };

    public Body Body => legs.Body;

    /// <summary>x to the right, y forward. Longer than 1 is no faster.</summary>
    public Vector2 Move { get; set; }

    /// <summary>Each press makes one jump, however long it is held.</summary>
    public bool WantsToJump { get; set; }

    public bool WantsToSprint { get; set; }

    public bool WantsToCrouch { get; set; }

    /// <summary>In m/s. Sprinting and crouching are multiples of it.</summary>
    public float MaxWalkSpeed { get; set; } = 5;

    public bool CanJump { get; set; } = true;

    public bool CanSprint { get; set; } = true;

    /// <summary>Radians for each unit given to <see cref="Look"/>.</summary>
    public float LookSensitivity { get; set; } = 0.0025f;

    /// <summary>Upwards is positive.</summary>
    public float Pitch
    {
        get;
        set
        {
            field = Math.Clamp(value, -SteepestLook, SteepestLook);
            Eye.LocalRotation = Turn(0, field);
        }
    }

    public bool IsGrounded => legs.IsGrounded;

    public bool IsCrouching => legs.IsCrouching;

    public bool IsSprinting => WantsToSprint && CanSprint && !IsCrouching;

    /// <summary>The level speed over whatever is underfoot; 0 in the air.</summary>
    public float GroundSpeed => legs.GroundSpeed;

    /// <summary>Makes an entity a walker, with its body, colliders, eye and camera.</summary>
    public static Walker AttachTo(Entity entity)
    {
        var legs = Legs.AttachTo(entity, Layer.Player, hasHead: true);
        var eye = entity.Add(new Entity("Eye", Up * EyeMotion.StandingHeight).With(new EyeMotion(legs)));
        var walker = new Walker(legs, eye);
        eye.Add(new Entity("Camera").With(walker.Camera));
        return entity.Attach(walker);
    }

    /// <summary>Turns the body right by x and tilts the eyes up by y.</summary>
    public void Look(Vector2 amount)
    {
        if (!IsActive || amount == Vector2.Zero)
            return;
        Entity.Rotation = Turn(Entity.Yaw - amount.X * LookSensitivity);
        Pitch += amount.Y * LookSensitivity;
    }

    protected override void OnStep()
    {
        float speed = MaxWalkSpeed * (IsCrouching ? CrouchFactor : IsSprinting ? SprintFactor : 1);
        var move = Move.LengthSquared() > 1 ? Vector2.Normalize(Move) : Move;
        legs.Wish = Vector3.Transform(V(move.X, 0, -move.Y), Turn(Entity.Yaw)) * speed;
        legs.WantsToCrouch = WantsToCrouch;
        if (jumpDue > 0 && CanJump && !IsCrouching)
            legs.Jump(JumpHeight);
        jumpDue -= Time.Step;
    }

    protected override void OnLateFrame()
    {
        if (WantsToJump && !wasJumpHeld)
            jumpDue = JumpPatience;
        wasJumpHeld = WantsToJump;

        // It may have been put down askew, say beside a car on a slope.
        if (Entity.Up.XZ().LengthSquared() > 1e-8f)
            Entity.Rotation = Turn(Entity.Yaw);

        // Within the body nothing else can be, so a face that the eye comes too close to pushes the picture back there.
        Camera.Anchor = Entity.Position + Up * Legs.Hip;
    }

    protected override void OnHide()
    {
        Move = Vector2.Zero;
        WantsToJump = WantsToSprint = WantsToCrouch = false;
        jumpDue = 0;
    }

    void OnJumped()
    {
        jumpDue = 0;
        Jumped?.Invoke();
    }

    void OnLanded(float speed)
    {
        if (speed > SoftestLanding)
            Landed?.Invoke();
    }
}

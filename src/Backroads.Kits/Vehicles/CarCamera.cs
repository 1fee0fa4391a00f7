/*
 * Places the camera late in each frame, from the target car's pose, the player's look and the
 * camera mode. LookRound updates the look first, then a steady pose comes from a mount on the car
 * or from the ChaseRig, and the crash shake goes on last, so it never feeds back into the look.
 * Changing the target or calling NextMode resets the rig, which otherwise carries on from the
 * frame before.
 */
using Backroads.Kits.Shake;

namespace Backroads.Kits.Vehicles;

/// <summary>Moves the <see cref="Viewpoint"/> beside it with a car. The mouse looks round, and the view eases back.</summary>
public sealed class CarCamera : Component
{
    const float RadiansAPixel = 0.0035f;
    const float WidestGlance = 2.4f;
    const float LowestLook = -0.7f;
    const float HighestLook = 0.3f;
    const float LookHoldSeconds = 1.2f;
    const float LookReturnRate = 3;

    /// <summary>From the driver's seat the eyes lead into a bend by this much.</summary>
    const float LeadIntoBend = 0.1f;
    const float CabinPitch = -0.07f;
    const float FullEffectKmh = 150;
    const float SpeedEffectRate = 2.5f;
    const int Modes = 3;
    static readonly float RestingView = Degrees(58);
    static readonly float CabinView = Degrees(64);
    static readonly float SpeedWidening = Degrees(10);

    readonly ChaseRig chase = new();
    Vector2 look;
    float sinceLook;
    float speedEffect;
    float lead;
    double lastJolt = double.MinValue;

    public CarCameraMode cameraMode { get; set; }

    public CarController? Target
    {
        get;
        set
        {
            // The old car is unhooked before the new one is hooked, so setting the same target
            // twice still gives one jolt a hit.
            field?.Entity.Find<CarDamage>()?.Hit -= Jolt;
            field = value;
            field?.Entity.Find<CarDamage>()?.Hit += Jolt;
            chase.Reset();
        }
    }

    /// <summary>Multiplies how far the mouse turns the view.</summary>
    public Func<float> Sensitivity { get; init; } = () => 1;

    public void NextMode()
    {
        // Counts on the modes being numbered from 0 without gaps, and on Modes matching their
        // number.
        cameraMode = (CarCameraMode)(((int)cameraMode + 1) % Modes);
        Recentre();
    }

    protected override void OnShow() => Recentre();

    protected override void OnLateFrame()
    {
        if (Target is not { } car)
            return;
        LookRound(car);
        float ease = Ease(SpeedEffectRate, Time.Delta);
        speedEffect = float.Lerp(speedEffect, Clamp01(car.speed / FullEffectKmh), ease);
        // Yaw grows to the left while steering grows to the right, hence the minus. It is eased in
        // every mode, so that switching to the cabin finds it up to date.
        lead = float.Lerp(lead, -car.Steering * LeadIntoBend, ease);

        var mounts = car.Entity.Get<CameraMounts>();
        var viewpoint = Entity.Get<Viewpoint>();
        var steady = cameraMode switch
        {
            CarCameraMode.Bonnet => car.Entity.Pose.ToWorld(new Pose(mounts.Bonnet, Turn(look.X, look.Y + CabinPitch))),
            CarCameraMode.Cabin => car.Entity.Pose.ToWorld(new Pose(mounts.Cabin, Turn(look.X + lead, look.Y + CabinPitch))),
            _ => chase.Follow(car, mounts, look, viewpoint.NearReach),
        };
        viewpoint.Anchor = cameraMode == CarCameraMode.Chase ? chase.Anchor : ChaseRig.Core(car);
        viewpoint.Ignoring = cameraMode == CarCameraMode.Chase ? null : car.Body;
        // Capped before the cast, because lastJolt starts at double.MinValue and the difference
        // would be infinite as a float.
        float sinceJolt = (float)Math.Min(Time.Elapsed - lastJolt, ShakePreset.Crash.Seconds);
        Entity.Pose = steady.ToWorld(ShakePreset.Crash.At(sinceJolt));
        float view = cameraMode == CarCameraMode.Cabin ? CabinView : RestingView;
        viewpoint.FieldOfView = view + SpeedWidening * speedEffect;
    }

    void Jolt(float hit)
    {
        if (hit > 0)
            lastJolt = Time.Elapsed;
    }

    void Recentre()
    {
        look = Vector2.Zero;
        chase.Reset();
    }

    void LookRound(CarController car)
    {
        var turn = Scene.Current.Screen.IsCursorFree ? Vector2.Zero : -Input.MouseDelta * RadiansAPixel * Sensitivity();
        // A free cursor counts as a still mouse, so the wait for easing back runs on meanwhile.
        sinceLook = turn == Vector2.Zero ? sinceLook + Time.Delta : 0;
        look += turn;
        // The chase view may circle the car, and wrapping makes it ease back the short way: 350
        // degrees becomes -10. On the car the glance stops at 2.4 radians to either side.
        look.X = cameraMode == CarCameraMode.Chase ? WrapAngle(look.X) : Math.Clamp(look.X, -WidestGlance, WidestGlance);
        look.Y = Math.Clamp(look.Y, LowestLook, HighestLook);
        // A driver who has stopped may be admiring the view.
        if (sinceLook > LookHoldSeconds && car.speed > 1)
            look *= 1 - Ease(LookReturnRate * Smooth(0, 0.5f, sinceLook - LookHoldSeconds), Time.Delta);
    }
}

/*
 * Adds a hook arm with a hidden container and a control box to the truck, and animates a
 * collection in code. Fit hangs the filling in the bin and the bin on the arm, so turning the arm
 * carries all three. The times from Lifts to Lands divide Collect into fetching, lifting, pouring
 * and lowering. Arm and Filling are both entity names and the names by which Collect moves the
 * parts, so they must agree.
 */
namespace Backroads.World.Activities.Shifts;

/// <summary>The garbage truck's working parts: the hook with its container, and the control box.</summary>
static class TruckHook
{
    const string Arm = "Hook";
    const string Filling = "Filling";
    const string Resting = "Resting";
    const string Collecting = "Collecting";

    const float Lifts = GarbageTruckWork.FetchSeconds;
    const float Empty = Lifts + GarbageTruckWork.LiftSeconds;
    const float Lands = Empty + GarbageTruckWork.LiftSeconds;
    const float Pours = Empty - 0.55f;
    /// <summary>
    /// LiftSeconds has to stay above 0.7, or lowering would not start before Lands.
    /// </summary>
    const float Lowers = Empty + 0.7f;

    /// <summary>A little past upside down, which brings the container over the hopper's mouth.</summary>
    const float TippedAngle = 3.25f;

    const float FallHeight = 1.8f;

    /// <summary>
    /// Given in the truck's frame; Fit subtracts the hinge, since the bin hangs under the arm.
    /// </summary>
    static readonly Vector3 BinRest =
        (GarbageTruck.HookHinge + GarbageTruck.HookGrip + V(Rubbish.BinWidth / 2, 0, 0)) with { Y = 0.03f };

    static readonly Model ControlLight = new(b =>
    {
        var glow = Palette.Good.Glowing(Glow.Always);
        b.Cylinder(default, V(0.07f, 0, 0), 0.065f, glow, 10);
        b.Box(V(0.02f, 0, 0), V(0.02f, 0.42f, 0.3f), glow.Faded(0.35f));
    });

    public static Animator Fit(Entity truck, out ContainerInTruck container)
    {
        var filling = new Entity(Filling).With(new ModelView(Rubbish.Filling));
        var bin = new Entity("Container", BinRest - GarbageTruck.HookHinge).With(new ModelView(Rubbish.Bin)).Holding(filling);
        container = bin.Hidden().Attach(new ContainerInTruck { trash = filling, Rest = BinRest });
        var arm = truck.Add(new Entity(Arm, GarbageTruck.HookHinge).With(new ModelView(GarbageTruck.Hook)).Holding(bin));
        return arm.Attach(new Animator(
            [new(Resting, (_, _, _) => { }) { Fade = 0 }, new(Collecting, Collect) { Fade = 0 }],
            new Transition(Resting, Collecting, hook => hook.GetBool(GarbageTruckWork.CollectParameter)),
            new Transition(Collecting, Resting, hook => !hook.GetBool(GarbageTruckWork.CollectParameter))));
    }

    public static HookControlButton Control(Entity truck)
    {
        var light = new Entity("Light").With(new ModelView(ControlLight) { CastsShadow = false });
        // Far larger than the box itself, so that it is easy to aim at.
        var target = new Collider(new Solid.Box(V(0.5f, 0.9f, 0.8f))) { Layer = Layer.Vehicle, IsBlocking = false };
        return truck.Add(new Entity("Hook control", GarbageTruck.HookControl).With(target).Holding(light))
            .Attach(new HookControlButton { indicator = light, isUseWithoutItem = true });
    }

    static void Collect(Posture posture, float time, Animator hook)
    {
        // Half a sine wave: the arm swings by up to 0.25 radians and is back at zero when lifting
        // starts, so there is no jump.
        float reach = 0.25f * Sin(PI * Smooth(0, Lifts, time));
        float lift = TippedAngle * (Smooth(Lifts, Pours + 0.15f, time) - Smooth(Lowers, Lands, time));
        float shake = 0.07f * Sin(time * 22) * Sin(PI * Smooth(Pours, Lowers, time));
        // The fall takes 0.55 seconds and speeds up through the square below: halfway, the filling
        // has moved 0.25 * 1.8 = 0.45. It shifts along its own Up, which points at the ground
        // while the bin is upside down.
        float fall = Clamp01((time - Pours) / (Empty - Pours));
        posture.Turn(Arm, roll: reach + lift + shake);
        posture.Shift(Filling, Up * FallHeight * fall * fall);
    }
}

/*
 * Moves the bread oven's tray and door in code, with one animator for each, both steered by flags
 * that Backery names. Shared timings couple them: on loading, the tray slides in during the first
 * 1.3 seconds and the door drops from 1.3 to 1.8, so it does not cut through the moving tray.
 */
namespace Backroads.World.Activities.Shifts;

/// <summary>How the tray slides into the oven and out, and the door drops behind it and lifts again.</summary>
static class OvenMotion
{
    public const string Tray = "Tray";
    public const string Door = "Door";

    const float SlideSeconds = 1.3f;
    const float DoorSeconds = 0.5f;

    static readonly Vector3 Inwards = V(0, 0, -BreadOven.TrayTravel);

    /// <summary>
    /// The catch-all comes last: a cleared start flag gives Loading, else a set finish flag gives
    /// Out, else In. Out holds the tray fully in for 0.5 seconds and has it out at 1.8.
    /// </summary>
    public static Animator OfTray() => new(
        [
            new("Loading", (posture, _, _) => posture.Shift(Tray, default)) { Fade = 0 },
            new("In", (posture, time, _) => posture.Shift(Tray, Inwards * Smooth(0, SlideSeconds, time))) { Fade = 0 },
            new("Out", (posture, time, _) => posture.Shift(Tray, Inwards * (1 - Smooth(0, SlideSeconds, time - DoorSeconds))))
            {
                Fade = 0,
            },
        ],
        new Transition(null, "Loading", animator => !animator.GetBool(Backery.StartBakeFlag)),
        new Transition(null, "Out", animator => animator.GetBool(Backery.FinishBakeFlag)),
        new Transition(null, "In", _ => true));

    public static Animator OfDoor() => new(
        [
            new("Open", (posture, _, _) => posture.Shift(Door, default)) { Fade = DoorSeconds },
            new("Shut", (posture, time, _) =>
                posture.Shift(Door, -Up * BreadOven.MouthHeight * Smooth(0, DoorSeconds, time - SlideSeconds))),
        ],
        new Transition(null, "Shut", animator => animator.GetBool(Backery.StartBakeFlag)),
        new Transition(null, "Open", _ => true));
}

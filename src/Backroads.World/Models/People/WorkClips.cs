/*
 * Poses a figure at work as a function of time alone, so a clip can be sampled at any moment. Each
 * clip turns the time into a stroke or a wave, and that one number drives trunk, hands and tool
 * together. The trunk is set before the hands, because arms reach from where it is. Chopping and
 * mining share Heave, and two-handed tools go through HoldShaft.
 */
using static Backroads.World.Models.People.Posing;

namespace Backroads.World.Models.People;

/// <summary>Work with a tool in the right hand, done on something just ahead.</summary>
static class WorkClips
{
    public static void Hammer(Posture posture, float time)
    {
        float raised = Stroke(time, 0.8f);
        posture.Hips(V(0, 0.88f, 0.03f), lean: 0.12f);
        posture.Chest(0.25f - raised * 0.08f, yaw: raised * -0.12f);
        posture.Head(0.25f);
        posture.Stand(0.16f, 0.08f);
        posture.Hand(-1, V(-0.12f, 0.92f, -0.42f));
        // The handle is almost level at the blow, with a tilt of 1.55, and upright when raised, at
        // -0.05.
        posture.Hand(1, Vector3.Lerp(V(0.14f, 0.96f, -0.36f), V(0.26f, 1.36f, -0.36f), raised), 1.55f - raised * 1.6f);
    }

    public static void Chop(Posture posture, float time) => Heave(posture, Stroke(time, 1.8f), stoop: 0.4f);

    public static void Mine(Posture posture, float time) => Heave(posture, Stroke(time, 2.2f), stoop: 0.7f);

    public static void Fish(Posture posture, float time)
    {
        // The wave passes 0.85 for only about 1.2 s in every 7, which makes a rare tug over a
        // slight, constant bob.
        float tug = Smooth(0.85f, 1, Wave(time, 7)) + Wave(time, 2.5f) * 0.08f;
        EverydayClips.Idle(posture, time);
        posture.Head(0.12f);
        HoldShaft(posture, V(0.04f, 1.1f + tug * 0.08f, -0.36f), 1.05f - tug * 0.3f);
    }

    public static void Cook(Posture posture, float time)
    {
        // Idle comes first, so that the chest, head and hands set below replace its own.
        EverydayClips.Idle(posture, time);
        posture.Chest(0.14f, yaw: Wave(time, 1.4f) * 0.04f);
        posture.Head(0.3f);
        posture.Hand(-1, V(-0.22f, 0.98f, -0.03f));
        // The second wave runs 0.35 s ahead, a quarter of the period, so the hand stirs in a
        // circle. A tilt of 2.7 points the tool down.
        posture.Hand(1, V(0.06f + Wave(time, 1.4f) * 0.07f, 1.1f, -0.42f + Wave(time + 0.35f, 1.4f) * 0.07f), 2.7f);
    }

    public static void Gather(Posture posture, float time)
    {
        // The wave overshoots both limits, so the hand pauses at the top and at the bottom.
        float down = Smooth(-0.8f, 0.6f, Wave(time, 2.6f));
        posture.Hips(V(0, 0.52f - down * 0.06f, 0.16f), lean: 0.45f + down * 0.25f);
        posture.Chest(0.2f + down * 0.25f, yaw: down * 0.2f);
        posture.Head(-0.2f);
        posture.Foot(-1, V(-0.17f, 0, -0.1f), splay: 0.35f);
        posture.Foot(1, V(0.17f, 0, 0.02f), splay: 0.35f);
        posture.Hand(-1, V(-0.22f, 0.54f, -0.26f));
        posture.Hand(1, Vector3.Lerp(V(0.06f, 0.56f, -0.42f), V(0.12f, 0.16f, -0.56f), down), 1.5f);
    }

    static void Heave(Posture posture, float raised, float stoop)
    {
        // Greatest at the blow and zero at the top of the swing, where the back is straight.
        float bent = stoop * (1 - raised);
        posture.Hips(V(0, 0.88f - bent * 0.14f, bent * 0.12f), lean: bent * 0.5f);
        posture.Chest(bent * 0.6f - raised * 0.1f, yaw: raised * -0.25f);
        posture.Head(0.15f);
        posture.Stand(0.19f, 0.12f);
        var grip = Vector3.Lerp(V(0.02f, 1.12f - stoop * 0.6f, -0.46f), V(0.16f, 1.66f, -0.2f), raised);
        // The sine is zero at both ends and pushes the grip 0.14 forwards halfway, so it swings in
        // an arc instead of a straight line.
        HoldShaft(posture, grip - Vector3.UnitZ * Sin(raised * PI) * 0.14f, float.Lerp(1.5f + stoop, -0.7f, raised));
    }

    static void HoldShaft(Posture posture, Vector3 grip, float tilt)
    {
        posture.Hand(1, grip, tilt);
        // The left hand is 0.13 down the shaft: right below the other when the tilt is 0, and
        // behind it, nearer the body, when the shaft is level.
        posture.Hand(-1, grip - V(0, Cos(tilt), -Sin(tilt)) * 0.13f, tilt);
    }

    /// <summary>Rises slowly to 1, drops sharply to 0 and rests there a moment.</summary>
    static float Stroke(float time, float period)
    {
        // With a period of 0.8 s, the rise takes from 0.08 to 0.56 s and the drop from 0.64 to
        // 0.744 s.
        float phase = time / period % 1;
        return Smooth(0.1f, 0.7f, phase) - Smooth(0.8f, 0.93f, phase);
    }
}

using static Backroads.World.Models.People.Posing;

namespace Backroads.World.Models.People;

/// <summary>Standing, walking and talking.</summary>
static class EverydayClips
{
    const float Standing = Skeleton.PelvisHeight - 0.008f;

    public static void Idle(Posture posture, float time)
    {
        float sway = Wave(time, 7);
        float breath = Wave(time, 3.6f);
        posture.Hips(V(sway * 0.018f, Standing, 0), roll: sway * 0.02f);
        posture.Chest(breath * 0.015f, roll: sway * -0.035f);
        posture.Head(breath * -0.02f, yaw: Math.Clamp(Wave(time, 11) * Wave(time, 4.7f), -0.4f, 0.4f));
        posture.Stand();
        posture.Hang(-1, breath * 0.02f);
        posture.Hang(1, breath * 0.02f);
    }

    /// <summary>The metres covered by a pace of each foot.</summary>
    public static float Stride(float speed) => Min(0.7f + 0.42f * speed, 1.7f);

    /// <summary>The foot that is down goes back exactly as fast as the person goes forwards.</summary>
    public static void Walk(Posture posture, float strides, float speed)
    {
        float reach = Stride(speed) / 4;
        float swing = Cos(strides * Tau);
        float dip = 0.004f + 0.62f * reach * reach * swing * swing;
        posture.Hips(V(Wave(strides, 1) * 0.015f, Skeleton.PelvisHeight - dip, 0), yaw: swing * 0.07f);
        posture.Chest(0.03f + 0.02f * speed, yaw: swing * -0.16f);
        posture.Head(-0.03f, yaw: swing * 0.08f);
        for (int side = -1; side <= 1; side += 2)
        {
            float phase = (strides + (side > 0 ? 0 : 0.5f)) % 1 * 2;
            float lift = phase < 1 ? 0 : Sin((phase - 1) * PI);
            float z = phase < 1 ? 2 * phase - 1 : Cos((phase - 1) * PI);
            posture.Foot(side, V(side * 0.09f, lift * 0.09f, z * reach), pitch: lift * (-0.2f - 0.9f * z));
            posture.Hang(side, -side * swing * reach * 1.3f, 0.35f - side * swing * 0.15f);
        }
    }

    public static void Talk(Posture posture, float time)
    {
        Idle(posture, time);
        posture.Chest(0.03f + Wave(time, 2.3f) * 0.025f, yaw: Wave(time, 5) * 0.1f);
        posture.Head(Wave(time, 0.8f) * Wave(time, 3.1f) * 0.09f, Wave(time, 4) * 0.1f, Wave(time, 6) * 0.07f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The hands take turns to make their point.
            float raised = Smooth(-0.7f, 0.3f, Wave(time + side * 1.1f + 1.5f, 6));
            var gesture = V(side * (0.27f + Wave(time, 1.9f) * 0.07f), 1.16f + Wave(time + side, 0.9f) * 0.05f, -0.31f);
            posture.Hand(side, Vector3.Lerp(V(side * 0.28f, 0.82f, -0.05f), gesture, raised));
        }
    }

    public static void Greet(Posture posture, float time)
    {
        Idle(posture, time);
        posture.Head(-0.05f, roll: 0.08f);
        posture.Hand(1, V(0.5f + Wave(time, 0.7f) * 0.11f, 1.76f, -0.14f));
    }

    public static void Hold(Posture posture, float time)
    {
        Idle(posture, time);
        posture.Hand(1, V(0.2f, 1.12f + Wave(time, 3.6f) * 0.008f, -0.3f));
    }

    public static void Dance(Posture posture, float time)
    {
        float beat = Wave(time, 1.1f);
        posture.Hips(V(beat * 0.05f, 0.8f + Abs(beat) * 0.08f, 0), yaw: beat * 0.2f, roll: beat * 0.07f);
        posture.Chest(-0.04f, roll: beat * -0.16f);
        posture.Head(-0.08f, roll: beat * 0.14f);
        for (int side = -1; side <= 1; side += 2)
        {
            float kick = Max(0, -side * beat);
            posture.Foot(side, V(side * (0.13f + kick * 0.1f), kick * 0.1f, kick * -0.32f), kick * 0.7f, splay: 0.4f);
        }
        posture.Hand(-1, V(-0.22f + beat * 0.05f, 0.92f + Abs(beat) * 0.08f, -0.04f));
        posture.Hand(1, V(0.42f + beat * 0.12f, 1.66f, -0.12f));
    }
}

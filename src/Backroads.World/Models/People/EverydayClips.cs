/*
 * Sets a Posture for one moment of standing, walking, talking or dancing, as a function of time or
 * of strides walked, and keeps no state between calls. Talk, Greet and Hold start from Idle and
 * then move single parts, so the rest of the body keeps its slow sway. Walk places both feet with
 * Sole and takes its reach from Stride, which a caller also needs to turn distance into strides.
 * Side is 1 for +x and -1 for -x, and forwards is -z.
 */
using static Backroads.World.Models.People.Posing;

namespace Backroads.World.Models.People;

/// <summary>Standing, walking and talking.</summary>
static class EverydayClips
{
    const float Standing = Skeleton.PelvisHeight - 0.008f;

    /// <summary>The weight rests on one leg for a while and then moves over to the other, which eases forwards.</summary>
    public static void Idle(Posture posture, float time)
    {
        // Scaling the wave up before clipping it holds the shift at either end for a while, with a
        // quick move between.
        float shift = Math.Clamp(Wave(time, 13) * 2.5f, -1, 1);
        float breath = Wave(time, 3.6f);
        posture.Hips(V(shift * 0.032f, Standing - Abs(shift) * 0.012f, 0), yaw: shift * 0.05f, roll: shift * 0.04f);
        posture.Chest(0.01f + breath * 0.02f, roll: shift * -0.06f);
        posture.Head(breath * -0.02f, yaw: Math.Clamp(Wave(time, 11) * Wave(time, 4.7f), -0.4f, 0.4f), roll: shift * 0.03f);
        for (int side = -1; side <= 1; side += 2)
        {
            // Above zero just for the foot without the weight: a shift of 1 gives 1 for side -1
            // and 0 for side 1.
            float ease = Max(0, -side * shift);
            posture.Foot(side, V(side * 0.12f, 0, -side * 0.03f - ease * 0.07f), pitch: ease * 0.05f, splay: 0.2f + ease * 0.2f);
            posture.Hang(side, breath * 0.02f + side * shift * 0.03f);
        }
    }

    /// <summary>The metres covered by a pace of each foot.</summary>
    public static float Stride(float speed) => Min(0.7f + 0.42f * speed, 1.7f);

    /// <summary>The foot that is down goes back exactly as fast as the person goes forwards.</summary>
    public static void Walk(Posture posture, float strides, float speed)
    {
        // A foot on the ground travels from -reach to reach in half a stride, which is half of
        // Stride. It therefore stays in place if strides grows by distance / Stride(speed).
        float reach = Stride(speed) / 4;
        float swing = Cos(strides * Tau);
        // The hips are lowest when the feet are furthest apart, as slanted legs reach less far
        // down. A speed of 1.4 gives a reach of 0.322 and a dip of about 0.068.
        float dip = 0.004f + 0.62f * reach * reach * swing * swing;
        posture.Hips(V(Wave(strides, 1) * 0.015f, Skeleton.PelvisHeight - dip, 0), yaw: swing * 0.07f);
        posture.Chest(0.03f + 0.02f * speed, yaw: swing * -0.16f);
        posture.Head(-0.03f, yaw: swing * 0.08f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The feet are half a stride apart: at 3.25 strides side 1 is at 0.5, on the ground,
            // and side -1 at 1.5, in the air. Strides must not be negative, as % keeps the sign.
            float phase = (strides + (side > 0 ? 0 : 0.5f)) % 1 * 2;
            posture.Foot(side, Sole(phase, reach, out float pitch) + V(side * 0.09f, 0, 0), pitch);
            posture.Hang(side, -side * swing * reach * 1.3f, 0.35f - side * swing * 0.15f);
        }
    }

    /// <summary>
    /// Where a foot is at a point of its pace: down from 0 to 1, heel first and rolling off the toes, then up and
    /// forwards again until 2.
    /// </summary>
    static Vector3 Sole(float phase, float reach, out float pitch)
    {
        const float HeelRise = 0.04f;
        const float ToeOff = -0.35f;
        if (phase < 1)
        {
            float strike = 1 - Smooth(0, 0.22f, phase);
            float roll = Smooth(0.85f, 1, phase);
            pitch = strike * 0.22f + roll * ToeOff;
            // Linear in phase, so that the foot does not slide over the ground.
            return V(0, roll * HeelRise, (2 * phase - 1) * reach);
        }
        float lift = Sin((phase - 1) * PI);
        float z = Cos((phase - 1) * PI);
        // Starts at 1 and fades, so pitch and height carry on from where the foot left the ground,
        // at ToeOff and HeelRise.
        float carried = 1 - Smooth(0, 0.3f, phase - 1);
        pitch = lift * (-0.2f - 0.9f * z) + carried * ToeOff;
        return V(0, lift * 0.09f + carried * HeelRise, z * reach);
    }

    /// <summary>
    /// Emphasis comes from the gesture of the hands and deepens both the lean and the nod, which
    /// ties the body to what the hands do.
    /// </summary>
    public static void Talk(Posture posture, float time, bool isCarrying = false)
    {
        Idle(posture, time);
        float emphasis = Gestures.Make(posture, time, isCarrying);
        posture.Chest(0.03f + emphasis * 0.04f + Wave(time, 2.3f) * 0.02f, yaw: Wave(time, 5) * 0.1f);
        float nod = Wave(time, 0.8f) * (0.03f + emphasis * 0.05f);
        posture.Head(nod + Wave(time, 3.1f) * 0.03f, Wave(time, 4) * 0.1f, Wave(time, 6) * 0.07f);
    }

    public static void Greet(Posture posture, float time)
    {
        Idle(posture, time);
        posture.Head(-0.05f, roll: 0.08f);
        posture.Hand(1, V(0.5f + Wave(time, 0.7f) * 0.11f, 1.76f, -0.14f));
    }

    /// <summary>
    /// The hand rises and falls with the same period as the breath in Idle.
    /// </summary>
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
            // The foot away from the sway kicks: a beat of 1 lifts side -1 by 0.1 and sends it
            // 0.32 forwards.
            float kick = Max(0, -side * beat);
            posture.Foot(side, V(side * (0.13f + kick * 0.1f), kick * 0.1f, kick * -0.32f), kick * 0.7f, splay: 0.4f);
        }
        // Uses the same 0.05 and 0.08 as the hips, so this hand moves along with them as if
        // resting there.
        posture.Hand(-1, V(-0.22f + beat * 0.05f, 0.92f + Abs(beat) * 0.08f, -0.04f));
        posture.Hand(1, V(0.42f + beat * 0.12f, 1.66f, -0.12f));
    }
}

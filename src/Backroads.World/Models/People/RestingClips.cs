using static Backroads.World.Models.People.Posing;

namespace Backroads.World.Models.People;

/// <summary>Sitting and lying.</summary>
static class RestingClips
{
    /// <summary>How high the pelvis joint is over whatever is sat on.</summary>
    const float OverSeat = 0.12f;

    /// <summary>The origin is on the floor, under the hips.</summary>
    public static void Sit(Posture posture, float time)
    {
        posture.Hips(Up * (Person.SeatHeight + OverSeat));
        posture.Chest(0.12f + Wave(time, 3.6f) * 0.015f);
        posture.Head(-0.1f, yaw: Wave(time, 9) * 0.3f);
        for (int side = -1; side <= 1; side += 2)
        {
            posture.Foot(side, V(side * 0.13f, 0, -0.42f + side * 0.03f));
            posture.Hand(side, V(side * 0.13f, Person.SeatHeight + 0.17f, -0.3f));
        }
    }

    /// <summary>The origin is on a car seat's cushion, under the hips.</summary>
    public static void Ride(Posture posture, float time)
    {
        posture.Hips(Up * (OverSeat - 0.05f), lean: -0.3f);
        posture.Chest(0.08f + Wave(time, 3.6f) * 0.01f);
        posture.Head(0.2f, yaw: Wave(time, 9) * 0.3f);
        for (int side = -1; side <= 1; side += 2)
        {
            posture.Foot(side, V(side * 0.12f, -0.18f, -0.7f), pitch: 0.6f);
            posture.Hand(side, V(side * 0.12f, 0.2f, -0.26f));
        }
    }

    public static void Drive(Posture posture, Vector3 wheel, float wheelRadius)
    {
        Ride(posture, 0);
        posture.Hand(-1, wheel - Vector3.UnitX * wheelRadius);
        posture.Hand(1, wheel + Vector3.UnitX * wheelRadius);
    }

    public static void Meditate(Posture posture, float time)
    {
        posture.Hips(Up * OverSeat);
        posture.Chest(Wave(time, 6) * 0.025f);
        posture.Head(-0.08f);
        for (int side = -1; side <= 1; side += 2)
        {
            posture.Foot(side, V(-side * 0.08f, 0, -0.3f + side * 0.06f), splay: 3);
            posture.Hand(side, V(side * 0.36f, 0.27f, -0.25f));
        }
    }

    /// <summary>On the back with one knee up and the hands under the head, which lies towards +z.</summary>
    public static void Lie(Posture posture, float time)
    {
        posture.Hips(Up * OverSeat, lean: -PI / 2);
        posture.Chest(0.05f + Wave(time, 4.5f) * 0.015f);
        posture.Head(0.2f);
        posture.Foot(-1, V(-0.14f, 0.02f, -0.83f), pitch: 1.2f);
        posture.Foot(1, V(0.12f + Wave(time, 3) * 0.01f, 0, -0.5f));
        for (int side = -1; side <= 1; side += 2)
            Skeleton.Arm(side).Reach(posture, new Pose(V(side * 0.06f, 0.06f, 0.72f)), V(side, 0.2f, 0.3f));
    }
}

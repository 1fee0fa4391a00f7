using static Backroads.World.Models.People.Posing;

namespace Backroads.World.Models.People;

/// <summary>What the hands do while their owner speaks: one move after another, each raised, held and let fall.</summary>
static class Gestures
{
    const float MoveSeconds = 2.7f;

    /// <summary>The right hand's grip in the person's frame, and the left one's, which rests if there is none.</summary>
    static readonly (Vector3 Right, Vector3? Left)[] Moves =
    [
        // Explaining, both hands forwards.
        (V(0.27f, 1.14f, -0.32f), V(-0.25f, 1.1f, -0.3f)),
        // Pointing over there.
        (V(0.36f, 1.32f, -0.44f), null),
        // A hand on the heart: "I".
        (V(0.07f, 1.24f, -0.16f), null),
        // A shrug, the hands out low.
        (V(0.4f, 1.02f, -0.2f), V(-0.4f, 1.02f, -0.2f)),
        // Beating time to the words.
        (V(0.22f, 1.16f, -0.36f), null),
        // Nothing much to add.
        (V(0.28f, 0.84f, -0.06f), V(-0.28f, 0.84f, -0.06f)),
    ];

    /// <returns>How far the current move is made, from 0 at rest to 1.</returns>
    public static float Make(Posture posture, float time, bool isCarrying)
    {
        int turn = (int)(time / MoveSeconds);
        float phase = time / MoveSeconds - turn;
        float made = Smooth(0, 0.25f, phase) * (1 - Smooth(0.75f, 1, phase));
        var (right, left) = Moves[(turn * 5 + 2) % Moves.Length];
        var beat = Up * Wave(time, 0.55f) * 0.02f * made;
        posture.Hand(1, Vector3.Lerp(Rest(1), right, made) + beat);
        if (!isCarrying)
            posture.Hand(-1, Vector3.Lerp(Rest(-1), left ?? Rest(-1), made) + (left is null ? default : beat));
        return made;
    }

    static Vector3 Rest(int side) => V(side * 0.28f, 0.82f, -0.05f);
}

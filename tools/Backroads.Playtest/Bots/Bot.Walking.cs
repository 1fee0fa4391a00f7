using Backroads.Kits.Touch;
using Backroads.Kits.Walking;

namespace Backroads.Playtest;

/// <summary>Plays the real world by keys and mouse alone. What it cannot do in good time throws.</summary>
public static partial class Bot
{
    const float CornerReach = 0.35f;
    const float StuckSeconds = 1;
    const int Detours = 6;

    extension(HeadlessGame game)
    {
        public Walker Player => ChangeController.Instance.player.Get<Walker>();

        public Vector3 Feet => game.Player.Entity.Position;

        /// <summary>Finds a way round what is solid and walks it.</summary>
        /// <param name="within">How near is near enough.</param>
        /// <param name="until">Ends the walk early, say when a zone has taken the player elsewhere.</param>
        /// <param name="planned">Hears each way that it sets off along, the start left out.</param>
        public void WalkTo(
            Vector3 goal, float within = 0.5f, bool sprint = false, Func<bool>? until = null,
            Action<IReadOnlyList<Vector3>>? planned = null)
        {
            for (int detour = 0; detour < Detours; detour++)
            {
                var corners = game.FindWay(goal, within);
                planned?.Invoke(corners);
                if (game.Follow(corners, sprint, () => (game.Feet - goal).XZ().Length() <= within || until?.Invoke() == true))
                    return;
                game.Hold(detour % 2 == 0 ? Key.A : Key.D, 0.3f);
            }
            throw new TimeoutException($"The bot got stuck at {game.Feet} on its way to {goal}.");
        }

        /// <summary>The corners of the way that <see cref="WalkTo"/> would take from here, without the start.</summary>
        /// <exception cref="InvalidOperationException">There is no way on foot.</exception>
        public List<Vector3> FindWay(Vector3 goal, float within) =>
            new Footpath(game.Scene.Physics).Find(game.Feet, goal, Max(within - CornerReach, 0.1f));

        /// <summary>Walks a straight line whatever is in the way, for edges and jumps.</summary>
        /// <returns>Whether it got there, or the condition came to hold.</returns>
        public bool WalkStraightTo(Vector3 goal, bool sprint = false, Func<bool>? until = null) =>
            game.Follow([goal], sprint, until ?? (() => false));

        /// <summary>Moves the mouse until the crosshair is on a point.</summary>
        public void LookAt(Vector3 target)
        {
            // Twice, as the eyes may still have been moving.
            for (int turn = 0; turn < 2; turn++)
            {
                game.TurnTowards(target - game.Player.Eye.Position);
                game.Frame();
            }
            game.Frame();
        }

        /// <summary>Walks up to a thing, looks at it and presses E.</summary>
        public void Use(Vector3 target, float from = 1.8f)
        {
            game.WalkTo(target, from);
            game.LookAt(target);
            game.Tap(Key.E);
        }

        /// <summary>Feeds the mouse movement that turns the view that way in the next frame.</summary>
        public void TurnTowards(Vector3 direction)
        {
            var walker = game.Player;
            float radiansAPixel = walker.LookSensitivity * InputManager.Instance.inputRig.GetScale(TouchRig.MouseX);
            var turn = V(WrapAngle(walker.Entity.Yaw - YawOf(direction)), walker.Pitch - PitchOf(direction));
            game.Runtime.Input.MoveMouse(turn / radiansAPixel);
        }

        bool Follow(IEnumerable<Vector3> corners, bool sprint, Func<bool> isDone)
        {
            game.SetKey(Key.W, true);
            game.SetKey(Key.Shift, sprint);
            bool hasArrived = corners.All(corner => game.Approach(corner, isDone));
            game.SetKey(Key.W, false);
            game.SetKey(Key.Shift, false);
            game.Wait(0.2f);
            return hasArrived;
        }

        bool Approach(Vector3 corner, Func<bool> isDone)
        {
            var (nearest, stalled) = (float.MaxValue, 0f);
            while (!isDone() && (corner - game.Feet).XZ() is var way && way.Length() > CornerReach)
            {
                (nearest, stalled) = way.Length() < nearest - 0.1f
                    ? (way.Length(), 0)
                    : (nearest, stalled + HeadlessGame.FrameSeconds);
                if (stalled > StuckSeconds)
                    return false;
                game.TurnTowards(way.AtHeight(0));
                game.Frame();
            }
            return true;
        }
    }
}

/*
 * Runs an Animator over a one-joint oven in a headless game and checks where its door ends up. The
 * door rests at height 2 and the Open state lifts it by 1, so heights between 2 and 3 tell how far
 * a fade or motion has come. Oven builds the scene, the test sets flags, triggers or tweens, and
 * waiting drives the frames in between.
 */
namespace Backroads.Tests.Engine.Animation;

public class AnimatorTests
{
    static readonly AnimationState[] States =
    [
        new("Shut", (_, _, _) => { }),
        new("Open", (posture, _, _) => posture.Shift("Door", Up)) { Fade = 1 },
        new("Rising", (posture, time, _) => posture.Shift("Door", Up * time)) { Fade = 0 },
    ];

    [Fact]
    public void AFlagFadesAJointFromItsRestAndBack()
    {
        using var game = HeadlessGame.Empty();
        var (animator, door) = Oven(game, new Animator(
            States,
            new Transition("Shut", "Open", a => a.GetBool("IsOpen")),
            new Transition("Open", "Shut", a => !a.GetBool("IsOpen"))));

        // Open fades in over 1 second, so after 0.5 the door has risen half of the way, to 2.5.
        animator.SetBool("IsOpen", true);
        game.Wait(0.5f);
        Assert.Equal(2.5f, door.LocalPosition.Y, 0.03f);
        game.Wait(1);
        Assert.Equal(3, door.LocalPosition.Y);

        animator.SetBool("IsOpen", false);
        game.Wait(1);
        Assert.Equal(2, door.LocalPosition.Y);
    }

    [Fact]
    public void ATriggerIsUsedUp()
    {
        using var game = HeadlessGame.Empty();
        var (animator, _) = Oven(game, new Animator(
            States,
            new Transition("Shut", "Open", a => a.TakeTrigger("Peek")),
            new Transition("Open", "Shut", a => a.StateTime > 1)));

        // Set once only: a trigger that outlived its use would open the door again as soon as
        // StateTime sent it back to Shut.
        animator.SetTrigger("Peek");
        game.Wait(0.5f);
        Assert.Equal("Open", animator.State);
        game.Wait(1);
        Assert.Equal("Shut", animator.State);
    }

    [Fact]
    public void FarFromTheCameraItHoldsStillAndCatchesUpOnApproach()
    {
        using var game = HeadlessGame.Empty();
        var camera = game.Scene.Root.Add(new Entity("Camera", V(100, 0, 0)).With(new Viewpoint()));
        var (animator, door) = Oven(game, new Animator(States) { MotionDistance = 50 });
        animator.Play("Rising");
        game.Wait(1);
        Assert.Equal(2, door.LocalPosition.Y, 0.05f);

        // Time went on while the pose was held, so a single frame in range shows the full second
        // of Rising: 2 + 1 = 3.
        camera.Position = Vector3.Zero;
        game.Frame();
        Assert.Equal(3, door.LocalPosition.Y, 0.05f);
    }

    [Fact]
    public void ATweenFollowsGameTimeAndEndsExactly()
    {
        using var game = HeadlessGame.Empty();
        var (animator, door) = Oven(game, new Animator(States));
        Time.Scale = 0.5f;

        var routine = animator.Run(Tween.Move(door, Up * 4, 1));
        // At half scale this is 0.5 seconds of game time, midway from 2 to 4.
        game.Wait(1);
        Assert.Equal(3, door.LocalPosition.Y, 0.05f);
        game.Wait(1.1f);

        Assert.Equal(Up * 4, door.LocalPosition);
        Assert.False(routine.IsRunning);
    }

    static (Animator, Entity) Oven(HeadlessGame game, Animator animator)
    {
        var door = new Entity("Door", Up * 2);
        game.Scene.Root.Add(new Entity("Oven").Holding(door).With(animator));
        game.Frame();
        return (animator, door);
    }
}

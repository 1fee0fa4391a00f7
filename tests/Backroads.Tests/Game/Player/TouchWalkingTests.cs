/*
 * Plays one settled game on a touch host through the pointer alone, so each step starts from where
 * the last one left the player.
 */
using Backroads.Kits.Touch;

namespace Backroads.Tests.Game.Player;

public sealed class TouchWalkingTests
{
    [Fact]
    public void The_pointer_alone_walks_looks_sprints_and_jumps()
    {
        using var game = Saves.Settled(host: new HeadlessHost { IsTouch = true }).Play();
        var rig = InputManager.Instance.inputRig;
        var start = game.Player.Entity.Pose;
        Swipe(rig.Stick!, V(0, -200));
        // Ahead is negative Z in the starting pose's frame, so an upward drag must take the feet
        // over 2 units that way.
        Assert.True(start.ToLocal(game.Feet).Z < -2);
        Assert.Equal(Vector2.Zero, rig.Move);

        Swipe(rig.LookPad!, V(100, -50));
        Assert.InRange(WrapAngle(game.Player.Entity.Yaw - start.Yaw), -1, -0.1f);
        Assert.True(game.Player.Pitch > 0);

        game.Click(rig.Buttons[TouchRig.Sprint]);
        Assert.True(game.Player.IsSprinting);
        game.Click(rig.Buttons[TouchRig.Jump]);
        game.WaitUntil(() => !game.Player.IsGrounded, within: 0.3f);

        // The frame after the press lets the drag begin on the widget before the pointer moves off
        // it.
        void Swipe(Widget widget, Vector2 by)
        {
            game.PointAt(widget);
            game.Runtime.Input.Press(Key.MouseLeft);
            game.Frame();
            game.MovePointer(widget.Rect.Centre + by);
            game.Hold(Key.MouseLeft, 1);
            game.Frame();
        }
    }
}

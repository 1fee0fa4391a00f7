namespace Backroads.World.Screens;

/// <summary>The on-foot controls. Only a touch screen shows them: a stick, two buttons, and the rest to look round.</summary>
static class OnFootControls
{
    public static TouchRig Build() => (Runtime.Host.IsTouch ? ForTouch() : new TouchRig()).Layered(Layers.Touch);

    static TouchRig ForTouch()
    {
        var pad = new TouchPad();
        var stick = new TouchStick { Skin = TouchButtons.Idle, Knob = new Skin(Palette.Paper.Faded(0.8f), Skin.Round) };
        var jump = TouchButtons.Round(Icons.Jump, 92, latches: false);
        var sprint = TouchButtons.Round(Icons.Run, 72, latches: true);
        var rig = new TouchRig { LookPad = pad, Stick = stick, Buttons = { [TouchRig.Jump] = jump, [TouchRig.Sprint] = sprint } };
        return rig.Holding(
            pad,
            stick.Sized(170, 170).At(Anchor.BottomLeft, 50).Shifted(0, -150),
            Kit.Row(sprint, jump).Spaced(18).At(Anchor.BottomRight, 40).Shifted(0, -220));
    }
}

using Backroads.Kits.Touch;

namespace Backroads.World.Screens;

/// <summary>The on-foot controls. Only a touch screen shows them: a stick, two buttons, and the rest to look round.</summary>
static class OnFootControls
{
    static readonly Skin Idle = new(Palette.Ink.Faded(0.45f), Skin.Round) { Border = Palette.Paper.Faded(0.4f), BorderWidth = 2 };
    static readonly Skin Down = Idle with { Fill = Palette.Amber.Faded(0.7f) };

    public static TouchRig Build() => (Runtime.Host.IsTouch ? ForTouch() : new TouchRig()).Layered(Layers.Touch);

    static TouchRig ForTouch()
    {
        var pad = new TouchPad();
        var stick = new TouchStick { Skin = Idle, Knob = new Skin(Palette.Paper.Faded(0.8f), Skin.Round) };
        var jump = RoundButton(Icons.Jump, 92, latches: false);
        var sprint = RoundButton(Icons.Run, 72, latches: true);
        var rig = new TouchRig { LookPad = pad, Stick = stick, Buttons = { [TouchRig.Jump] = jump, [TouchRig.Sprint] = sprint } };
        return rig.Holding(
            pad,
            stick.Sized(170, 170).At(Anchor.BottomLeft, 50).Shifted(0, -150),
            Kit.Row(sprint, jump).Spaced(18).At(Anchor.BottomRight, 40).Shifted(0, -220));
    }

    static TouchButton RoundButton(Picture icon, float size, bool latches) =>
        new TouchButton { Skin = Idle, DownSkin = Down, Latches = latches }
            .Sized(size, size).Holding(Kit.Icon(icon, size: size / 2));
}

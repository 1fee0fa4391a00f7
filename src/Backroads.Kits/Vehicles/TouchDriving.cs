using Backroads.Kits.Touch;

namespace Backroads.Kits.Vehicles;

/// <summary>Shows the on-screen driving controls of the chosen scheme, and passes them on to the player's car.</summary>
public sealed class TouchDriving : Component
{
    /// <summary>The pointer stands in for tilt. This share of the window's width from its middle is full steering.</summary>
    const float FullTilt = 0.25f;

    /// <summary>Holds all the controls.</summary>
    public required Widget Controls { get; init; }

    /// <summary>It latches, which leaves the only pointer free to steer.</summary>
    public required TouchButton Gas { get; init; }

    public required TouchButton Brake { get; init; }

    public required TouchButton Handbrake { get; init; }

    public required TouchButton Left { get; init; }

    public required TouchButton Right { get; init; }

    public required TouchWheel Wheel { get; init; }

    protected override void OnFrame()
    {
        var registry = VehicleRegistry.Instance;
        var scheme = registry.Settings.Scheme;
        Controls.Show(registry.Settings.mobileControlsEnabled);
        Left.Show(scheme == DrivingScheme.Buttons);
        Right.Show(scheme == DrivingScheme.Buttons);
        Wheel.Show(scheme == DrivingScheme.Wheel);
        bool isListening = Controls.IsShown && !Scene.Current.Screen.HasModal;
        if (!isListening || Brake.IsDown || Handbrake.IsDown)
            Gas.Unlatch();
        registry.TouchControls = isListening ? new(Axis(Brake, Gas), Steer(scheme), Handbrake.IsDown) : default;
    }

    protected override void OnHide()
    {
        Gas.Unlatch();
        VehicleRegistry.Existing?.TouchControls = default;
    }

    static float Axis(TouchButton less, TouchButton more) => (more.IsDown ? 1 : 0) - (less.IsDown ? 1 : 0);

    static float Tilt()
    {
        var screen = Scene.Current.Screen;
        var pointer = Input.Pointer / screen.Scale;
        // Reaching for a pedal is no tilt.
        return screen.WidgetAt(pointer) is null ? Math.Clamp((pointer.X / screen.Rect.Width - 0.5f) / FullTilt, -1, 1) : 0;
    }

    float Steer(DrivingScheme scheme) => scheme switch
    {
        DrivingScheme.Tilt => Tilt(),
        DrivingScheme.Wheel => Wheel.Steer,
        _ => Axis(Left, Right),
    };
}

namespace Backroads.Kits.Touch;

/// <summary>
/// The on-foot controls, read by name. It holds the on-screen sticks and buttons, and on a desktop it also reports
/// keyboard and mouse. While it is hidden or a modal panel is up, all of it is at rest.
/// </summary>
public sealed class TouchRig() : Widget("TouchRig")
{
    public const string MouseX = "Mouse X";
    public const string MouseY = "Mouse Y";
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string Jump = "Jump";
    public const string Sprint = "Sprint";
    public const string Pause = "Pause";

    readonly Dictionary<string, float> scales = new() { [MouseX] = 1, [MouseY] = 1, [Horizontal] = 1, [Vertical] = 1 };

    public TouchPad? LookPad { get; init; }

    public TouchStick? Stick { get; init; }

    /// <summary>The on-screen buttons by name.</summary>
    public Dictionary<string, TouchButton> Buttons { get; } = [];

    /// <summary>This frame's look in scaled pixels: x to the right, y upwards.</summary>
    public Vector2 Look => V(GetAxis(MouseX), GetAxis(MouseY));

    /// <summary>x to the right, y forward.</summary>
    public Vector2 Move => V(GetAxis(Horizontal), GetAxis(Vertical));

    bool IsListening => IsLive && !Scene.Current.Screen.HasModal;

    Vector2 Swipe => (LookPad?.Swipe ?? default) + (Scene.Current.Screen.IsCursorFree ? default : Input.MouseDelta);

    Vector2 Lean => (Stick?.Lean ?? default) + (Runtime.Host.IsTouch ? default : Input.Arrows);

    public float GetAxis(string axis) => GetScale(axis) * (!IsListening ? 0 : axis switch
    {
        MouseX => Swipe.X,
        MouseY => -Swipe.Y,
        Horizontal => Lean.X,
        _ => Lean.Y,
    });

    /// <summary>Whether a button is held. The pause key counts only in the frame in which it goes down.</summary>
    public bool GetButton(string name) =>
        IsListening && (Buttons.GetValueOrDefault(name) is { IsDown: true } || (!Runtime.Host.IsTouch && IsKeyDown(name)));

    public float GetScale(string axis) => scales[axis];

    public void SetScale(string axis, float scale) => scales[axis] = scale;

    /// <summary>Scales both look axes alike.</summary>
    public void SetLookScale(float scale)
    {
        SetScale(MouseX, scale);
        SetScale(MouseY, scale);
    }

    static bool IsKeyDown(string name) => name switch
    {
        Jump => Input.IsHeld(Key.Space),
        Sprint => Input.IsHeld(Key.Shift),
        Pause => Input.WasPressed(Key.P),
        _ => throw new ArgumentException($"There is no button {name}.", nameof(name)),
    };
}

namespace Backroads.Game.Player;

/// <summary>This frame's input on foot. It is all silent while the on-foot controls are hidden or covered.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    /// <summary>On a desktop it reports keyboard and mouse too, so it serves every platform.</summary>
    public required TouchRig inputRig { get; init; }

    /// <summary>x to the right, y upwards, scaled by the sensitivity.</summary>
    public Vector2 Look => inputRig.Look;

    /// <summary>x to the right, y forward.</summary>
    public Vector2 Move => inputRig.Move;

    public bool Jump => inputRig.GetButton(TouchRig.Jump);

    public bool Sprint => inputRig.GetButton(TouchRig.Sprint);

    public bool Pause => inputRig.GetButton(TouchRig.Pause);

    public bool Crouch => AreKeysLive && (Input.IsHeld(Key.Control) || Input.IsHeld(Key.C));

    /// <summary>Hiding the on-foot controls silences their keys too.</summary>
    public bool AreKeysLive => inputRig.IsLive && !Scene.Current.Screen.HasModal;
}

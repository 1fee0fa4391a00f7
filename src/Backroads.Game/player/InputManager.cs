namespace Backroads.Game.Player;

/// <summary>This frame's input for the player on foot.</summary>
public sealed class InputManager : Singleton<InputManager>
{
    public required TouchRig inputRig { get; init; }

    public bool Pause => inputRig.GetButton(TouchRig.Pause);

    /// <summary>Hiding the on-foot controls silences their keys too.</summary>
    public bool AreKeysLive => inputRig.IsLive && !Scene.Current.Screen.HasModal;
}

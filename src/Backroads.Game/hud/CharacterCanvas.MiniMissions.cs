namespace Backroads.Game.Hud;

// The list of mini-missions and the button that opens it.
public sealed partial class CharacterCanvas
{
    public required Widget miniMissionPanel { get; init; }
    public required Button miniMisssionButton { get; init; }

    public void ActiveMiniMissionButton(bool isActive) => miniMisssionButton.Show(isActive);

    public void ActiveMiniMissionPanel(bool isActive)
    {
        miniMissionPanel.Show(isActive);
        if (isActive)
            AudioManager.Instance.ButtonClickSound();
    }
}

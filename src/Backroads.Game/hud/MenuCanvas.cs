/*
 * Holds the panels that lie over both HUDs and sets them up. Each showing closes the game-over and
 * settings panels, and the start decides on the tutorial and loading panels, then applies the
 * saved volume and controls.
 */
namespace Backroads.Game.Hud;

/// <summary>The canvas above both HUDs, with the full-screen panels.</summary>
public sealed partial class MenuCanvas : Singleton<MenuCanvas>
{
    public required Widget settingsPanel { get; init; }

    public required Widget loadingPanel { get; init; }

    public required TouchRig inputRig { get; init; }

    /// <summary>
    /// Both must be zero: finishing the tutorial or any quest progress ends the first run.
    /// </summary>
    static bool IsFirstRun => SavedData.StartTutorialShown == 0 && SavedData.QuestProgressCount == 0;

    /// <summary>The world stands still while the settings are open.</summary>
    public void ActiveSettingsPanel(bool isActive) => settingsPanel.Show(isActive);

    public void ActiveLoadingPanel(bool isActive) => loadingPanel.Show(isActive);

    public void CloseMenu() => ActiveSettingsPanel(false);

    public void HideAllItems()
    {
        ActiveGameOverPanel(false);
        ActiveSettingsPanel(false);
    }

    public void LoadPlayerSettings()
    {
        AudioManager.Existing?.SetMusicVolume(MusicVolume.Saved);
        ControlPanel.ApplySaved(inputRig);
    }

    protected override void OnWake() => settingsPanel.Attach(new Standstill());

    protected override void OnShow() => HideAllItems();

    protected override void OnStart()
    {
        // A developer's host skips the tutorial, yet still gets the loading panel below.
        ActiveStartGameTutorial(IsFirstRun && !Runtime.Host.IsDev);
        ActiveLoadingPanel(IsFirstRun);
        LoadPlayerSettings();
    }
}

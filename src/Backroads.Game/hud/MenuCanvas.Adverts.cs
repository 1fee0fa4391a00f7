namespace Backroads.Game.Hud;

// The countdown before a timed advert.
public sealed partial class MenuCanvas
{
    public required Widget adsWarningPanel { get; init; }

    public void ActiveAdsWarningPanel(bool isActive) => adsWarningPanel.Show(isActive);
}

namespace Backroads.Game.Hud;

// The developer's panel.
public sealed partial class CharacterCanvas
{
    const int DevMoney = 5000;
    const int DevXP = 500;

    /// <summary>Only a development run has one.</summary>
    public Widget? devPanel { get; set; }

    public void ActiveDevPanel(bool isActive) => devPanel?.Show(isActive);

    public void MoneyButton() => Wallet.Credit(DevMoney);

    public void XPButton() => BusinessManager.Instance.TakeXP(DevXP);
}

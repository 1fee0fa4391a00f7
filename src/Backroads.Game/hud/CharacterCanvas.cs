namespace Backroads.Game.Hud;

/// <summary>The on-foot HUD: the money, the context buttons, and the panels that others open through it.</summary>
public sealed partial class CharacterCanvas : Singleton<CharacterCanvas>
{
    public required Label playerMoneyText { get; init; }

    public required Button throwButton { get; init; }

    public required Button useItemButton { get; init; }

    public static string TimerTime(float seconds) => Format.Stopwatch(seconds);

    public void RefreshUIData() => playerMoneyText.Text = SavedData.PlayerMoney + " ₽";

    public void SetUseItemButton(Action onUse)
    {
        useItemButton.Show();
        useItemButton.ClearListeners();
        useItemButton.AddListener(onUse);
    }

    public void ActiveUseItemButton(bool isActive) => useItemButton.Show(isActive);

    public void ActiveThrowButton(bool isActive) => throwButton.Show(isActive);

    /// <summary>Takes down all that the zones round the player had put up.</summary>
    public void CloseZoneOffers()
    {
        ActiveEntranceButton(false);
        foreach (var offer in Node.FindAllInChildren<ZoneOffer>())
            offer.Node.Hide();
    }

    protected override void OnShow()
    {
        RefreshUIData();
        ActiveConratsForCarPanel(false);
        HideRefusals();
        HideHouseOffer();
        HideBusinessNotices();
    }
}

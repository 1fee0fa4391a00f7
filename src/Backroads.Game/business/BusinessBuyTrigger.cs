namespace Backroads.Game.Business;

/// <summary>A business for sale, and the zone that offers it.</summary>
public sealed class BusinessBuyTrigger : PlayerZone
{
    bool isOffering;

    public required string businessNameID { get; init; }

    public required int businessID { get; init; }

    public required int needPlayerLevel { get; init; }

    public required int businessCost { get; init; }

    /// <summary>What it earns in a day at its first level.</summary>
    public required int businessProfit { get; init; }

    public required Picture businessSprite { get; init; }

    protected override void OnPlayerEnter()
    {
        isOffering = true;
        CharacterCanvas.Instance.ActiveBuyBuisnessPanel(true);
        CharacterCanvas.Instance.buyBusinessPanel.SetBuisnesParameters(this);
    }

    protected override void OnPlayerExit() => CloseOffer();

    // A zone that is hidden under the player's feet hears of no exit.
    protected override void OnHide() => CloseOffer();

    void CloseOffer()
    {
        if (isOffering)
            CharacterCanvas.Existing?.ActiveBuyBuisnessPanel(false);
        isOffering = false;
    }
}

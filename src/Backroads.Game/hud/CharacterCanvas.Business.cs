/*
 * Switches the panels for buying, entering and running a business. Two of them are held as
 * components and shown through their nodes, so that callers can also reach their own members;
 * businessUIPanel is only exposed, with no switch here.
 */
namespace Backroads.Game.Hud;

// Businesses and their shifts.
public sealed partial class CharacterCanvas
{
    public required BuyBusinessPanel buyBusinessPanel { get; init; }

    public required BusinessEntrancePanel businessEntrancePanel { get; init; }

    public required Widget businessControlPanel { get; init; }

    public required Widget congratsForBuyBusinessPanel { get; init; }

    public required WorksForBusinessPanel businessUIPanel { get; init; }

    public void ActiveBuyBuisnessPanel(bool isActive) => buyBusinessPanel.Node.Show(isActive);

    public void ActiveBusinessEntrancePanel(bool isActive) => businessEntrancePanel.Node.Show(isActive);

    public void ActiveBusinessControlPanel(bool isActive) => businessControlPanel.Show(isActive);

    public void ActiveCongratsForBuyBusinessPanel(bool isActive) => congratsForBuyBusinessPanel.Show(isActive);

    /// <summary>
    /// Hides just these two; the purchase and entrance panels stay as they are.
    /// </summary>
    void HideBusinessNotices()
    {
        ActiveCongratsForBuyBusinessPanel(false);
        ActiveBusinessControlPanel(false);
    }
}

/*
 * Opens and closes the two panels that explain a refused purchase. ShowShortfall leaves the money
 * panel up until something closes it, while NotEnoughMoney takes the same panel down after
 * RefusalSeconds.
 */
namespace Backroads.Game.Hud;

// Why a purchase did not happen.
public sealed partial class CharacterCanvas
{
    const float RefusalSeconds = 3;

    public required Widget notEnoughMoneyPanel { get; init; }

    public required Widget lowLevelPanel { get; init; }

    public void ActiveNotEnoughMoneyPanel(bool isActive) => notEnoughMoneyPanel.Show(isActive);

    public void ActiveLowLevelPanel(bool isActive) => lowLevelPanel.Show(isActive);

    /// <summary>Opens the shortfall panel with what is missing to a price.</summary>
    public void ShowShortfall(int price)
    {
        ActiveNotEnoughMoneyPanel(true);
        NoMoneyPanel.Instance.ShowNotEnoughSum(price);
    }

    /// <summary>
    /// Run drives the sequence; calling NotEnoughMoney alone shows nothing until it is iterated.
    /// </summary>
    public void ShowNotEnoughMoneyPanel() => Run(NotEnoughMoney());

    public IEnumerable<Wait> NotEnoughMoney()
    {
        ActiveNotEnoughMoneyPanel(true);
        yield return Wait.Seconds(RefusalSeconds);
        ActiveNotEnoughMoneyPanel(false);
    }

    void HideRefusals()
    {
        ActiveNotEnoughMoneyPanel(false);
        ActiveLowLevelPanel(false);
    }
}

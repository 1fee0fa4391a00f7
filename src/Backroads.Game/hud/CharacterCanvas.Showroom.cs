/*
 * Offers the car whose carName and carPrice were set beforehand, and congratulates the buyer for
 * CarCongratsSeconds. OfferCar reads both properties when it runs, so they must be set first.
 */
namespace Backroads.Game.Hud;

// The offer for a car in the showroom.
public sealed partial class CharacterCanvas
{
    const float CarCongratsSeconds = 3;

    public required Widget buyCarPanel { get; init; }

    public required Widget congratsForBuyCarPanel { get; init; }

    /// <summary>Of the display model looked at last.</summary>
    public string carName { get; set; } = "";

    public int carPrice { get; set; }

    public void ActiveBuyCarPanel(bool isActive) => buyCarPanel.Show(isActive);

    public void ActiveConratsForCarPanel(bool isActive) => congratsForBuyCarPanel.Show(isActive);

    public void ShowCongratsForCarPanel() => Run(CongratsForCar());

    IEnumerable<Wait> CongratsForCar()
    {
        ActiveConratsForCarPanel(true);
        yield return Wait.Seconds(CarCongratsSeconds);
        ActiveConratsForCarPanel(false);
    }

    void OfferCar()
    {
        // While a mission is active the player gets a lock notice instead, and the panel stays
        // closed.
        if (MissionManager.Instance.isMissionActive)
        {
            LockNotice.Instance.Tell();
            return;
        }
        ActiveBuyCarPanel(true);
        // The pool must get the name before carForSale is read below, where it is taken as not
        // null.
        CarPool.Instance.SetCarStatsForName(carName);
        BuyCarPanel.Instance.carPrice = carPrice;
        BuyCarPanel.Instance.SetStatsForSale(CarPool.Instance.carForSale!);
    }
}

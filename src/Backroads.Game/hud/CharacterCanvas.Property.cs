/*
 * Shows and hides the house, hotel, garage lesson, dept and rebuilding panels of the on-foot HUD.
 * Each switch touches its own widget alone, so opening one panel closes no other.
 */
namespace Backroads.Game.Hud;

// Houses, hotels and the village's affairs.
public sealed partial class CharacterCanvas
{
    public required Widget buyHousePanel { get; init; }

    public required Widget congratsForBuyHousePanel { get; init; }

    public required Widget garageTutor { get; init; }

    public required Widget hotelPanel { get; init; }

    public required Widget deptPanel { get; init; }

    public required Widget recoveryBildingPanel { get; init; }

    public void ActiveBuyHousePanel(bool isActive) => buyHousePanel.Show(isActive);

    public void ActiveCongratsForBuyHousePanel(bool isActive) => congratsForBuyHousePanel.Show(isActive);

    public void ActiveGarageTutor(bool isActive) => garageTutor.Show(isActive);

    public void ActiveHotelPanel(bool isActive) => hotelPanel.Show(isActive);

    public void ActiveDeptPanel(bool isActive) => deptPanel.Show(isActive);

    public void ActiveRecoveryBuildingPanel(bool isActive) => recoveryBildingPanel.Show(isActive);

    /// <summary>
    /// Called from OnShow, so a house offer or congratulation left open is gone when the HUD next
    /// appears. The other panels here keep their state.
    /// </summary>
    void HideHouseOffer()
    {
        ActiveBuyHousePanel(false);
        ActiveCongratsForBuyHousePanel(false);
    }
}

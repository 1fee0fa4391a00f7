/*
 * Keeps three lists of triggers, found at start, and uses them to sell houses and move the player
 * through doors. Arriving at a door trigger calls SetCurrentHouse, and EnterCurrentHouse or
 * ExitCurrentHouse then looks up the pose by that id. Ownership lives in SavedData, so
 * CheckBuyingHouses must run again after each purchase to swap the offer for the entrance.
 */
using static Backroads.Game.Shell.SavedData;

namespace Backroads.Game.Property;

/// <summary>Sells the houses below it, and takes the player through their doors.</summary>
public sealed class HouseManager : Singleton<HouseManager>
{
    const float CongratsSeconds = 3;

    // One of each to a house, in the same order.
    List<BuyHouseTrigger> buyingTriggers = [];
    List<HouseEntranceTrigger> entranceTriggers = [];
    List<HouseExitTrigger> exitTriggers = [];

    public required Entity player { get; init; }

    public int buyingHouseID { get; set; }

    public int buyingHouseCost { get; set; }

    /// <summary>
    /// Read by BuyHouseButton, so it must describe the house on offer before the purchase is made.
    /// </summary>
    public bool isHaveGarageInHouse { get; set; }

    /// <summary>The house at whose door the player last stood.</summary>
    public int currentHouseID { get; private set; }

    /// <summary>Outside that door.</summary>
    Pose currentHouseEntrance => exitTriggers.Last(exit => exit.houseID == currentHouseID).spawnPointOutside;

    /// <summary>Inside that door.</summary>
    Pose currentHouseExit => entranceTriggers.Last(entrance => entrance.houseID == currentHouseID).spawnPointInside;

    static CharacterCanvas Hud => CharacterCanvas.Instance;

    /// <summary>Shows the entrance of every house that is owned, and the offer of every other.</summary>
    public void CheckBuyingHouses()
    {
        // Pairs by position and stops at the shorter list: the third offer goes with the third
        // entrance, whatever their ids.
        foreach (var (offer, entrance) in buyingTriggers.Zip(entranceTriggers))
        {
            // A start house counts as owned without any saved purchase.
            bool isOwned = offer.isStartHouse || GetBuyingHouses(offer.houseID) > 0;
            offer.Node.Show(!isOwned);
            entrance.Node.Show(isOwned);
        }
    }

    public void SetCurrentHouse(int houseID) => currentHouseID = houseID;

    public void EnterCurrentHouse()
    {
        StepThroughDoor(currentHouseExit);
        // Called after the move, when the player already stands inside.
        PositionsManager.Instance.SavePlayerAndCarPosition();
    }

    public void ExitCurrentHouse() => StepThroughDoor(currentHouseEntrance);

    public void BuyHouseButton(int houseID, int houseCost)
    {
        // A house already bought must not be charged for twice.
        if (GetBuyingHouses(houseID) > 0)
            return;
        if (!Wallet.TryBuy(houseCost, () => SetBuyingHouses(houseID, 1)))
        {
            Hud.ShowShortfall(houseCost);
            return;
        }
        Hud.ActiveBuyHousePanel(false);
        // Runs alongside the rest of this method, which does not wait for the three seconds to
        // pass.
        Run(ShowCongratsPanel());
        AudioManager.Instance.PurchaseSound();
        if (isHaveGarageInHouse && GarageTutorialShown == 0)
        {
            Hud.ActiveGarageTutor(true);
            // Moves the count off 0, so a later house with a garage does not show the tutorial
            // again.
            GarageTutorialShown++;
        }
        AnalyticManager.Existing?.ReportEvent("sale_house_" + houseID);
        CheckBuyingHouses();
        GarageManager.Instance.CheckBuyngGarage();
    }

    protected override void OnStart()
    {
        // Must come first, since CheckBuyingHouses does nothing while the lists are empty.
        SetTriggers();
        CheckBuyingHouses();
    }

    static IEnumerable<Wait> ShowCongratsPanel()
    {
        Hud.ActiveCongratsForBuyHousePanel(true);
        yield return Wait.Seconds(CongratsSeconds);
        Hud.ActiveCongratsForBuyHousePanel(false);
    }

    void SetTriggers()
    {
        buyingTriggers = Node.FindAllInChildren<BuyHouseTrigger>();
        entranceTriggers = Node.FindAllInChildren<HouseEntranceTrigger>();
        exitTriggers = Node.FindAllInChildren<HouseExitTrigger>();
    }

    void StepThroughDoor(Pose beyond)
    {
        player.Pose = beyond;
        // Levels the view, which would otherwise keep its tilt from the other side of the door.
        player.Get<Walker>().Pitch = 0;
        Hud.ActiveEntranceButton(false);
    }
}

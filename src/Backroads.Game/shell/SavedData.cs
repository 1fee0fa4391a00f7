/*
 * Gives typed access to the save: each member joins a key to a default and goes straight to the
 * store, with no copy held here. A default is what a new game reads until something is saved. Some
 * setters clamp through SaveRanges, while the others store what they are given and leave bounds to
 * the repair there. Money has two ways in, one that redraws the HUD and one that only saves.
 */
using static Backroads.Game.Shell.KeysForSave;

namespace Backroads.Game.Shell;

/// <summary>The saved state by name. Every setter saves at once. A flag is an integer that means yes above 0.</summary>
public static class SavedData
{
    public const float maxValuePlayerHunger = 100;
    public const float maxValuePlayerStamina = 100;
    public const float maxValuePlayerHealth = 100;

    /// <summary>The car that the player owns from the start.</summary>
    public const string StartingCar = "Vaz2106";

    /// <summary>
    /// Kept here, not with the other keys, and without an entry in SaveRanges, so the repair leaves
    /// the value alone.
    /// </summary>
    const string DeptKey = "DeptForVillage";
    const int StartingMoney = 3000;
    const float StartingFuel = 30;
    /// <summary>
    /// What a car reads until its own maximum is saved.
    /// </summary>
    const float UnsavedCarHealth = 60;
    /// <summary>
    /// Read only when no language is saved. A saved number outside 0 to 4 is repaired to 0 instead,
    /// so the two cases give different languages.
    /// </summary>
    const int Russian = 3;

    /// <summary>For the few features that keep their own keys.</summary>
    public static SaveStore Store => Runtime.Host.Save;

    /// <summary>Earn and spend through <see cref="Wallet"/>. Setting it also redraws the on-foot HUD's money.</summary>
    public static int PlayerMoney
    {
        get => Store.Load(playerMoney, StartingMoney);
        set
        {
            // Saved before the HUD is touched, so the sum is kept even if the redraw fails.
            // Wallet.TryBuy relies on the split: buying for 500 out of 3000 quietly saves 2500,
            // records the purchase, then sets 2500 again through here to redraw.
            SaveMoneyQuietly(value);
            if (CharacterCanvas.Existing is { Node.IsShown: true } hud)
                hud.RefreshUIData();
        }
    }

    // The stats stray past their ends in play, and are kept as they are.
    public static float PlayerHealth
    {
        get => Store.Load(playerHealth, maxValuePlayerHealth);
        set => Store.Save(playerHealth, value);
    }

    public static float PlayerStamina
    {
        get => Store.Load(playerStamina, maxValuePlayerStamina);
        set => Store.Save(playerStamina, value);
    }

    public static float PlayerHunger
    {
        get => Store.Load(playerHunger, maxValuePlayerHunger);
        set => Store.Save(playerHunger, value);
    }

    /// <summary>
    /// Runs opposite to the other stats: 0 is rested, and effort raises it.
    /// </summary>
    public static float PlayerTiredness
    {
        get => Store.Load(playerTiredness, 0f);
        set => Store.Save(playerTiredness, value);
    }

    public static int BusinessXP
    {
        get => Store.Load(playerBusinessXP, 0);
        set => Store.Save(playerBusinessXP, SaveRanges.PlayerXP.Clamp(value));
    }

    /// <summary>
    /// Held to 1 to 1000 on saving, so 0 is stored as 1 and 1200 as 1000.
    /// </summary>
    public static int BusinessLevel
    {
        get => Store.Load(playerBusinessLevel, 1);
        set => Store.Save(playerBusinessLevel, SaveRanges.PlayerLevel.Clamp(value));
    }

    public static int Dept
    {
        get => Store.Load(DeptKey, 0);
        set => Store.Save(DeptKey, value);
    }

    public static int QuestProgressCount
    {
        get => Store.Load(questProgressCount, 0);
        set => Store.Save(questProgressCount, value);
    }

    public static int MobileControlID
    {
        get => Store.Load(mobileControl, 0);
        set => Store.Save(mobileControl, value);
    }

    /// <summary>
    /// Stored unclamped, so a caller should pass an index from 0 to 4; a later repair turns
    /// anything else into 0.
    /// </summary>
    public static int CurrentLanguage
    {
        get => Store.Load(currentLanguage, Russian);
        set => Store.Save(currentLanguage, value);
    }

    public static float SensValue
    {
        get => Store.Load(sensValue, 0.5f);
        set => Store.Save(sensValue, value);
    }

    /// <summary>
    /// Above 0 it also opens the mini-mission list in the main menu, which otherwise shows a
    /// warning.
    /// </summary>
    public static int GetFirstCar
    {
        get => Store.Load(gettingCar, 0);
        set => Store.Save(gettingCar, value);
    }

    public static int GarageTutorialShown
    {
        get => Store.Load(garageTutor, 0);
        set => Store.Save(garageTutor, value);
    }

    public static int StartTutorialShown
    {
        get => Store.Load(startTutor, 0);
        set => Store.Save(startTutor, value);
    }

    public static int StartCutSceneShown
    {
        get => Store.Load(startCutScene, 0);
        set => Store.Save(startCutScene, value);
    }

    /// <summary>
    /// The id is joined to the key, so house 3 has its own entry, BuyingHouses3. A house never
    /// saved reads as 0, not bought.
    /// </summary>
    public static int GetBuyingHouses(int houseID) => Store.Load(buyingHouses + houseID, 0);

    public static void SetBuyingHouses(int houseID, int isBuying) => Store.Save(buyingHouses + houseID, isBuying);

    public static int GetBuyingHotelRoom(int hotelID) => Store.Load(buyingHotelRoom + hotelID, 0);

    public static void SetBuyingHotelRoom(int hotelID, int isBuying) => Store.Save(buyingHotelRoom + hotelID, isBuying);

    public static int GetBuyingBusiness(int businessID) => Store.Load(buyingBusiness + businessID, 0);

    public static void SetBuyingBusiness(int businessID, int isBuying) =>
        Store.Save(buyingBusiness + businessID, isBuying);

    public static int GetBusinessProfit(int id) => Store.Load(businessProfit + id, 0);

    /// <summary>
    /// A negative profit is stored as 0, so a loss can't be carried here.
    /// </summary>
    public static void SetBusinessProfit(int id, int value) =>
        Store.Save(businessProfit + id, SaveRanges.Profit.Clamp(value));

    public static int GetBusinessLevel(int id) => Store.Load(businessLevel + id, 1);

    public static void SetBusinessLevel(int id, int level) =>
        Store.Save(businessLevel + id, SaveRanges.Level.Clamp(level));

    public static int GetBusinessXP(int id) => Store.Load(businessXP + id, 0);

    public static void SetBusinessXP(int id, int xp) => Store.Save(businessXP + id, SaveRanges.XP.Clamp(xp));

    /// <summary>
    /// The car's name is part of the key for health, fuel and ownership. Rename a car and its saved
    /// values are no longer found, so it reads 60 health, 30 fuel and not owned.
    /// </summary>
    public static float GetMaxCarHealth(string carName) => Store.Load(carMaxHealth + carName, UnsavedCarHealth);

    public static void SetMaxCarHealth(string carName, float value) => Store.Save(carMaxHealth + carName, value);

    public static float GetCarFuel(string carName) => Store.Load(carFuel + carName, StartingFuel);

    /// <summary>
    /// Saved as given; the lower bound of 0 is applied only by the repair in SaveRanges.
    /// </summary>
    public static void SetCarFuel(string carName, float value) => Store.Save(carFuel + carName, value);

    public static int GetRecoveryBuilding(int buildingID) => Store.Load(recoveredBuilding + buildingID, 0);

    public static void SetRecoveryBuilding(int buildingID, int isRecover) =>
        Store.Save(recoveredBuilding + buildingID, isRecover);

    /// <summary>
    /// Falling back to the starting car does not mark it as owned; that is a separate entry,
    /// written by SavePlayerCars.
    /// </summary>
    public static string GetCurrentPlayerCarName() => Store.Load(currentCarName, StartingCar);

    public static void SetCurrentPlayerCarName(string carName) => Store.Save(currentCarName, carName);

    public static int LoadPlayerCars(string carName) => Store.Load(playerCars + carName, 0);

    /// <summary>
    /// Only ever writes 1, so ownership can't be taken back through this method.
    /// </summary>
    public static void SavePlayerCars(string carName) => Store.Save(playerCars + carName, 1);

    public static int GetComleteMiniMission(int testID, int missionID) =>
        Store.Load(completeMiniMission + testID + missionID, 0);

    public static void SetCompleteMiniMission(int testID, int missionID, int isComplete) =>
        Store.Save(completeMiniMission + testID + missionID, isComplete);

    public static int GetMiniMissionReward(int testID) => Store.Load(grantedMiniMissionReward + testID, 0);

    /// <summary>
    /// One-way like car ownership, whereas a mission's completion can be set back to 0.
    /// </summary>
    public static void SetMiniMissionReward(int testID) => Store.Save(grantedMiniMissionReward + testID, 1);

    /// <summary>Without a redraw, for a payment whose purchase is recorded before anything else happens.</summary>
    internal static void SaveMoneyQuietly(int value) => Store.Save(playerMoney, value);
}

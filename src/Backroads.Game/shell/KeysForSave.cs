/*
 * Names the entries of the save for the classes that read and write them, chiefly SavedData,
 * SaveRanges and PositionsManager. The strings are the save's format: change one and existing
 * saves no longer match, so readers fall back to their defaults. Numbers that need bounds are
 * listed by key in SaveRanges.
 */
namespace Backroads.Game.Shell;

/// <summary>The keys of the save. One that belongs to a house, a car or the like is followed by its id or name.</summary>
public static class KeysForSave
{
    public const string playerMoney = "PlayerMoney";
    public const string bestRaceTime = "BestRaceTime";
    public const string bestRacePlace = "BestRacePlace";
    public const string musicVolume = "MusicVolume";
    public const string playerHealth = "PlayerHealth";
    public const string playerStamina = "PlayerStamina";
    public const string playerHunger = "PlayerHunger";
    public const string playerTiredness = "PlayerTiredness";
    public const string playerBusinessXP = "PlayerBusinessXP";
    public const string playerBusinessLevel = "PlayerBusinessLevel";
    public const string mobileControl = "MobileControl";
    public const string currentLanguage = "CurrentLanguage";
    public const string sensValue = "SenseValue";
    public const string playerSavePosition = "PlayerPosition";
    public const string carSavePosition = "CarPosition";
    public const string carSaveRotation = "CarRotation";
    /// <summary>
    /// The spelling belongs to the format too. Changed, every car would read back the default
    /// maximum health of 60.
    /// </summary>
    public const string carMaxHealth = "CarMaxHeallth";
    public const string buyingHouses = "BuyingHouses";
    public const string buyingBusiness = "BuyingBusiness";
    public const string buyingHotelRoom = "BuyingHotelRoom";
    /// <summary>
    /// Matched by prefix in SaveRanges, as are the other ranged keys that take an id or name. A new
    /// key that began with this text would be given the fuel's range.
    /// </summary>
    public const string carFuel = "CarFuel";
    public const string questProgressCount = "QuestProgressCount";
    public const string currentCarName = "CurrentCarName";
    public const string playerCars = "PlayerCars";
    public const string currentTime = "CurrentTime";
    public const string currentGameTime = "CurrentGameTime";
    public const string businessProfit = "BusinessProfit";
    /// <summary>
    /// Business 3 is saved as BusinessLevel3. PlayerBusinessLevel is not caught by this prefix,
    /// since matching starts at the first letter.
    /// </summary>
    public const string businessLevel = "BusinessLevel";
    public const string businessXP = "BusinessXP";
    public const string completeMiniMission = "CompleteMiniMission";
    public const string grantedMiniMissionReward = "GrantedMiniMissionReward";
    public const string recoveredBuilding = "RecoveredBuilding";
    public const string gettingCar = "GettingCar";
    public const string garageTutor = "GarageTutorial";
    public const string startTutor = "StartTutorial";
    public const string startCutScene = "StartCutScene";
}

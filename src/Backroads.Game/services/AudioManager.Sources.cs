/*
 * Holds the sources and clip sets that AudioManager's operations play. Each is required, so an
 * object initializer that leaves one out does not compile. A source paired with a clip array is
 * played through PlayAnyOf with that array, while a source without one is simply played or
 * stopped.
 */
namespace Backroads.Game.Services;

// What the scene gives the manager to play.
public sealed partial class AudioManager
{
    /// <summary>
    /// Switched by MainBackgroundSound and also by entering or leaving the shop or the storage.
    /// </summary>
    public required SoundSource backgroundSound;
    public required SoundSource buttonClick;
    public required SoundSource walkSound;
    public required SoundSource sprintSound;
    public required SoundSource deadSound;
    public required SoundSource eatingFood;
    public required SoundSource purchaseSound;
    public required SoundSource throwItem;
    public required SoundSource grabItem;
    public required SoundSource jumped;
    public required SoundSource landed;
    public required SoundSource checkPointSound;
    public required SoundSource finishRaceSound;
    public required SoundSource fillCar;
    public required SoundSource repairCar;
    public required SoundSource startQuestSound;
    public required SoundSource winQuestSound;
    public required SoundSource failedQuestSound;
    public required SoundSource questProgressSound;
    public required SoundSource musicForRadio;
    public required SoundSource musicForRace;
    public required SoundClip[] radioClips;
    public required SoundClip[] raceClips;
    /// <summary>
    /// Played with a clip from crackingWoodClips, so the two must be supplied together.
    /// </summary>
    public required SoundSource crackingWoodSound;
    public required SoundClip[] crackingWoodClips;
    public required SoundSource storageBack;
    public required SoundSource shopBack;
    public required SoundSource metalFall;
    public required SoundSource buttonPush;
    public required SoundSource ovenBake;
    /// <summary>
    /// Rung by OvenBellSound and also whenever RotateMehSound is told to stop.
    /// </summary>
    public required SoundSource ovenBell;
    public required SoundSource plasticBag;
    public required SoundSource shopBuy;
    public required SoundSource workComplete;
    public required SoundSource collectMoney;
    public required SoundSource rotationMeh;
    public required SoundSource shopBell;
    public required SoundSource hookMovement;
    public required SoundSource garbageUnload;
    /// <summary>
    /// The clips for metalFall, declared above.
    /// </summary>
    public required SoundClip[] metalClips;
    public required SoundSource completeMiniMission;
    public required SoundSource crashObstacle;
    public required SoundSource screwdriver;
    /// <summary>
    /// The clips for crashObstacle.
    /// </summary>
    public required SoundClip[] crashClips;
}

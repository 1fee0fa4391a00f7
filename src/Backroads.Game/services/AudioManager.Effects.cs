/*
 * Turns requests from the game into calls on the manager's sound sources. One-shot effects just
 * play, effects with several clips go through PlayAnyOf, and lasting sounds take a flag that
 * Switch turns into play or stop. The shop and the storage share the main background through
 * SwapBackground, so entering or leaving either one also changes backgroundSound.
 */
namespace Backroads.Game.Services;

// One operation for each sound that the rest of the game may ask for.
public sealed partial class AudioManager
{
    public void PlayerJumped() => jumped.Play();

    public void PlayerLanded() => landed.Play();

    public void PlayerDeadSound() => deadSound.Play();

    public void ThrowSound() => throwItem.Play();

    public void GrabSound() => grabItem.Play();

    public void CheckPointSound() => checkPointSound.Play();

    public void FinishRaceSound() => finishRaceSound.Play();

    public void StartQuestSound() => startQuestSound.Play();

    public void WinQuestSound() => winQuestSound.Play();

    public void FailedQuestSound() => failedQuestSound.Play();

    public void QuestProgressSound() => questProgressSound.Play();

    public void ButtonClickSound() => buttonClick.Play();

    public void EatingFoodSound() => eatingFood.Play();

    public void PurchaseSound() => purchaseSound.Play();

    public void RepairCarSound() => repairCar.Play();

    public void OvenBellSound() => ovenBell.Play();

    public void PushButtonSound() => buttonPush.Play();

    public void PlasticBagSound() => plasticBag.Play();

    public void WorkDoneSound() => workComplete.Play();

    public void ShopBuySound() => shopBuy.Play();

    public void CollectMoneySound() => collectMoney.Play();

    public void ShopBellSound() => shopBell.Play();

    public void HookMovement() => hookMovement.Play();

    public void GarbageUnload() => garbageUnload.Play();

    public void WinMiniMissionSound() => completeMiniMission.Play();

    public void ScrewdriverSound() => screwdriver.Play();

    /// <summary>
    /// Takes its clip from a set, as the metal and crash sounds below do, so the set must match the
    /// source.
    /// </summary>
    public void CrackWoodSound() => crackingWoodSound.PlayAnyOf(crackingWoodClips);

    public void MetalFallSound() => metalFall.PlayAnyOf(metalClips);

    public void CrashObstacleSound() => crashObstacle.PlayAnyOf(crashClips);

    public void MainBackgroundSound(bool isPlay) => Switch(backgroundSound, isPlay);

    public void FillCarSound(bool isFelling) => Switch(fillCar, isFelling);

    /// <summary>
    /// Stopping this does not ring the bell, unlike stopping the mixer; OvenBellSound does that
    /// separately.
    /// </summary>
    public void OvenBakeSound(bool isPlay) => Switch(ovenBake, isPlay);

    public void ShopBackground(bool isPlay) => SwapBackground(shopBack, isPlay);

    public void StorageBackround(bool isPlay) => SwapBackground(storageBack, isPlay);

    /// <summary>The dough mixer, which rings the oven's bell when it stops.</summary>
    public void RotateMehSound(bool isPlay)
    {
        // The bell follows each call with false, even if the mixer was not running.
        Switch(rotationMeh, isPlay);
        if (!isPlay)
            ovenBell.Play();
    }

    /// <summary>Stops the mixer and the oven without ringing the bell.</summary>
    public void SilenceBakery()
    {
        // Stops the source directly, because RotateMehSound(false) would ring the bell.
        rotationMeh.Stop();
        ovenBake.Stop();
    }

    /// <summary>
    /// Keeps the two sounds opposite: ShopBackground(true) stops backgroundSound and plays
    /// shopBack, and ShopBackground(false) does the reverse. Leaving a room therefore starts the
    /// main background whatever its state was before.
    /// </summary>
    void SwapBackground(SoundSource room, bool isInside)
    {
        Switch(backgroundSound, !isInside);
        Switch(room, isInside);
    }

    static void Switch(SoundSource source, bool isPlay)
    {
        if (isPlay)
            source.Play();
        else
            source.Stop();
    }
}

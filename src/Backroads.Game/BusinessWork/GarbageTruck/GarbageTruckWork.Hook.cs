namespace Backroads.Game.Work;

// Emptying containers and unloading.
public sealed partial class GarbageTruckWork
{
    /// <summary>The hook's animation runs while this parameter is set.</summary>
    public const string CollectParameter = "isCollect";

    /// <summary>The container rolls up to the hook.</summary>
    public const float FetchSeconds = 2;

    /// <summary>The container goes up and tips, and as long again it comes down.</summary>
    public const float LiftSeconds = 2.5f;

    const float ReturnSeconds = 1;
    const float UnloadSeconds = 3;

    /// <summary>The hook is at work, or the truck is being unloaded.</summary>
    bool isBusy;

    public required Animator hookAnim { get; init; }

    public required HookControlButton hookButton { get; init; }

    public required ContainerInTruck containerInTruck { get; init; }

    /// <summary>The heap that grows behind the truck as it unloads.</summary>
    public required Entity Load { get; init; }

    public bool isRecycle { get; private set; }

    /// <summary>The container that the truck stands at.</summary>
    public GarbageContainer? currentContainer { get; private set; }

    public void SetCollectState(GarbageContainer container)
    {
        currentContainer = container;
        OfferHook(true, manualPushButton);
    }

    public void RemoveCollectState()
    {
        currentContainer = null;
        OfferHook(false, Emptied > 0 ? manualNextContainer : manualFistContainer);
    }

    public void EnterRecycleZone()
    {
        isRecycle = true;
        OfferHook(true, manualUnloadButton);
    }

    public void ExitRecycleZone()
    {
        isRecycle = false;
        OfferHook(false, OnwardManual);
    }

    public void CollectGarbage()
    {
        if (isRecycle)
            Run(UnloadProcess());
        else if (currentContainer is { isEmpty: false } container)
            Run(CollectionProcess(container));
    }

    // A truck that is nudged out of a zone and back must not start a second round of the hook.
    void OfferHook(bool isUsable, WordIDs manual)
    {
        if (isBusy)
            return;
        hookButton.ActiveCollider(isUsable);
        ShowManual(manual);
    }

    void SetBusy(bool isAtWork)
    {
        isBusy = isAtWork;
        ActiveDoorTriggers(!isAtWork);
        hookButton.ActiveCollider(false);
    }

    void ResetHook()
    {
        SetBusy(false);
        isRecycle = false;
        currentContainer = null;
        hookAnim.SetBool(CollectParameter, false);
        containerInTruck.InactiveState();
        Load.Hide();
    }

    IEnumerable<Wait> CollectionProcess(GarbageContainer container)
    {
        var sounds = AudioManager.Instance;
        SetBusy(true);
        ShowManual(Phrase.Of("shift.emptying"));
        hookAnim.SetBool(CollectParameter, true);
        sounds.HookMovement();
        yield return Wait.For(Run(Tween.Over(FetchSeconds, RollToHook)));

        container.Node.Hide();
        containerInTruck.CollectFullState();
        sounds.HookMovement();
        yield return Wait.Seconds(LiftSeconds);

        sounds.GarbageUnload();
        containerInTruck.CollectEmptyState();
        yield return Wait.Seconds(LiftSeconds);

        sounds.HookMovement();
        containerInTruck.InactiveState();
        container.SetDoneState();
        container.Node.Show();
        yield return Wait.For(Run(Tween.Over(ReturnSeconds, share => RollToHook(1 - share))));

        SetBusy(false);
        hookAnim.SetBool(CollectParameter, false);
        xpForWork += XPForContainer;
        moneyForWork += moneyForContainer;
        recycleStation.Show();
        ShowManual(OnwardManual);

        void RollToHook(float share) => container.RollTowards(truck.Entity.Pose, containerInTruck.Rest, share);
    }

    IEnumerable<Wait> UnloadProcess()
    {
        SetBusy(true);
        ShowManual(Phrase.Of("shift.unloading"));
        AudioManager.Instance.GarbageUnload();
        Load.Show();
        yield return Wait.For(Run(Tween.Over(UnloadSeconds, share => Load.Scale = new Vector3(float.Lerp(0.1f, 1, share)))));
        WorkIsDone();
    }
}

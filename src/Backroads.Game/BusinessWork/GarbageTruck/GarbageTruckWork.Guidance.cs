namespace Backroads.Game.Work;

// What the player is told, and what is marked for them.
public sealed partial class GarbageTruckWork
{
    const WordIDs manualTitle = WordIDs.garbageManualTitle;
    const WordIDs manualFistContainer = WordIDs.garbageFirstContainer;
    const WordIDs manualPushButton = WordIDs.garbagePushButton;
    const WordIDs manualNextContainer = WordIDs.garbageNextContainer;
    const WordIDs manualFinishWork = WordIDs.garbageFinalManual;
    const WordIDs manualUnloadButton = WordIDs.garbageUnloadButton;

    int Emptied => currentOrder?.CollectedContainersCounter() ?? 0;

    WordIDs OnwardManual => Emptied > 0 && Emptied < currentOrder?.containersInOder ? manualNextContainer : manualFinishWork;

    bool IsAtWheel => truck.Node.Get<CarStats>().IsDriven;

    bool NeedsDirections => IsRunning && !isBusy && !IsAtWheel;

    /// <summary>The route's next full container, while the player should drive to it. The map shows them all.</summary>
    public Entity? ContainerToReach() =>
        IsAtWheel && !hookButton.IsUsable ? currentOrder?.containers.Find(container => !container.isEmpty)?.Entity : null;

    /// <summary>The hook control, while the player should walk to it.</summary>
    public Entity? HookToUse() => NeedsDirections && hookButton.IsUsable ? hookButton.Entity : null;

    /// <summary>The truck, while the player should get into it.</summary>
    public Entity? TruckToEnter() => NeedsDirections && !hookButton.IsUsable ? truck.Entity : null;

    void ShowManual(WordIDs manual) => ShowManual(manual.Text());

    void ShowManual(Phrase currentManual)
    {
        var title = manualTitle.Text() + $" · {Emptied}/{currentOrder?.containersInOder}";
        WorkPanel.workManualPanel.ShowManual(title, currentManual);
    }
}

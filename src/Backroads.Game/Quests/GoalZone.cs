namespace Backroads.Game.Quests;

/// <summary>A place to reach. It tells the quest that waits for it once, and again only after it was hidden.</summary>
public sealed class GoalZone : Listed<GoalZone>
{
    /// <summary>A car that is faster is only passing by.</summary>
    const float FastestStopKmh = 12;

    public required string Message { get; init; }

    /// <summary>What shows the place. It goes when the place has been reached.</summary>
    public required Node Marks { get; init; }

    /// <summary>The player must be at the wheel of a car of their own.</summary>
    public bool NeedsOwnCar { get; init; }

    /// <summary>Something else that must hold, say that a companion has arrived too.</summary>
    public Func<bool>? IsOpen { get; init; }

    protected override void OnShow()
    {
        base.OnShow();
        Marks.Show();
    }

    protected override void OnZoneStay(Entity other)
    {
        if (!Marks.IsShown || !QuestController.Instance.Awaits(Message) || !HasArrived(other))
            return;
        Marks.Hide();
        QuestMessages.Send(Message);
    }

    bool HasArrived(Entity body)
    {
        var modes = ChangeController.Instance;
        if (body != modes.Traveller || modes.dialogueInProgress || DeathTrigger.Instance.IsRunning || IsOpen?.Invoke() == false)
            return false;
        if (!modes.playerInCar)
            return !NeedsOwnCar;
        return modes.currentCar!.speed <= FastestStopKmh && (!NeedsOwnCar || body.Get<CarStats>().persistenPlayerCar);
    }
}

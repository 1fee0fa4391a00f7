namespace Backroads.Playtest.Soak;

// Whatever it has got into, the visible buttons must lead back to free walking.
sealed partial class Monkey
{
    const int MostTries = 240;

    /// <summary>The keys that close, leave and confirm.</summary>
    static readonly Key[] WaysOut = [Key.Escape, Key.G, Key.E, Key.Enter];

    bool IsWalkingFreely => CanTravel && !Modes.playerInCar && Time.Scale == 1 && !DeathTrigger.Instance.IsRunning
        && (!MissionManager.Instance.isMissionActive || MayKeepTheLock);

    /// <summary>A delivery is cancelled at the wheel, and a quest's way out depends on its step.</summary>
    bool MayKeepTheLock => game.Delivery.deliveryInProgress || game.Story.questList.Active is not null;

    public void FindWayOut()
    {
        Note("looks for the way out");
        for (int tries = 0; !IsWalkingFreely; tries++)
        {
            if (tries == MostTries)
                throw new SoakFailure(
                    $"No way back to free walking, at time scale {Time.Scale}: {string.Join(" | ", game.VisibleTexts())}");
            var buttons = Pressable();
            var likely = buttons.FindAll(button => WaysOut.Contains(button.Shortcut));
            if ((dice.Chance(0.8f) ? likely : buttons) is { Count: > 0 } choice)
                Press(dice.Pick([.. choice]));
            game.Hold(Modes.playerInCar ? Key.Space : Key.None, 0.5f);
        }
    }
}

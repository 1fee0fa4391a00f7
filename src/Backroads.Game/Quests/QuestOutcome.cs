namespace Backroads.Game.Quests;

/// <summary>Announces for a few seconds that a quest was won, and what it paid, or that it failed.</summary>
public sealed class QuestOutcome : Component
{
    const float Seconds = 5;

    public required (Widget Toast, Label Title, Label Pay) Won { get; init; }

    public required (Widget Toast, Label Title) Failed { get; init; }

    protected override void OnStart() => QuestController.Instance.questList.Ended += Announce;

    void Announce(Quest quest, bool isWon)
    {
        // The game-over panel has a banner of its own.
        if (DeathTrigger.Instance.IsRunning)
            return;
        Won.Title.Text = Failed.Title.Text = quest.Title;
        Won.Pay.Text = $"+{quest.Payout} ₽";
        Won.Pay.Show(quest.Payout > 0);
        StopRoutines();
        Run(Show(isWon));
    }

    IEnumerable<Wait> Show(bool isWon)
    {
        while (Scene.Current.Screen.HasModal)
            yield return Wait.NextFrame;
        Won.Toast.Show(isWon);
        Failed.Toast.Show(!isWon);
        yield return Wait.RealSeconds(Seconds);
        Won.Toast.Hide();
        Failed.Toast.Hide();
    }
}

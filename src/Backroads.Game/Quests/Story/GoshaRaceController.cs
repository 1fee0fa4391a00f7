namespace Backroads.Game.Quests;

/// <summary>At the start of Gosha's race: tells the quest when the countdown has run out.</summary>
public sealed class GoshaRaceController : Component
{
    const float CountdownSeconds = 3;

    /// <summary>Takes the offer, and puts the car on the start line.</summary>
    public required Button activeRaceButton { get; init; }

    /// <summary>Starts the countdown.</summary>
    public required Button startRaceButton { get; init; }

    QuestControl questControl => Node.Get<QuestControl>();

    public void SetactiveRaceButton() => Run(ListenForStart());

    public void CoolDownBeforeMessage() => Run(TellOfStart());

    protected override void OnZoneEnter(Entity other)
    {
        if (other.IsCar())
            ListenOnce(activeRaceButton, SetactiveRaceButton);
    }

    protected override void OnZoneExit(Entity other)
    {
        if (other.IsCar())
            activeRaceButton.RemoveListener(SetactiveRaceButton);
    }

    // All races share the buttons.
    protected override void OnHide()
    {
        activeRaceButton.RemoveListener(SetactiveRaceButton);
        startRaceButton.RemoveListener(CoolDownBeforeMessage);
    }

    static void ListenOnce(Button button, Action listener)
    {
        button.RemoveListener(listener);
        button.AddListener(listener);
    }

    IEnumerable<Wait> ListenForStart()
    {
        while (RaceTriggerPanel.Existing is null)
            yield return Wait.NextFrame;
        ListenOnce(startRaceButton, CoolDownBeforeMessage);
    }

    IEnumerable<Wait> TellOfStart()
    {
        yield return Wait.Seconds(CountdownSeconds);
        questControl.SendToMessageSystem(QuestMessages.StartRace);
        Node.Hide();
    }
}

namespace Backroads.Game.Quests;

/// <summary>A bag to carry somewhere. The player may do other things on the way.</summary>
public sealed class FirstJobForIldar : SideQuest
{
    public required Entity bagDestination { get; init; }

    public required int reward { get; init; }

    protected override Quest Quest => Story.FirstJobForIldar;

    protected override int Reward => reward;

    protected override bool TakesLock => false;

    protected override void ShowGoals(bool shown) => bagDestination.Show(shown);
}

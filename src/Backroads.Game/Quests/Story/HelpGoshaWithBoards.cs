/*
 * Runs the board hunt around one flag: SpawnBoards takes the story lock and puts a board at each
 * spawn point, then QuestComplete pays and moves the story on, or Restart fails the quest.
 */
namespace Backroads.Game.Quests;

/// <summary>The third quest: Gosha's boards lie all over the road.</summary>
public sealed class HelpGoshaWithBoards : StoryQuest
{
    public required Func<Pose, Entity> BoardTemplate { get; init; }

    public required IReadOnlyList<Pose> boardSpawnPoints { get; init; }

    public required int reward { get; init; }

    public bool isStartSpawnBoards { get; private set; }

    protected override Quest Quest => Story.helpGoshaWithBoards;

    protected override bool IsVillagerLeaving => isStartSpawnBoards;

    public void SpawnBoards()
    {
        Begin("mission_3_start");
        isStartSpawnBoards = true;
        foreach (var point in boardSpawnPoints)
            Scene.Current.Root.Add(BoardTemplate(point).With(new DestroyBoardsToRestart(this)));
    }

    public void QuestComplete()
    {
        isStartSpawnBoards = false;
        // Paid before Complete, which raises the saved quest count and then hides this quest's
        // part of the world.
        Pay(reward);
        Complete("mission_3_end");
    }

    public void Restart()
    {
        isStartSpawnBoards = false;
        Fail();
    }
}

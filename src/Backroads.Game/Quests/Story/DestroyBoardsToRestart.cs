namespace Backroads.Game.Quests;

/// <summary>Clears a board away once the attempt that it belongs to is over.</summary>
public sealed class DestroyBoardsToRestart(HelpGoshaWithBoards quest) : Component
{
    protected override void OnFrame()
    {
        if (!quest.isStartSpawnBoards)
            Node.Destroy();
    }
}

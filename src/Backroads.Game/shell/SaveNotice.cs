namespace Backroads.Game.Shell;

/// <summary>Tells the player when progress is not being saved, and in the menu that a damaged save was set aside.</summary>
public sealed class SaveNotice : Component
{
    public required Node failingPanel { get; init; }

    public Node? damagedPanel { get; init; }

    protected override void OnStart() => damagedPanel?.Show(SavedData.Store.SetAsideAs is not null);

    protected override void OnFrame() => failingPanel.Show(SavedData.Store.IsFailing);
}

namespace Backroads.Game.Work;

/// <summary>Asks whether the player really means to leave a shift unfinished.</summary>
public sealed class LeaveWorkPanel : Component
{
    public required Button leaveWorkButton { get; init; }

    public required Button noButton { get; init; }

    public void ClosePanel() => Node.Hide();

    protected override void OnWake()
    {
        leaveWorkButton.Bind(() => BusinessWorkManager.Instance.RunningWork?.FinishWork()).Bind(ClosePanel);
        noButton.Bind(ClosePanel);
    }
}

namespace Backroads.Game.Work;

/// <summary>Knows the shifts, and which of them is on offer or running.</summary>
public sealed class BusinessWorkManager : Singleton<BusinessWorkManager>
{
    public required IReadOnlyList<BusinessWork> businessWorks { get; init; }

    /// <summary>The shift of the entrance that the player entered last.</summary>
    public BusinessWork? currentWork { get; private set; }

    public BusinessWork? RunningWork => currentWork is { IsRunning: true } ? currentWork : null;

    public BusinessWork? GetCurrentWork(int id) => businessWorks.LastOrDefault(work => work.workID == id);

    public void ActivateCurrentWork(int id)
    {
        currentWork = GetCurrentWork(id);
        currentWork?.Node.Show();
    }

    public void DeactivateCurrentWork()
    {
        foreach (var work in businessWorks.Where(work => !work.isActiveInWorld))
            work.Node.Hide();
        currentWork = null;
    }

    /// <summary>A shift that was only offered, or already left, holds no lock and must not release another's.</summary>
    public void EndWorkByDeath()
    {
        RunningWork?.DeathDuringWork();
        DeactivateCurrentWork();
    }
}

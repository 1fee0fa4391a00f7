/*
 * Runs a course in which a reached checkpoint marks itself done and calls DoneCheckPoint, which
 * recounts and shows the next one. The number of points done serves as the index of the next,
 * which holds because they are reached in list order.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>A course of checkpoints driven in order, of which only the next is shown.</summary>
public abstract class CheckPointMission : CountingMission
{
    public required Entity environment { get; init; }
    public required Pose carSpawn { get; init; }
    public required IReadOnlyList<MiniCheckPoint> checkPoints { get; init; }

    public override Entity Level => environment;
    protected override int Goals => checkPoints.Count;
    protected override int GoalsReached => checkPoints.Count(point => point.isDone);

    public void DoneCheckPoint()
    {
        Recount();
        // After the second of five points the counter is 2, which shows checkPoints[2]. After the
        // last it matches no index, so all are hidden.
        NextCheckPoint(counter);
        AudioManager.Instance.CheckPointSound();
    }

    protected override void PreStart()
    {
        StartByCar(carSpawn);
        foreach (var point in checkPoints)
            point.isDone = false;
        NextCheckPoint(0);
    }

    void NextCheckPoint(int index)
    {
        for (int i = 0; i < checkPoints.Count; i++)
            checkPoints[i].Node.Show(i == index);
    }
}

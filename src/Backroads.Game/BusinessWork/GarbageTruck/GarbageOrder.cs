/*
 * Finds the containers of one route and links them to the GarbageTruckWork above: a container
 * reports its id, and the order passes on the container itself. It also shows and refills them for
 * a shift and hides them afterwards.
 */
namespace Backroads.Game.Work;

/// <summary>One route: the containers below it.</summary>
public sealed class GarbageOrder : Component
{
    /// <summary>
    /// Searched on first use and then kept. Hidden containers count too, since FinishWorkState
    /// hides them.
    /// </summary>
    public List<GarbageContainer> containers => field ??= Node.FindAllInChildren<GarbageContainer>(includeHidden: true);

    public int containersInOder => containers.Count;

    GarbageTruckWork controller => Node.FindInParents<GarbageTruckWork>()!;

    public int CollectedContainersCounter() => containers.Count(container => container.isEmpty);

    public void SetCurrentContainer(int id)
    {
        if (containers.FindLast(container => container.containerID == id) is { } found)
            controller.SetCollectState(found);
    }

    public void ExitContainerZone() => controller.RemoveCollectState();

    public void StartWorkState()
    {
        foreach (var container in containers)
        {
            container.Node.Show();
            container.SetStartState();
        }
    }

    public void FinishWorkState()
    {
        foreach (var container in containers)
            container.Node.Hide();
    }
}

namespace Backroads.Game.Work;

/// <summary>The container on the hook, which stands in for the one from the kerb while it is lifted.</summary>
public sealed class ContainerInTruck : Component
{
    public required Node trash { get; init; }

    /// <summary>Where it stands while the hook is down, in the truck's frame.</summary>
    public required Vector3 Rest { get; init; }

    public void CollectFullState() => Set(isOnHook: true, isFull: true);

    public void CollectEmptyState() => Set(isOnHook: true, isFull: false);

    public void InactiveState() => Set(isOnHook: false, isFull: true);

    void Set(bool isOnHook, bool isFull)
    {
        Node.Show(isOnHook);
        trash.Show(isFull);
    }
}

namespace Backroads.Game.MiniMissions;

/// <summary>A balloon that has wandered off.</summary>
public sealed class Baloon : Collectable
{
    protected override void Report() => Node.FindInParents<CollectBaloons>()!.CollectBaloon();
}

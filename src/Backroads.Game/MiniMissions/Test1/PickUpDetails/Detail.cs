namespace Backroads.Game.MiniMissions;

/// <summary>A part that a car has shed.</summary>
public sealed class Detail : Collectable
{
    protected override void Report() => Node.FindInParents<PickUpDetails>()!.DetailCollect();
}

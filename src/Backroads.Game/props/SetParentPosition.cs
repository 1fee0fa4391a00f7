namespace Backroads.Game.Props;

/// <summary>Brings the parent to where this entity was put, so that the parent can serve as its pivot.</summary>
public sealed class SetParentPosition : Component
{
    protected override void OnStart()
    {
        ((Entity)Entity.Parent!).LocalPose = Entity.LocalPose;
        Entity.LocalPose = Pose.Origin;
    }
}

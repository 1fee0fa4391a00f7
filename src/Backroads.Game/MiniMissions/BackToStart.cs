namespace Backroads.Game.MiniMissions;

/// <summary>Puts a moving part of a level back where it was built whenever the level is shown.</summary>
public sealed class BackToStart : Component
{
    Pose start;

    protected override void OnWake() => start = Entity.LocalPose;

    protected override void OnShow() => Entity.LocalPose = start;
}

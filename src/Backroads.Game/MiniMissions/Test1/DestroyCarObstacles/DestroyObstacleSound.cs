namespace Backroads.Game.MiniMissions;

/// <summary>The crash of an obstacle that a car hits.</summary>
public sealed class DestroyObstacleSound : Component
{
    protected override void OnImpact(Impact impact)
    {
        if (impact.Other.IsCar())
            AudioManager.Instance.CrashObstacleSound();
    }
}

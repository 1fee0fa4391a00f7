namespace Backroads.Game.MiniMissions;

/// <summary>A sack of flour. Once unloaded it stays counted, wherever it goes.</summary>
public sealed class SackOfFloor : PickableObject
{
    public required Pose startSpawn { get; init; }
    public bool isUnloaded { get; set; }

    public void ResetMission()
    {
        PutAt(startSpawn);
        isUnloaded = false;
    }
}

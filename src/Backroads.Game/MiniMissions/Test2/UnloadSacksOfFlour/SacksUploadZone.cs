/*
 * Flags a sack that enters while the mission runs, and has the mission recount.
 */
namespace Backroads.Game.MiniMissions;

/// <summary>Where the sacks go.</summary>
public sealed class SacksUploadZone : Component
{
    UnloadSacksOfFlour controller => field ??= Node.FindInParents<UnloadSacksOfFlour>()!;

    protected override void OnZoneEnter(Entity other)
    {
        if (other.Find<SackOfFloor>() is not { } sack || !controller.IsRunning)
            return;
        // Set before CheckSacks, whose count reads this flag.
        sack.isUnloaded = true;
        controller.CheckSacks();
    }
}

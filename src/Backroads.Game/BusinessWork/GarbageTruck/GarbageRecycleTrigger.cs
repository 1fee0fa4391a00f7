/*
 * Passes the truck's coming and going in the bay to the GarbageTruckWork above it, whose isRecycle
 * flag makes CollectGarbage unload; other entities are ignored.
 */
namespace Backroads.Game.Work;

/// <summary>The bay of the recycling station, where the truck unloads.</summary>
public sealed class GarbageRecycleTrigger : Component
{
    GarbageTruckWork controller => Node.FindInParents<GarbageTruckWork>()!;

    protected override void OnZoneEnter(Entity other)
    {
        if (GarbageTruckWork.IsTruck(other))
            controller.EnterRecycleZone();
    }

    protected override void OnZoneExit(Entity other)
    {
        if (GarbageTruckWork.IsTruck(other))
            controller.ExitRecycleZone();
    }
}

/*
 * Filters zone events by IsPlayer before passing them to subclasses; the raw handlers are sealed
 * so that no subclass can bypass the check.
 */
namespace Backroads.Game.Player;

/// <summary>A zone that notices only the player on foot.</summary>
public abstract class PlayerZone : Component
{
    protected abstract void OnPlayerEnter();

    protected virtual void OnPlayerExit()
    {
    }

    protected sealed override void OnZoneEnter(Entity other)
    {
        if (other.IsPlayer())
            OnPlayerEnter();
    }

    protected sealed override void OnZoneExit(Entity other)
    {
        if (other.IsPlayer())
            OnPlayerExit();
    }
}

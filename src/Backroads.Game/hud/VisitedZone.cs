namespace Backroads.Game.Hud;

/// <summary>A zone that offers something to the player, or to their car, until that visit ends in any way.</summary>
public abstract class VisitedZone : Component
{
    /// <summary>The player, or the car that they drive.</summary>
    protected Entity? Visitor { get; set; }

    /// <summary>Takes the offer off the HUD.</summary>
    protected abstract void Withdraw(Entity visitor);

    protected void EndVisit()
    {
        if (Visitor is not { } visitor)
            return;
        Visitor = null;
        Withdraw(visitor);
    }

    protected sealed override void OnZoneExit(Entity other)
    {
        if (other == Visitor)
            EndVisit();
    }

    // Neither getting in or out of a car nor hiding the zone raises an exit.
    protected override void OnFrame()
    {
        if (Visitor != ChangeController.Instance.Traveller)
            EndVisit();
    }

    protected override void OnHide() => EndVisit();
}

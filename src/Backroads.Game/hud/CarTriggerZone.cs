namespace Backroads.Game.Hud;

/// <summary>A zone that binds the car-trigger button while the car that the player drives is in it.</summary>
public abstract class CarTriggerZone(CarInteractableTrigger trigger, float fastestKmh = float.PositiveInfinity)
    : VisitedZone
{
    protected virtual bool IsOpen => true;

    /// <summary>Whether the button comes back when something else has cleared it during a visit.</summary>
    protected virtual bool OffersAgain => true;

    protected virtual void OnArrival()
    {
    }

    protected virtual void OnDeparture()
    {
    }

    protected override void OnZoneStay(Entity other)
    {
        if (other == Visitor && (CarCanvas.Instance.carTriggersButton.IsShown || !OffersAgain))
            return;
        if (!IsOpen || !IsDrivenSlowly(other))
            return;
        Visitor = other;
        CarCanvas.Instance.SetInteractButton(trigger);
        OnArrival();
    }

    protected sealed override void Withdraw(Entity visitor)
    {
        CarCanvas.Existing?.DeleteAllListeners();
        OnDeparture();
    }

    bool IsDrivenSlowly(Entity body) => body.Find<CarStats>() is { IsDriven: true } stats && stats.car.speed <= fastestKmh;
}

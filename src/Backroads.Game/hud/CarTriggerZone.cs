namespace Backroads.Game.Hud;

/// <summary>A zone that binds the car-trigger button while the car that the player drives is in it.</summary>
public abstract class CarTriggerZone(CarInteractableTrigger trigger, float fastestKmh = float.PositiveInfinity) : Component
{
    Entity? visitor;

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
        if (other == visitor && (CarCanvas.Instance.carTriggersButton.IsShown || !OffersAgain))
            return;
        if (!IsOpen || other.Find<CarStats>() is not { IsDriven: true } driven || driven.car.speed > fastestKmh)
            return;
        visitor = other;
        CarCanvas.Instance.SetInteractButton(trigger);
        OnArrival();
    }

    protected override void OnZoneExit(Entity other)
    {
        if (other == visitor)
            Withdraw();
    }

    // Neither getting out nor hiding the zone raises an exit.
    protected override void OnFrame()
    {
        if (visitor != ChangeController.Instance.Traveller)
            Withdraw();
    }

    protected override void OnHide() => Withdraw();

    void Withdraw()
    {
        if (visitor is null)
            return;
        visitor = null;
        CarCanvas.Existing?.DeleteAllListeners();
        OnDeparture();
    }
}

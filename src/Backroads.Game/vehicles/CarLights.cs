namespace Backroads.Game.Vehicles;

/// <summary>The flares of a car's headlights.</summary>
public sealed class CarLights : Component
{
    List<LensFlare> carLights = [];

    public void SwitchLights(bool on)
    {
        foreach (var flare in carLights)
            flare.IsEnabled = on;
    }

    /// <summary>The flares are on unless the active player vehicle's high beam is.</summary>
    public void OnOrOffLensFlare() => SwitchLights(VehicleRegistry.Instance.activePlayerVehicle is not { highBeam: true });

    protected override void OnStart()
    {
        carLights = Node.FindAllInChildren<LensFlare>(includeHidden: true);
        SwitchLights(false);
    }
}

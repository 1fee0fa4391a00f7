namespace Backroads.Kits.Vehicles;

/// <summary>The glare round a headlight, seen while this is enabled and its lamp burns.</summary>
public sealed class LensFlare : Component
{
    public required LampView Glare { get; init; }

    protected override void OnWake() => Glare.IsEnabled = false;

    protected override void OnShow() => Glare.IsEnabled = true;

    protected override void OnHide() => Glare.IsEnabled = false;
}

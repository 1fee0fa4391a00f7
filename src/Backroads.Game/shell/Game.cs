namespace Backroads.Game.Shell;

/// <summary>The start-up switch of a game scene: on-screen driving controls on the mobile platform only.</summary>
public sealed class Game : Component
{
    public required VehicleSettings Settings { get; init; }

    /// <summary>Leaves the switch as it was authored.</summary>
    public bool isTest { get; init; }

    protected override void OnWake()
    {
        if (!isTest)
            Settings.mobileControlsEnabled = Runtime.Host.IsTouch;
    }

    protected override void OnStart() => AdsManager.Existing?.ShowInterstitialByTime();
}

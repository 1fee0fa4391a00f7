namespace Backroads.Kits.Vehicles;

/// <summary>From where the player sees the road.</summary>
public enum CarCameraMode
{
    Chase = 0,
    Bonnet = 1,
    Cabin = 2,
}

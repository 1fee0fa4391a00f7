namespace Backroads.Kits.Sky;

/// <summary>Turns its camera after the sun by day and the moon by night, keeping the horizon in the picture.</summary>
public sealed class SkyGazer : Component
{
    const float Pitch = 0.3f;
    const float TurnRate = 0.7f;

    /// <summary>The sun is watched from this far below the horizon, so that no dawn or dusk is missed.</summary>
    const float Twilight = -0.25f;

    float yaw;

    static float Bearing
    {
        get
        {
            var air = Scene.Current.Atmosphere;
            return YawOf(air.ToSun.Y > Twilight ? air.ToSun : air.ToMoon);
        }
    }

    protected override void OnShow() => yaw = Bearing;

    protected override void OnLateFrame()
    {
        yaw += WrapAngle(Bearing - yaw) * Ease(TurnRate, Time.RealDelta);
        Entity.Rotation = Turn(yaw, Pitch);
    }
}

namespace Backroads.Engine.Graphics;

/// <summary>The sky and the light of a scene. Left alone it is a clear morning.</summary>
public sealed class Atmosphere
{
    public Vector3 ToSun { get; set; } = Unit(V(0.5f, 0.65f, 0.55f));

    public Vector3 ToMoon { get; set; } = -Up;

    /// <summary>Towards whichever of the two casts the shadows.</summary>
    public Vector3 ToLight { get; set; } = Unit(V(0.5f, 0.65f, 0.55f));

    public Paint Zenith { get; set; } = 0x3577D2;

    public Paint Horizon { get; set; } = 0xBEDAEE;

    public Paint SunGlow { get; set; } = 0x1E1A0C;

    public Paint Clouds { get; set; } = 0xFFFDF8;

    public Paint Light { get; set; } = 0xE8D9B8;

    public Paint SkyAmbient { get; set; } = 0x92A6CC;

    public Paint GroundAmbient { get; set; } = 0x86826C;

    /// <summary>0 by day and 1 in the dark, when lamps burn.</summary>
    public float Night { get; set; }

    public bool AreWindowsLit { get; set; }

    /// <summary>Seconds that the clouds have drifted and the water has rippled.</summary>
    public float Drift { get; set; }
}

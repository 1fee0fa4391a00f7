namespace Backroads.Engine.Graphics;

/// <summary>The sky and the light of a scene. Left alone it is a clear morning.</summary>
public sealed class Atmosphere
{
    /// <summary>The light of every room beneath the map: warm, and from so high that furniture shades the floor.</summary>
    public static Atmosphere OfRoom() => new()
    {
        IsRoom = true,
        ToLight = Unit(V(0.22f, 1, 0.3f)),
        Zenith = 0xD8CCB8,
        Horizon = 0xB8A890,
        SunGlow = 0x000000,
        Light = 0x867E70,
        SkyAmbient = 0xC8C2BA,
        GroundAmbient = 0xC8BCAC,
        Night = 1,
    };

    public bool IsRoom { get; private init; }

    public Vector3 ToSun { get; set; } = Unit(V(0.5f, 0.65f, 0.55f));

    public Vector3 ToMoon { get; set; } = -Up;

    /// <summary>Towards whichever of the two casts the shadows.</summary>
    public Vector3 ToLight { get; set; } = Unit(V(0.5f, 0.65f, 0.55f));

    public Paint Zenith { get; set; } = 0x3577D2;

    public Paint Horizon { get; set; } = 0xBEDAEE;

    public Paint SunGlow { get; set; } = 0x1E1A0C;

    public Paint Clouds { get; set; } = 0xFFFDF8;

    public Paint Light { get; set; } = 0xE0D0AA;

    public Paint SkyAmbient { get; set; } = 0xA2B4D6;

    public Paint GroundAmbient { get; set; } = 0xA49C86;

    /// <summary>0 by day and 1 in the dark, when lamps burn.</summary>
    public float Night { get; set; }

    public bool AreWindowsLit { get; set; }

    /// <summary>Seconds that the clouds have drifted and the water has rippled.</summary>
    public float Drift { get; set; }
}

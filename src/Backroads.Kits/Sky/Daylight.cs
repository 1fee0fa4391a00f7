namespace Backroads.Kits.Sky;

/// <summary>The sky and the light at an hour of a late-summer day at 56 degrees north.</summary>
public static class Daylight
{
    const float Latitude = 0.977f;
    const float Declination = 0.22f;
    const float SolarNoon = 13.4f;
    const float MoonHoursBehind = 8.5f;

    /// <summary>Below this height of the sun the moon casts the shadows. Neither gives any light just then.</summary>
    const float Twilight = -0.04f;

    static readonly Look[] Looks =
    [
        new(-0.2f, 0x0C1638, 0x2A3E6A, 0x000000, 0x344266, 0x62749C, 0x6878A8, 0x485272),
        new(Twilight, 0x22326A, 0xA87888, 0x80400A, 0xA06880, 0x000000, 0x8486B4, 0x585068),
        new(0.07f, 0x44599A, 0xEAA484, 0x5C4408, 0xF5A78E, 0xFFAA60, 0xA09CC4, 0x8C746C),
        new(0.22f, 0x4070BC, 0xE8CFAE, 0x44340A, 0xFFE6C8, 0xF6C484, 0xB2B8D4, 0xBAA68A),
        new(0.45f, 0x3577D2, 0xBEDAEE, 0x1E1A0C, 0xFFFDF8, 0xD8C8A2, 0xB0BEDA, 0xBEB29A),
    ];

    /// <summary>Towards the sun, which rises in the east and stands south at noon.</summary>
    public static Vector3 ToSun(float hour)
    {
        var (sin, cos) = SinCos((hour - SolarNoon) / 24 * Tau);
        float overEquator = Cos(Declination) * cos;
        return V(
            -Cos(Declination) * sin,
            Sin(Latitude) * Sin(Declination) + Cos(Latitude) * overEquator,
            Sin(Latitude) * overEquator - Cos(Latitude) * Sin(Declination));
    }

    public static void Apply(Atmosphere air, float hour)
    {
        var sun = air.ToSun = ToSun(hour);
        var moon = air.ToMoon = ToSun(hour - MoonHoursBehind);
        // Light that came from as low as they stand would throw endless shadows.
        air.ToLight = Unit(sun.Y > Twilight ? sun with { Y = Max(sun.Y, 0.12f) + 0.06f } : moon with { Y = Max(moon.Y, 0.5f) });
        air.Night = Smooth(0.14f, -0.03f, sun.Y);

        int next = 1;
        while (next < Looks.Length - 1 && Looks[next].SunHeight < sun.Y)
            next++;
        var (from, to) = (Looks[next - 1], Looks[next]);
        float share = Smooth(from.SunHeight, to.SunHeight, sun.Y);
        air.Zenith = from.Zenith.Mix(to.Zenith, share);
        air.Horizon = from.Horizon.Mix(to.Horizon, share);
        air.SunGlow = from.SunGlow.Mix(to.SunGlow, share);
        air.Clouds = from.Clouds.Mix(to.Clouds, share);
        air.Light = from.Light.Mix(to.Light, share);
        air.SkyAmbient = from.SkyAmbient.Mix(to.SkyAmbient, share);
        air.GroundAmbient = from.GroundAmbient.Mix(to.GroundAmbient, share);
    }

    /// <param name="SunHeight">The sine of the sun's elevation.</param>
    sealed record Look(
        float SunHeight, Paint Zenith, Paint Horizon, Paint SunGlow, Paint Clouds,
        Paint Light, Paint SkyAmbient, Paint GroundAmbient);
}

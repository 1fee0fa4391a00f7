using Backroads.Desktop.Rendering.Lighting;

namespace Backroads.Desktop.Rendering;

/// <summary>What a <see cref="Quality"/> comes down to. Ranges are in metres from the camera.</summary>
sealed record QualityProfile
{
    public required float NearRange { get; init; }

    public required float MiddleRange { get; init; }

    /// <summary>Where the haze has swallowed everything.</summary>
    public required float ViewRange { get; init; }

    /// <summary>Beyond this, light is worked out for corners rather than pixels, with no shadows or lamps.</summary>
    public required float FineShadingRange { get; init; }

    public required float ShadowRange { get; init; }

    public required int ShadowMapSize { get; init; }

    /// <summary>Scenery's shadows are redrawn over as many frames as it takes at this pace.</summary>
    public required int ShadowTrianglesPerFrame { get; init; }

    public required float ModelShadowRange { get; init; }

    public required int ModelShadowMapSize { get; init; }

    /// <summary>A model whose radius is less than this share of its distance is too small to draw.</summary>
    public required float SmallestModel { get; init; }

    public required int Lamps { get; init; }

    /// <summary>Samples to a pixel, or 0 for plain drawing.</summary>
    public required int Samples { get; init; }

    /// <summary>In a window with more than this the world is drawn smaller and enlarged. The interface never is.</summary>
    public int MostPixels { get; init; } = int.MaxValue;

    /// <summary>Beyond this, surfaces show neither grain nor the shadows of models.</summary>
    public float CloseRange => ModelShadowRange * (1 + SunShadows.Lead);

    public static QualityProfile Of(Quality quality) => quality switch
    {
        Quality.Low => new()
        {
            NearRange = 22,
            MiddleRange = 90,
            ViewRange = 750,
            FineShadingRange = 75,
            ShadowRange = 64,
            ShadowMapSize = 1536,
            ShadowTrianglesPerFrame = 8_000,
            ModelShadowRange = 26,
            ModelShadowMapSize = 1024,
            SmallestModel = 0.003f,
            Lamps = 6,
            Samples = 0,
            MostPixels = 1280 * 720,
        },
        Quality.Medium => new()
        {
            NearRange = 45,
            MiddleRange = 160,
            ViewRange = 1300,
            FineShadingRange = 300,
            ShadowRange = 90,
            ShadowMapSize = 2048,
            ShadowTrianglesPerFrame = 16_000,
            ModelShadowRange = 36,
            ModelShadowMapSize = 2048,
            SmallestModel = 0.001f,
            Lamps = 12,
            Samples = 4,
            MostPixels = 2560 * 1440,
        },
        _ => new()
        {
            NearRange = 70,
            MiddleRange = 240,
            ViewRange = 1800,
            FineShadingRange = 1800,
            ShadowRange = 140,
            ShadowMapSize = 4096,
            ShadowTrianglesPerFrame = int.MaxValue,
            ModelShadowRange = 48,
            ModelShadowMapSize = 4096,
            SmallestModel = 0.0005f,
            Lamps = 16,
            Samples = 4,
        },
    };

    public DetailLevel DetailAt(float distance) =>
        distance < NearRange ? DetailLevel.Near : distance < MiddleRange ? DetailLevel.Middle : DetailLevel.Far;
}

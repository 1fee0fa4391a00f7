namespace Backroads.World.Map;

/// <summary>
/// The lie of the land before the river cut it and anything was built. Roads and plots take their heights from it.
/// </summary>
public static class Relief
{
    /// <summary>The height of the meadows by the water, and so of the bridges.</summary>
    public const float ValleyFloor = 3;

    static readonly Terrace[] Terraces =
    [
        new(V(-450, 20), Radius: 150, Height: 15, Roll: 0.13f),
        new(V(450, -30), Radius: 140, Height: 11, Roll: 0.13f),
        new(V(-250, -520), Radius: 185, Height: 13, Roll: 0),
        new(V(-560, 500), Radius: 185, Height: 12, Roll: 0),
        new(V(-20, 560), Radius: 165, Height: ValleyFloor, Roll: 0),
    ];

    static readonly Knoll[] Knolls =
    [
        new(V(-90, 205), Radius: 150, Height: 17),
        new(V(-70, -215), Radius: 150, Height: 10),
        new(V(-590, -270), Radius: 170, Height: 26),
        new(V(640, -600), Radius: 230, Height: 14),
        new(V(385, 215), Radius: 105, Height: 12),
        new(V(610, 530), Radius: 170, Height: 26),
    ];

    public static float HeightAt(Vector2 point)
    {
        float shore = Waters.ShoreGap(point);
        float rolling = 2 + Noise.At(point.X / 210 + 31, point.Y / 210 + 17) * 15;
        rolling += Noise.At(point.X / 85 + 5, point.Y / 85 + 9) * 3;
        float height = ValleyFloor + rolling * Smooth(25, 290, shore);
        foreach (var knoll in Knolls)
            height += knoll.Height * Smooth(knoll.Radius, 0, Vector2.Distance(point, knoll.Centre)) * Smooth(15, 80, shore);
        foreach (var terrace in Terraces)
            height = terrace.Flatten(point, height);
        return height + Rim(point) * Smooth(5, 110, shore);
    }

    /// <summary>The hills that close the map.</summary>
    static float Rim(Vector2 point)
    {
        float outward = Max(Abs(point.X), Abs(point.Y));
        return Smooth(715, 860, outward) * (26 + 46 * Noise.At(point.X / 170 + 3, point.Y / 170 + 50));
    }

    readonly record struct Knoll(Vector2 Centre, float Radius, float Height);

    /// <summary>Ground fit to build on, which keeps the share <paramref name="Roll"/> of its hills.</summary>
    readonly record struct Terrace(Vector2 Centre, float Radius, float Height, float Roll)
    {
        const float Blend = 150;

        public float Flatten(Vector2 point, float wild) =>
            float.Lerp(wild, Height, (1 - Roll) * Smooth(Radius + Blend, Radius, Vector2.Distance(point, Centre)));
    }
}

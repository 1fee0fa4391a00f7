/*
 * Answers which wood grows at a point by starting from a ragged rim of firs far from the origin,
 * letting the thickest grove replace it, then clearing the result on crops and thinning it near
 * districts. One noise value roughens both the rim and the groves.
 */
namespace Backroads.World.Map;

/// <summary>Where the forests and groves stand.</summary>
public static class Woods
{
    const float RimBegins = 700;

    static readonly Grove[] Groves =
    [
        new(WoodKind.Pine, V(530, -540), V(270, 215)),
        new(WoodKind.Pine, V(650, -290), V(125, 150)),
        new(WoodKind.Birch, V(-215, 215), V(75, 115)),
        new(WoodKind.Birch, V(40, 230), V(75, 85)),
        new(WoodKind.Birch, V(-205, 385), V(70, 55)),
        new(WoodKind.Birch, V(20, -270), V(65, 70)),
        new(WoodKind.Birch, V(-400, -335), V(70, 55)),
        new(WoodKind.Birch, V(330, -290), V(85, 70)),
        new(WoodKind.Birch, V(480, 385), V(65, 55)),
        new(WoodKind.Birch, V(-510, 250), V(95, 50)),
        new(WoodKind.Fir, V(-670, -400), V(110, 190)),
        new(WoodKind.Fir, V(30, -660), V(85, 80)),
        new(WoodKind.Fir, V(640, 610), V(150, 150)),
        new(WoodKind.Fir, V(-270, 660), V(70, 80)),
    ];

    /// <summary>The wood at a point and how thick it is, from 0 outside to 1 well within.</summary>
    public static (WoodKind Kind, float Thickness) At(Vector2 point)
    {
        float ragged = Noise.At(point.X / 45 + 7, point.Y / 45 + 70) - 0.5f;
        // Taking the larger of the two distances makes the rim a square rather than a circle.
        float outward = Max(Abs(point.X), Abs(point.Y)) + ragged * 50;
        var (kind, thickness) = (WoodKind.Fir, Smooth(RimBegins, RimBegins + 25, outward));
        foreach (var grove in Groves)
        {
            // The length is 1 on the ellipse's edge, so without the raggedness a grove is full up
            // to 0.8 of its radii and gone at 1.
            float within = Smooth(1, 0.8f, ((point - grove.Centre) / grove.Radii).Length() + ragged * 0.35f);
            if (within > thickness)
                (kind, thickness) = (grove.Kind, within);
        }
        // Testing the thickness first spares the crop lookup wherever no tree could stand.
        if (thickness == 0 || Farmland.CropAt(point) is not null)
            return (kind, 0);
        return (kind, thickness * Smooth(-10, 10, Atlas.DistrictGap(point)));
    }

    readonly record struct Grove(WoodKind Kind, Vector2 Centre, Vector2 Radii);
}

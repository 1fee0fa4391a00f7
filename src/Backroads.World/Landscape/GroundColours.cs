/*
 * Works out ground and water colours from noise, woods and height above the water. Land mixes its
 * layers in order, so a later one covers those before it.
 */
namespace Backroads.World.Landscape;

/// <summary>The colour of the bare ground and of the water.</summary>
static class GroundColours
{
    static readonly Paint DryGrass = 0xA8A850;
    static readonly Paint LushGrass = 0x4E8438;
    static readonly Paint ForestFloor = 0x3C5C32;
    static readonly Paint PineFloor = 0x66703C;
    static readonly Paint Shallows = 0x4A8C8C;

    public static Paint Land(Vector2 point)
    {
        var (x, z) = (point.X, point.Y);
        var paint = Palette.Grass.Mix(Palette.Meadow, Noise.At(x / 11, z / 11) * 0.45f + Noise.At(x / 47, z / 47) * 0.55f);
        // The added 40 reads another part of the noise, so dry patches do not follow the meadow
        // pattern.
        paint = paint.Mix(DryGrass, Smooth(0.55f, 0.85f, Noise.At(x / 90 + 40, z / 90)) * 0.6f);

        float height = Terrain.Height(point) - Waters.Level;
        // The limits run downwards: nothing at 5 above the water, the full 0.35 at 3 and below.
        paint = paint.Mix(LushGrass, Smooth(5, 3, height) * 0.35f);
        var (kind, thickness) = Woods.At(point);
        paint = kind switch
        {
            WoodKind.Birch => paint.Mix(LushGrass, thickness * 0.6f),
            WoodKind.Pine => paint.Mix(PineFloor, thickness * 0.75f),
            _ => paint.Mix(ForestFloor, thickness * 0.9f),
        };
        // Sand comes last so that no grass or forest floor tints the shore.
        return paint.Mix(Palette.Sand, Smooth(1.5f, 0.4f, height));
    }

    public static Paint Water(Vector2 point) =>
        Shallows.Mix(Palette.Water, Smooth(0, 3, Waters.Level - Terrain.Height(point))).Rippling();
}

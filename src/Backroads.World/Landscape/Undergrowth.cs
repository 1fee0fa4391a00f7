/*
 * Grows small plants over one tile, from the same dice each time, so a tile looks the same
 * whenever it is built. Grow tries scattered points, drops those on roads, crops and bare plots,
 * and sends the rest by height above the water to Waterside or Tuft. Both build their stalks with
 * Blades.
 */
namespace Backroads.World.Landscape;

/// <summary>The grass, flowers, ferns and reeds that are drawn only close to the camera.</summary>
static class Undergrowth
{
    const int SpotsAcross = 26;
    const float PavementWidth = 4.5f;

    /// <summary>The grass is twice as thick in a band this wide along the roads, where it is seen most.</summary>
    const float LushWidth = 4;

    static readonly Paint SunlitTip = 0xC8CC6A;
    static readonly Paint Reed = 0x6E8C3C;
    static readonly Paint[] Petals = [Palette.White, Palette.Yellow, 0x8C9CF0, Palette.White, 0xD870B0];

    public static void Grow(MeshBuilder b, Tile tile)
    {
        // The purpose keeps this sequence apart from that of WildTrees, which uses 2: with 50
        // tiles across, seeds here run from 2500 to 4999 and there from 5000.
        var dice = tile.Dice(purpose: 1);
        // Narrows the plots once per tile. A tile's corner is about 22.6 m from its centre, so a
        // reach of 32 m misses no plot that the points below could touch.
        var bare = Atlas.Plots.Where(plot => plot.Paving != Paving.Meadow && plot.Gap(tile.Centre) < Tile.Size).ToList();
        float verge = Atlas.NearestRoad(tile.Centre).Road.Kind switch
        {
            RoadKind.Street => PavementWidth,
            RoadKind.Highway => 1.6f,
            _ => 0.4f,
        };
        foreach (var point in tile.Scatter(SpotsAcross, dice))
        {
            float roadGap = Terrain.RoadGap(point);
            if (roadGap < verge || Farmland.CropAt(point) is not null || bare.Any(plot => plot.Gap(point) < 0.3f))
                continue;
            var foot = Terrain.At(point);
            if (foot.Y < Waters.Level + 0.6f)
                Waterside(b, foot, dice);
            else if (dice.Chance(float.Lerp(0.3f, 1, Smooth(14, 5, roadGap))))
                Tuft(b, foot, dice);
            // A second tuft thickens the roadside: by a street, between 5.1 and 8.5 m from the
            // edge. The 0.6 m leaves room for the shift of up to half a scatter.
            if (roadGap > verge + 0.6f && roadGap < verge + LushWidth && foot.Y > Waters.Level + 1)
                Tuft(b, Terrain.At(point + dice.Scatter().XZ() * 0.5f), dice);
        }
    }

    // Blades share the ground's normal and root colour, so they grow out of it instead of standing on it.
    static void Tuft(MeshBuilder b, Vector3 foot, Dice dice)
    {
        var ground = GroundColours.Land(foot.XZ());
        float height = dice.Range(0.3f, 0.62f);
        Blades(b, foot, height, 0.06f, ground * 0.88f, ground.Mix(SunlitTip, dice.Range(0.2f, 0.6f)), dice);
        if (Noise.At(foot.X / 7, foot.Z / 7) < 0.58f || dice.Chance(0.4f))
            return;
        // This noise changes more slowly than the one that places flowers, so neighbouring tufts
        // tend to share a colour. The index holds only while the noise is below 1.
        var petals = Petals[(int)(Noise.At(foot.X / 23 + 9, foot.Z / 23) * Petals.Length)];
        for (int i = 0; i < 2; i++)
            b.Spire(foot + Up * height * 0.8f + dice.Scatter() * V(0.2f, 0.06f, 0.2f), 0.06f, 0.05f, petals * 1.1f, 3);
    }

    static void Waterside(MeshBuilder b, Vector3 foot, Dice dice)
    {
        if (Noise.At(foot.X / 14, foot.Z / 14) < 0.4f)
            return;
        // Reeds stand in water down to 0.7 m deep. From there to 2 m a leaf may float instead,
        // raised 2 cm above the surface.
        if (foot.Y > Waters.Level - 0.7f)
        {
            float height = dice.Range(1.5f, 2.1f);
            Blades(b, foot, height, 0.05f, Reed * 0.7f, Reed.Mix(SunlitTip, 0.5f), dice);
            Blades(b, foot, height * 0.8f, 0.05f, Reed * 0.7f, Reed, dice);
            b.Spire(foot, 0.025f, height * 1.1f, Reed, 3);
            b.Puff(foot + Up * height, V(0.04f, 0.16f, 0.04f), Palette.DarkTimber);
        }
        else if (foot.Y > Waters.Level - 2 && dice.Chance(0.4f))
        {
            b.Face(Palette.Leaf, MeshBuilder.Ring(foot with { Y = Waters.Level + 0.02f }, Up, dice.Range(0.2f, 0.35f), 6));
        }
    }

    static void Blades(MeshBuilder b, Vector3 foot, float height, float halfWidth, Paint root, Paint tip, Dice dice)
    {
        float turn = dice.Range(0, Tau);
        for (int i = 0; i < 3; i++)
        {
            // The three blades stand a third of a turn apart, each broad side on to its own
            // direction and leaning out by a quarter of the height.
            var outward = Foliage.Outward(turn + i * Tau / 3);
            var stalk = foot + outward * dice.Range(0.03f, 0.14f);
            var wide = Vector3.Cross(Up, outward) * halfWidth;
            b.Blade(stalk - wide, stalk + wide, stalk + (Up * dice.Range(0.7f, 1) + outward * 0.25f) * height, Up, root, tip);
        }
    }
}

/*
 * Cuts a field into patches and draws them according to the builder's detail. Sow registers a
 * patch's Draw at its centre and drops hay on stubble. Draw lays the slab at any detail, then adds
 * sunflowers from middle detail up, or stalks of other crops when near. Positions inside a patch
 * are shares from 0 to 1, which Point turns into field coordinates. Patches with Start.Y of 0 are
 * the roadside row and get denser planting.
 */
namespace Backroads.World.Landscape;

/// <summary>
/// Draws a piece of a field. The crop is a striped slab as high as its leaves, and single plants stand out of it only
/// close by. <paramref name="Start"/> and <paramref name="Size"/> are along the field and into it.
/// </summary>
sealed record FieldPatch(Field Field, Vector2 Start, Vector2 Size)
{
    const float Largest = 24;

    static readonly Paint Wheat = 0xDCB858;
    static readonly Paint Stubble = 0xC4B070;
    static readonly Paint SunflowerLeaves = 0x587C30;

    float Height => Field.Crop switch
    {
        Crop.Wheat => 0.5f,
        Crop.Sunflowers => 0.6f,
        _ => 0.05f,
    };

    /// <summary>
    /// The yellow mixed into the sunflower colour stands for the flower heads where these are not
    /// drawn singly.
    /// </summary>
    public static Paint PaintOf(Crop crop) => crop switch
    {
        Crop.Wheat => Wheat,
        Crop.Sunflowers => SunflowerLeaves.Mix(Palette.Yellow, 0.6f),
        _ => Stubble,
    };

    public static void Sow(Site site, Field field)
    {
        // Rounding up keeps patches within Largest and makes them fill the field exactly: 100 by
        // 50 gives 5 by 3 patches of 20 by 16.7.
        var counts = V(Ceiling(field.Length / Largest), Ceiling(field.Depth / Largest));
        var size = V(field.Length, field.Depth) / counts;
        var dice = new Dice((int)field.From);
        for (int i = 0; i < counts.X * counts.Y; i++)
        {
            // Patches are numbered along the field first: with 5 columns, i = 7 is column 2, row
            // 1.
            var patch = new FieldPatch(field, V(i % (int)counts.X, i / (int)counts.X) * size, size);
            site.Draw(patch.Point(0.5f, 0.5f), patch.Draw);
            if (field.Crop == Crop.Stubble)
                site.OnGround(dice.Chance(0.15f) ? Hay.Stack : Hay.Bale, patch.Anywhere(dice), dice.Range(0, Tau));
        }
    }

    Vector2 Point(float along, float into) => Field.Point(Start.X + along * Size.X, Start.Y + into * Size.Y);

    Vector2 Anywhere(Dice dice) => Point(dice.Next(), dice.Next());

    void Draw(MeshBuilder b)
    {
        if (b.IsFittings)
            return;
        Slab(b);
        // Seeding from the patch's place makes a redraw at the same detail put the plants back
        // where they were.
        var dice = new Dice((int)(Field.From + Start.X * 31 + Start.Y));
        if (Field.Crop == Crop.Sunflowers && b.Detail >= DetailLevel.Middle)
            Sunflowers(b, dice);
        else if (b.IsNear)
            Stalks(b, dice);
    }

    void Slab(MeshBuilder b)
    {
        bool isFar = b.Detail == DetailLevel.Far;
        var (cells, stripes) = isFar ? (2, 2) : (5, 8);
        var paint = Field.Crop == Crop.Sunflowers && !isFar ? SunflowerLeaves : PaintOf(Field.Crop);
        for (int stripe = 0; stripe < stripes; stripe++)
        {
            b.Weave(cells, 1, (column, row) =>
            {
                // Reversing the rows for the other side changes the order of the corners but not
                // the area: stripe 3 of 8 covers 3/8 to 4/8 either way.
                var share = V((float)column / cells, (stripe + (Field.Side > 0 ? row : 1f - row)) / stripes);
                var point = Point(share.X, share.Y);
                float shade = (stripe % 2 == 0 ? 0.97f : 0.91f) + 0.12f * Noise.At(point.X / 17, point.Y / 17);
                // Only the field's outer border drops to the ground. Joins between patches keep
                // the full height, so neighbours meet without a dip.
                return b.Draped(point, b.Clearance() * 2 + (IsOnBorder(share) ? 0 : Height), paint * shade);
            });
        }
    }

    bool IsOnBorder(Vector2 share)
    {
        var place = Start + share * Size;
        // The tolerance absorbs rounding, as the far edge is reached by adding up divided sizes.
        return Min(Min(place.X, Field.Length - place.X), Min(place.Y, Field.Depth - place.Y)) < 0.1f;
    }

    void Stalks(MeshBuilder b, Dice dice)
    {
        bool isWheat = Field.Crop == Crop.Wheat;
        var paint = PaintOf(Field.Crop);
        int count = !isWheat ? 250 : Start.Y == 0 ? 1100 : 400;
        // In the roadside row the power draws plants forward: a throw of 0.5 lands at about 0.22
        // of the patch's depth.
        for (int i = 0; i < count; i++)
        {
            // They crowd the roadside edge, where they hide the slab's slope.
            var foot = Terrain.At(Point(dice.Next(), Start.Y == 0 ? Pow(dice.Next(), 2.2f) : dice.Next()));
            var wide = Foliage.Outward(dice.Range(0, Tau)) * (isWheat ? 0.07f : 0.03f);
            var tip = foot + Up * (isWheat ? 1.05f : 0.3f) + dice.Scatter() * 0.12f;
            b.Blade(foot - wide, foot + wide, tip, Up, paint * 0.8f, paint * dice.Range(1, 1.2f));
        }
    }

    void Sunflowers(MeshBuilder b, Dice dice)
    {
        // This sets only the count. Near patches further back also get whole plants, but 130 of
        // them.
        bool areWhole = b.IsNear && Start.Y == 0;
        for (int i = 0; i < (areWhole ? 200 : 130); i++)
        {
            var foot = Terrain.At(Point(dice.Next(), Start.Y == 0 ? Pow(dice.Next(), 1.7f) : dice.Next()));
            if (b.IsNear)
                Shrubs.SunflowerAt(b, foot, dice);
            else
                b.Spire(foot + Up * dice.Range(0.7f, 1.2f), 0.42f, 0.45f, Palette.Yellow, 3);
        }
    }
}

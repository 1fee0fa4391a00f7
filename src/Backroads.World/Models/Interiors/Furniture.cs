/*
 * Builds furniture models from a few sizes and paints, each as a lambda that draws into a
 * MeshBuilder. Strokes.Spread gives the centres of equal cells about zero, and it places the
 * repeated parts: patches, seats, doors and books. Legs is shared by LaidTable, Chair and Bench
 * and draws about the origin, so Bench first moves the origin out from the wall. Household,
 * GarageRoom and Lodgings place these models, and they rely on the back at z = 0 and on the
 * heights used here.
 */
namespace Backroads.World.Models.Interiors;

/// <summary>What people sit, lie and keep things on. What stands against a wall has its back at z = 0.</summary>
public static class Furniture
{
    public const float BedLength = 2.1f;

    static readonly Paint[] Spines = [Palette.Cherry, Palette.Navy, Palette.Green, Palette.Ochre, Palette.Teal, Palette.Paper];

    public static Model Bed(float width, Paint frame, Paint quilt) => new(b =>
    {
        b.SolidBox(V(0, 0.3f, BedLength / 2), V(width, 0.6f, BedLength));
        b.Stand(V(0, 0, 0.04f), V(width + 0.08f, 1.1f, 0.08f), frame);
        b.Box(V(0, 0.86f, 0.09f), V(width - 0.2f, 0.3f, 0.03f), frame * 0.8f);
        b.Stand(V(0, 0, BedLength), V(width + 0.08f, 0.72f, 0.06f), frame);
        b.Box(V(0, 0.28f, BedLength / 2), V(width + 0.04f, 0.16f, BedLength), frame * 0.9f);
        b.Box(V(0, 0.45f, BedLength / 2), V(width - 0.04f, 0.2f, BedLength - 0.1f), Palette.White);
        // Patches are about 0.3 wide, stretched to fit: a bed 1.6 wide gets 5 of 0.332.
        int patches = (int)Round(width / 0.3f);
        foreach (var (column, x) in Strokes.Spread(patches, width + 0.06f).Index())
        {
            foreach (var (row, z) in Strokes.Spread(5, 1.4f).Index())
                b.Box(V(x, 0.46f, 1.34f + z), V((width + 0.06f) / patches, 0.26f, 0.28f),
                    (column + row) % 2 == 0 ? quilt : quilt.Mix(Palette.Paper, 0.4f));
        }
        // A bed wider than 1.3 gets two pillows; one 1.6 wide has them at x = -0.4 and 0.4.
        foreach (float x in Strokes.Spread(width > 1.3f ? 2 : 1, width))
            b.Ball(V(x, 0.62f, 0.36f), V(0.34f, 0.11f, 0.23f), Palette.White, 10);
    });

    public static Model Sofa(Paint cloth, int seats = 3) => new(b =>
    {
        float width = seats * 0.65f;
        b.SolidBox(V(0, 0.45f, 0.45f), V(width + 0.4f, 0.9f, 0.9f));
        b.Stand(V(0, 0, 0.45f), V(width, 0.28f, 0.82f), cloth * 0.75f);
        foreach (float x in Strokes.Spread(seats, width))
        {
            b.Box(V(x, 0.37f, 0.52f), V(0.62f, 0.18f, 0.72f), cloth);
            using (b.At(V(x, 0.68f, 0.16f), pitch: -0.15f))
                b.Box(default, V(0.62f, 0.56f, 0.2f), cloth);
        }
        foreach (int side in BothSides)
        {
            // The arm is 0.18 wide, so half of that beyond the seats sets its inner face flush
            // with them: three seats end at 0.975 and the arm is centred on 1.065.
            float x = side * (width / 2 + 0.09f);
            b.Stand(V(x, 0, 0.45f), V(0.18f, 0.55f, 0.86f), cloth * 0.85f);
            b.Cylinder(V(x, 0.56f, 0.02f), V(x, 0.56f, 0.9f), 0.12f, cloth * 0.9f, 8);
        }
        // Measured from the left end, so that the cushion stays on the first seat whatever the
        // number of seats.
        b.Ball(V(-width / 2 + 0.25f, 0.62f, 0.36f), V(0.2f, 0.19f, 0.08f), Palette.Ochre);
    });

    /// <summary>It stands free, about its origin, with a chair on either side.</summary>
    public static Model LaidTable(Paint wood, Paint cloth) => new(b =>
    {
        b.SolidBox(Up * 0.39f, V(1.3f, 0.78f, 0.85f));
        Legs(b, V(1.1f, 0.72f, 0.66f), wood);
        b.Box(Up * 0.69f, V(1.3f, 0.16f, 0.85f), cloth);
        // The cloth's top is at 0.77, so the runner lies just clear of it. Lodgings.Table stands
        // its centrepiece at this same 0.775; change the two together.
        b.Floor(Up * 0.775f, 0.45f, 0.85f, Palette.White);
        foreach (int side in BothSides)
        {
            b.Cylinder(V(side * 0.45f, 0.77f, 0.1f), V(side * 0.45f, 0.785f, 0.1f), 0.1f, Palette.White, 10);
            b.Cylinder(V(side * 0.45f, 0.78f, 0.1f), V(side * 0.45f, 0.86f, 0.1f), 0.035f, Palette.Blue, 8, taper: 1.3f);
            // A chair's back is on its -z side, and the opposite quarter turns set both backs away
            // from the table.
            b.Add(Chair(wood), V(side * 0.9f, 0, 0), -side * PI / 2);
        }
    });

    public static Model Chair(Paint wood) => new(b =>
    {
        Legs(b, V(0.36f, 0.44f, 0.36f), wood);
        b.Box(Up * 0.45f, V(0.43f, 0.04f, 0.43f), wood);
        b.Box(V(0, 0.9f, -0.19f), V(0.43f, 0.1f, 0.04f), wood);
        foreach (float x in Strokes.Spread(4, 0.5f))
            b.Bar(V(x, 0.45f, -0.19f), V(x, 0.88f, -0.19f), 0.03f, wood * 0.9f);
    });

    /// <summary>A wardrobe, a chest of drawers or a bedside table, by its size.</summary>
    public static Model Cabinet(Vector3 size, Paint wood, int columns = 2, int rows = 1) => new(b =>
    {
        b.Block(V(0, size.Y / 2, size.Z / 2), size, wood * 0.85f);
        b.Box(V(0, size.Y, size.Z / 2), V(size.X + 0.06f, 0.04f, size.Z + 0.06f), wood);
        foreach (float x in Strokes.Spread(columns, size.X))
        {
            foreach (float y in Strokes.Spread(rows, size.Y - 0.1f))
            {
                var middle = V(x, size.Y / 2 + y, size.Z);
                b.Box(middle, V(size.X / columns - 0.05f, (size.Y - 0.1f) / rows - 0.05f, 0.03f), wood.Shiny(0.3f));
                // With several rows the fronts are drawers, with the knob in the middle. With one
                // row they are doors: on a pair 1.2 wide, centred at -0.3 and 0.3, the knobs move
                // in to -0.075 and 0.075, next to the gap.
                b.Ball(middle + V(rows > 1 ? 0 : -x * 0.75f, 0, 0.03f), new Vector3(0.022f), Palette.Gold, 6);
            }
        }
    });

    public static Model Bookcase(float width, Paint wood) => new(b =>
    {
        const int Shelves = 5;
        const float Pitch = 0.4f;
        var dice = new Dice(Shelves);
        b.SolidBox(V(0, 1, 0.17f), V(width, 2, 0.34f));
        b.Panel(V(0, 1, 0.02f), width, 2, wood * 0.6f);
        foreach (int side in BothSides)
            b.Stand(V(side * width / 2, 0, 0.17f), V(0.04f, 2.04f, 0.34f), wood);
        // The loop runs once more than Shelves to draw the top board, at 2.03, and the filter
        // below keeps books off it.
        for (int shelf = 0; shelf <= Shelves; shelf++)
        {
            float y = 0.03f + shelf * Pitch;
            b.Box(V(0, y, 0.17f), V(width, 0.035f, 0.34f), wood);
            // Where is lazy, so the dice are rolled book by book: presence, then height, then
            // colour. Collecting the list first would change the arrangement. Books are at most
            // 0.32 tall, under the pitch of 0.4.
            foreach (float x in Strokes.Spread((int)(width / 0.075f), width - 0.1f)
                .Where(_ => shelf < Shelves && dice.Chance(0.82f)))
                b.Stand(V(x, y, 0.17f), V(0.06f, dice.Range(0.22f, 0.32f), 0.22f), dice.Pick(Spines));
        }
    });

    public static Model Bench(float length, Paint wood) => new(b =>
    {
        b.SolidBox(V(0, 0.3f, 0.22f), V(length, 0.6f, 0.4f));
        using var _ = b.At(V(0, 0, 0.22f));
        Legs(b, V(length - 0.3f, 0.44f, 0.26f), wood);
        b.Box(Up * 0.46f, V(length, 0.06f, 0.4f), wood);
    });

    /// <summary>
    /// The span holds the distances between the legs and their height. The seat or top must cover
    /// that height, as in Chair, where legs of 0.44 end inside a seat that spans 0.43 to 0.47.
    /// </summary>
    static void Legs(MeshBuilder b, Vector3 span, Paint wood)
    {
        foreach (var foot in MeshBuilder.Rect(default, span.X, span.Z))
            b.Bar(foot, foot + Up * span.Y, 0.05f, wood * 0.85f);
    }
}

/*
 * Makes road signs on two bases. OnPost raises one post and runs a callback with the origin at the
 * plate's centre, and Warning adds the red triangle before the symbol; Board sets lines of text on
 * two posts. Within a plate, small steps in z keep the layers apart: the plate at 0, the white
 * field at 0.02 and strokes at 0.045. Anything new has to find its place in that order to be seen.
 */
namespace Backroads.World.Models.Country;

/// <summary>Signs on steel posts, facing +z. Their paint is reflective, so it can be read at night.</summary>
public static class TrafficSigns
{
    const float PlateHeight = 2.6f;

    static readonly Paint White = Palette.White.Glowing(Glow.AtNight, 0.3f);
    static readonly Paint Red = Palette.Red.Glowing(Glow.AtNight, 0.4f);
    static readonly Paint Blue = Palette.Blue.Glowing(Glow.AtNight, 0.3f);

    /// <summary>
    /// The half turn points the triangle downwards.
    /// </summary>
    public static readonly Model GiveWay = OnPost(b => Triangle(b, PI));

    public static readonly Model Crossroads = Warning(b =>
    {
        Stroke(b, V(0, -0.2f), V(0, 0.28f), 0.12f);
        Stroke(b, V(-0.2f, 0), V(0.2f, 0), 0.06f);
    });

    public static readonly Model Narrows = Warning(b =>
    {
        foreach (int side in BothSides)
        {
            Stroke(b, V(side * 0.17f, -0.22f), V(side * 0.06f, 0), 0.06f);
            // This stroke starts 0.02 below the end of the slanted one, so no gap shows at the
            // knee.
            Stroke(b, V(side * 0.06f, -0.02f), V(side * 0.06f, 0.24f), 0.06f);
        }
    });

    /// <param name="turn">1 for a bend to the right, -1 to the left.</param>
    public static Model Bend(int turn) => Warning(b =>
    {
        // Each x is multiplied by turn, so -1 mirrors the symbol: the upper end moves from 0.12 to
        // -0.12.
        Stroke(b, V(turn * -0.07f, -0.22f), V(turn * -0.07f, 0.04f), 0.1f);
        Stroke(b, V(turn * -0.08f, 0), V(turn * 0.12f, 0.18f), 0.1f);
    });

    /// <summary>White arrows on red, for the outside of a bend.</summary>
    public static Model Chevrons(int turn) => OnPost(height: 1.7f, plate: b =>
    {
        b.Box(default, V(1.3f, 0.65f, 0.03f), Palette.Slate);
        b.Panel(V(0, 0, 0.03f), 1.3f, 0.65f, Red);
        foreach (float x in Strokes.Spread(2, 1.1f))
        {
            // The two halves meet at the side that turn points to. Each runs 0.03 past the middle
            // line, so they overlap and the arrowhead has no notch.
            foreach (int half in BothSides)
                Stroke(b, V(x - turn * 0.14f, half * 0.24f), V(x + turn * 0.14f, half * -0.03f), 0.13f, White);
        }
    });

    public static Model SpeedLimit(int limit) => OnPost(b =>
    {
        Plate(b, Red, MeshBuilder.Ring(default, Vector3.UnitZ, 0.5f, 14));
        b.Roundel(V(0, 0, 0.02f), 0.39f, White, 14);
        b.Text($"{limit}", V(0, 0, 0.04f), 0.58f, 0.45f, Palette.Black);
    });

    public static Model Kilometre(int number) => OnPost(height: 1.4f, plate: b =>
        b.Signboard($"{number}", default, V(0.6f, 0.5f), Blue, White));

    /// <summary>A settlement's name, struck through on the back for those who leave.</summary>
    public static Model Place(string name) => Board([name], White, Palette.Black, back: b =>
    {
        float half = WidthFor([name]) / 2 - 0.3f;
        b.Signboard(name, V(0, PlateHeight, 0.1f), V(WidthFor([name]), 0.8f), White, Palette.Black);
        // The back's signboard lies at z 0.1, so the usual lift of 0.045 would bury the stroke
        // behind it.
        Stroke(b, V(-half, PlateHeight - 0.3f), V(half, PlateHeight + 0.3f), 0.09f, Red, lift: 0.19f);
    });

    /// <summary>A blue board with a line for each destination.</summary>
    public static Model Directions(params string[] lines) => Board(lines, Blue, White);

    /// <summary>
    /// The longest line sets the width: seven letters give 0.8 + 2.1 = 2.9. There must be at least
    /// one line, since Max throws on an empty sequence.
    /// </summary>
    static float WidthFor(string[] lines) => 0.8f + 0.3f * lines.Max(line => line.Length);

    static Model Board(string[] lines, Paint board, Paint ink, Action<MeshBuilder>? back = null) => new(b =>
    {
        var size = V(WidthFor(lines), 0.8f);
        // Each post ends at the middle of the top line, so the boards hide its tip from the front.
        foreach (int side in BothSides)
            Post(b, side * size.X * 0.35f, PlateHeight + (lines.Length - 1) * size.Y);
        if (b.IsFittings)
            return;
        // Lines are placed from the bottom up, so the index counts from the end and the first line
        // lands on top. Three lines sit at 2.6, 3.4 and 4.2, the last one lowest.
        for (int i = 0; i < lines.Length; i++)
            b.Signboard(lines[^(i + 1)], V(0, PlateHeight + i * size.Y, 0.1f), size, board, ink);
        // After the half turn, +z points to the rear. The slate panel then closes the boards from
        // behind, and the back callback draws in the same turned frame.
        using var _ = b.At(default, PI);
        b.Panel(V(0, PlateHeight + (lines.Length - 1) * size.Y / 2, -0.04f), size.X, size.Y * lines.Length, Palette.Slate);
        back?.Invoke(b);
    });

    static Model Warning(Action<MeshBuilder> symbol) => OnPost(b =>
    {
        Triangle(b, 0);
        symbol(b);
    });

    /// <summary>
    /// Lifts the origin to the top of the post and 0.08 in front of its axis, so a plate callback
    /// can draw around zero. Below Middle detail the callback isn't run and only the post's solid
    /// is left.
    /// </summary>
    static Model OnPost(Action<MeshBuilder> plate, float height = PlateHeight) => new(b =>
    {
        Post(b, 0, height);
        if (b.Detail < DetailLevel.Middle)
            return;
        using var _ = b.At(V(0, height, 0.08f));
        plate(b);
    });

    static void Post(MeshBuilder b, float x, float height)
    {
        b.SolidCylinder(V(x, 0, 0), 0.06f, height);
        // The bar starts 0.6 below ground so that no gap shows under the post on uneven land.
        if (b.Detail >= DetailLevel.Middle)
            b.Bar(V(x, -0.6f, 0), V(x, height, 0), 0.08f, Palette.Concrete);
    }

    static void Triangle(MeshBuilder b, float roll)
    {
        using var _ = b.At(default, roll: roll);
        Plate(b, Red, V(-0.66f, -0.38f, 0), V(0.66f, -0.38f, 0), V(0, 0.76f, 0));
        // The smaller triangle leaves a red rim around it; its numbers are pairs of x and y.
        b.Cutout(V(0, 0, 0.02f), White, -0.47f, -0.27f, 0.47f, -0.27f, 0, 0.54f);
    }

    static void Plate(MeshBuilder b, Paint paint, params Vector3[] outline)
    {
        b.Face(paint, outline);
        // The order of the points decides which way a face looks, so the reversed outline gives
        // the plate a slate back. Outlines must run anticlockwise as seen from +z.
        b.Face(Palette.Slate, [.. Enumerable.Reverse(outline)]);
    }

    /// <summary>
    /// Draws a line as a panel centred between its ends and rolled to the angle of the span. From
    /// (-0.2, 0) to (0.2, 0) it is 0.4 long with no roll. Without a paint it is black.
    /// </summary>
    static void Stroke(MeshBuilder b, Vector2 from, Vector2 to, float width, Paint? paint = null, float lift = 0.045f)
    {
        var span = to - from;
        using var _ = b.At(new Vector3((from + to) / 2, lift), roll: Atan2(span.Y, span.X));
        b.Panel(default, span.Length(), width, paint ?? Palette.Black);
    }
}

/*
 * Puts each cargo on the same pallet through OnPallet, which draws the pallet, moves the origin up
 * to its deck and then runs the load's own lambda. A load can therefore treat y = 0 as the surface
 * it stands on. Toys and Cloth take colours from Bright by index, and AutoParts borrows its engine
 * from ScrapParts. Bear and Banana each draw a single item for their load.
 */
namespace Backroads.World.Models.Work;

/// <summary>The five kinds of cargo, each on its pallet.</summary>
public static class Loads
{
    const float Deck = 0.14f;

    static readonly Paint[] Bright = [Palette.Red, Palette.Yellow, Palette.Blue, Palette.Green, Palette.Pink, Palette.Teal];

    public static readonly Model Milk = OnPallet(b =>
    {
        foreach (var foot in (Vector3[])[V(-0.33f, 0, -0.16f), V(0.12f, 0, -0.2f), V(-0.15f, 0, 0.22f)])
        {
            b.Lathe(foot, 12, Palette.Chrome.Shiny(0.6f),
                0.19f, 0, 0.19f, 0.45f, 0.11f, 0.58f, 0.11f, 0.66f, 0.14f, 0.67f, 0.13f, 0.72f, 0, 0.74f);
            b.Cylinder(foot + Up * 0.22f, foot + Up * 0.34f, 0.196f, Palette.Blue, 12, caps: false);
        }
        foreach (var foot in (Vector3[])[V(0.25f, 0, 0.28f), V(0.42f, 0, 0.2f), V(0.47f, 0, -0.02f)])
        {
            b.Lathe(foot, 10, Palette.White, 0.07f, 0, 0.07f, 0.2f, 0.035f, 0.31f, 0.035f, 0.36f);
            b.Cylinder(foot + Up * 0.35f, foot + Up * 0.38f, 0.042f, Palette.SkyBlue, 10);
        }
    });

    public static readonly Model Toys = OnPallet(b =>
    {
        Bear(b, V(-0.24f, 0, -0.08f));
        // Rings rise by 0.095 but are 0.12 thick, so they sink into each other without gaps, while
        // their radius falls from 0.2 to 0.068. Bright needs at least five colours for this loop.
        for (int ring = 0; ring < 5; ring++)
            b.Ball(V(0.33f, 0.05f + ring * 0.095f, -0.18f), V(0.2f - ring * 0.033f, 0.06f, 0.2f - ring * 0.033f), Bright[ring], 12);
        b.Ball(V(0.42f, 0.13f, 0.24f), new Vector3(0.13f), Palette.Red.Shiny(0.6f), 12);
        b.Box(V(0.12f, 0.08f, 0.3f), new Vector3(0.16f), Palette.Blue);
        b.Text("А", V(0.12f, 0.08f, 0.385f), 0.12f, 0.12f, Palette.White);
    });

    public static readonly Model Bananas = OnPallet(b =>
    {
        b.Stand(default, V(1, 0.3f, 0.66f), Palette.PaleTimber);
        b.Text("БАНАНЫ", V(0, 0.14f, 0.34f), 0.8f, 0.17f, Palette.Green * 0.7f);
        foreach (var (bunch, x) in Strokes.Spread(3, 0.95f).Index())
        {
            for (int finger = 0; finger < 4; finger++)
            {
                // The four fingers fan out at -0.3, -0.1, 0.1 and 0.3, to which the three bunches
                // add -0.15, 0 and 0.15.
                using var _ = b.At(V(x, 0.33f, -0.22f), yaw: (finger - 1.5f) * 0.2f + (bunch - 1) * 0.15f);
                Banana(b);
            }
        }
    });

    public static readonly Model Cloth = OnPallet(b =>
    {
        int bolt = 0;
        for (int layer = 0; layer < 3; layer++)
        {
            // Layers hold four, three and two bolts, one diameter of 0.25 apart, so each bolt lies
            // over a groove of the layer below. The rise of 0.215 is just under 0.25 * sin 60° =
            // 0.2165, so the layers touch.
            foreach (float x in Strokes.Spread(4 - layer, (4 - layer) * 0.25f))
            {
                var middle = V(x, 0.125f + layer * 0.215f, 0);
                var paint = Bright[bolt++ % Bright.Length];
                b.Cylinder(middle - V(0, 0, 0.42f), middle + V(0, 0, 0.42f), 0.125f, paint, 12, capPaint: paint * 0.8f);
                b.Cylinder(middle - V(0, 0, 0.46f), middle + V(0, 0, 0.46f), 0.03f, Palette.Paper, 8);
            }
        }
    });

    public static readonly Model AutoParts = OnPallet(b =>
    {
        for (int tyre = 0; tyre < 3; tyre++)
            b.Lathe(V(-0.28f, tyre * 0.17f, -0.05f), 14, Palette.Rubber * 1.5f,
                0.24f, 0, 0.29f, 0.04f, 0.29f, 0.13f, 0.24f, 0.17f, 0.16f, 0.17f, 0.14f, 0.1f);
        b.Cylinder(V(-0.28f, 0.4f, -0.05f), V(-0.28f, 0.48f, -0.05f), 0.16f, Palette.Chrome, 14);
        // The engine reaches 0.16 below its own origin, so 0.17 sets it just above the deck.
        b.Add(ScrapParts.EngineBlock, V(0.3f, 0.17f, -0.18f));
        b.Stand(V(0.3f, 0, 0.22f), V(0.32f, 0.2f, 0.2f), Palette.Navy);
        b.Text("12 В", V(0.3f, 0.1f, 0.325f), 0.24f, 0.1f, Palette.Yellow);
        foreach (int side in BothSides)
            b.Stand(V(0.3f + side * 0.1f, 0.2f, 0.22f), new Vector3(0.05f), side < 0 ? Palette.Red : Palette.Chrome);
    });

    static Model OnPallet(Action<MeshBuilder> load) => new(b =>
    {
        foreach (float z in Strokes.Spread(5, 0.9f))
            b.Box(V(0, Deck - 0.02f, z), V(1.2f, 0.04f, 0.15f), Palette.PaleTimber * 0.9f);
        foreach (float x in Strokes.Spread(3, 1.6f))
            b.Stand(V(x, 0, 0), V(0.1f, Deck - 0.04f, 0.88f), Palette.Timber);
        using var _ = b.At(Up * Deck);
        load(b);
    });

    static void Banana(MeshBuilder b)
    {
        ReadOnlySpan<float> radii = [0.012f, 0.038f, 0.046f, 0.046f, 0.036f, 0.008f];
        // A parabola with its lowest point at joint 3.2: the stalk end is up at 0.228, joint 3 is
        // almost at 0 and the tip is at 0.072.
        Vector3 At(int joint) => V(0, 0.2f * Pow((joint - 3.2f) / 3, 2), joint * 0.1f);
        // Each piece tapers to the radius that the next one starts with. The last argument is the
        // ratio of end to start, 0.038 / 0.012 = 3.17 for the stalk, so a radius that starts a
        // piece has to be above zero.
        for (int joint = 0; joint < radii.Length - 1; joint++)
            b.Cylinder(At(joint), At(joint + 1), radii[joint],
                joint == 0 ? Palette.Leaf : Palette.Yellow, 6, radii[joint + 1] / radii[joint]);
    }

    static void Bear(MeshBuilder b, Vector3 seat)
    {
        var fur = Palette.Ochre * 0.85f;
        using var _ = b.At(seat, yaw: 0.4f);
        b.Ball(Up * 0.2f, V(0.18f, 0.21f, 0.16f), fur, 10);
        b.Ball(Up * 0.51f, new Vector3(0.15f), fur, 10);
        b.Ball(V(0, 0.48f, 0.13f), new Vector3(0.06f), Palette.Sand);
        b.Ball(V(0, 0.5f, 0.185f), new Vector3(0.022f), Palette.Black);
        foreach (int side in BothSides)
        {
            b.Ball(V(side * 0.11f, 0.64f, 0), V(0.06f, 0.06f, 0.03f), fur);
            b.Ball(V(side * 0.055f, 0.55f, 0.135f), new Vector3(0.016f), Palette.Black);
            b.Ball(V(side * 0.19f, 0.26f, 0.08f), V(0.06f, 0.07f, 0.13f), fur);
            b.Ball(V(side * 0.12f, 0.07f, 0.2f), V(0.07f, 0.07f, 0.15f), fur);
        }
    }
}

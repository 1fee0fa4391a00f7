/*
 * Builds the cones, crates, post box, humps, barriers and ground arrows of a driving course. Fixed
 * props are shared models, while Hump and Barrier make a new model for each size. Pyramid only
 * works out crate centres, which CrateStack fills with Crate. The Barrier extension does the work
 * for the Barrier model and can also be called inside a larger one.
 */
namespace Backroads.World.Models.Missions;

/// <summary>What the driving courses are laid out with.</summary>
static class CourseProps
{
    /// <summary>
    /// Pyramid spaces its rows by this, but the timbers of Crate are written as plain numbers that
    /// add up to 1.1, so a new size means changing them too.
    /// </summary>
    public static readonly Vector3 CrateSize = new(1.1f);

    public static readonly Model Cone = new(b =>
    {
        b.Stand(default, V(0.55f, 0.06f, 0.55f), Palette.Rubber);
        // Each band starts at the radius and height where the one below ends, so the cone has no
        // gaps.
        b.Lathe(default, 8, Palette.Orange, 0.22f, 0.06f, 0.15f, 0.36f);
        b.Lathe(default, 8, Palette.White, 0.15f, 0.36f, 0.1f, 0.56f);
        b.Lathe(default, 8, Palette.Orange, 0.1f, 0.56f, 0, 0.85f);
    });

    /// <summary>Centred on its origin.</summary>
    public static readonly Model Crate = new(b =>
    {
        b.Box(default, CrateSize * 0.94f, Palette.PaleTimber);
        // Each quarter turn adds one face's brace, one corner post and two edge beams, so no
        // corner is drawn twice. The beams are 1.1 - 2 * 0.12 = 0.86 long to fit between the
        // posts.
        for (int side = 0; side < 4; side++)
        {
            using var _ = b.At(default, side * PI / 2);
            b.Bar(V(-0.46f, -0.46f, 0.5f), V(0.46f, 0.46f, 0.5f), 0.1f, Palette.Timber);
            b.Box(V(0.49f, 0, 0.49f), V(0.12f, 1.1f, 0.12f), Palette.Timber);
            foreach (int edge in BothSides)
                b.Box(V(0, edge * 0.49f, 0.49f), V(0.86f, 0.12f, 0.12f), Palette.Timber);
        }
    });

    public static readonly Model CrateStack = new(b =>
    {
        // Gives 3 + 2 + 1 crates, with centres 0.555, 1.665 and 2.775 up.
        foreach (var place in Pyramid(3, rows: 3))
            b.Add(Crate, place);
    });

    public static readonly Model PostBox = new(b =>
    {
        b.Stand(default, V(0.12f, 1.1f, 0.12f), Palette.Iron);
        b.Stand(Up * 1.1f, V(0.7f, 0.8f, 0.4f), Palette.Blue);
        b.Panel(V(0, 1.75f, 0.205f), 0.45f, 0.05f, Palette.Black);
        b.Text("ПОЧТА", V(0, 1.45f, 0.21f), 0.6f, 0.18f, Palette.White);
        b.Stand(V(0.7f, 0, 0), V(0.7f, 0.5f, 0.6f), Palette.Ochre);
        // Slightly taller and deeper than the parcel, so that the band shows on its top and sides.
        b.Stand(V(0.7f, 0, 0), V(0.1f, 0.51f, 0.62f), Palette.White);
    });

    /// <summary>The middles of the crates of a pyramid that stands across x.</summary>
    public static IEnumerable<Vector3> Pyramid(int width, int rows) => Enumerable.Range(0, rows).SelectMany(row =>
        Strokes.Spread(width - row, (width - row) * 1.2f).Select(x => V(x, (row + 0.5f) * (CrateSize.Y + 0.01f), 0)));

    /// <summary>A striped ridge across x.</summary>
    public static Model Hump(float width) => new(b =>
    {
        const float Height = 0.45f;
        const float Foot = 4;
        // Extrude runs along z, so a quarter turn lays the stripes across x.
        using var _ = b.At(default, PI / 2);
        foreach (var (index, z) in Strokes.Spread(9, width).Index())
            b.Extrude(V(0, 0, z), width / 9, index % 2 == 0 ? Palette.Yellow : Palette.Rubber, -Foot, 0, Foot, 0, 0, Height);
        // One wedge serves for all nine stripes, so wheels meet no seams. It climbs 0.45 in 4 m,
        // about 6 degrees.
        b.SolidHull(BothSides.SelectMany(side =>
            (Vector3[])[V(-Foot, 0, side * width / 2), V(Foot, 0, side * width / 2), V(0, Height, side * width / 2)]));
    });

    /// <summary>A solid red and white barrier along x.</summary>
    public static Model Barrier(float length) => new(b => b.Barrier(V(-length / 2, 0, 0), V(length / 2, 0, 0)));

    public static void Barrier(this MeshBuilder b, Vector3 from, Vector3 to)
    {
        float length = Vector3.Distance(from, to);
        // Rounding up keeps blocks to 2 m at most: 5 m gives three of 1.67 m, each drawn 6 cm
        // short to leave a gap. The solid box runs unbroken behind the gaps.
        int blocks = (int)Ceiling(length / 2);
        using var _ = b.At((from + to) / 2, YawOf(to - from));
        b.SolidBox(Up * 0.55f, V(0.7f, 1.1f, length));
        foreach (var (index, z) in Strokes.Spread(blocks, length).Index())
        {
            var paint = index % 2 == 0 ? Palette.Red : Palette.White;
            b.Extrude(V(0, 0, z), length / blocks - 0.06f, paint, -0.38f, 0, 0.38f, 0, 0.18f, 1.1f, -0.18f, 1.1f);
        }
    }

    /// <summary>An arrow painted on the ground, pointing along -z.</summary>
    public static void Chevron(this MeshBuilder b, Vector3 at, float yaw = 0)
    {
        using var _ = b.At(at + Up * 0.08f, yaw);
        // Mirroring an arm reverses the order of its corners, so it is drawn two-sided to be seen
        // from above on both sides.
        foreach (int side in BothSides)
            b.TwoSided(Palette.Yellow, V(0, 0, -1.5f), V(side * 2, 0, 0.5f), V(side * 2, 0, 1.7f), V(0, 0, -0.3f));
    }
}

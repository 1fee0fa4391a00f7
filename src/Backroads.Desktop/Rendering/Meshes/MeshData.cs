using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A built shape, put in order for drawing. It can be made on any thread.</summary>
sealed class MeshData
{
    /// <summary>A triangle of scenery that is narrower than this casts no shadow.</summary>
    const float Slightest = 0.05f;

    /// <summary>A mesh in the world's frame is cut into squares about this wide, at most this many across.</summary>
    const float PieceWidth = 4;

    const int MostPiecesAcross = 8;

    const int Finishes = (int)Finish.Translucent + 1;

    /// <param name="isCut">
    /// Whether it is cut into pieces that a view can leave out: for scenery, which stands in the world's frame.
    /// </param>
    public MeshData(MeshBuilder builder, bool isScenery = false, bool isCut = false)
    {
        var vertices = CollectionsMarshal.AsSpan(builder.Vertices);
        Letterings = [.. builder.Letterings];
        Bounds = Bounds.Of(vertices);
        foreach (var lettering in Letterings)
        {
            var half = new Vector3(lettering.Box / 2, 0);
            Bounds = Bounds.With(new Bounds(-half, half).Transformed(lettering.Frame));
        }
        var (across, along) = isCut ? (PiecesAcross(Bounds.Size.X), PiecesAcross(Bounds.Size.Z)) : (1, 1);
        Pieces = across * along;

        // Each finish's triangles, square by square.
        var source = CollectionsMarshal.AsSpan(builder.Indices);
        var runOf = new int[source.Length / 3];
        var sizes = new int[Finishes * Pieces];
        var extents = new Bounds[Finishes * Pieces];
        Array.Fill(extents, Bounds.Empty);
        for (int i = 0; i < runOf.Length; i++)
        {
            var corners = source.Slice(3 * i, 3);
            var (a, b, c) = (vertices[corners[0]], vertices[corners[1]], vertices[corners[2]]);
            var finish = FinishOf(a, b, c, isScenery);
            // Whatever lets light through keeps its order, in which its layers are laid over each other.
            int piece = finish == Finish.Translucent ? 0 : PieceOf((a.Position + b.Position + c.Position) / 3);
            int run = runOf[i] = (int)finish * Pieces + piece;
            sizes[run]++;
            extents[run] = extents[run].With(a.Position).With(b.Position).With(c.Position);
        }

        // Only the runs that hold triangles are kept.
        List<Run> runs = [];
        var next = new int[sizes.Length];
        int start = 0;
        for (int run = 0; run < sizes.Length; run++)
        {
            if (run % Pieces == 0)
                (Starts[run / Pieces], FirstRuns[run / Pieces]) = (start, runs.Count);
            next[run] = start;
            if (sizes[run] == 0)
                continue;
            runs.Add(new Run(start, extents[run]));
            start += sizes[run];
        }
        (Starts[Finishes], FirstRuns[Finishes]) = (start, runs.Count);
        Runs = [.. runs];

        Indices = new int[source.Length];
        for (int i = 0; i < runOf.Length; i++)
            source.Slice(3 * i, 3).CopyTo(Indices.AsSpan(3 * next[runOf[i]]++));
        Vertices = Pieces > 1 ? InOrderOfUse(vertices, Indices) : vertices.ToArray();

        int PieceOf(Vector3 point)
        {
            var share = (point - Bounds.Min) / Vector3.Max(Bounds.Size, new Vector3(1e-3f));
            return Math.Clamp((int)(share.X * across), 0, across - 1)
                + across * Math.Clamp((int)(share.Z * along), 0, along - 1);
        }
    }

    public Vertex[] Vertices { get; }

    /// <summary>The triangles in the order of their <see cref="Finish"/>.</summary>
    public int[] Indices { get; }

    /// <summary>The first triangle of each finish, and then the number of all.</summary>
    public int[] Starts { get; } = new int[Finishes + 1];

    /// <summary>How many squares it is cut into.</summary>
    public int Pieces { get; }

    /// <summary>
    /// Each finish's triangles in a square, for every finish and square that has any, one after another: a run
    /// ends where the next begins.
    /// </summary>
    public Run[] Runs { get; }

    /// <summary>The first of <see cref="Runs"/> of each finish, and then the number of all.</summary>
    public int[] FirstRuns { get; } = new int[Finishes + 1];

    public Lettering[] Letterings { get; }

    public Bounds Bounds { get; }

    static bool IsSlight(Vector3 a, Vector3 b, Vector3 c)
    {
        float longest = Max((a - b).LengthSquared(), Max((b - c).LengthSquared(), (c - a).LengthSquared()));
        return Vector3.Cross(b - a, c - a).LengthSquared() < Slightest * Slightest * longest;
    }

    /// <param name="Start">Its first triangle.</param>
    /// <param name="Bounds">What its triangles take up.</param>
    public readonly record struct Run(int Start, Bounds Bounds);

    static int PiecesAcross(float width) => Math.Clamp((int)Ceiling(width / PieceWidth), 1, MostPiecesAcross);

    /// <summary>
    /// The corners renumbered in the order the triangles first use them, so that each run's corners lie together,
    /// and the renderer fetches and transforms no more than the run uses. Corners that nothing uses are left out.
    /// </summary>
    static Vertex[] InOrderOfUse(ReadOnlySpan<Vertex> vertices, int[] indices)
    {
        var renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var ordered = new Vertex[vertices.Length];
        int used = 0;
        for (int i = 0; i < indices.Length; i++)
        {
            ref int number = ref renumbered[indices[i]];
            if (number < 0)
            {
                number = used++;
                ordered[number] = vertices[indices[i]];
            }
            indices[i] = number;
        }
        Array.Resize(ref ordered, used);
        return ordered;
    }

    static Finish FinishOf(in Vertex a, in Vertex b, in Vertex c, bool isScenery)
    {
        if ((a.Opacity & b.Opacity & c.Opacity) < byte.MaxValue)
            return Finish.Translucent;
        if (a.Gloss != 0 || b.Gloss != 0 || c.Gloss != 0)
            return Finish.Glossy;
        return isScenery && IsSlight(a.Position, b.Position, c.Position) ? Finish.Slight : Finish.Matte;
    }
}

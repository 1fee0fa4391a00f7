using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>A large square of scenery: one mesh from afar, and smaller chunks from near by.</summary>
sealed class District : IDisposable
{
    const float Width = 96;
    const float ChunkWidth = 24;

    /// <summary>Anything wider, such as the ground, keeps apart: it is near long before what stands on it is.</summary>
    const float WidestSmallThing = 30;

    MeshData? unloaded;

    /// <param name="builder">An empty one at the far level, left empty again.</param>
    District(IEnumerable<Placement> placements, MeshBuilder builder)
    {
        var measured = placements.Select(placement => (Placement: placement, Bounds: Add(placement, builder))).ToList();
        unloaded = new MeshData(builder, isCut: true);
        builder.Clear(DetailLevel.Far);
        Chunks =
        [
            .. measured
                .GroupBy(item => (Square(item.Bounds.Centre, ChunkWidth), IsWide(item.Bounds)))
                .Select(group => new Chunk(
                    [.. group.Select(item => item.Placement)],
                    group.Aggregate(Bounds.Empty, (all, item) => all.With(item.Bounds)))),
        ];
        Bounds = Chunks.Aggregate(Bounds.Empty, (all, chunk) => all.With(chunk.Bounds));
    }

    public Bounds Bounds { get; }

    public Chunk[] Chunks { get; }

    /// <summary>All of it at the far level.</summary>
    public Mesh Whole { get; private set; } = null!;

    /// <summary>Whether any of the chunks may hold a mesh.</summary>
    public bool IsOpen { get; set; }

    /// <summary>Builds the far level of a whole scenery, on every core. It may run on any thread.</summary>
    /// <returns>Districts whose meshes <see cref="Load"/> hands to the graphics card.</returns>
    /// <remarks>
    /// Each core takes the next district when done with one: a town's district costs tens of times a field's, and in
    /// even shares the cores holding the towns finished long after the rest. Each core keeps one builder throughout,
    /// whose lists would otherwise grow afresh for every district: 17 MB of the 62 MB that laying them left to
    /// collect. Together these took laying from about 500 ms to 150-200 ms.
    /// </remarks>
    public static District[] Lay(Scenery scenery)
    {
        var squares = scenery.Placements.GroupBy(placement => Square(placement.Position, Width)).ToArray();
        var districts = new District[squares.Length];
        var oneByOne = Partitioner.Create(Enumerable.Range(0, squares.Length), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(
            oneByOne,
            () => Chunk.Rent(DetailLevel.Far),
            (i, _, builder) =>
            {
                districts[i] = new District(squares[i], builder);
                return builder;
            },
            Chunk.Return);
        return districts;
    }

    /// <summary>On the thread of the window, once.</summary>
    public static District[] Load(District[] districts)
    {
        foreach (var district in districts)
        {
            district.Whole = new Mesh(district.unloaded!);
            district.unloaded = null;
        }
        return districts;
    }

    public void Close()
    {
        IsOpen = false;
        foreach (var chunk in Chunks)
            chunk.Dispose();
    }

    public void Dispose()
    {
        Close();
        Whole.Dispose();
    }

    static Bounds Add(Placement placement, MeshBuilder builder)
    {
        int first = builder.Vertices.Count;
        placement.AddTo(builder);
        var bounds = Bounds.Of(CollectionsMarshal.AsSpan(builder.Vertices)[first..]);
        return bounds.IsEmpty ? bounds.With(placement.Position) : bounds;
    }

    static bool IsWide(Bounds bounds) => Max(bounds.Size.X, bounds.Size.Z) > WidestSmallThing;

    static (int, int, bool) Square(Vector3 point, float width) =>
        ((int)Floor(point.X / width), (int)Floor(point.Z / width), Scenery.IsUnderground(point));
}

namespace Backroads.Kits.Vehicles;

/// <summary>Cuts a mesh's triangles finer where it is to be bent, so that panels crumple along with the trim on them.</summary>
static class Refinement
{
    const float LongestEdge = 0.35f;

    public static void Apply(MeshBuilder b, Func<Vector3, bool> isBent)
    {
        for (int first = 0; first < b.Indices.Count; first += 3)
        {
            while (EdgeToSplit(b, first, isBent) is { } edge)
                Split(b, first, edge);
        }
    }

    // Always the longest edge, or the cutting would never end.
    static int? EdgeToSplit(MeshBuilder b, int first, Func<Vector3, bool> isBent)
    {
        (int? longest, float length) = (null, LongestEdge);
        bool isReached = false;
        for (int edge = 0; edge < 3; edge++)
        {
            var from = b.Vertices[b.Indices[first + edge]].Position;
            var to = b.Vertices[b.Indices[first + (edge + 1) % 3]].Position;
            isReached |= isBent(from) || isBent((from + to) / 2);
            if (Vector3.Distance(from, to) > length)
                (longest, length) = (edge, Vector3.Distance(from, to));
        }
        return isReached ? longest : null;
    }

    static void Split(MeshBuilder b, int first, int edge)
    {
        int from = b.Indices[first + edge];
        int to = b.Indices[first + (edge + 1) % 3];
        int opposite = b.Indices[first + (edge + 2) % 3];
        int middle = b.Vertices.Count;
        b.Vertices.Add(b.Vertices[from] with { Position = (b.Vertices[from].Position + b.Vertices[to].Position) / 2 });
        b.Indices[first + (edge + 1) % 3] = middle;
        b.Indices.AddRange(middle, to, opposite);
    }
}

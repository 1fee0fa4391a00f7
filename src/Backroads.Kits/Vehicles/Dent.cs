using System.Runtime.InteropServices;

namespace Backroads.Kits.Vehicles;

/// <summary>The mark of hits on one spot of a car, in the car's frame.</summary>
readonly record struct Dent(Vector3 Point, Vector3 Inwards, float Hits)
{
    const float Reach = 1.5f;
    const float Deepest = 0.4f;

    /// <summary>The hits that make a dent half as deep as it can get.</summary>
    const float HalfDepthHits = 3;

    /// <summary>A hit this close to a dent deepens it.</summary>
    const float SameSpot = 0.9f;
    const float CreasesAMetre = 2.5f;
    const float Crumple = 0.35f;
    static readonly Vector3 BareMetal = V(84, 80, 76);

    float Depth => Deepest * Hits / (Hits + HalfDepthHits);

    public static void Record(List<Dent> dents, Dent fresh)
    {
        int index = dents.FindIndex(dent => Vector3.Distance(dent.Point, fresh.Point) < SameSpot);
        if (index < 0)
            dents.Add(fresh);
        else
            dents[index] = dents[index] with { Hits = dents[index].Hits + fresh.Hits };
    }

    /// <summary>The same model, bent and scraped, and with its bumper hanging if it droops.</summary>
    public static Model Apply(Dent[] dents, Droop droop, Model model) => new(b =>
    {
        model.AddTo(b);
        if (b.IsNear)
            Refinement.Apply(b, point => dents.Any(dent => Vector3.Distance(point, dent.Point) < Reach));
        var vertices = CollectionsMarshal.AsSpan(b.Vertices);
        foreach (ref var vertex in vertices)
        {
            var hanging = droop.Shift(vertex.Position);
            Bend(ref vertex, Shift(dents, vertex.Position));
            vertex.Position += hanging;
        }
        for (int i = 0; i < b.Indices.Count; i += 3)
            Reface(ref vertices[b.Indices[i]], ref vertices[b.Indices[i + 1]], ref vertices[b.Indices[i + 2]]);
        foreach (ref var lettering in CollectionsMarshal.AsSpan(b.Letterings))
        {
            var frame = Follow(dents, lettering.Frame);
            lettering = lettering with { Frame = frame with { Translation = frame.Translation + droop.Shift(frame.Translation) } };
        }
    });

    // It depends on the place alone, so that panels which shared a corner still do.
    static Vector3 Shift(Dent[] dents, Vector3 point)
    {
        var shift = Vector3.Zero;
        var (x, y, z) = (point.X * CreasesAMetre, point.Y * CreasesAMetre, point.Z * CreasesAMetre);
        var crease = V(Noise.At(y + 9, z + 40), Noise.At(x + 20, z + 70), Noise.At(x + 50, y + 30)) * 2 - Vector3.One;
        foreach (var dent in dents)
            shift += (dent.Inwards + crease * Crumple) * dent.Depth * Smooth(Reach, 0, Vector3.Distance(point, dent.Point));
        return shift.Length() > Deepest ? Unit(shift) * Deepest : shift;
    }

    static void Bend(ref Vertex vertex, Vector3 shift)
    {
        var at = vertex.Position * CreasesAMetre;
        float scraped = Clamp01(shift.Length() / Deepest * 2.4f * Noise.At(at.X + at.Y + 60, at.Z + 60));
        var colour = Vector3.Lerp(V(vertex.Red, vertex.Green, vertex.Blue), BareMetal, scraped * 0.8f);
        (vertex.Red, vertex.Green, vertex.Blue) = ((byte)colour.X, (byte)colour.Y, (byte)colour.Z);
        vertex.Gloss = (sbyte)(vertex.Gloss * (1 - scraped));
        vertex.Position += shift;
    }

    static void Reface(ref Vertex a, ref Vertex b, ref Vertex c)
    {
        var normal = Unit(Vector3.Cross(b.Position - a.Position, c.Position - a.Position)) * sbyte.MaxValue;
        if (normal == Vector3.Zero)
            return;
        a.NormalX = b.NormalX = c.NormalX = (sbyte)normal.X;
        a.NormalY = b.NormalY = c.NormalY = (sbyte)normal.Y;
        a.NormalZ = b.NormalZ = c.NormalZ = (sbyte)normal.Z;
    }

    // Letters stay flat while their plate buckles, so they lean with it and stand clear of its creases.
    static Matrix4x4 Follow(Dent[] dents, Matrix4x4 frame)
    {
        const float HalfPlate = 0.22f;
        const float Proud = 0.08f;
        var (centre, along) = (frame.Translation, V(frame.M11, frame.M12, frame.M13));
        var outwards = Unit(V(frame.M31, frame.M32, frame.M33));
        var (left, right) = (Shift(dents, centre - Unit(along) * HalfPlate), Shift(dents, centre + Unit(along) * HalfPlate));
        var (middle, chord) = (Shift(dents, centre), (left + right) / 2);
        float bulge = Max(0, Vector3.Dot(middle - chord, outwards));
        var bent = along + (right - left) * along.Length() / (2 * HalfPlate);
        // A plate crushed shorter than nothing would turn its letters round.
        along = Vector3.Dot(bent, along) > along.LengthSquared() / 2 ? bent : along;
        var moved = centre + chord + outwards * (bulge + Proud * middle.Length());
        return frame with { M11 = along.X, M12 = along.Y, M13 = along.Z, Translation = moved };
    }
}

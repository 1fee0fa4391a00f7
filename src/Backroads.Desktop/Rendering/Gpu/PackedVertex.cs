using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>
/// A <see cref="Vertex"/> in 16 bytes rather than 24: its place in whole steps from a corner of the mesh. Without a
/// graphics card the driver keeps every mesh in the game's memory, where this spares a third of their corners.
/// </summary>
/// <remarks>
/// A step is a power of two of a metre, so that meshes with the same step share one grid and their seams stay shut.
/// Each axis keeps 16 bits in a short and its finest bits in <see cref="Vertex.Fine"/>: three for x and z, two for y,
/// whose steps are twice as coarse. The shaders undo it with the mesh's <see cref="VertexArray.Unpack"/>.
/// </remarks>
[StructLayout(LayoutKind.Sequential, Size = 16)]
struct PackedVertex
{
    /// <summary>An eighth of a millimetre, two to the minus 13th.</summary>
    const int FinestStep = 13;

    /// <summary>Half a millimetre: coarser, layers a millimetre apart could trade places.</summary>
    const int CoarsestStep = 11;

    /// <summary>Steps along an axis, with a few to spare for rounding.</summary>
    const int Reach = (1 << 19) - 16;

    /// <summary>A short's worth of the finest bits, the unit of the shorts.</summary>
    const int Unit = 8;

    public short X;
    public short Y;
    public short Z;
    public byte Glow;
    public byte Fine;
    public sbyte NormalX;
    public sbyte NormalY;
    public sbyte NormalZ;
    public sbyte Gloss;
    public byte Red;
    public byte Green;
    public byte Blue;
    public byte Opacity;

    /// <returns>Null for a mesh too large to pack finely enough.</returns>
    public static PackedVertex[]? Pack(ReadOnlySpan<Vertex> vertices, out Vector4 unpack)
    {
        unpack = VertexArray.Unpacked;
        if (vertices.IsEmpty)
            return null;
        var (low, high) = (vertices[0].Position, vertices[0].Position);
        foreach (var vertex in vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));

        for (int finest = FinestStep; finest >= CoarsestStep; finest--)
        {
            double step = Math.ScaleB(1, -finest);
            double unit = Unit * step;
            var origin = (X: Below(low.X, unit), Y: Below(low.Y, unit), Z: Below(low.Z, unit));
            double widest = Math.Max(high.X - origin.X, Math.Max(high.Y - origin.Y, high.Z - origin.Z));
            if (widest >= Reach * step)
                continue;
            var packed = new PackedVertex[vertices.Length];
            for (int i = 0; i < vertices.Length; i++)
                packed[i] = Of(vertices[i], origin, step);
            unpack = new Vector4(
                (float)(origin.X + 32768 * unit), (float)(origin.Y + 32768 * unit), (float)(origin.Z + 32768 * unit),
                (float)unit);
            return packed;
        }
        return null;
    }

    static double Below(float value, double unit) => Math.Floor(value / unit) * unit;

    static PackedVertex Of(in Vertex vertex, (double X, double Y, double Z) origin, double step)
    {
        long x = (long)Math.Round((vertex.Position.X - origin.X) / step);
        long y = (long)Math.Round((vertex.Position.Y - origin.Y) / (2 * step));
        long z = (long)Math.Round((vertex.Position.Z - origin.Z) / step);
        return new PackedVertex
        {
            X = (short)((x >> 3) - 32768),
            Y = (short)((y >> 2) - 32768),
            Z = (short)((z >> 3) - 32768),
            Glow = vertex.Glow,
            Fine = (byte)((x & 7) | (y & 3) << 3 | (z & 7) << 5),
            NormalX = vertex.NormalX,
            NormalY = vertex.NormalY,
            NormalZ = vertex.NormalZ,
            Gloss = vertex.Gloss,
            Red = vertex.Red,
            Green = vertex.Green,
            Blue = vertex.Blue,
            Opacity = vertex.Opacity,
        };
    }
}

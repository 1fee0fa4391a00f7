using System.Runtime.InteropServices;

namespace Backroads.Engine.Graphics;

/// <summary>A corner of a triangle, packed into 24 bytes as the renderer wants it.</summary>
[StructLayout(LayoutKind.Sequential, Size = 24)]
public struct Vertex(Vector3 position, Vector3 normal, Paint paint)
{
    public Vector3 Position = position;
    public sbyte NormalX = (sbyte)(normal.X * 127);
    public sbyte NormalY = (sbyte)(normal.Y * 127);
    public sbyte NormalZ = (sbyte)(normal.Z * 127);

    /// <summary>Negative for water.</summary>
    public sbyte Gloss = (sbyte)(paint.Gloss * (paint.IsWater ? -127 : 127));
    public byte Red = ToByte(paint.Rgb.X);
    public byte Green = ToByte(paint.Rgb.Y);
    public byte Blue = ToByte(paint.Rgb.Z);
    public byte Opacity = ToByte(paint.Opacity);

    /// <summary>The kind of glow in the top two bits, and its strength in the other six.</summary>
    public byte Glow = GlowOf(paint);

    /// <summary>Room for the finest bits of a position, where the renderer packs it into whole numbers.</summary>
    public byte Fine;

    public const int GlowSteps = 63;

    static byte GlowOf(Paint paint) => paint.Glow == Graphics.Glow.None
        ? (byte)0
        : (byte)((int)paint.Glow << 6 | (int)MathF.Round(Clamp01(paint.GlowStrength) * GlowSteps));

    static byte ToByte(float share) => (byte)(Clamp01(share) * 255);
}

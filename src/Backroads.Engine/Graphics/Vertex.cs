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
    public byte WindowGlow = GlowOf(paint, Glow.Window);
    public byte NightGlow = GlowOf(paint, Glow.AtNight);
    public byte SteadyGlow = GlowOf(paint, Glow.Always);

    static byte GlowOf(Paint paint, Glow kind) => ToByte(paint.Glow == kind ? paint.GlowStrength : 0);

    static byte ToByte(float share) => (byte)(Clamp01(share) * 255);
}

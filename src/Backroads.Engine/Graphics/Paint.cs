namespace Backroads.Engine.Graphics;

/// <summary>A colour, and how a surface of that colour takes light. Written as a number: 0xRRGGBB.</summary>
public readonly record struct Paint(Vector3 Rgb, float Opacity = 1)
{
    public float Gloss { get; init; }

    public bool IsWater { get; init; }

    public Glow Glow { get; init; }

    public float GlowStrength { get; init; }

    public static implicit operator Paint(int rgb) => new(V(rgb >> 16, rgb >> 8 & 255, rgb & 255) / 255);

    /// <summary>Darker below 1, lighter above.</summary>
    public static Paint operator *(Paint paint, float shade) => paint with { Rgb = paint.Rgb * shade };

    public Paint Mix(Paint other, float share) => this with { Rgb = Vector3.Lerp(Rgb, other.Rgb, share) };

    public Paint Shiny(float gloss) => this with { Gloss = gloss };

    /// <summary>As level water, which ripples and mirrors the sky.</summary>
    public Paint Rippling() => this with { Gloss = 1, IsWater = true };

    public Paint Faded(float opacity) => this with { Opacity = opacity };

    public Paint Glowing(Glow glow, float strength = 1) => this with { Glow = glow, GlowStrength = strength };
}

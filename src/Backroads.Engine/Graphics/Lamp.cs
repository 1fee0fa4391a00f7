namespace Backroads.Engine.Graphics;

/// <summary>A source of light that reaches <paramref name="Range"/> metres. With no range it is only its halo.</summary>
public sealed record Lamp(Vector3 Position, Paint Colour, float Range)
{
    /// <summary>1 is a street lamp.</summary>
    public float Brightness { get; init; } = 1;

    public Vector3 Direction { get; init; } = -Up;

    /// <summary>Half the angle of a spot's cone; at π it shines all round.</summary>
    public float Spread { get; init; } = PI;

    /// <summary>The width in metres of the glare round it.</summary>
    public float Halo { get; init; }

    public bool OnlyAtNight { get; init; } = true;
}

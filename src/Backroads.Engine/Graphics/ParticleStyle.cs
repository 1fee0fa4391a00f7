namespace Backroads.Engine.Graphics;

/// <summary>How a kind of particle moves and looks. Change a ready-made one with <c>with</c>.</summary>
public sealed record ParticleStyle
{
    public static readonly ParticleStyle Smoke = new()
    {
        Lifetime = 2.2f,
        Speed = 0.45f,
        Lift = 1.8f,
        Drag = 1.2f,
        Widths = (0.35f, 1.9f),
        Colours = (((Paint)0x606064).Faded(0.6f), 0xA8A8AC),
    };

    public static readonly ParticleStyle Dust = new()
    {
        Lifetime = 1.2f,
        Speed = 1,
        Lift = 0.8f,
        Drag = 2,
        Widths = (0.5f, 2),
        Colours = (((Paint)0xB8A07C).Faded(0.35f), 0xD0C0A4),
    };

    public static readonly ParticleStyle Sparks = new()
    {
        Lifetime = 0.7f,
        Speed = 7,
        Lift = -9.8f,
        Drag = 1,
        Widths = (0.14f, 0.05f),
        Colours = (((Paint)0xFFE8A0).Glowing(Glow.Always), 0xFF7020),
    };

    /// <summary>A fireball, for a burst of about 60.</summary>
    public static readonly ParticleStyle Explosion = new()
    {
        Lifetime = 1.3f,
        Speed = 10,
        Lift = 6,
        Drag = 3.5f,
        Widths = (1.4f, 3.4f),
        Colours = (((Paint)0xFFB040).Glowing(Glow.Always, 0.6f), 0x701808),
    };

    /// <summary>In game seconds, at most.</summary>
    public required float Lifetime { get; init; }

    /// <summary>At birth and at most, in any direction.</summary>
    public required float Speed { get; init; }

    /// <summary>Upward acceleration; negative for what falls.</summary>
    public required float Lift { get; init; }

    /// <summary>The rate at which the air takes its speed away. More than 0.</summary>
    public required float Drag { get; init; }

    public required (float First, float Last) Widths { get; init; }

    /// <summary>The first also gives the opacity and the glow. Every particle fades out.</summary>
    public required (Paint First, Paint Last) Colours { get; init; }
}

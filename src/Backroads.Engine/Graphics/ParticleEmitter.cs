namespace Backroads.Engine.Graphics;

/// <summary>
/// Gives off particles at its entity; they stay behind when it moves and go when it is hidden. A steady stream is
/// made only when a renderer asks for it, so a game without a window pays nothing.
/// </summary>
public sealed class ParticleEmitter(ParticleStyle style) : Listed<ParticleEmitter>
{
    const float ShortestLifeShare = 0.6f;

    readonly List<Particle> particles = [];

    // Its own dice, so that the game plays the same whether or not it is drawn.
    readonly Dice dice = new(1);
    double streamedUntil;
    double streamEnds = double.PositiveInfinity;
    Vector3 streamedFrom;

    public ParticleStyle Style { get; set; } = style;

    /// <summary>Particles a second in a steady stream; 0 for none.</summary>
    public float Rate
    {
        get;
        set
        {
            if (field <= 0 && IsActive)
                RestartStream();
            field = value;
            streamEnds = double.PositiveInfinity;
        }
    }

    /// <summary>An entity at ground level, under which its particles neither sink nor fall; none for no ground.</summary>
    public Entity? Floor { get; init; }

    /// <summary>How many particles it gives off at once each time it is shown.</summary>
    public int BurstOnShow { get; init; }

    /// <summary>Streams for a while of game time, as a fire burns down, and then stops by itself.</summary>
    public void StreamFor(float rate, float seconds)
    {
        Rate = rate;
        streamEnds = Time.Elapsed + seconds;
    }

    /// <summary>Gives off particles at once, at the entity or at another point of the world.</summary>
    public void Burst(int count, Vector3? at = null)
    {
        RemoveSpent();
        for (int i = 0; i < count; i++)
            Emit(at ?? Entity.Position, Time.Elapsed);
    }

    /// <summary>The particles that are alive now, oldest first.</summary>
    public IReadOnlyList<Particle> CatchUp()
    {
        if (Rate > 0)
            Stream();
        RemoveSpent();
        return particles;
    }

    protected override void OnShow()
    {
        base.OnShow();
        RestartStream();
        Burst(BurstOnShow);
    }

    protected override void OnHide()
    {
        base.OnHide();
        particles.Clear();
    }

    void RestartStream() => (streamedUntil, streamedFrom) = (Time.Elapsed, Entity.Position);

    void Stream()
    {
        if (Time.Elapsed - streamedUntil > Style.Lifetime)
            (streamedUntil, streamedFrom) = (Time.Elapsed - Style.Lifetime, Entity.Position);
        double interval = 1.0 / Rate;
        while (streamedUntil + interval <= Math.Min(Time.Elapsed, streamEnds))
        {
            // Spread along the way that the entity came, or a fast one would leave clumps.
            float share = (float)(interval / (Time.Elapsed - streamedUntil));
            streamedFrom = Vector3.Lerp(streamedFrom, Entity.Position, share);
            streamedUntil += interval;
            Emit(streamedFrom, streamedUntil);
        }
    }

    void Emit(Vector3 origin, double born)
    {
        var velocity = Unit(dice.Scatter()) * Style.Speed * dice.Range(0.2f, 1);
        float lifetime = Style.Lifetime * dice.Range(ShortestLifeShare, 1);
        particles.Add(new Particle(Style, origin, velocity, born, lifetime, Floor?.Position.Y ?? float.NegativeInfinity));
    }

    void RemoveSpent() => particles.RemoveAll(static particle => particle.IsOver);
}

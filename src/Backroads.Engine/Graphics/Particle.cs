namespace Backroads.Engine.Graphics;

/// <summary>One puff or spark. All its life follows from its birth, so nothing is stepped.</summary>
/// <param name="Floor">The height of the ground under it, which never cuts its round patch.</param>
public readonly record struct Particle(
    ParticleStyle Style,
    Vector3 Origin,
    Vector3 Velocity,
    double Born,
    float Lifetime,
    float Floor = float.NegativeInfinity)
{
    /// <summary>Halvings of its flight to find, to a millimetre, where a falling one came down.</summary>
    const int LandingSteps = 14;

    public bool IsOver => Age >= Lifetime;

    /// <summary>What falls lies where it came down; what rises or drifts is held just clear of the ground.</summary>
    public Vector3 Position
    {
        get
        {
            var position = At(Age);
            float lowest = Floor + Width / 2;
            if (position.Y >= lowest)
                return position;
            return Style.Lift < 0 ? At(Landing(lowest)) with { Y = lowest } : position with { Y = lowest };
        }
    }

    public float Width => float.Lerp(Style.Widths.First, Style.Widths.Last, Sqrt(Spent));

    public Paint Paint
    {
        get
        {
            var (first, last) = Style.Colours;
            return first.Mix(last, Spent).Faded(first.Opacity * Smooth(1, 0.3f, Spent));
        }
    }

    float Age => (float)(Time.Elapsed - Born);

    float Spent => Clamp01(Age / Lifetime);

    Vector3 At(float age)
    {
        var terminal = Up * Style.Lift / Style.Drag;
        return Origin + terminal * age + (Velocity - terminal) * Ease(Style.Drag, age) / Style.Drag;
    }

    /// <summary>The age at which it fell through a height on its way down.</summary>
    float Landing(float height)
    {
        var (above, below) = (0f, Age);
        for (int i = 0; i < LandingSteps; i++)
        {
            float middle = (above + below) / 2;
            if (At(middle).Y >= height)
                above = middle;
            else
                below = middle;
        }
        return above;
    }
}

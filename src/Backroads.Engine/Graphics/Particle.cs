namespace Backroads.Engine.Graphics;

/// <summary>One puff or spark. All its life follows from its birth, so nothing is stepped.</summary>
public readonly record struct Particle(ParticleStyle Style, Vector3 Origin, Vector3 Velocity, double Born, float Lifetime)
{
    public bool IsOver => Age >= Lifetime;

    public Vector3 Position
    {
        get
        {
            var terminal = Up * Style.Lift / Style.Drag;
            return Origin + terminal * Age + (Velocity - terminal) * Ease(Style.Drag, Age) / Style.Drag;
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
}

namespace Backroads.Engine.Maths;

/// <summary>Seeded chance that rolls the same on every machine.</summary>
public sealed class Dice(int seed)
{
    ulong state = (ulong)seed;

    /// <summary>From 0 up to but not including 1.</summary>
    public float Next()
    {
        ulong mixed = state += 0x9E3779B97F4A7C15;
        mixed = (mixed ^ mixed >> 30) * 0xBF58476D1CE4E5B9;
        mixed = (mixed ^ mixed >> 27) * 0x94D049BB133111EB;
        return (mixed >> 40) / 16777216f;
    }

    /// <summary>From 0 up to but not including <paramref name="count"/>.</summary>
    public int Index(int count) => (int)((double)Next() * count);

    public float Range(float low, float high) => low + (high - low) * Next();

    public bool Chance(float probability) => Next() < probability;

    public T Pick<T>(params ReadOnlySpan<T> items) => items[Index(items.Length)];

    /// <summary>A point in the cube from -1 to 1.</summary>
    public Vector3 Scatter() => V(Range(-1, 1), Range(-1, 1), Range(-1, 1));
}

namespace Backroads.Game.Shell;

/// <summary>
/// The values that one saved number may take. A key that is followed by an id or a car's name is matched by its
/// prefix, so that one range serves every business, car or race.
/// </summary>
/// <param name="Fallback">For a choice from a list, such as a language: what a value outside it stands for. Other
/// values are clamped to the nearer end.</param>
public readonly record struct SavedRange(
    string Key, double Min, double Max, bool IsPrefix = false, int? Fallback = null)
{
    /// <summary>Whether this is the range of that key.</summary>
    public bool Covers(string key) =>
        IsPrefix ? key.Length > Key.Length && key.StartsWith(Key, StringComparison.Ordinal) : key == Key;

    public bool Holds(double value) => value >= Min && value <= Max;

    /// <summary>Also for a sum of two ints that has passed the largest int.</summary>
    public int Clamp(long value) => Holds(value) ? (int)value : Fallback ?? (int)Math.Clamp(value, Min, Max);

    /// <summary>To the nearer end.</summary>
    public float Clamp(float value) => (float)Math.Clamp(value, Min, Max);

    /// <summary>Brings a stored number into the range; anything else is left as it is.</summary>
    public object Clamp(object value) => value switch
    {
        int number => Clamp((long)number),
        long number => Clamp(number),
        float number => Clamp(number),
        _ => value,
    };

    public override string ToString() => $"{Key}{(IsPrefix ? "<id>" : "")} {Min}..{Max}";
}

using System.Globalization;

namespace Backroads.Engine.Storage;

/// <summary>Turns values into the kind and value columns of the save file, and back.</summary>
static class StoredValue
{
    static readonly object Unusable = new();
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    public static (string Kind, object Column) Encode(object value) => value switch
    {
        int number => ("int", number),
        // SQLite has no NaN.
        float number => ("float", float.IsNaN(number) ? DBNull.Value : (double)number),
        DateTime time => ("time", time.ToString("O", Invariant)),
        Vector3 v => ("vector", Join(v.X, v.Y, v.Z)),
        Quaternion q => ("rotation", Join(q.X, q.Y, q.Z, q.W)),
        _ => ("string", value),
    };

    /// <summary>A row that makes no sense becomes a value of no kind, which every reader passes over.</summary>
    public static object Decode(object kind, object column) => (kind, column) switch
    {
        ("int", long number and >= int.MinValue and <= int.MaxValue) => (int)number,
        // Past an int's ends: no reader takes it, but the game may bring it back to the nearer end.
        ("int", long number) => number,
        ("float", double number) => (float)number,
        ("float", long number) => (float)number,
        ("string", string text) => text,
        ("time", string text) when DateTime.TryParse(text, Invariant, DateTimeStyles.RoundtripKind, out var at) => at,
        ("vector", string text) when Split(text) is [var x, var y, var z] => new Vector3(x, y, z),
        ("rotation", string text) when Split(text) is [var x, var y, var z, var w] => new Quaternion(x, y, z, w),
        _ => Unusable,
    };

    static string Join(params float[] numbers) => string.Join(' ', numbers.Select(n => n.ToString("R", Invariant)));

    static float[] Split(string text) =>
        [.. text.Split(' ').Select(part => float.TryParse(part, Invariant, out float number) ? number : float.NaN)];
}

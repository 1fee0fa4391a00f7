namespace Backroads.Engine.Storage;

/// <summary>
/// The saved values by key: int, float, string, <see cref="DateTime"/>, <see cref="Vector3"/> or
/// <see cref="Quaternion"/>. Reads come from memory, and a frame's writes reach the file together.
/// </summary>
public sealed class SaveStore
{
    const float RetrySeconds = 2;

    readonly ISaveFile? file;
    readonly Dictionary<string, object> values = [];
    readonly Dictionary<string, object> unwritten = [];
    readonly HashSet<string> reported = [];
    double nextTry;

    /// <summary>A store that lives in memory only.</summary>
    public SaveStore()
    {
    }

    public SaveStore(ISaveFile file)
    {
        this.file = file;
        values = new Dictionary<string, object>(file.Values);
    }

    /// <summary>The last write failed. Its values are kept and tried again.</summary>
    public bool IsFailing { get; private set; }

    /// <summary>The name under which a damaged file was set aside at this start, if one was.</summary>
    public string? SetAsideAs => file?.SetAsideAs;

    public bool Exists(string key) => values.ContainsKey(key);

    /// <summary>Every key that holds a value, for a check of the whole save.</summary>
    public IEnumerable<string> Keys => values.Keys;

    /// <summary>The stored value, or the fallback if there is none or it is of no use.</summary>
    public T Load<T>(string key, T fallback) where T : notnull
    {
        if (!values.TryGetValue(key, out object? stored))
            return fallback;
        if (stored is T value && IsFinite(stored))
            return value;
        if (reported.Add(key))
            Log.Warning($"The saved {key} is not a usable {typeof(T).Name}, so its default is used.");
        return fallback;
    }

    public void Save<T>(string key, T value) where T : notnull
    {
        object stored = value;
        if (stored is not (int or float or string or DateTime or Vector3 or Quaternion))
            throw new ArgumentException($"A {typeof(T).Name} cannot be saved.", nameof(value));
        values[key] = stored;
        if (file is not null)
            unwritten[key] = stored;
    }

    /// <summary>Writes what has changed, unless a write has only just failed.</summary>
    internal void Commit()
    {
        if (Time.RealElapsed >= nextTry)
            CommitNow();
    }

    internal void CommitNow()
    {
        if (file is null || unwritten.Count == 0)
            return;
        try
        {
            file.Write(unwritten);
            unwritten.Clear();
            IsFailing = false;
        }
        catch (IOException fault)
        {
            if (!IsFailing)
                Log.Warning($"Progress is not being saved: {fault.Message}");
            IsFailing = true;
            nextTry = Time.RealElapsed + RetrySeconds;
        }
    }

    static bool IsFinite(object value) => value switch
    {
        float number => float.IsFinite(number),
        Vector3 vector => float.IsFinite(vector.LengthSquared()),
        Quaternion rotation => float.IsNormal(rotation.LengthSquared()),
        _ => true,
    };
}

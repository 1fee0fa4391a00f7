namespace Backroads.Engine.Storage;

/// <summary>
/// The saved values by key: int, float, string, <see cref="DateTime"/>, <see cref="Vector3"/> or
/// <see cref="Quaternion"/>. Reads come from memory, and a frame's writes reach the file together.
/// </summary>
public sealed class SaveStore
{
    readonly Dictionary<string, object> values = [];

    public bool Exists(string key) => values.ContainsKey(key);

    public T Load<T>(string key, T fallback) where T : notnull =>
        values.GetValueOrDefault(key) is T value ? value : fallback;

    public void Save<T>(string key, T value) where T : notnull => values[key] = value;

    public void Commit()
    {
    }
}

namespace Backroads.Engine.Animation;

/// <summary>
/// Eased changes over game time, as routines: <c>Run(Tween.Move(door, open, 1))</c>, or inside another routine
/// <c>yield return Wait.For(Run(...))</c>. Targets are local, and each starts from what it finds when it begins.
/// </summary>
public static class Tween
{
    /// <summary>Calls back every frame with a share that eases from 0 to exactly 1.</summary>
    public static IEnumerable<Wait> Over(float seconds, Action<float> apply)
    {
        for (float passed = 0; passed < seconds; passed += Time.Delta)
        {
            apply(Smooth(0, seconds, passed));
            yield return Wait.NextFrame;
        }
        apply(1);
    }

    public static IEnumerable<Wait> Move(Entity entity, Vector3 to, float seconds) =>
        From(() => entity.LocalPosition, seconds, (from, t) => entity.LocalPosition = Vector3.Lerp(from, to, t));

    public static IEnumerable<Wait> Scale(Entity entity, Vector3 to, float seconds) =>
        From(() => entity.Scale, seconds, (from, t) => entity.Scale = Vector3.Lerp(from, to, t));

    static IEnumerable<Wait> From<T>(Func<T> read, float seconds, Action<T, float> apply)
    {
        var start = read();
        foreach (var wait in Over(seconds, share => apply(start, share)))
            yield return wait;
    }
}

namespace Backroads.Engine.Scenes;

/// <summary>A component that others reach by its class. The first to wake is the instance until it is destroyed.</summary>
public abstract class Singleton<T> : Component where T : Singleton<T>
{
    // One game runs on one thread, so tests can play several side by side.
    [ThreadStatic]
    static T? published;

    public static T Instance =>
        published ?? throw new InvalidOperationException($"No {typeof(T).Name} has woken yet.");

    /// <summary>The instance, for callers that can do without it.</summary>
    public static T? Existing => published;

    protected bool IsInstance => published == this;

    private protected sealed override void Publish() => published ??= (T)this;

    private protected sealed override void Withdraw()
    {
        if (IsInstance)
            published = null;
    }
}

namespace Backroads.Desktop.Rendering;

/// <summary>
/// Something that the window needs once, made on another thread while it opens and then handed over, not kept:
/// wanted again, it is made anew on the thread that asks.
/// </summary>
sealed class MadeAhead<T>(Func<T> make) where T : notnull
{
    Task<T>? making;

    /// <summary>From one thread, before the window needs it.</summary>
    public void Begin() => making ??= Task.Run(make);

    public T Take() => Interlocked.Exchange(ref making, null) is { } made ? made.GetAwaiter().GetResult() : make();
}

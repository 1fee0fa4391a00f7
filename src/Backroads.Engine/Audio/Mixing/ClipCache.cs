namespace Backroads.Engine.Audio.Mixing;

/// <summary>Starts a piece of work somewhere that does not hold up the frame.</summary>
public delegate Task<short[]> BackgroundRender(Func<short[]> work);

/// <summary>Has clips rendered and keeps them at 16 bits, which halves their size.</summary>
sealed class ClipCache(BackgroundRender start)
{
    /// <summary>Longer clips are music, several megabytes each: they are rendered anew whenever they come on.</summary>
    const float LongestKept = 60;

    readonly Dictionary<SoundClip, Task<short[]>> kept = [];
    Task latest = Task.CompletedTask;

    public Task<short[]> Get(SoundClip clip)
    {
        if (kept.TryGetValue(clip, out var samples))
            return samples;
        latest = samples = Render(clip);
        if (clip.Seconds <= LongestKept)
            kept[clip] = samples;
        return samples;
    }

    /// <summary>Renders a clip ahead of need, unless another is under way: this never takes more than one core.</summary>
    public void Prepare(SoundClip clip)
    {
        if (latest.IsCompleted && clip.Seconds <= LongestKept)
            Get(clip);
    }

    Task<short[]> Render(SoundClip clip) =>
        start(() => Array.ConvertAll(clip.Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
}

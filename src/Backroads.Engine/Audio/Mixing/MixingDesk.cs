namespace Backroads.Engine.Audio.Mixing;

/// <summary>
/// Turns the active sources into stereo samples. The game's thread calls <see cref="Update"/> and a device's thread
/// calls <see cref="Mix"/>.
/// </summary>
public sealed class MixingDesk(BackgroundRender render)
{
    const float MuteStep = 1 / (0.03f * SoundClip.SampleRate);

    readonly ClipCache clips = new(render);
    readonly List<Voice> voices = [];
    readonly Limiter limiter = new();
    readonly Lock gate = new();
    bool hasFocus;
    float master;
    int voicesMade;

    /// <summary>Takes over what the sources are doing now.</summary>
    public void Update(Runtime runtime)
    {
        var listener = Viewpoint.Current;
        var sources = SoundSource.Active;
        lock (gate)
        {
            hasFocus = runtime.HasFocus;
            RetireVoices();
            for (int i = 0; i < sources.Count; i++)
                Follow(sources[i], listener);
        }
        for (int i = 0; i < sources.Count; i++)
        {
            if (sources[i].Clip is { } clip)
                clips.Prepare(clip);
        }
    }

    /// <summary>Fills in the next frames, left in X and right in Y. Without focus all waits, as the game does.</summary>
    public void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        lock (gate)
        {
            if (!hasFocus && master == 0)
                return;
            foreach (var voice in voices)
                voice.MixInto(frames);
            foreach (ref var frame in frames)
            {
                master = MoveTowards(master, hasFocus ? 1 : 0, MuteStep);
                frame = limiter.Limit(frame * master);
            }
        }
    }

    void RetireVoices()
    {
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            var voice = voices[i];
            if (!voice.HasEnded && voice.Fault is { } fault)
            {
                Log.Fault(fault, voice.Source);
                voice.End();
            }
            if (!voice.IsCurrent)
                voice.Release();
            // The device may run ahead of the game's clock. An ended voice stays until then, lest it play again.
            if (voice.HasEnded && !(voice.IsCurrent && voice.Source.IsPlaying))
                voices.RemoveAt(i);
        }
    }

    void Follow(SoundSource source, Viewpoint? listener)
    {
        if (VoiceOf(source) is { } voice)
            voice.Steer(Hearing.GainOf(source, listener));
        else if (source is { IsPlaying: true, Clip: { } clip })
            voices.Add(new Voice(source, clips.Get(clip), Hearing.GainOf(source, listener), ++voicesMade));
    }

    Voice? VoiceOf(SoundSource source)
    {
        foreach (var voice in voices)
        {
            if (voice.Source == source && voice.IsCurrent)
                return voice;
        }
        return null;
    }
}

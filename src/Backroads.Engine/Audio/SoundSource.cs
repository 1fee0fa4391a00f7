namespace Backroads.Engine.Audio;

/// <summary>Plays one clip at a time. It keeps its state by the real-time clock, with or without a sound card.</summary>
public sealed class SoundSource : Listed<SoundSource>
{
    SoundClip? clip;
    float pitch = 1;
    bool isStarted;
    double playedAtMark;
    double mark;

    /// <summary>A source that is playing goes on with the new clip from its beginning.</summary>
    public SoundClip? Clip
    {
        get => clip;
        set
        {
            if (value == clip)
                return;
            bool wasPlaying = IsPlaying;
            Stop();
            clip = value;
            if (wasPlaying)
                Play();
        }
    }

    public bool Loop { get; init; }

    public float Volume { get; set; } = 1;

    /// <summary>The speed of play: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            if (IsPlaying)
                Mark(Played);
            else
                isStarted = false;
            pitch = float.IsFinite(value) ? Max(value, 0) : 0;
        }
    }

    /// <summary>Metres at which the sound, coming from its entity, has died away. At 0 it has no place.</summary>
    public float Range { get; init; }

    /// <summary>Whether it falls silent at time scale 0 although it has no place. One with a range always does.</summary>
    public bool IsWorldSound
    {
        get => field || Range > 0;
        init;
    }

    /// <summary>Where a source with no place stands between the ears: -1 is all left, 1 all right.</summary>
    public float Pan
    {
        get;
        set => field = float.IsFinite(value) ? Math.Clamp(value, -1, 1) : 0;
    }

    /// <summary>
    /// From 0 to 1, how far its one channel is spread between the ears, so that a bed of sound or the radio fills the
    /// space instead of sitting in the middle.
    /// </summary>
    public float Spread { get; init; }

    /// <summary>
    /// Seconds, on average, that a looping clip is heard straight on before it is blended into another place in it,
    /// drawn at random, so that a bed of noise never comes round again. At 0 the loop plays straight through.
    /// </summary>
    public float ShuffleSeconds { get; init; }

    public bool PlaysWhenShown { get; init; }

    /// <summary>How long it takes to swell and to die away when started and stopped.</summary>
    public float FadeSeconds { get; init; }

    public bool IsPlaying => isStarted && clip is not null && (Loop || Played < clip.Seconds);

    /// <summary>Seconds of the clip since it was started, counting on through loops.</summary>
    public double Played => isStarted ? playedAtMark + (Time.RealElapsed - mark) * pitch : 0;

    /// <summary>Changes with every start and stop, but not when a clip just runs out.</summary>
    public int Take { get; private set; }

    /// <summary>Starts from the beginning. A hidden source, or one without a clip, stays silent.</summary>
    public void Play()
    {
        if (!IsActive || clip is null)
            return;
        isStarted = true;
        Take++;
        Mark(0);
    }

    public void Play(SoundClip newClip)
    {
        Clip = newClip;
        Play();
    }

    /// <summary>Plays one of the clips, drawn by the game's dice, or nothing if there are none.</summary>
    public void PlayAnyOf(ReadOnlySpan<SoundClip> clips)
    {
        if (!clips.IsEmpty)
            Play(Runtime.Dice.Pick(clips));
    }

    public void Stop()
    {
        isStarted = false;
        Take++;
    }

    /// <summary>Starts or stops it, but never restarts it: safe to call every frame.</summary>
    public void KeepPlaying(bool shouldPlay)
    {
        if (!shouldPlay)
            Stop();
        else if (!IsPlaying)
            Play();
    }

    protected override void OnShow()
    {
        base.OnShow();
        if (PlaysWhenShown)
            Play();
    }

    protected override void OnHide()
    {
        base.OnHide();
        Stop();
    }

    void Mark(double played) => (playedAtMark, mark) = (played, Time.RealElapsed);
}

namespace Backroads.Engine.Audio;

/// <summary>
/// Plays calls of several kinds at random moments from random places around the listener, each on the first of its
/// voices that is free, so that an ambience never comes round again.
/// </summary>
public sealed class ScatteredCalls : Component
{
    const float ShortestGapShare = 0.5f;
    const float LongestGapShare = 1.5f;
    const int Salt = 0x5eed;

    IReadOnlyList<CallKind> kinds = [];
    double[] dueAt = [];
    Dice? dice;

    /// <summary>Sources that have a range, each on an entity of its own, to be moved to where a call comes from.</summary>
    public required SoundSource[] Voices { get; init; }

    /// <summary>Whether calls come at all. Turning them off silences those that are sounding.</summary>
    public bool IsOn
    {
        get;
        set
        {
            if (field && !value)
            {
                foreach (var voice in Voices)
                    voice.Stop();
            }
            field = value;
        }
    }

    /// <summary>What may call. A new list draws its own first moments.</summary>
    public IReadOnlyList<CallKind> Kinds
    {
        get => kinds;
        set
        {
            if (value == kinds)
                return;
            kinds = value;
            dueAt = new double[kinds.Count];
            for (int i = 0; i < kinds.Count; i++)
                dueAt[i] = Time.Elapsed + Dice.Range(0, kinds[i].Gap);
        }
    }

    Dice Dice => dice ??= new Dice(Runtime.Host.Seed ^ Salt);

    protected override void OnFrame()
    {
        for (int i = 0; i < kinds.Count; i++)
        {
            if (Time.Elapsed < dueAt[i])
                continue;
            var kind = kinds[i];
            dueAt[i] = Time.Elapsed + kind.Gap * Dice.Range(ShortestGapShare, LongestGapShare);
            if (IsOn && Viewpoint.Current is { } listener && FreeVoice() is { } voice)
                Call(voice, kind, listener.Entity.Position);
        }
    }

    void Call(SoundSource voice, CallKind kind, Vector3 listener)
    {
        float bearing = Dice.Range(0, Tau);
        float distance = Dice.Range(kind.Distance.Nearest, kind.Distance.Farthest);
        voice.Entity.Position = listener + V(Cos(bearing) * distance, kind.Height, Sin(bearing) * distance);
        voice.Pitch = 1 + Dice.Range(-kind.PitchStray, kind.PitchStray);
        voice.Volume = kind.Volume;
        voice.Play(Dice.Pick<SoundClip>(kind.Clips));
    }

    SoundSource? FreeVoice()
    {
        foreach (var voice in Voices)
        {
            if (!voice.IsPlaying)
                return voice;
        }
        return null;
    }
}

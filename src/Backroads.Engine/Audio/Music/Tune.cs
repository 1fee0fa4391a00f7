using Backroads.Engine.Audio.Synthesis;

namespace Backroads.Engine.Audio.Music;

/// <summary>A piece of music, from a jingle to a song: its pace, and the room that it is played in.</summary>
public sealed record Tune(string Name, float BeatsPerMinute, int BeatsPerBar, int StepsPerBeat)
{
    /// <summary>Seconds left after the last bar for the last notes to ring.</summary>
    public float Tail { get; init; } = 2;

    public float Decibels { get; init; } = -17;

    public float Reverb { get; init; } = 0.35f;

    float StepSeconds => 60 / (BeatsPerMinute * StepsPerBeat);

    int StepsPerBar => BeatsPerBar * StepsPerBeat;

    /// <summary>The clip of these sections played one after another.</summary>
    public SoundClip Play(params Section[] form)
    {
        const float RoomSeconds = 1.3f;
        float seconds = form.Sum(section => section.Chords.Length) * StepsPerBar * StepSeconds;
        return Synth.Shot(Name, seconds + Tail, Decibels, wave =>
        {
            var sequencer = new Sequencer(wave, StepSeconds, StepsPerBar);
            foreach (var section in form)
                sequencer.Append(section);
            wave.Reverb(Reverb, RoomSeconds);
        });
    }
}

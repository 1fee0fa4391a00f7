/*
 * Lays each line of a section over the same stretch of the wave, then moves the start on so that
 * the next section follows. Sections must therefore be appended in playing order. Each step's word
 * becomes pitches, a length in steps and a slightly random time and level, and the rendered notes
 * are reused through a cache that lives as long as the sequencer.
 */
using Backroads.Engine.Audio.Synthesis;

namespace Backroads.Engine.Audio.Music;

/// <summary>Plays sections into a wave, a little unevenly, as people would.</summary>
sealed class Sequencer(Wave wave, float stepSeconds, int stepsPerBar)
{
    const float Lateness = 0.006f;
    const float StrumSeconds = 0.007f;
    const float Unevenness = 0.12f;
    const float DownbeatAccent = 1.1f;

    // A tune has thousands of notes but only a few hundred different ones.
    readonly Dictionary<(Instrument, int Pitch, int Steps), Wave> notes = [];
    readonly Dice dice = new(1);
    int stepsPlayed;

    public void Append(Section section)
    {
        foreach (var line in section.Lines)
            Play(line, section.Chords);
        // Advanced only after the last line, since all lines start from the same step.
        stepsPlayed += section.Chords.Length * stepsPerBar;
    }

    void Play(Line line, Chord[] chords)
    {
        string[] words = line.Words(stepsPerBar);
        int steps = chords.Length * stepsPerBar;
        // Repeats must come out whole: with 8 steps to a bar, a two-bar line fits 4 bars (32 % 16
        // = 0), a three-bar one does not (32 % 24 = 8).
        if (steps % words.Length != 0)
            throw new FormatException($"'{line.Notation}' does not fit into {chords.Length} bars.");

        for (int step = 0; step < steps; step++)
        {
            string word = words[step % words.Length];
            int[] pitches = line.PitchesOf(word, chords[step / stepsPerBar]);
            // "C4 - - ." gives 3 steps. The count runs on over bar lines and into the line's
            // repeat, but stops at the section's end.
            int held = 1;
            while (step + held < steps && words[(step + held) % words.Length] == "-")
                held++;

            float at = (stepsPlayed + step) * stepSeconds + dice.Range(0, Lateness);
            // Dividing by the root keeps a chord's power near that of one note: four notes each
            // get half the level. A rest has no pitches, so its level goes unused.
            float level = line.LevelOf(word) * Touch(step) / Sqrt(pitches.Length);
            for (int i = 0; i < pitches.Length; i++)
                wave.Mix(Note(line.Instrument, pitches[i] + line.Transpose, held), level, at + i * StrumSeconds);
        }
    }

    float Touch(int step) => (step % stepsPerBar == 0 ? DownbeatAccent : 1) - dice.Range(0, Unevenness);

    ReadOnlySpan<float> Note(Instrument instrument, int pitch, int steps)
    {
        // Steps can stand for seconds in the key because stepSeconds is fixed for this sequencer.
        if (!notes.TryGetValue((instrument, pitch, steps), out var note))
        {
            note = instrument(Pitches.Hertz(pitch), steps * stepSeconds);
            notes[(instrument, pitch, steps)] = note.Gain(note.GainFor(1));
        }
        return note.Samples;
    }
}

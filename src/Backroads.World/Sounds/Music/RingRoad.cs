/*
 * Builds one race tune as a finished clip: chords and notes are written as text, given to lines
 * for single instruments, grouped into sections and played through a Tune. C# fills static fields
 * from top to bottom, so Pulse and Hats must stay above Backing, and Backing above Refrain and
 * Clip.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds.Music;

/// <summary>A race tune in E minor: a synthesiser over a bass that never lets up.</summary>
static class RingRoad
{
    const string RiffChords = "Em Em C D  Em Em C B7";

    /// <summary>
    /// Eight bars of eight steps, one bar for each chord in RiffChords; a bar is four beats of two
    /// steps.
    /// </summary>
    const string Riff = """
        E5 - . E5 G5 - E5 D5 | E5 - B4 - . B4 D5 B4  | C5 - . C5 E5 - G5 E5 | F#5 - - D5 - - A4 -
        E5 - . E5 G5 - A5 G5 | B5 - G5 - . E5 F#5 G5 | G5 - E5 - C5 - E5 -  | D#5 - - F#5 - - B4 -
        """;

    const string ChorusChords = "Am D G C  Am Em F#7 B7";

    const string Chorus = """
        A5 - - - - - G5 A5  | F#5 - - - D5 - - - | G5 - - - - - F#5 G5    | E5 - - - C5 - - -
        C5 - E5 - A5 - - G5 | G5 - - E5 - - B4 - | A#4 - C#5 - E5 - F#5 - | D#5 - F#5 - B5 - - -
        """;

    static readonly Line Pulse = new(SynthBass, 0.8f, "1 1 8 1 1 8 1 8") { Lowest = "B1" };
    static readonly Line Hats = new(Hat, 0.11f, "o x o x o x o x");
    static readonly Line Pad = new(Strings, 0.35f, "c - - - - - - -");
    static readonly Line Ripple = new(Guitar, 0.45f, "1 5 8 10 8 5 8 5") { Lowest = "E3" };

    /// <summary>
    /// Snare and cymbal are written over four bars, so the sections that use this have four or
    /// eight chords and end on the snare's busier fourth bar.
    /// </summary>
    static readonly Line[] Backing =
    [
        Pulse,
        Hats,
        new(Kick, 0.8f, "x . x . x . x ."),
        new(Snare, 0.4f, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . o o x x"),
        new(Cymbal, 0.12f, "x . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . ."),
    ];

    static readonly Section Refrain = new(ChorusChords,
        [new(Lead, 0.85f, Chorus), new(Organ, 0.4f, Chorus) { IsSecondVoice = true }, Pad, Ripple, .. Backing]);

    /// <summary>
    /// The sections hold 4 + 8 + 8 + 8 + 4 + 8 + 8 + 1 = 49 bars of 4 × 60 / 152 = 1.58 seconds,
    /// about 77 seconds in all.
    /// </summary>
    public static readonly SoundClip Clip = new Tune("ring road", 152, BeatsPerBar: 4, StepsPerBeat: 2).Play(
        new("Em Em C B7", [Ripple, .. Backing]),
        new(RiffChords, [new(Lead, 0.85f, Riff), new(Guitar, 0.5f, "c . . c . . c ."), .. Backing]),
        new(RiffChords, [new(Lead, 0.85f, Riff), new(Lead, 0.4f, Riff) { Transpose = -12 }, Ripple, .. Backing]),
        Refrain,
        new("C D C B7", Ripple with { Level = 0.7f }, Pad, Pulse, Hats),
        new(RiffChords, [new(Balalaika, 1, Riff), Pad, .. Backing]),
        Refrain,
        new("Em",
            new(Lead, 0.85f, "E5 - - - - - . ."),
            new(Bass, 1, "E2 - - - - - - -"),
            new(Cymbal, 0.15f, "x . . . . . . ."),
            Pad));
}

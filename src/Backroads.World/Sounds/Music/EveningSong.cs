/*
 * Arranges the song as 28 bars: a guitar opening, a verse, a refrain, the verse again and a short
 * close. Each section pairs a row of chords, one to a bar, with the lines that play over them.
 * Four beats of two steps make eight entries in each bar of notation. Clip reads the other static
 * fields, so it has to stay below them.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds.Music;

/// <summary>A slow song in D minor for flute over a picked guitar.</summary>
static class EveningSong
{
    const string VerseChords = "Dm Gm C7 F  Bb Gm A7 Dm";

    const string Verse = """
        A4 - - F4 D5 - C5 A4  | Bb4 - - - G4 - . .   | G4 - - E4 C5 - Bb4 G4  | A4 - - - F4 - . .
        F4 - Bb4 C5 D5 - F5 - | D5 - - C5 Bb4 - G4 - | A4 - C#5 D5 E5 - - C#5 | D5 - - - - - . .
        """;

    const string RefrainChords = "F C Dm Am  Bb F Gm A7";

    const string Refrain = """
        F5 - - - A5 - G5 F5  | G5 - - - E5 - C5 -  | D5 - - - F5 - E5 D5  | E5 - - - C5 - A4 -
        Bb4 - D5 - F5 - - G5 | A5 - - G5 F5 - C5 - | D5 - - E5 G5 - F5 D5 | E5 - - - C#5 - . .
        """;

    /// <summary>
    /// The figures count from the chord of the bar, so one bar of pattern serves under any chord.
    /// </summary>
    static readonly Line Picking = new(OpenGuitar, 0.42f, "1 5 8 10 8 5 8 5") { Lowest = "A2" };
    static readonly Line Low = new(Bass, 0.8f, "1 - - - - - 5 -") { Lowest = "C2" };

    static readonly Line[] Backing =
    [
        Picking,
        Low,
        new(Strings, 0.26f, "c - - - - - - -"),
        new(Brush, 0.09f, ". . x . . . x o"),
        new(Kick, 0.25f, "x . . o x . . ."),
    ];

    /// <summary>
    /// Takes the lead's own notation, so no harmony is written out. The refrain must swap in its
    /// tune, or this would follow the verse.
    /// </summary>
    static readonly Line SecondVoice = new(Accordion, 0.32f, Verse) { IsSecondVoice = true };
    static readonly Tune Pace = new("evening song", 78, BeatsPerBar: 4, StepsPerBeat: 2) { Reverb = 0.55f };

    public static readonly SoundClip Clip = Pace.Play(
        new("Dm A7", Picking),
        new(VerseChords, new(Flute, 0.85f, Verse), Picking, Low),
        new(RefrainChords, [new(Balalaika, 0.9f, Refrain), SecondVoice with { Notation = Refrain }, .. Backing]),
        new(VerseChords, [new(Flute, 0.85f, Verse), SecondVoice, .. Backing]),
        new("Gm Dm",
            new(Flute, 0.7f, "Bb4 - - - G4 - Bb4 - | A4 - - - - - - -"),
            Picking with { Notation = "1 5 8 10 8 5 8 5 | 1 5 8 10 - - - -" },
            Low with { Notation = "1 - - - - - - -" }));
}

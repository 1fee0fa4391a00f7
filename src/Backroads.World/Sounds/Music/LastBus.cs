/*
 * Arranges the number as 37 bars: a four-bar opening, verse and chorus twice over, and one closing
 * bar. A bar has eight steps, and the eight chords of a verse or chorus match the eight bars of
 * its tune. Backing, Pad and Singer are shared between sections and must be declared above Clip,
 * which reads them as it is set.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds.Music;

/// <summary>A sunny dance-hall number in C major for electric organ.</summary>
static class LastBus
{
    const string VerseChords = "C Em F G  C Am G7 C";

    const string Verse = """
        . G4 C5 D5 E5 - D5 C5 | B4 - - G4 - - . .  | . A4 C5 D5 F5 - E5 C5 | D5 - - - - - . .
        . G4 C5 D5 E5 - G5 E5 | A5 - - E5 - - C5 - | F5 - E5 D5 B4 - D5 -  | C5 - - - - - . .
        """;

    /// <summary>
    /// The sixth chord turns F into Fm just as the tune turns A4 into Ab4, so change the two
    /// together.
    /// </summary>
    const string ChorusChords = "F G Em Am  F Fm C G7";

    const string Chorus = """
        A5 - A5 - G5 F5 - G5 | - - D5 - - - . .    | G5 - G5 - F5 E5 - E5 | - - C5 - - - . .
        F5 - F5 - E5 C5 - A4 | Ab4 - C5 - F5 - - - | E5 - - G5 - - E5 C5  | D5 - - - B4 - . .
        """;

    /// <summary>
    /// The snare's pattern is four bars long with a fill in the last, so the fill leads out of the
    /// opening and comes twice in a section of eight bars.
    /// </summary>
    static readonly Line[] Backing =
    [
        new(Bass, 0.9f, "1 - . 1 5 - 8 5") { Lowest = "C2" },
        new(Guitar, 0.45f, ". . c . . c c ."),
        new(Kick, 0.6f, "x . . o x . . ."),
        new(Snare, 0.26f, ". . x . . . x . | . . x . . . x . | . . x . . . x . | . . x . . o x o"),
        new(Hat, 0.08f, "x o x o x o x o"),
    ];

    static readonly Line Pad = new(Strings, 0.3f, "c - - - - - - -");
    static readonly Line Singer = new(Organ, 0.8f, Chorus);

    /// <summary>
    /// The closing bass names C2 outright and would not follow another chord, unlike the guitar's
    /// c.
    /// </summary>
    public static readonly SoundClip Clip = new Tune("last bus", 114, BeatsPerBar: 4, StepsPerBeat: 2).Play(
        new("C Am F G", [new(Chime, 0.35f, "1 5 8 10 . 8 5 .") { Lowest = "F4" }, .. Backing]),
        new(VerseChords, [new(Organ, 0.8f, Verse), .. Backing]),
        new(ChorusChords, [Singer, Pad, .. Backing]),
        new(VerseChords, [new(Guitar, 1, Verse), new(Chime, 0.25f, Verse) { Transpose = 12 }, Pad, .. Backing]),
        new(ChorusChords, [Singer, new(Accordion, 0.4f, Chorus) { IsSecondVoice = true }, Pad, .. Backing]),
        new("C",
            new(Organ, 0.7f, "C5 - - - - - . ."),
            new(OpenGuitar, 0.6f, "c - - - - - - -"),
            new(Bass, 0.9f, "C2 - - - - - - -"),
            new(Cymbal, 0.12f, "x . . . . . . .")));
}

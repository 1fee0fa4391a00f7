/*
 * Arranges the waltz as 71 bars: four of backing alone, two verses, the trio, a third verse, a
 * two-bar turn and a last chord. Three beats of two steps make six entries to a bar, and the verse
 * and the trio each have sixteen bars for sixteen chords. Clip reads Backing and SecondVoice as it
 * is set, so they stay above it.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds.Music;

/// <summary>A wistful waltz in A minor for accordion and balalaika, which brightens into C major.</summary>
static class OakWaltz
{
    const string VerseChords = "Am Am Dm Dm  E7 E7 Am Am  A7 A7 Dm Dm  Am E7 Am Am";

    /// <summary>
    /// The closing A4 is held over the bar line: the last bar opens with two dashes, which makes
    /// eight steps in all.
    /// </summary>
    const string Verse = """
        E4 - A4 - B4 -   | C5 - - - B4 A4  | D5 - - - F5 - | A4 - - - - -
        G#4 - B4 - C5 -  | D5 - - - C5 B4  | C5 - - - E5 - | A4 - - - . .
        A4 - C#5 - E5 -  | G5 - - - F5 E5  | F5 - - - E5 - | D5 - - - E5 F5
        E5 - - - C5 A4   | B4 - D5 - G#4 - | A4 - - - - -  | - - . . . .
        """;

    /// <summary>
    /// Ends on E7, which leads back to the A minor of the verse.
    /// </summary>
    const string TrioChords = "G7 G7 C C  F F C A7  Dm Dm Am Am  B7 B7 E7 E7";

    const string Trio = """
        G4 - B4 - D5 -   | F5 - - E5 F5 G5 | E5 - - - C5 -   | G4 - - - - -
        A4 - C5 - F5 -   | A5 - - G5 F5 A5 | G5 - - - E5 -   | C#5 - - - E5 -
        F5 - - G5 A5 F5  | D5 - - - F5 -   | E5 - - F5 E5 D5 | C5 - - - A4 -
        B4 - D#5 - F#5 - | A5 - - - F#5 -  | G#5 - E5 - D5 - | B4 - G#4 - . .
        """;

    /// <summary>
    /// The bass takes the first beat and the guitar the other two, at steps 3 and 5. The bass
    /// pattern spans two bars, so sections with this backing have an even number of bars.
    /// </summary>
    static readonly Line[] Backing =
    [
        new(Bass, 0.95f, "8 - - . . . | 5 - - . . .") { Lowest = "A1" },
        new(Guitar, 0.5f, ". . c . c ."),
        new(Brush, 0.1f, ". . x . o ."),
        new(Kick, 0.25f, "x . . . . ."),
    ];

    static readonly Line SecondVoice = new(Accordion, 0.42f, Verse) { IsSecondVoice = true };

    /// <summary>
    /// The trio gives SecondVoice its own tune, as the line otherwise carries the verse.
    /// </summary>
    public static readonly SoundClip Clip = new Tune("oak waltz", 162, BeatsPerBar: 3, StepsPerBeat: 2).Play(
        new("Am Dm E7 Am", Backing),
        new(VerseChords, [new(Accordion, 0.9f, Verse), .. Backing]),
        new(VerseChords, [new(Balalaika, 0.95f, Verse), new(Strings, 0.28f, "c - - - - -"), .. Backing]),
        new(TrioChords, [new(Accordion, 0.9f, Trio), SecondVoice with { Notation = Trio }, .. Backing]),
        new(VerseChords, [new(Balalaika, 0.95f, Verse), SecondVoice, .. Backing]),
        new("Dm E7", [new(Accordion, 0.9f, "F5 - D5 - A4 - | B4 - E5 - G#4 -"), .. Backing]),
        new("Am",
            new(Balalaika, 0.8f, "A4 - - - - -"),
            new(OpenGuitar, 0.6f, "c - - - - -"),
            new(Bass, 0.95f, "A2 - - - - -")));
}

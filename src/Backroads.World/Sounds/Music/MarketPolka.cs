/*
 * Arranges the polka as 70 bars: a four-bar opening, the dance twice, the middle, the dance once
 * more and a two-bar close. Two beats of four steps make eight entries to a bar, and each long
 * tune has sixteen bars for its sixteen chords. The lines that several sections share are static
 * fields above Clip, which would find them null if it came first.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds.Music;

/// <summary>A polka in G major with wooden spoons, and a broad middle in E minor.</summary>
static class MarketPolka
{
    const string DanceChords = "G G D7 D7  D7 D7 G G  G G7 C Am  G D7 G G";

    const string Dance = """
        D5 . B4 C5 D5 . G5 .  | D5 . B4 . G4 - B4 .   | C5 . A4 B4 C5 . F#5 .   | C5 . A4 . F#4 - . .
        A4 B4 C5 D5 E5 . D5 . | F#5 . E5 D5 C5 . A4 . | B4 . D5 . G5 F#5 G5 E5  | D5 - - . B4 . C5 .
        D5 . B4 C5 D5 . G5 .  | F5 . D5 . B4 - D5 .   | E5 . C5 D5 E5 . G5 .    | A5 . E5 . C5 - E5 .
        D5 . G5 . D5 C5 B4 .  | A4 B4 C5 . F#4 . A4 . | G4 . B4 . D5 . B4 .     | G4 . G5 . G4 - . .
        """;

    /// <summary>
    /// Ends on two bars of D7, which pull back to the G that opens the dance.
    /// </summary>
    const string MiddleChords = "Em Em Am Am  B7 B7 Em Em  C C G G  A7 A7 D7 D7";

    const string Middle = """
        E5 - - - G5 - F#5 E5  | B4 - - - - - E5 -     | C5 - - - E5 - D5 C5   | A4 - - - - - C5 -
        B4 - D#5 - F#5 - A5 - | F#5 - - - E5 - D#5 -  | E5 - - - G5 - - -     | B4 - - - - - . .
        E5 - - - G5 - F#5 E5  | G5 - - - E5 - C5 -    | D5 - - - G5 - F#5 E5  | D5 - - - B4 - G4 -
        C#5 - E5 - A5 - G5 -  | E5 - C#5 - A4 - C#5 - | D5 . F#5 . A5 . F#5 . | D5 . C5 . A4 . C5 .
        """;

    /// <summary>
    /// The bass falls on steps 1 and 5, the two beats, and the accordion's chords on 3 and 7,
    /// halfway between them.
    /// </summary>
    static readonly Line[] Backing =
    [
        new(Bass, 0.95f, "8 - . . 5 - . .") { Lowest = "A1" },
        new(Accordion, 0.42f, ". . c . . . c ."),
        new(Kick, 0.4f, "x . . . o . . ."),
        new(Brush, 0.13f, ". . x . . . x ."),
    ];

    /// <summary>
    /// Two bars long, so it comes out whole in the sections of 4 and 16 bars that use it.
    /// </summary>
    static readonly Line Clatter = new(Spoons, 0.17f, ". . x . . . x . | . . x o x . x .");
    static readonly Line Reeds = new(Accordion, 0.9f, Dance);

    /// <summary>
    /// The dance passes from accordion to balalaika and back, the last time doubled by chimes. The
    /// close spells out its notes for D7 and G, so other chords there need other notes.
    /// </summary>
    public static readonly SoundClip Clip = new Tune("market polka", 116, BeatsPerBar: 2, StepsPerBeat: 4).Play(
        new("G D7 G D7", [Clatter, .. Backing]),
        new(DanceChords, [Reeds, .. Backing]),
        new(DanceChords, [new(Balalaika, 0.95f, Dance), Clatter, .. Backing]),
        new(MiddleChords,
            [new(Balalaika, 0.95f, Middle), new(Flute, 0.45f, Middle) { IsSecondVoice = true }, .. Backing]),
        new(DanceChords, [Reeds, new(Chime, 0.3f, Dance) { Transpose = 12 }, Clatter, .. Backing]),
        new("D7 G",
            new(Accordion, 0.9f, "D5 . E5 . F#5 . A5 . | G5 . . . G4 - . ."),
            new(Guitar, 0.6f, "c . . . c - . ."),
            new(Bass, 0.95f, "D2 - . . A2 - . . | G2 - . . G2 - . .")));
}

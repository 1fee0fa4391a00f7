/*
 * Builds the second race tune from two melodies, Gallop and Song, that pass between instruments
 * over one shared backing. Lines used more than once are kept in fields, and Clip sets the
 * sections in order. The fields are filled from top to bottom, so those that Refrain and Clip use
 * must stay above them.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds.Music;

/// <summary>A race tune in D minor: a folk band at a gallop.</summary>
static class Troika
{
    const string GallopChords = "Dm Dm Gm Dm  Bb Gm A7 A7";

    /// <summary>
    /// Eight bars of eight steps to match GallopChords; a step added or dropped would push the
    /// later notes off their chords.
    /// </summary>
    const string Gallop = """
        D5 E5 F5 D5 A5 - F5 D5  | A5 - G#5 A5 F5 - D5 -  | G5 A5 Bb5 G5 D5 - G5 -  | F5 E5 D5 F5 A4 - . .
        Bb4 C5 D5 Bb4 F5 - D5 - | G5 F5 E5 D5 Bb4 - D5 - | C#5 D5 E5 C#5 A4 - G5 - | E5 - C#5 - A4 - . .
        """;

    const string SongChords = "F C Gm Dm  Bb F Gm A7";

    const string Song = """
        A5 - - - F5 - C5 -  | E5 - - G5 - - E5 - | G5 - - - D5 - Bb4 -  | D5 - - F5 - - A5 -
        Bb5 - - - A5 - G5 - | A5 - - F5 - - C5 - | D5 - G5 - Bb5 - G5 - | A5 - G5 - E5 - C#5 -
        """;

    static readonly Line[] Backing =
    [
        new(SynthBass, 0.85f, "8 . 5 . 8 . 5 3") { Lowest = "A1" },
        new(Guitar, 0.5f, ". c . c . c . c"),
        new(Kick, 0.8f, "x . x . x . x ."),
        new(Snare, 0.3f, ". o . x . o . x | . o . x . o . x | . o . x . o . x | . o . x x o x x"),
        new(Hat, 0.1f, "x o x o x o x o"),
        new(Cymbal, 0.12f, "x . . . . . . . | . . . . . . . . | . . . . . . . . | . . . . . . . ."),
    ];

    /// <summary>
    /// Clip plays this as it stands and later as a quieter copy twelve semitones down; the with
    /// expression leaves this one unchanged.
    /// </summary>
    static readonly Line Reeds = new(Accordion, 0.9f, Gallop);
    static readonly Line Strummer = new(Balalaika, 1, Gallop);
    static readonly Line Pad = new(Strings, 0.32f, "c - - - - - - -");

    static readonly Section Refrain = new(SongChords,
        [new(Balalaika, 1, Song), new(Accordion, 0.5f, Song) { IsSecondVoice = true }, Pad, .. Backing]);

    /// <summary>
    /// The sections come to 53 bars of 4 × 60 / 168 = 1.43 seconds, about 76 seconds. In the
    /// closing bar the cymbal waits for the fifth step, where accordion and bass land on their last
    /// D.
    /// </summary>
    public static readonly SoundClip Clip = new Tune("troika", 168, BeatsPerBar: 4, StepsPerBeat: 2).Play(
        new("Dm Dm Bb A7", Backing),
        new(GallopChords, [Strummer, .. Backing]),
        new(GallopChords, [Reeds, new(Spoons, 0.16f, "x . x o x . x o"), .. Backing]),
        Refrain,
        new(GallopChords, [new(Lead, 0.85f, Gallop) { Transpose = -12 }, Pad, .. Backing]),
        Refrain,
        new(GallopChords, [Strummer, Reeds with { Level = 0.6f, Transpose = -12 }, .. Backing]),
        new("Dm",
            new(Accordion, 0.9f, "D5 . A4 . D5 - - ."),
            new(Bass, 1, "D2 . A2 . D2 - - -"),
            new(Cymbal, 0.15f, ". . . . x . . .")));
}

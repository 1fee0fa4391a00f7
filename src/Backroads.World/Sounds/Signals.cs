/*
 * Makes the game's own signals: a click and two beeps built straight from waves, and short tunes
 * written as notes. Jingle turns those into clips with the same Tune and Section that the race
 * music uses, but takes the length of one step in seconds rather than a tempo. The first line
 * passed to it sets the length of the bar for the rest.
 */
using Backroads.Engine.Audio.Music;
using static Backroads.World.Sounds.Foley;
using static Backroads.World.Sounds.Music.Band;

namespace Backroads.World.Sounds;

/// <summary>Clicks, beeps and jingles: what the game itself says to the player.</summary>
public static class Signals
{
    public static readonly SoundClip Click = Synth.Shot("click", 0.1f, -27, wave => wave
        .Strike(880, 0.014f, 1, 2.4f).Add(Burst(3000, 0.002f), 0.03f));

    public static readonly SoundClip Countdown = Synth.Shot("countdown", 0.3f, -19, wave => wave.Add(Beep(523, 0.22f)));

    /// <summary>
    /// Twice the pitch of Countdown, an octave up, and about three times as long, so the start
    /// stands out from the count.
    /// </summary>
    public static readonly SoundClip Go = Synth.Shot("go", 0.8f, -18, wave => wave.Add(Beep(1047, 0.7f)));

    public static readonly SoundClip CheckPoint = Jingle("checkpoint", 0.07f, -19, "C",
        new Line(Chime, 1, "G5 C6 E6 -"));

    public static readonly SoundClip QuestProgress = Jingle("quest progress", 0.11f, -21, "A",
        new Line(Chime, 1, "E5 A5 -"));

    public static readonly SoundClip QuestStart = Jingle("quest start", 0.12f, -18, "G",
        new(Balalaika, 1, "D4 G4 B4 D5 - - - -"),
        new(OpenGuitar, 0.6f, ". . . c - - - -"));

    /// <summary>
    /// Four chords, four bars: the melody is written out in full, while guitar and bass give a
    /// single bar that fits them all.
    /// </summary>
    public static readonly SoundClip QuestWon = Jingle("quest won", 0.11f, -16, "C F G C",
        new(Accordion, 1, "G4 C5 E5 G5 | A5 - F5 A5 | G5 - B5 - | C6 - - -"),
        new(Guitar, 0.6f, "c - - -"),
        new(Bass, 0.8f, "1 - - -") { Lowest = "C2" });

    public static readonly SoundClip QuestFailed = Jingle("quest failed", 0.17f, -18, "Dm E7 Am",
        new(Accordion, 1, "F4 - D4 - | B3 - G#3 - | A3 - - -"),
        new(Bass, 0.8f, "1 - - -") { Lowest = "C2" });

    /// <summary>
    /// The second D chord makes room for a fourth bar in which the last note rings on. The cymbal
    /// falls on the ninth step, 8 × 0.085 = 0.68 seconds in, with that note.
    /// </summary>
    public static readonly SoundClip RaceFinish = Jingle("race finish", 0.085f, -15, "Bb C D D",
        new(Lead, 1, "F5 . F5 F5 | G5 . G5 G5 | A5 - - - | - - - -"),
        new(Organ, 0.6f, "c - - - | c - - - | c - - - | - - - -"),
        new(Bass, 0.9f, "Bb1 - - - | C2 - - - | D2 - - - | - - - -"),
        new(Cymbal, 0.2f, ". . . . | . . . . | x . . . | . . . ."));

    /// <summary>
    /// A single bar of twelve steps over one chord; the accordion strikes on steps 1, 4 and 7.
    /// </summary>
    public static readonly SoundClip MissionWon = Jingle("mission won", 0.09f, -17, "D",
        new(Chime, 1, "D5 F#5 A5 D6 . A5 D6 - - - - -"),
        new(Accordion, 0.7f, "c . . c . . c - - - - -") { Lowest = "D4" });

    public static readonly SoundClip WorkDone = Jingle("work done", 0.12f, -17, "C7 F",
        new(Balalaika, 1, "C5 E5 G5 E5 | F5 - - -"),
        new(Guitar, 0.6f, "c - - -"),
        new(Bass, 0.7f, "1 - - -") { Lowest = "C2" });

    public static readonly SoundClip Death = Jingle("death", 0.3f, -16, "Dm",
        new(Strings, 1, "c - - - - - - -") { Lowest = "D3" },
        new(OpenGuitar, 0.8f, "A4 - F4 E4 D4 - - -"),
        new(Kick, 1.2f, "x o . . o . . ."));

    /// <summary>
    /// Needs at least one line, with its first bar written in full. The chords should number as
    /// many as the bars of the melody.
    /// </summary>
    static SoundClip Jingle(string name, float step, float decibels, string chords, params Line[] lines)
    {
        // Counts the steps before the first bar line: "E5 A5 -" gives 3. Trim drops the space
        // before the bar line, but a double space between notes would count as a further step.
        int stepsPerBar = lines[0].Notation.Split('|')[0].Trim().Split(' ').Length;
        // With one step to a beat, 60 / step is the tempo that gives the wanted step: 0.12 seconds
        // becomes 500 beats a minute.
        var tune = new Tune(name, 60 / step, stepsPerBar, StepsPerBeat: 1) { Tail = 0.8f, Decibels = decibels };
        return tune.Play(new Section(chords, lines));
    }
}

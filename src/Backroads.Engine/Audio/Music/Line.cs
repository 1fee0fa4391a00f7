namespace Backroads.Engine.Audio.Music;

/// <summary>
/// What one instrument plays, one word to a step, with "|" between bars. A word is a note ("F#5"), a degree of the
/// bar's chord (1, 3, 5, 8, 10), the whole chord ("c"), a hard or soft drum beat ("x", "o"), a hold ("-") or a rest
/// ("."). A line shorter than its section repeats.
/// </summary>
/// <param name="Level">Its loudness against the other lines.</param>
public sealed record Line(Instrument Instrument, float Level, string Notation)
{
    const float SoftBeat = 0.5f;

    /// <summary>Where chords and their degrees begin.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>Semitones by which everything is moved.</summary>
    public int Transpose { get; init; }

    /// <summary>Whether it plays a harmony under its written notes in place of them.</summary>
    public bool IsSecondVoice { get; init; }

    internal string[] Words(int stepsPerBar)
    {
        var words = new List<string>();
        foreach (string bar in Notation.Split(['|', '\n'], Section.Tidy))
        {
            string[] steps = bar.Split(' ', Section.Tidy);
            if (steps.Length != stepsPerBar)
                throw new FormatException($"The bar '{bar}' should have {stepsPerBar} steps.");
            words.AddRange(steps);
        }
        return [.. words];
    }

    internal float LevelOf(string word) => word == "o" ? Level * SoftBeat : Level;

    internal int[] PitchesOf(string word, Chord chord) => word switch
    {
        "." or "-" => [],
        "x" or "o" => [0],
        "c" => chord.Voiced(Pitches.Parse(Lowest)),
        _ when int.TryParse(word, out int degree) => [chord.Degree(degree, Pitches.Parse(Lowest))],
        _ => [IsSecondVoice ? chord.Under(Pitches.Parse(word)) : Pitches.Parse(word)],
    };
}

namespace Backroads.Engine.Audio.Music;

/// <summary>Pitches are counted in semitones, with middle C, "C4", at 60.</summary>
public static class Pitches
{
    public const int Octave = 12;

    const int ConcertA = 69;
    const string Letters = "C D EF G A B";

    public static float Hertz(int pitch) => 440 * Pow(2, (float)(pitch - ConcertA) / Octave);

    /// <summary>Reads a name such as "A4", "F#5" or "Bb3".</summary>
    public static int Parse(string name) => Letter(name, out string rest) + (int.Parse(rest) + 1) * Octave;

    /// <summary>The first pitch from <paramref name="lowest"/> upwards that is the same note in some octave.</summary>
    public static int Above(int lowest, int pitch) => lowest + ((pitch - lowest) % Octave + Octave) % Octave;

    /// <summary>Reads the letter and accidental that a text begins with, as semitones above C.</summary>
    internal static int Letter(string text, out string rest)
    {
        int natural = Letters.IndexOf(text[0]);
        if (natural < 0)
            throw new FormatException($"'{text}' does not begin with a note.");
        int accidental = text[1..] switch
        {
            ['#', ..] => 1,
            ['b', ..] => -1,
            _ => 0,
        };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return natural + accidental;
    }
}

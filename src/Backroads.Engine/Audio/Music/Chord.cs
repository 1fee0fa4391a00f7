namespace Backroads.Engine.Audio.Music;

/// <summary>A major, minor or seventh chord: "C", "F#m", "Bb7".</summary>
sealed class Chord
{
    const int MinorThird = 3;

    readonly int root;
    readonly int[] intervals;

    public Chord(string name)
    {
        root = Pitches.Letter(name, out string kind);
        intervals = kind switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            _ => throw new FormatException($"'{name}' is not a chord."),
        };
    }

    /// <summary>All its notes within one octave, so that a change of chord moves the hand as little as it can.</summary>
    public int[] Voiced(int lowest) => [.. intervals.Select(interval => Pitches.Above(lowest, root + interval))];

    /// <summary>Its root (1), third (3), fifth (5), octave (8) or tenth (10).</summary>
    public int Degree(int degree, int lowest) => Pitches.Above(lowest, root) + degree switch
    {
        1 => 0,
        3 => intervals[1],
        5 => intervals[2],
        8 => Pitches.Octave,
        10 => Pitches.Octave + intervals[1],
        _ => throw new FormatException($"A chord has no degree {degree}."),
    };

    /// <summary>The note that a second voice sings under a melody: the nearest of its own, a third or more below.</summary>
    public int Under(int melody) => Voiced(melody - MinorThird - Pitches.Octave + 1).Max();
}

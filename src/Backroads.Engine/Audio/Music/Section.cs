namespace Backroads.Engine.Audio.Music;

/// <summary>A verse, a chorus or an ending: one chord to a bar, and the lines played over them.</summary>
public sealed class Section(string chords, params Line[] lines)
{
    internal const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    internal Chord[] Chords { get; } = [.. chords.Split(' ', Tidy).Select(name => new Chord(name))];

    internal Line[] Lines { get; } = lines;
}

namespace Backroads.Kits.Dialogue;

/// <summary>Something that the player can answer.</summary>
public sealed class Reply
{
    /// <summary>The line that follows. With none the conversation ends.</summary>
    public string? To { get; init; }

    /// <summary>The <see cref="Cues"/> that it runs.</summary>
    public string[] Do { get; init; } = [];
}

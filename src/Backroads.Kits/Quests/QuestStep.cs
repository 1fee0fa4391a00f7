namespace Backroads.Kits.Quests;

/// <summary>One goal of a quest. It is reached by messages, or by hearing its giver out.</summary>
public sealed class QuestStep
{
    /// <summary>Its text has the key "quest.id.goal".</summary>
    public string Goal { get; init; } = "";

    /// <summary>Whether there is a further text, "quest.id.goal.hint".</summary>
    public bool Hint { get; init; }

    /// <summary>The cues that run when it begins.</summary>
    public string[] Do { get; init; } = [];

    /// <summary>The message that it waits for, <see cref="Count"/> times.</summary>
    public string? Until { get; init; }

    public int Count { get; init; } = 1;

    /// <summary>A conversation with the giver that begins by itself.</summary>
    public string? Talk { get; init; }

    /// <summary>After so long it sends "time:up". At 0 there is no limit.</summary>
    public float Seconds { get; init; }

    /// <summary>Cues by the second of the step at which they run.</summary>
    public Dictionary<int, string> At { get; init; } = [];
}

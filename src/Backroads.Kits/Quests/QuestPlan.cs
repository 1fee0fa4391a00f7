namespace Backroads.Kits.Quests;

/// <summary>A quest as it is written down. What it does to the game, it does through cues.</summary>
public sealed class QuestPlan
{
    /// <summary>The conversation that offers it. One of its replies sends "accept:" and the quest's id.</summary>
    public string Offer { get; init; } = "";

    /// <summary>What its giver says while it is under way.</summary>
    public string? Reminder { get; init; }

    /// <summary>The key of the text that sends the player to its giver, if it is not "quest.id.lead".</summary>
    public string? Lead { get; init; }

    /// <summary>The quest that must have been won before this one is offered.</summary>
    public string? After { get; init; }

    public QuestStep[] Steps { get; init; } = [];

    public string[] Success { get; init; } = [];

    /// <summary>The messages that fail it, each with its cues.</summary>
    public Dictionary<string, string[]> Failures { get; init; } = [];
}

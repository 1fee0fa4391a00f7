namespace Backroads.Game.MiniMissions;

/// <summary>One of the tools that the repair needs.</summary>
public sealed class ToolsForRepair : Collectable
{
    /// <summary>The key of its name.</summary>
    public required string toolName { get; init; }

    protected override void Report() => Node.FindInParents<FixLightInHouse>()!.TakeTool();
}

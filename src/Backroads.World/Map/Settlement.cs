namespace Backroads.World.Map;

/// <summary>A village or a town.</summary>
public sealed record Settlement : District
{
    public required WordIDs Name { get; init; }

    /// <summary>The name as road signs spell it.</summary>
    public required string SignName { get; init; }

    public required Pose PlayerSpawn { get; init; }

    public required Pose CarSpawn { get; init; }
}

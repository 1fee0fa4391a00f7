namespace Backroads.Game.Work;

/// <summary>Keeps a marker on whatever a shift wants the player to go to next.</summary>
public sealed class WorkGuide : Component
{
    /// <summary>Asked every frame. With no goal the marker is hidden.</summary>
    public required Func<Entity?> Goal { get; init; }

    /// <summary>A child of this entity, which moves to the goal.</summary>
    public required Entity Marker { get; init; }

    protected override void OnLateFrame()
    {
        var goal = Goal();
        Marker.Show(goal is not null);
        if (goal is not null)
            Entity.Position = goal.Position;
    }
}

using Backroads.Game.Quests;
using Backroads.World.Map.Routes;

namespace Backroads.World.Screens;

/// <summary>
/// Keeps the maps' line over the roads to the nearest goal of the quest under way, from wherever the traveller is.
/// There is only ever one: a goal that is reached makes way for the next.
/// </summary>
sealed class WayToGoal : Component
{
    /// <summary>Nearer than this, the goal's own marker is guidance enough.</summary>
    const float Nearby = 40;

    /// <summary>Once the traveller strays this far from the line, the way is found again.</summary>
    const float Stray = 15;
    const float SecondsBetweenSearches = 1;

    GoalZone? goal;
    float sinceSearch = SecondsBetweenSearches;

    public required MapWay Way { get; init; }

    public required Func<Entity> Traveller { get; init; }

    protected override void OnFrame()
    {
        var here = Traveller().Position;
        var nearest = NearestGoal(here);
        sinceSearch += Time.Delta;
        if (nearest is null || Vector2.Distance(nearest.Entity.Position.XZ(), here.XZ()) < Nearby)
        {
            (goal, sinceSearch) = (null, SecondsBetweenSearches);
            Way.Clear();
            return;
        }
        Way.Follow(here.XZ());
        if (nearest == goal && (Way.Gap < Stray || sinceSearch < SecondsBetweenSearches))
            return;
        (goal, sinceSearch) = (nearest, 0);
        Way.Clear();
        Way.Add(here.XZ());
        foreach (var point in RouteFinder.Find(here, nearest.Entity.Position).Points)
            Way.Add(point.XZ());
        Way.Add(nearest.Entity.Position.XZ());
    }

    static GoalZone? NearestGoal(Vector3 here)
    {
        GoalZone? nearest = null;
        foreach (var zone in GoalZone.Active)
        {
            if (zone.Marks.IsLive && (nearest is null || Distance(zone) < Distance(nearest)))
                nearest = zone;
        }
        return nearest;

        float Distance(GoalZone zone) => Vector3.Distance(zone.Entity.Position, here);
    }
}

namespace Backroads.World;

/// <summary>
/// What every feature of the world builds on. The scene is not open yet, so nothing has woken and no
/// <c>Instance</c> can be asked while building.
/// </summary>
sealed record WorldParts(Scene Scene, Walker Player, SkyClock Sky, MissionManager Missions, Huds Huds)
{
    public Entity Root => Scene.Root;

    /// <summary>Puts something into the world.</summary>
    public Entity Add(Entity entity) => Root.Add(entity);

    /// <summary>Adds the start point of an activity, which is hidden while any activity runs.</summary>
    public Entity AddStartPoint(Entity entity)
    {
        Missions.missionTriggers.Add(entity);
        return Add(entity);
    }
}

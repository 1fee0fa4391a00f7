using Backroads.Game.Props;
using Backroads.World.Models.Racing;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The pieces that the missions' levels are put together from.</summary>
static class MissionSet
{
    const float FarSight = 400;

    /// <summary>A place to stand with a car in view.</summary>
    public static Pose InFrontOf(Pose car) => car.ToWorld(new Pose(V(-0.8f, 0, -6), PI + 0.15f));

    /// <summary>A level, whose parts are placed in the world's frame.</summary>
    public static Entity Level(params IEnumerable<Entity> parts) => new Entity("Level").Holding(parts);

    public static Entity Prop(Model model, Pose pose, float seenFrom = FarSight)
    {
        var prop = new Entity("Prop", pose).With(new ModelView(model) { ViewDistance = seenFrom });
        return model.Fittings.Solids.Count > 0 ? prop.With(new Collider(model)) : prop;
    }

    /// <summary>Makes a prop slide <paramref name="reach"/> metres to either side.</summary>
    public static Entity Sliding(this Entity prop, float reach, float seconds) => prop.With(
        new BackToStart(),
        new Body { IsKinematic = true },
        new MoveObject { targetPosition = prop.Right * reach, duration = seconds, delayAtFinishPosition = 0.4f });

    /// <summary>An unseen box that stands on a pose.</summary>
    public static Entity Volume(Pose foot, Vector3 size, Component listener) =>
        new Entity("Zone", foot).With(new Zone(new Solid.Box(size).At(Up * size.Y / 2)), listener);

    public static Entity Marked(this Entity entity, Picture icon, float height = 1, object? group = null)
    {
        entity.Add(Markers.Waypoint(icon, height)).Get<WaypointMarker>().Group = group;
        return entity;
    }

    public static Entity FinishLine(Pose pose, Component goal, float width = 12) =>
        Gate(pose, RaceGates.Finish(width), goal, width);

    /// <summary>An arch over a way of that width, which stops nothing and counts whoever passes a little wide too.</summary>
    public static Entity Gate(Pose pose, Model arch, Component goal, float width) =>
        Volume(pose, V(width + 5, RaceGates.Height, 1.5f), goal)
            .With(new ModelView(arch) { ViewDistance = FarSight })
            .Marked(Icons.Flag, RaceGates.Height + 3.5f);

    /// <summary>Something to gather with the use button. It is easier to point at than its looks suggest.</summary>
    public static Entity Find(Model model, Pose pose, Collectable rules, float radius = 0.45f) =>
        new Entity("Find", pose).With(
            new ModelView(model), new Collider(new Solid.Ball(radius)) { Layer = Layer.Item, Meets = Layer.Item }, rules);
}

namespace Backroads.Kits.Behaviour;

/// <summary>
/// Walks a closed route for ever, from the waypoint that is nearest. It stops for whatever is in the way, and turns
/// back if that does not move.
/// </summary>
/// <param name="routeVariable">The tree's variable that holds the waypoints.</param>
public sealed class Patrol(string routeVariable, float pace) : BehaviourTask
{
    const float Acceleration = 4;
    const float Patience = 3;

    NavAgent agent = null!;
    List<Entity> route = [];
    int next;
    int direction = 1;
    float waited;

    protected override void OnStart()
    {
        agent = Owner.Get<NavAgent>();
        route = Tree.GetVariable<List<Entity>>(routeVariable).Value;
        next = route.IndexOf(route.MinBy(point => Vector3.Distance(point.Position, Owner.Position))!);
    }

    protected override Outcome OnUpdate()
    {
        if (route.Count == 0)
            return Outcome.Failure;
        agent.Destination = route[next].Position;
        bool isBlocked = agent.IsBlocked;
        waited = isBlocked ? waited + Time.Step : 0;
        if (waited > Patience)
            direction = -direction;
        if (waited > Patience || agent.HasArrived)
        {
            next = (next + direction + route.Count) % route.Count;
            waited = 0;
        }
        agent.Speed = MoveTowards(agent.Speed, isBlocked || !agent.IsOnCourse ? 0 : pace, Acceleration * Time.Step);
        return Outcome.Running;
    }

    protected override void OnEnd() => agent.Speed = 0;
}

namespace Backroads.Playtest;

// Slow driving off the road: yards, turning round and getting unstuck.
sealed partial class Chauffeur
{
    const int MostPlans = 12;
    const float ForwardsSpeed = 5;
    const float ReverseSpeed = 2.5f;
    const float CreepSpeed = 1;
    const float GentleBraking = 2;
    const float ManoeuvreAim = 2.2f;
    const float FurthestOffPlan = 1.5f;

    /// <summary>The car may end this much further off than the plan does.</summary>
    const float PlanSlack = 0.8f;

    public void Park(Vector2 goal, float within) => Manoeuvre(
        goal, (pose, slack) => Vector2.Distance(pose.Position.XZ(), goal) < Max(within - PlanSlack, 0.6f) + slack);

    /// <param name="isThere">Whether a pose will do, give or take some metres.</param>
    void Manoeuvre(Vector2 aim, Func<Pose, float, bool> isThere)
    {
        var planner = new Manoeuvre(car);
        for (int plans = 0; !IsCalledOff && (IsStuck || !isThere(car.Entity.Pose, PlanSlack)); plans++)
        {
            if (plans == MostPlans)
                throw new TimeoutException($"The bot got stuck at {car.Entity.Position} on its way to {aim}.");
            Stop();
            if (IsStuck)
                WriggleFree(plans);
            var moves = planner.Plan(aim, pose => isThere(pose, 0));
            for (int first = 0; first < moves.Count - 1;)
            {
                int gear = moves[first + 1].Gear;
                var run = moves.Skip(first + 1).TakeWhile(move => move.Gear == gear).Prepend(moves[first]).ToList();
                if (!Creep(planner, new Route([.. run.Select(move => move.Axle.Position.XZ())]), gear))
                    break;
                first += run.Count - 1;
            }
        }
    }

    /// <summary>Backs away from whatever holds the car, and lifts it if even that fails.</summary>
    void WriggleFree(int attempt)
    {
        var before = Here;
        var away = new CarControls(-lastGear, (attempt + 1) % 3 - 1);
        for (stalledFor = 0; !IsStuck && !IsCalledOff && Vector2.Distance(Here, before) < ManoeuvreAim;)
            Drive(away);
        if (IsStuck)
        {
            game.Tap(Key.Backspace);
            game.Wait(StuckSeconds);
        }
        Stop();
        stalledFor = 0;
    }

    /// <summary>Leads the rear axle along a line in one gear.</summary>
    /// <returns>Whether it got to the end.</returns>
    bool Creep(Manoeuvre planner, Route line, int gear)
    {
        stalledFor = 0;
        for (float along = 0; along < line.Length - 0.2f;)
        {
            var axle = planner.Axle;
            along = line.Nearest(axle.Position.XZ(), along, along + ManoeuvreAim);
            if (IsCalledOff || IsStuck || Vector2.Distance(line.At(along), axle.Position.XZ()) > FurthestOffPlan)
                return false;
            var aim = axle.ToLocal(line.At(along + ManoeuvreAim).AtHeight(axle.Position.Y));
            float steer = Math.Clamp(Atan(2 * car.Axles.Wheelbase * aim.X / aim.LengthSquared()) / car.SteeringLimit, -1, 1);
            float safe = Min(gear > 0 ? ForwardsSpeed : ReverseSpeed, Sqrt(2 * GentleBraking * Max(0, line.Length - along)));
            float wanted = float.Lerp(Max(safe, CreepSpeed), CreepSpeed, Clamp01(Abs(steer - car.Steering)));
            Drive(new CarControls(gear * wanted - car.ForwardSpeed, steer));
        }
        return true;
    }
}

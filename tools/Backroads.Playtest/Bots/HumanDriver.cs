namespace Backroads.Playtest;

/// <summary>
/// Drives as a newcomer does, by the keys alone: each key fully down or up, everything done a quarter of a second
/// after the car was where it was seen, and no more of the road known than the view shows ahead. It follows the way
/// that the guidance shows, backs off what it runs into, and counts what it hits.
/// </summary>
sealed partial class HumanDriver(HeadlessGame game)
{
    const float ReactionSeconds = 0.25f;

    /// <summary>How much of the road ahead the view shows well enough to judge a bend by.</summary>
    const float SightRange = 60;

    /// <summary>It looks where the car will be in this many seconds, and no nearer than the shortest aim.</summary>
    const float AimSeconds = 1.2f;
    const float ShortestAim = 7;

    /// <summary>Off by less than this the steering is let go.</summary>
    const float AimPlay = 0.04f;

    /// <summary>How far ahead the car's swing is judged, as a person judges it from the view.</summary>
    const float SwingLead = 0.35f;

    /// <summary>A person turns round once the way lies this far behind.</summary>
    const float TurnRoundAngle = 1.8f;
    const float FacingAngle = 0.9f;

    const float ComfortableCornering = 3.2f;
    const float ComfortableBraking = 3.5f;
    const float CrawlSpeed = 1.5f;
    const float SpeedBand = 1.2f;

    /// <summary>The yards at the ends of a way, where it is no fault to be off the road.</summary>
    const float EndStretch = 25;

    readonly CarController car = game.Car;
    readonly float halfWidth = CarKinds.Named(game.Car.Entity.Name).Design.HalfWidth;
    readonly Queue<Glimpse> glimpses = new();
    readonly DriveLog log = new();
    Glimpse seen;
    float previousYaw;
    float along;
    float steered;

    /// <summary>Drives along a way to its end, and stops there, or gives up after so many seconds.</summary>
    /// <param name="kmhAt">The speed that a newcomer keeps to at a point of the map.</param>
    public DriveLog Drive(Route way, float within, Func<Vector2, float> kmhAt, float longestSeconds)
    {
        var stats = car.Node.Get<CarStats>();
        float health = stats.carHealth;
        float cruise = kmhAt(Here) / CarController.KmhPerMetreASecond;
        for (; log.Seconds < longestSeconds; log.Seconds += HeadlessGame.FrameSeconds)
        {
            Look();
            along = way.Nearest(seen.Position, Max(0, along - 5), Min(way.Length, along + 25));
            if (Vector2.Distance(seen.Position, way.At(way.Length)) < within && Abs(seen.Speed) < CrawlSpeed)
            {
                log.HasArrived = true;
                break;
            }
            if (Time.Frame % 15 == 0)
                cruise = kmhAt(Here) / CarController.KmhPerMetreASecond;
            Work(Decide(way, cruise));
            game.Frame();
            Measure(way);
            game.CloseAdvert();
            if (stats.carHealth < health)
                log.Hits.Add((Here, car.ForwardSpeed * CarController.KmhPerMetreASecond));
            health = stats.carHealth;
        }
        Work(default);
        new Chauffeur(game, null).Stop();
        return log;
    }

    Vector2 Here => car.Entity.Position.XZ();

    /// <summary>Away from the yards at either end, how far the car strays from the way and off the road.</summary>
    void Measure(Route way)
    {
        const int Every = 6;
        if (along < EndStretch || along > way.Length - EndStretch || Time.Frame % Every != 0)
            return;
        log.Wandering = Max(log.Wandering, Vector2.Distance(Here, way.At(way.Nearest(Here, along - 10, along + 10))));
        if (Atlas.NearestRoad(Here).EdgeGap > -halfWidth)
            log.SecondsOffRoad += Every * HeadlessGame.FrameSeconds;
    }

    /// <summary>What the driver sees now is how the car was a reaction time ago.</summary>
    void Look()
    {
        var pose = car.Entity.Pose;
        float yaw = pose.Yaw;
        // Yaw grows to the left.
        float swing = -WrapAngle(yaw - previousYaw) / HeadlessGame.FrameSeconds;
        previousYaw = yaw;
        glimpses.Enqueue(new Glimpse(pose.Position.XZ(), pose.Forward.XZ(), car.ForwardSpeed, swing, car.Entity.Up.Y));
        while (glimpses.Count > (int)Round(ReactionSeconds / HeadlessGame.FrameSeconds))
            seen = glimpses.Dequeue();
        if (seen.Forward == default)
            seen = glimpses.Peek();
    }

    void Work(CarControls controls)
    {
        if (controls.Steer != 0 && controls.Steer != steered)
            log.SteeringPresses++;
        steered = controls.Steer;
        game.SetKey(Key.W, controls.Pedal > 0);
        game.SetKey(Key.S, controls.Pedal < 0);
        game.SetKey(Key.D, controls.Steer > 0);
        game.SetKey(Key.A, controls.Steer < 0);
    }

    /// <param name="Swing">How fast the car turns, in radians a second, positive to the right.</param>
    readonly record struct Glimpse(Vector2 Position, Vector2 Forward, float Speed, float Swing, float Uprightness);
}

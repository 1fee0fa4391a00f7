namespace Backroads.Playtest;

// What to do about what was seen: steer for a point ahead, keep a speed for the bends in sight, and get free.
sealed partial class HumanDriver
{
    const float StallSpeed = 0.4f;
    const float StallSeconds = 1.5f;
    const float BackingSeconds = 1.5f;
    const float LeastUprightness = 0.5f;

    /// <summary>Stalled twice within this many metres, it gives up backing off and sets the car upright.</summary>
    const float SamePlace = 4;

    float stalledFor;
    float backingFor;
    int backingSteer;

    CarControls Decide(Route way, float cruise)
    {
        if (seen.Uprightness < LeastUprightness && Abs(car.ForwardSpeed) < 1)
            SetUpright();
        var aim = way.At(Min(way.Length, along + Math.Clamp(Abs(seen.Speed) * AimSeconds, ShortestAim, SightRange)));
        if (Vector2.Distance(seen.Position, way.At(way.Length)) < ShortestAim)
            aim = way.At(way.Length);
        float angle = AngleTo(aim);
        if (backingFor > 0)
        {
            backingFor -= HeadlessGame.FrameSeconds;
            return new CarControls(-1, backingSteer);
        }
        if (Abs(angle) > TurnRoundAngle && Abs(seen.Speed) < 3)
            BackOff(angle, BackingSeconds * 1.5f);

        float judged = angle - seen.Swing * SwingLead;
        int steer = judged > AimPlay ? 1 : judged < -AimPlay ? -1 : 0;
        float speed = Min(Min(cruise, SafeSpeed(way)), TurningSpeed(angle, Vector2.Distance(aim, seen.Position)));
        float pedal = seen.Speed < speed - SpeedBand ? 1 : seen.Speed > speed + SpeedBand ? -1 : 0;
        WatchForStall(pedal, angle);
        return new CarControls(pedal, steer);
    }

    /// <summary>From the car's nose, in radians, positive to the right.</summary>
    float AngleTo(Vector2 point)
    {
        var to = point - seen.Position;
        var right = V(-seen.Forward.Y, seen.Forward.X);
        return Atan2(Vector2.Dot(to, right), Vector2.Dot(to, seen.Forward));
    }

    /// <summary>Slow enough for every bend in sight, and to stop at the end.</summary>
    float SafeSpeed(Route way)
    {
        float safest = Sqrt(2 * ComfortableBraking * Max(0, way.Length - along - 1)) + CrawlSpeed;
        for (float ahead = 0; ahead < SightRange && along + ahead < way.Length; ahead += 4)
        {
            float bend = Sqrt(ComfortableCornering / Max(way.CurvatureAt(along + ahead), 1e-4f));
            safest = Min(safest, Sqrt(bend * bend + 2 * ComfortableBraking * ahead));
        }
        return safest;
    }

    /// <summary>Slow enough to swing round to a point that lies off the nose.</summary>
    static float TurningSpeed(float angle, float distance)
    {
        float bend = 2 * Abs(Sin(angle)) / Max(distance, 1);
        return Max(2 * CrawlSpeed, Sqrt(ComfortableCornering / Max(bend, 1e-4f)));
    }

    /// <summary>Backs up with the wheel turned so that the nose swings towards the way.</summary>
    void BackOff(float angle, float seconds)
    {
        backingFor = seconds;
        backingSteer = angle > 0 ? -1 : 1;
    }

    /// <summary>Pushing against something, it backs off; stuck there again, it sets the car upright.</summary>
    void WatchForStall(float pedal, float angle)
    {
        bool isPushing = pedal > 0 && Abs(car.ForwardSpeed) < StallSpeed && car.canControl;
        stalledFor = isPushing ? stalledFor + HeadlessGame.FrameSeconds : 0;
        if (stalledFor < StallSeconds)
            return;
        stalledFor = 0;
        bool isAgain = log.Stalls.Count > 0 && Vector2.Distance(log.Stalls[^1], Here) < SamePlace;
        log.Stalls.Add(Here);
        if (isAgain)
            SetUpright();
        else
            BackOff(angle, BackingSeconds);
    }

    void SetUpright()
    {
        game.Tap(Key.Backspace);
        log.Uprightings++;
        glimpses.Clear();
        seen = default;
    }
}

namespace Backroads.Playtest;

// Following a line at speed.
sealed partial class Chauffeur
{
    const int MostRecoveries = 12;
    const float FurthestOffLine = 12;

    /// <summary>A line is joined no further off than this, and pointing along it.</summary>
    const float JoiningGap = 2;
    const float JoiningAlignment = 0.85f;
    const float JoiningStretch = 30;
    const float LookAheadBraking = 5;
    const float ShortestLookAhead = 11;

    /// <param name="stops">Whether it brakes for the end, or crosses it at speed.</param>
    /// <param name="avoids">Whether it stops for what stands in its way and goes round.</param>
    public void Follow(Route line, Pace pace, bool stops, bool avoids)
    {
        float along = 0;
        for (int recoveries = 0; !IsCalledOff; recoveries++)
        {
            if (recoveries > MostRecoveries)
                throw new TimeoutException($"The bot got stuck at {car.Entity.Position}, {along:0} m along its route.");
            if (recoveries > 0 && along + JoiningStretch > line.Length && avoids)
                return;
            if (recoveries > 0 || avoids)
                along = Join(line, along + (recoveries > 0 ? ShortestLookAhead : 0));
            if (Cruise(line, ref along, pace, stops, avoids))
                return;
            Stop();
        }
    }

    /// <returns>How far along the line it has joined it.</returns>
    float Join(Route line, float from)
    {
        from = Min(from, line.Length);
        float to = Min(from + JoiningStretch, line.Length);
        Manoeuvre(line.At((from + to) / 2), (pose, slack) =>
        {
            float along = line.Nearest(pose.Position.XZ(), from, to);
            return Vector2.Distance(line.At(along), pose.Position.XZ()) < JoiningGap + slack
                && Vector2.Dot(line.DirectionAt(along), pose.Forward.XZ()) > JoiningAlignment - slack / 4;
        });
        return line.Nearest(Here, from, to);
    }

    /// <returns>Whether the drive is over; if not, the car is stuck, lost or blocked.</returns>
    bool Cruise(Route line, ref float along, Pace pace, bool stops, bool avoids)
    {
        var pilot = new Autopilot(line, pace.Kmh) { Daring = pace.Daring, BrakesForEnd = stops };
        pilot.Rejoin(along);
        var clearway = new Clearway(car);
        float furthest = FurthestOffLine + Vector2.Distance(Here, line.At(along));
        stalledFor = 0;
        while (!IsCalledOff && !pilot.HasArrived)
        {
            Drive(pilot.Read(car));
            along = pilot.Along;
            float sight = Min(ShortestLookAhead + Pow(car.ForwardSpeed, 2) / (2 * LookAheadBraking), line.Length - along);
            bool isBlocked = avoids && Time.Frame % 6 == 0 && !clearway.IsClear(line, along, sight);
            if (IsStuck || pilot.OffLine > furthest || isBlocked)
                return IsCalledOff;
        }
        return true;
    }
}

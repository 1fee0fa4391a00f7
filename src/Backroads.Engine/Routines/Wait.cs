namespace Backroads.Engine.Routines;

/// <summary>What a routine yields. Every wait but <see cref="EndOfFrame"/> lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal enum Kind
    {
        Condition,
        GameTime,
        RealTime,
        EndOfFrame,
    }

    Wait(Kind awaits, double until = 0, Func<bool>? condition = null) =>
        (Awaits, Moment, Condition) = (awaits, until, condition);

    public static Wait NextFrame => new(Kind.Condition);

    /// <summary>After the late updates of this frame, or of the next if it is yielded there.</summary>
    public static Wait EndOfFrame => new(Kind.EndOfFrame);

    internal Kind Awaits { get; }

    double Moment { get; }

    Func<bool>? Condition { get; }

    internal bool IsOver => Awaits switch
    {
        Kind.GameTime => Time.Elapsed >= Moment,
        Kind.RealTime => Time.RealElapsed >= Moment,
        _ => Condition?.Invoke() ?? true,
    };

    /// <summary>Game time, which follows the time scale.</summary>
    public static Wait Seconds(float seconds) => new(Kind.GameTime, Time.Elapsed + seconds);

    public static Wait RealSeconds(float seconds) => new(Kind.RealTime, Time.RealElapsed + seconds);

    public static Wait Until(Func<bool> condition) => new(Kind.Condition, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

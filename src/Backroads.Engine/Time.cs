namespace Backroads.Engine;

/// <summary>The clocks of the running game. Game time follows <see cref="Scale"/>; real time does not.</summary>
public sealed class Time
{
    /// <summary>The length of a physics step in game seconds.</summary>
    public const float Step = 0.02f;

    float scale = 1;
    float delta;
    float realDelta;
    double elapsed;
    double realElapsed;
    long frame;

    internal Time()
    {
    }

    /// <summary>Reads 0 during a <see cref="Standstill"/>; what is set meanwhile holds from its end.</summary>
    public static float Scale
    {
        get => Standstill.Active.Count > 0 ? 0 : Own.scale;
        set => Own.scale = value;
    }

    /// <summary>Game seconds in this frame.</summary>
    public static float Delta => Own.delta;

    public static float RealDelta => Own.realDelta;

    public static double Elapsed => Own.elapsed;

    public static double RealElapsed => Own.realElapsed;

    public static long Frame => Own.frame;

    /// <summary>The local date and time by the host's clock.</summary>
    public static DateTime Now => Runtime.Host.Clock.GetLocalNow().DateTime;

    static Time Own => Runtime.Current.Time;

    internal void Advance(float realSeconds)
    {
        frame++;
        realDelta = realSeconds;
        delta = realSeconds * Scale;
        realElapsed += realDelta;
        elapsed += delta;
    }
}

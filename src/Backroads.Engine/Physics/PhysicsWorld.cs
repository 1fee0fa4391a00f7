namespace Backroads.Engine.Physics;

/// <summary>The simulated side of a scene.</summary>
public sealed class PhysicsWorld : IDisposable
{
    double owed;

    public void Dispose()
    {
    }

    /// <summary>Time scale changes how many steps run, never their length.</summary>
    internal void Advance(float gameSeconds, Schedule schedule)
    {
        for (owed += gameSeconds; owed >= Time.Step; owed -= Time.Step)
            schedule.Step();
    }
}

namespace Backroads.Engine.Animation;

/// <summary>Works out a posture from the time spent in a state.</summary>
public delegate void Clip(Posture posture, float time, Animator animator);

/// <summary>One thing that an <see cref="Animator"/> can be doing.</summary>
public sealed record AnimationState(string Name, Clip Clip)
{
    /// <summary>The seconds over which it takes over from the posture before.</summary>
    public float Fade { get; init; } = 0.3f;

    /// <summary>How fast the clip's time runs; by default as game time does.</summary>
    public Func<Animator, float>? Rate { get; init; }
}

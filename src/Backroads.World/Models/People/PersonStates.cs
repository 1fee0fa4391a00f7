namespace Backroads.World.Models.People;

/// <summary>What a person's animator can play, and the parameters that it follows.</summary>
static class PersonStates
{
    /// <summary>In m/s. Above a crawl it turns "Idle" into "Patrolling", whose feet keep up with it exactly.</summary>
    const string MoveSpeed = "MoveSpeed";
    const float SlowestWalk = 0.1f;

    /// <summary>Set while the left hand holds something, so that only the right one gestures.</summary>
    public const string Carrying = "IsCarrying";

    public static readonly IReadOnlyList<AnimationState> States =
    [
        State("Idle", EverydayClips.Idle),
        new("Patrolling", (posture, time, animator) => EverydayClips.Walk(posture, time, animator.GetFloat(MoveSpeed)))
        {
            Rate = animator => animator.GetFloat(MoveSpeed) / EverydayClips.Stride(animator.GetFloat(MoveSpeed)),
        },
        new("Talking", (posture, time, animator) => EverydayClips.Talk(posture, time, animator.GetBool(Carrying))),
        State("Greeting", EverydayClips.Greet),
        State("Holding", EverydayClips.Hold),
        State("Dancing_01", EverydayClips.Dance),
        State("Sitting", RestingClips.Sit),
        State("Riding", RestingClips.Ride) with { Fade = 0 },
        State("Driving", (posture, _) => RestingClips.Drive(posture, Person.UsualWheel, Person.WheelRadius)),
        State("Meditate", RestingClips.Meditate),
        State("Lying", RestingClips.Lie),
        State("Hammering", WorkClips.Hammer),
        State("Lamberjacking", WorkClips.Chop),
        State("Mining", WorkClips.Mine),
        State("Fishing", WorkClips.Fish),
        State("Cooking", WorkClips.Cook),
        State("Gathering", WorkClips.Gather),
    ];

    public static readonly IReadOnlyList<Transition> Transitions =
    [
        .. While("IsSit", "Riding"),
        .. While("IsTalking", "Talking"),
        .. While("IsTest", "Greeting"),
        .. While("IsLiesOnFloor", "Lying"),
        .. While("IsSitOnChair", "Sitting"),
        .. While("IsMeditate", "Meditate"),
        .. While("IsItemInHand", "Holding"),
        new("Idle", "Patrolling", animator => animator.GetFloat(MoveSpeed) > SlowestWalk),
        new("Patrolling", "Idle", animator => animator.GetFloat(MoveSpeed) <= SlowestWalk),
    ];

    static AnimationState State(string name, Action<Posture, float> clip) =>
        new(name, (posture, time, _) => clip(posture, time));

    /// <summary>A state that lasts while a flag is set. One that was played by name has no flag to end it.</summary>
    static Transition[] While(string flag, string state) =>
    [
        new(null, state, animator => animator.GetBool(flag)),
        new(state, "Idle", animator => animator.Has(flag) && !animator.GetBool(flag)),
    ];
}

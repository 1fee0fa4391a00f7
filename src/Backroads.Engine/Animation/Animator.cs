namespace Backroads.Engine.Animation;

/// <summary>
/// Poses the entities on and below its own, by their names, from a set of states. It begins in the first state, and
/// each frame takes the first transition that applies. A joint's rest is where it was when a clip first named it.
/// </summary>
public sealed class Animator(IReadOnlyList<AnimationState> states, params IReadOnlyList<Transition> transitions)
    : Component
{
    sealed class Link(string name, Entity entity)
    {
        public string Name => name;

        public Entity Entity => entity;

        public Pose Rest { get; } = entity.LocalPose;

        public Pose Offset { get; set; } = Pose.Origin;

        public Pose FadingFrom { get; set; } = Pose.Origin;
    }

    readonly Dictionary<string, float> parameters = [];
    readonly Dictionary<string, Link> links = [];
    readonly Posture posture = new();
    AnimationState state = states[0];
    float faded = 1;
    bool isSettled;
    bool hasPosed;

    public string State => state.Name;

    /// <summary>The clip's time since the state began.</summary>
    public float StateTime { get; private set; }

    /// <summary>Added to the time that clips see, so that a crowd does not move as one.</summary>
    public float TimeOffset { get; init; }

    /// <summary>Farther than this from the camera it takes up each new state's posture and then holds still.</summary>
    public float MotionDistance { get; init; } = float.PositiveInfinity;

    bool IsFar => Viewpoint.Current is { } camera
        && Vector3.Distance(camera.Entity.Position, Entity.Position) > MotionDistance;

    public void SetFloat(string name, float value) => parameters[name] = value;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>Stays set until a transition takes it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    /// <summary>Whether a parameter was ever set. One that was not reads as 0 or false.</summary>
    public bool Has(string name) => parameters.ContainsKey(name);

    public float GetFloat(string name) => parameters.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public bool TakeTrigger(string name) => parameters.Remove(name);

    /// <summary>Fades into a state, unless it is in it already.</summary>
    public void Play(string name)
    {
        if (name == State)
            return;
        state = FindState(name);
        StateTime = 0;
        faded = hasPosed && state.Fade > 0 ? 0 : 1;
        isSettled = false;
        foreach (var link in links.Values)
            link.FadingFrom = link.Offset;
    }

    protected override void OnFrame()
    {
        FollowTransitions();
        StateTime += Time.Delta * (state.Rate?.Invoke(this) ?? 1);
        if (faded < 1)
            faded += Time.Delta / state.Fade;
        if (!isSettled || !IsFar)
            PoseJoints();
    }

    AnimationState FindState(string name)
    {
        for (int i = 0; i < states.Count; i++)
        {
            if (states[i].Name == name)
                return states[i];
        }
        throw new ArgumentException($"{this} has no state {name}.");
    }

    void FollowTransitions()
    {
        for (int i = 0; i < transitions.Count; i++)
        {
            var (from, to, when) = transitions[i];
            if ((from ?? State) != State || !when(this))
                continue;
            Play(to);
            return;
        }
    }

    void PoseJoints()
    {
        posture.Offsets.Clear();
        state.Clip(posture, StateTime + TimeOffset, this);
        foreach (string name in posture.Offsets.Keys)
        {
            if (!links.ContainsKey(name))
                links[name] = new Link(name, FindJoint(name));
        }
        foreach (var link in links.Values)
        {
            var target = posture[link.Name];
            link.Offset = faded < 1 ? Pose.Lerp(link.FadingFrom, target, Smooth(0, 1, faded)) : target;
            link.Entity.LocalPose = link.Rest.ToWorld(link.Offset);
        }
        hasPosed = true;
        isSettled = faded >= 1;
    }

    Entity FindJoint(string name) =>
        Entity.Descendants(includeHidden: true).Find(node => node.Name == name) as Entity
        ?? throw new InvalidOperationException($"{this} has no joint {name}.");
}

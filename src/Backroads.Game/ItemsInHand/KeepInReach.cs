namespace Backroads.Game.ItemsInHand;

/// <summary>Brings a loose body back to where it began when it strays, sinks, or comes to rest too high to be reached.</summary>
public sealed class KeepInReach : Component
{
    const float HighestRest = 3;
    const float LowestFall = 2.5f;
    const float RestingSpeed = 0.2f;
    const float Patience = 1.5f;

    float lostFor;

    /// <summary>How far it may go on the map.</summary>
    public required float Range { get; init; }

    /// <summary>Where it comes back to, if not to where it began.</summary>
    public Pose? ReturnsTo { get; init; }

    public Pose Home { get; private set; }

    Body Body => field ??= Node.Get<Body>();

    public void Return()
    {
        lostFor = 0;
        if (Node.Find<PickableObject>() is { IsHeld: true })
            PlayerObjectHolder.Instance.ReleaseObject();
        Entity.Pose = Home;
        Body.Velocity = Body.Spin = Vector3.Zero;
    }

    protected override void OnWake() => Home = ReturnsTo ?? Entity.Pose;

    protected override void OnStep()
    {
        var strayed = Entity.Position - Home.Position;
        bool isPerched = strayed.Y > HighestRest && Body.Velocity.Length() < RestingSpeed;
        bool isLost = !Body.IsKinematic && (isPerched || strayed.Y < -LowestFall || strayed.XZ().Length() > Range);
        lostFor = isLost ? lostFor + Time.Step : 0;
        if (lostFor > Patience)
            Return();
    }
}

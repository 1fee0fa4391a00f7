namespace Backroads.Kits.Fracture;

/// <summary>
/// A fixed thing that a vehicle smashes into ready-made pieces. Its entity has a view, a collider, a weightless body
/// and a zone a little larger than itself. The body is let loose only while a fast vehicle is in the zone, so that
/// the vehicle meets something light and drives on, where all else meets a wall.
/// </summary>
public sealed class Prefractured : Component
{
    /// <summary>The share of the blow's speed by which the pieces fly apart.</summary>
    const float Scatter = 0.22f;

    readonly List<(Body Body, Pose Home)> pieces = [];
    Body body = null!;
    Pose rest;
    Vector3 blow;

    public event Action? Broken;

    /// <summary>A hidden sibling, with a body below it for each piece.</summary>
    public required Entity Pieces { get; init; }

    /// <summary>In m/s.</summary>
    public float BreakingSpeed { get; init; } = 2.5f;

    public bool IsBroken { get; private set; }

    /// <summary>Makes it whole again, where it stood.</summary>
    public void Restore()
    {
        if (!IsBroken)
            return;
        Entity.LocalPose = rest;
        SetBroken(false);
    }

    protected override void OnWake()
    {
        body = Entity.Get<Body>();
        body.IsEnabled = false;
        foreach (var piece in Pieces.FindAllInChildren<Body>(includeHidden: true))
            pieces.Add((piece, piece.Entity.LocalPose));
    }

    protected override void OnStart() => rest = Entity.LocalPose;

    protected override void OnZoneEnter(Entity other) => OnZoneStay(other);

    protected override void OnZoneStay(Entity other)
    {
        if (other.Find<Body>() is not { } vehicle || vehicle.Velocity.Length() < BreakingSpeed)
            return;
        blow = vehicle.Velocity;
        body.IsEnabled = true;
    }

    protected override void OnZoneExit(Entity other)
    {
        body.IsEnabled = false;
        Entity.LocalPose = rest;
    }

    protected override void OnImpact(Impact impact)
    {
        if (!body.IsEnabled)
            return;
        Pieces.Pose = Entity.Pose;
        SetBroken(true);
        var dice = Runtime.Dice;
        foreach (var (piece, pose) in pieces)
        {
            piece.Entity.LocalPose = pose;
            piece.Entity.Show();
            piece.Velocity = blow * dice.Range(0.8f, 1.15f) + (dice.Scatter() + Up) * blow.Length() * Scatter;
            piece.Spin = dice.Scatter() * Sqrt(blow.Length()) * 2;
        }
        Broken?.Invoke();
    }

    void SetBroken(bool isBroken)
    {
        IsBroken = isBroken;
        body.IsEnabled = false;
        Entity.Get<ModelView>().IsEnabled = !isBroken;
        Entity.Get<Collider>().IsEnabled = !isBroken;
        Entity.Get<Zone>().IsEnabled = !isBroken;
        Pieces.Show(isBroken);
    }
}

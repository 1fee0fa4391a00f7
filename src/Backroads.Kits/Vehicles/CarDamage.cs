namespace Backroads.Kits.Vehicles;

/// <summary>Measures a car's collisions as hits from 0 to 10, and dents its body with them.</summary>
public sealed class CarDamage : Component
{
    const float SlowestCollision = 5;
    const float ImpulsePerHit = 10_000;
    const float ReferenceMass = 1000;
    const float HardestHit = 10;

    /// <summary>A blow from below that is slower than this, in m/s, is a landing and does no harm.</summary>
    const float HardestLanding = 13;
    const float FromBelow = 0.7f;

    /// <summary>The hits that crack the windscreen: one hard knock, or a few lesser ones.</summary>
    const float CrackingHit = 1.5f;
    const float CrackingHits = 2.5f;

    /// <summary>The hits on the bumper's end of the car that tear it loose, and how near that end they must fall.</summary>
    const float LooseningHits = 1.5f;
    const float NearBumper = 0.6f;

    /// <summary>What a fire leaves of the paint, and how long it takes to get there.</summary>
    static readonly Paint Charred = 0x221E1B;
    static readonly Paint Unscorched = 0xFFFFFF;
    const float ScorchingSeconds = 0.5f;

    readonly List<Dent> dents = [];
    Model[] undamaged = [];
    Droop droop;
    float hits;
    float bumperHits;

    /// <summary>Raised for every collision that is fast enough, also when its hit is 0.</summary>
    public event Action<float>? Hit;

    /// <summary>The views that take dents. They are drawn in the car's own frame.</summary>
    public IReadOnlyList<ModelView> Bodywork { get; init; } = [];

    public Layer LayerFilter { get; init; } = Layer.Ground | Layer.Vehicle | Layer.Item;

    /// <summary>Views that a fire blackens besides the bodywork, such as the wheels.</summary>
    public IReadOnlyList<ModelView> Trim { get; init; } = [];

    /// <summary>A hidden child that shows the windscreen cracked.</summary>
    public Entity? CrackedGlass { get; init; }

    /// <summary>The box round the bumper that hard hits tear loose, in the car's frame.</summary>
    public (Vector3 Least, Vector3 Most)? LooseBumper { get; init; }

    /// <summary>A hit below this counts as 0 and leaves no mark.</summary>
    public float MinimumHit { get; init; } = 1;

    /// <summary>The last hit.</summary>
    public float impulse { get; private set; }

    /// <summary>Where in the world the last hit fell.</summary>
    public Vector3 LastPoint { get; private set; }

    public bool IsDented => dents.Count > 0;

    public bool IsBumperHanging => droop.Side != 0;

    public void Repair()
    {
        dents.Clear();
        (droop, hits, bumperHits) = (default, 0, 0);
        CrackedGlass?.Hide();
        StopRoutines();
        for (int i = 0; i < undamaged.Length; i++)
            Bodywork[i].Model = undamaged[i];
        Tint(Unscorched);
    }

    /// <summary>Blackens the bodywork, as a fire does, until the car is repaired.</summary>
    public void Scorch() => Run(Tween.Over(ScorchingSeconds, share => Tint(Unscorched.Mix(Charred, share))));

    protected override void OnWake() => undamaged = [.. Bodywork.Select(view => view.Model)];

    protected override void OnImpact(Impact impact)
    {
        var layer = impact.Other.FindInChildren<Collider>()?.Layer ?? Layer.Ground;
        if (impact.Speed < SlowestCollision || (layer & LayerFilter) == 0)
            return;
        (impulse, LastPoint) = (Measure(impact), impact.Point);
        if (impulse > 0)
            Deform(impact);
        Hit?.Invoke(impulse);
    }

    float Measure(Impact impact)
    {
        if (impact.Speed < HardestLanding && Vector3.Dot(impact.Normal, Entity.Up) > FromBelow)
            return 0;
        float hit = impact.Impulse / ImpulsePerHit;
        if (impact.Other.Find<Body>() is { IsKinematic: false } other)
            hit *= other.Mass / ReferenceMass;
        return hit < MinimumHit ? 0 : Min(hit, HardestHit);
    }

    void Deform(Impact impact)
    {
        var inwards = Vector3.Transform(impact.Normal, Quaternion.Conjugate(Entity.Rotation));
        var point = Entity.ToLocal(impact.Point);
        Dent.Record(dents, new Dent(point, inwards, impulse));
        hits += impulse;
        if (impulse >= CrackingHit || hits >= CrackingHits)
            CrackedGlass?.Show();
        Loosen(point);
        for (int i = 0; i < undamaged.Length; i++)
            Bodywork[i].Model = Dent.Apply([.. dents], droop, undamaged[i]);
    }

    void Tint(Paint paint)
    {
        for (int i = 0; i < Bodywork.Count; i++)
            Bodywork[i].Tint = paint;
        for (int i = 0; i < Trim.Count; i++)
            Trim[i].Tint = paint;
    }

    void Loosen(Vector3 point)
    {
        if (LooseBumper is not var (least, most) || IsBumperHanging)
            return;
        float end = Sign(least.Z + most.Z) < 0 ? least.Z : most.Z;
        if (Abs(point.Z - end) > NearBumper + (most.Z - least.Z))
            return;
        bumperHits += impulse;
        if (bumperHits >= LooseningHits)
            droop = new Droop(least, most, point.X >= 0 ? 1 : -1);
    }
}

namespace Backroads.Kits.Vehicles;

/// <summary>What the car beside it throws up: dust off the asphalt, smoke from sliding tyres, sparks in a crash.</summary>
public sealed class CarTrails : Component
{
    const float MostPuffsASecond = 22;
    const float FaintestDustKmh = 12;
    const float ThickestDustKmh = 70;

    /// <summary>Plain braking squeals a little but does not smoke.</summary>
    const float FaintestSmokeSkid = 0.35f;
    const float SparksAHit = 8;

    public required IReadOnlyList<ParticleEmitter> Dust { get; init; }

    public required IReadOnlyList<ParticleEmitter> TyreSmoke { get; init; }

    public required ParticleEmitter Sparks { get; init; }

    CarController Car => field ??= Entity.Get<CarController>();

    protected override void OnWake()
    {
        var damage = Entity.Get<CarDamage>();
        damage.Hit += hit => Sparks.Burst((int)(hit * SparksAHit), damage.LastPoint);
    }

    protected override void OnLateFrame()
    {
        float dust = Car.WheelsDown > 0 ? Car.Looseness * Smooth(FaintestDustKmh, ThickestDustKmh, Car.speed) : 0;
        Stream(Dust, dust);
        Stream(TyreSmoke, (1 - Car.Looseness) * Smooth(FaintestSmokeSkid, 1, Car.Skid));
    }

    static void Stream(IReadOnlyList<ParticleEmitter> emitters, float share)
    {
        for (int i = 0; i < emitters.Count; i++)
            emitters[i].Rate = Round(share * MostPuffsASecond);
    }
}

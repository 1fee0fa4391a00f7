namespace Backroads.World.Vehicles;

/// <summary>
/// A car's death: the fireball, a fire on the bonnet and in the front wheel arches that burns on, the smoke that rises
/// from it, and the sparks, embers, glass and chunks of bodywork that the blast throws out.
/// </summary>
static class CarFire
{
    const int SootPuffs = 16;
    const int BlastSparks = 70;
    const int DebrisBits = 14;
    const int GlassShards = 40;
    const float BurningSeconds = 7;
    const float FlamesASecond = 45;
    const float FireSmokeASecond = 9;
    const float EmbersASecond = 18;

    const int FlamesAtOnce = 10;

    /// <summary>Where on the bonnet it burns: across, in shares of the half width, and along, of the bonnet.</summary>
    static readonly Vector2[] BonnetFlames = [V(-0.45f, -0.25f), V(0.45f, -0.25f), V(-0.3f, 0.2f), V(0.3f, 0.2f)];

    const float SmokeAbove = 0.9f;

    /// <summary>How far the car may roll and still be in its own fire.</summary>
    const float FireSize = 3;

    /// <summary>Out from the side of the body, or the wing would hide it, and up from the wheel's centre.</summary>
    const float ArchOutset = 0.05f;
    const float ArchRise = 0.75f;

    static readonly Paint Primer = 0x5A5650;
    static readonly Paint Ash = 0x34302C;
    static readonly Paint Charcoal = 0x201E1C;

    static readonly Model[] Chunks =
    [
        .. Enumerable.Range(0, 10).Select(i => Chunk(i % 4 == 3 ? Primer : i % 2 == 0 ? Charcoal : Ash, i, Growth(i))),
    ];

    /// <summary>
    /// Brief even in the slow motion of the car's death, so that the fire it leaves is seen before the game-over panel:
    /// white-hot at the heart, red at the rim, thrown up rather than out.
    /// </summary>
    public static readonly ParticleStyle Fireball = ParticleStyle.Explosion with
    {
        Lifetime = 0.4f,
        Speed = 9,
        Lift = 18,
        Drag = 6,
        Widths = (0.7f, 1.9f),
        Colours = (((Paint)0xFFC050).Faded(0.8f).Glowing(Glow.Always, 0.5f), 0xA02808),
    };

    /// <summary>Tongues of flame that lick up from the bonnet and shrink as they rise.</summary>
    static readonly ParticleStyle Flames = ParticleStyle.Explosion with
    {
        Lifetime = 0.7f,
        Speed = 1.3f,
        Lift = 7,
        Drag = 2.5f,
        Widths = (1, 0.18f),
        Colours = (((Paint)0xFFD860).Faded(0.9f).Glowing(Glow.Always, 0.8f), 0xE83A0A),
    };

    /// <summary>Smaller, as they come out through the gap round the tyre.</summary>
    static readonly ParticleStyle ArchFlames = Flames with { Speed = 0.5f, Widths = (0.6f, 0.12f) };

    /// <summary>The black smoke of burning paint and tyres, rising in a column above the flames.</summary>
    static readonly ParticleStyle FireSmoke = ParticleStyle.Smoke with
    {
        Lifetime = 3.5f,
        Speed = 0.5f,
        Lift = 3.6f,
        Drag = 1.2f,
        Widths = (0.6f, 3.2f),
        Colours = (((Paint)0x1C1A18).Faded(0.6f), 0x4A4848),
    };

    static readonly ParticleStyle Embers = ParticleStyle.Sparks with
    {
        Lifetime = 1.6f,
        Speed = 2.5f,
        Lift = 2.5f,
        Widths = (0.09f, 0.04f),
    };

    /// <summary>Bits of bodywork, glass and trim thrown out by the blast, falling as heavy things do.</summary>
    static readonly ParticleStyle Debris = new()
    {
        Lifetime = 2.4f,
        Speed = 15,
        Lift = -9.8f,
        Drag = 0.4f,
        Widths = (0.1f, 0.08f),
        Colours = (0x26231F, 0x3A3632),
    };

    static readonly ParticleStyle Shards = Debris with
    {
        Speed = 12,
        Widths = (0.08f, 0.06f),
        Colours = (((Paint)0xC8DCE4).Shiny(1), 0x90A8B0),
    };

    /// <summary>Thrown up and out of the blast, to hang over it as the fireball goes.</summary>
    static readonly ParticleStyle Soot = Fireball with
    {
        Lifetime = 2.5f,
        Speed = 12,
        Lift = 10,
        Drag = 4,
        Widths = (1, 3.6f),
        Colours = (((Paint)0x2A2624).Faded(0.35f), 0x58585C),
    };

    /// <summary>
    /// Fits the car with its death: the fireball, a fire on the bonnet and in the front wheel arches, the smoke that
    /// rises from it, and what the blast throws out. The smoke is given first, as what is given later is drawn over it.
    /// </summary>
    /// <returns>The fireball, and what sets the rest off with it.</returns>
    public static (ParticleEmitter Fireball, Action Blast) Death(Entity car, CarDesign design, Entity engine)
    {
        ParticleEmitter Emitter(Entity at, ParticleStyle style) => at.Attach(new ParticleEmitter(style) { Floor = car });
        var bang = engine.Attach(new SoundSource { Clip = CarSounds.Explosion, Range = 3 * CarEffects.Earshot });
        var smokes = engine.Add(new Entity("Smoke", Up * SmokeAbove));
        var soot = Emitter(smokes, Soot);
        var smoke = Emitter(smokes, FireSmoke);
        var fire = engine.Add(new Entity("Fire"));
        var fireball = Emitter(fire, Fireball);
        ParticleEmitter[] flames =
        [
            .. BonnetFlames.Select(at => Emitter(fire.Add(new Entity("Bonnet", OnBonnet(design, at))), Flames)),
            .. BothSides.Select(side => Emitter(
                fire.Add(new Entity("Wheel arch", ArchOf(design, side) - engine.LocalPosition)), ArchFlames)),
        ];
        var sparks = Emitter(fire, ParticleStyle.Sparks with { Speed = 22, Lifetime = 1.2f });
        var debris = Emitter(fire, Debris);
        var shards = Emitter(fire, Shards);
        var embers = Emitter(fire, Embers);
        var wreckage = car.Attach(Wreckage(car, engine.LocalPosition));
        var damage = car.Get<CarDamage>();
        void Blast()
        {
            bang.Play();
            soot.Burst(SootPuffs);
            sparks.Burst(BlastSparks);
            debris.Burst(DebrisBits);
            shards.Burst(GlassShards);
            foreach (var flame in flames)
            {
                flame.Burst(FlamesAtOnce);
                flame.StreamFor(FlamesASecond, BurningSeconds);
            }
            smoke.StreamFor(FireSmokeASecond, BurningSeconds);
            embers.StreamFor(EmbersASecond, BurningSeconds);
            wreckage.Throw();
            wreckage.Run(PutOutWhenMoved(car, [.. flames, smoke, embers]));
            damage.Scorch();
        }
        return (fireball, Blast);
    }

    /// <summary>The fire stays where the car blew up: once the car has been taken from there, it burns no more.</summary>
    static IEnumerable<Wait> PutOutWhenMoved(Entity car, ParticleEmitter[] burning)
    {
        var (blast, ends) = (car.Position, Time.Elapsed + BurningSeconds);
        yield return Wait.Until(() => Vector3.Distance(car.Position, blast) > FireSize || Time.Elapsed > ends);
        foreach (var emitter in burning)
            emitter.Rate = 0;
    }

    /// <summary>Just above the tyre, where a fire under the bonnet breaks out.</summary>
    static Vector3 ArchOf(CarDesign design, float side) => design.WheelCentre(side < 0 ? 0 : 1) with
    {
        X = side * (design.HalfWidth + ArchOutset),
        Y = design.WheelRadius * (1 + ArchRise),
    };

    static Vector3 OnBonnet(CarDesign design, Vector2 at) =>
        V(at.X * design.HalfWidth, 0, at.Y * (design.Scuttle.Z - design.Nose));

    static CarWreckage Wreckage(Entity car, Vector3 heart) => new()
    {
        Heart = heart,
        Pieces = [.. Chunks.Select(chunk => car.Add(new Entity("Wreckage")
            .With(new ModelView(chunk) { ViewDistance = CarFittings.ViewDistance, CastsShadow = false })).Hidden())],
    };

    /// <summary>Torn, blackened bits of panel, a few of them still in the car's primer.</summary>
    static float Growth(int chunk) => 1 + chunk % 3 * 0.3f;

    static Model Chunk(Paint paint, int seed, float size) => new(b =>
        b.Blob(Vector3.Zero, V(0.17f, 0.035f, 0.12f) * size, paint, new Dice(seed), sides: 5));
}

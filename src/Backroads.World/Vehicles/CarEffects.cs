namespace Backroads.World.Vehicles;

/// <summary>Fits a car with its sounds and with what its wheels throw up.</summary>
static class CarEffects
{
    const float Earshot = 110;
    const int SootPuffs = 16;
    const int BlastSparks = 70;
    const int DebrisBits = 36;
    const int GlassShards = 40;
    const float BurningSeconds = 7;
    const float FlamesASecond = 70;
    const float FireSmokeASecond = 9;
    const float EmbersASecond = 18;

    /// <summary>The engine is one place, but the tyres are at both sides and the wind is all round.</summary>
    const float TyresSpread = 0.5f;
    const float WindSpread = 0.8f;

    /// <summary>Thin enough to drive behind.</summary>
    public static readonly ParticleStyle EngineSmoke = ParticleStyle.Smoke with
    {
        Speed = 0.8f,
        Widths = (0.25f, 1.4f),
        Colours = (((Paint)0x48484C).Faded(0.26f), 0xA8A8AC),
    };

    /// <summary>Quick, because it is mostly seen in slow motion: white-hot at the heart, red and sooty at the rim.</summary>
    public static readonly ParticleStyle Fireball = ParticleStyle.Explosion with
    {
        Lifetime = 0.9f,
        Speed = 13,
        Lift = 14,
        Drag = 5,
        Widths = (0.5f, 1.7f),
        Colours = (((Paint)0xFFB848).Faded(0.75f).Glowing(Glow.Always, 0.45f), 0x8A2006),
    };

    /// <summary>Tongues of flame that lick up from the bonnet and shrink as they rise.</summary>
    static readonly ParticleStyle Flames = ParticleStyle.Explosion with
    {
        Lifetime = 0.6f,
        Speed = 1.1f,
        Lift = 6,
        Drag = 2.5f,
        Widths = (0.6f, 0.12f),
        Colours = (((Paint)0xFFD050).Faded(0.85f).Glowing(Glow.Always, 0.9f), 0xE03008),
    };

    /// <summary>The black smoke of burning paint and tyres, rising in a column.</summary>
    static readonly ParticleStyle FireSmoke = ParticleStyle.Smoke with
    {
        Lifetime = 3.5f,
        Speed = 0.6f,
        Lift = 3.2f,
        Widths = (0.5f, 3.2f),
        Colours = (((Paint)0x1C1A18).Faded(0.75f), 0x4A4848),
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
        Widths = (0.16f, 0.12f),
        Colours = (0x26231F, 0x3A3632),
    };

    static readonly ParticleStyle Shards = Debris with
    {
        Speed = 12,
        Widths = (0.08f, 0.06f),
        Colours = (((Paint)0xC8DCE4).Shiny(1), 0x90A8B0),
    };

    static readonly ParticleStyle Soot = Fireball with
    {
        Lifetime = 2.5f,
        Speed = 20,
        Widths = (1, 4),
        Colours = (((Paint)0x201C1A).Faded(0.5f), 0x505054),
    };

    static readonly ParticleStyle Dust = ParticleStyle.Dust with
    {
        Widths = (0.4f, 1.7f),
        Colours = (((Paint)0xDCC8A4).Faded(0.3f), 0xE4D8C0),
    };

    static readonly ParticleStyle TyreSmoke = Dust with { Colours = (Palette.White.Faded(0.3f), Palette.White) };

    public static CarTrails Trails(Entity car, CarDesign design)
    {
        Entity[] tyres =
        [
            .. BothSides.Select(side =>
                car.Add(new Entity("Tyre", V(side * design.Track / 2, 0.15f, design.Wheelbase / 2 + design.WheelRadius)))),
        ];
        return new CarTrails
        {
            Dust = [.. tyres.Select(tyre => tyre.Attach(new ParticleEmitter(Dust)))],
            TyreSmoke = [.. tyres.Select(tyre => tyre.Attach(new ParticleEmitter(TyreSmoke)))],
            Sparks = car.Attach(new ParticleEmitter(ParticleStyle.Sparks)),
        };
    }

    /// <returns>Sets off what goes with a fireball: the bang, the soot and the sparks.</returns>
    public static Action Blast(Entity engine)
    {
        var bang = engine.Attach(new SoundSource { Clip = CarSounds.Explosion, Range = 3 * Earshot });
        var soot = engine.Attach(new ParticleEmitter(Soot));
        var sparks = engine.Attach(new ParticleEmitter(ParticleStyle.Sparks with { Speed = 22, Lifetime = 1.2f }));
        var debris = engine.Attach(new ParticleEmitter(Debris));
        var shards = engine.Attach(new ParticleEmitter(Shards));
        var flames = engine.Attach(new ParticleEmitter(Flames));
        var smoke = engine.Add(new Entity("Fire smoke", Up * 0.6f)).Attach(new ParticleEmitter(FireSmoke));
        var embers = engine.Attach(new ParticleEmitter(Embers));
        return () =>
        {
            bang.Play();
            soot.Burst(SootPuffs);
            sparks.Burst(BlastSparks);
            debris.Burst(DebrisBits);
            shards.Burst(GlassShards);
            flames.StreamFor(FlamesASecond, BurningSeconds);
            smoke.StreamFor(FireSmokeASecond, BurningSeconds);
            embers.StreamFor(EmbersASecond, BurningSeconds);
        };
    }

    public static CarAudio Audio(Entity car, CarKind kind)
    {
        SoundSource Shot(SoundClip? clip = null) => car.Attach(new SoundSource { Clip = clip, Range = Earshot });
        SoundSource Loop(SoundClip clip, float spread = 0) => car.Attach(
            new SoundSource { Clip = clip, Range = Earshot, Loop = true, FadeSeconds = 0.05f, Spread = spread });
        return new CarAudio
        {
            TopPitch = kind.RedLineRpm / EngineSound.Rpm,
            OnLoad = Loop(kind.Engine.OnLoad),
            OffLoad = Loop(kind.Engine.OffLoad),
            Starter = Shot(CarSounds.Starter),
            Door = Shot(CarSounds.Door),
            Squeal = Loop(CarSounds.TyreSqueal, TyresSpread),
            Gravel = Loop(CarSounds.Gravel, TyresSpread),
            Wind = Loop(CarSounds.Wind, WindSpread),
            Knock = Shot(CarSounds.Bump),
            Crash = Shot(),
            Crashes = CarSounds.Crashes,
        };
    }
}

namespace Backroads.World.Vehicles;

/// <summary>Fits a car with its sounds and with what its wheels throw up.</summary>
static class CarEffects
{
    const float Earshot = 110;
    const int SootPuffs = 24;
    const int BlastSparks = 70;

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

    /// <summary>Quick, because it is mostly seen in slow motion.</summary>
    public static readonly ParticleStyle Fireball = ParticleStyle.Explosion with
    {
        Lifetime = 0.9f,
        Speed = 17,
        Lift = 16,
        Drag = 5,
        Widths = (0.7f, 2.2f),
        Colours = (((Paint)0xFF7A20).Faded(0.55f).Glowing(Glow.Always, 0.5f), 0x801404),
    };

    static readonly ParticleStyle Soot = Fireball with
    {
        Lifetime = 2.5f,
        Speed = 20,
        Widths = (1, 4),
        Colours = (((Paint)0x201C1A).Faded(0.8f), 0x505054),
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
        return () =>
        {
            bang.Play();
            soot.Burst(SootPuffs);
            sparks.Burst(BlastSparks);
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

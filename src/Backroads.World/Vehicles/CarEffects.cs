namespace Backroads.World.Vehicles;

/// <summary>Fits a car with its sounds and with what its wheels throw up.</summary>
static class CarEffects
{
    /// <summary>How far off a car is heard; a blast carries further.</summary>
    public const float Earshot = 110;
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

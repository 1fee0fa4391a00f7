namespace Backroads.World.Vehicles;

/// <summary>Fits a car with its sounds and with what its wheels throw up.</summary>
static class CarEffects
{
    const float Earshot = 110;

    static readonly ParticleStyle Dust = ParticleStyle.Dust with
    {
        Widths = (0.4f, 1.7f),
        Colours = (((Paint)0xB8A07C).Faded(0.2f), 0xD0C0A4),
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
        SoundSource Loop(SoundClip clip) =>
            car.Attach(new SoundSource { Clip = clip, Range = Earshot, Loop = true, FadeSeconds = 0.05f });
        return new CarAudio
        {
            TopPitch = kind.RedLineRpm / EngineSound.Rpm,
            OnLoad = Loop(kind.Engine.OnLoad),
            OffLoad = Loop(kind.Engine.OffLoad),
            Starter = Shot(CarSounds.Starter),
            Door = Shot(CarSounds.Door),
            Squeal = Loop(CarSounds.TyreSqueal),
            Gravel = Loop(CarSounds.Gravel),
            Wind = Loop(CarSounds.Wind),
            Knock = Shot(CarSounds.Bump),
            Crash = Shot(),
            Crashes = CarSounds.Crashes,
        };
    }
}

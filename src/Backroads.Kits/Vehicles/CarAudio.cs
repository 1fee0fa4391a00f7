/*
 * Reads the CarController on the same entity late in each frame and sets the loops' volume and
 * pitch from it. The door and starter come from comparing the ignition and engine with their state
 * a frame earlier. A collision is heard by two ways: OnImpact plays the knock, and CarDamage's Hit
 * event, hooked on waking, plays the crash.
 */
namespace Backroads.Kits.Vehicles;

/// <summary>Makes the car beside it heard: its engine by revs and load, its tyres, the wind and its collisions.</summary>
public sealed class CarAudio : Component
{
    const float LowestPitch = 0.3f;
    const float IdleVolume = 0.55f;
    const float LoudestGravelKmh = 70;
    const float FaintestWindKmh = 40;
    const float LoudestWindKmh = 170;
    const float Inaudible = 0.02f;

    /// <summary>Closing speeds in m/s.</summary>
    const float SoftestKnock = 1.5f;
    const float LoudestKnock = 9;

    bool wasIgnitionOn;
    bool wasRunning;

    /// <summary>The pitch of the engine's loops at the red line.</summary>
    public required float TopPitch { get; init; }

    public required SoundSource OnLoad { get; init; }

    public required SoundSource OffLoad { get; init; }

    public required SoundSource Starter { get; init; }

    public required SoundSource Door { get; init; }

    public required SoundSource Squeal { get; init; }

    public required SoundSource Gravel { get; init; }

    public required SoundSource Wind { get; init; }

    public required SoundSource Knock { get; init; }

    public required SoundSource Crash { get; init; }

    public required SoundClip[] Crashes { get; init; }

    CarController Car => field ??= Entity.Get<CarController>();

    protected override void OnWake() => Entity.Get<CarDamage>().Hit += hit =>
    {
        // Hit is also raised with 0, for blows that do no harm, such as a gentle landing.
        if (hit > 0)
            Crash.PlayAnyOf(Crashes);
    };

    protected override void OnLateFrame()
    {
        if (Car.IsIgnitionOn != wasIgnitionOn)
            Door.Play();
        // Running takes both ignition and fuel, so filling a dry car with its ignition on sounds
        // the starter again.
        if (Car.IsEngineRunning && !wasRunning)
            Starter.Play();
        (wasIgnitionOn, wasRunning) = (Car.IsIgnitionOn, Car.IsEngineRunning);
        PlayEngine();

        float rolling = Car.WheelsDown > 0 ? Clamp01(Car.speed / LoudestGravelKmh) : 0;
        float skid = Car.Skid;
        // Looseness shares a skid between two loops: 0.8 at looseness 0.25 squeals at 0.6 and
        // gives the gravel at least 0.2.
        Hum(Squeal, skid * (1 - Car.Looseness));
        Hum(Gravel, Max(rolling, skid) * Car.Looseness);
        Hum(Wind, Smooth(FaintestWindKmh, LoudestWindKmh, Car.speed));
    }

    protected override void OnImpact(Impact impact)
    {
        if (impact.Speed < SoftestKnock)
            return;
        Knock.Volume = Clamp01(impact.Speed / LoudestKnock);
        Knock.Play();
    }

    static void Hum(SoundSource loop, float volume)
    {
        loop.Volume = volume;
        loop.KeepPlaying(volume > Inaudible);
    }

    void PlayEngine()
    {
        var (revs, load) = (Car.Gearbox.Revs, Car.Gearbox.Load);
        // The second factor fades the engine out below idle: half of Gearbox.Idle halves the
        // volume, and no revs silence it.
        float volume = float.Lerp(IdleVolume, 1, revs) * Clamp01(revs / Gearbox.Idle);
        OnLoad.Pitch = OffLoad.Pitch = Max(LowestPitch, revs * TopPitch);
        // Both loops run together, so that they stay in step while they are blended.
        (OnLoad.Volume, OffLoad.Volume) = (volume * load, volume * (1 - load));
        OnLoad.KeepPlaying(volume > Inaudible);
        OffLoad.KeepPlaying(volume > Inaudible);
    }
}

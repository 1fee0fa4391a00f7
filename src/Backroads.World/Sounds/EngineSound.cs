namespace Backroads.World.Sounds;

/// <summary>
/// An engine as two loops, pulling and coasting, to be blended by the throttle and played at a pitch of its revs over
/// <see cref="Rpm"/>.
/// </summary>
public sealed class EngineSound
{
    public const float Rpm = 2400;

    const float Seconds = 2;
    const float FiringsPerSecond = Rpm / 60 * 2;

    readonly float exhaust;
    readonly float clatter;
    readonly float[] cylinders;

    /// <param name="exhaust">The pitch that the exhaust pipe rings at.</param>
    /// <param name="clatter">How loud the valves and injectors are against it.</param>
    /// <param name="cylinders">How hard each of the four fires: the less alike, the more it burbles.</param>
    EngineSound(string name, float exhaust, float clatter, float[] cylinders)
    {
        (this.exhaust, this.clatter, this.cylinders) = (exhaust, clatter, cylinders);
        OnLoad = Synth.Loop($"{name} on load", Seconds, -23.5f, wave => Run(wave, rasp: 0.3f).Drive(2).LowPass(2600));
        OffLoad = Synth.Loop($"{name} off load", Seconds, -27.5f, wave => Run(wave, rasp: 0.12f).LowPass(1500));
    }

    public static readonly EngineSound FourCylinder = new("four-cylinder", 230, 0.1f, [1, 0.8f, 0.92f, 0.74f]);

    public static readonly EngineSound Sporty = new("sporty", 320, 0.06f, [1, 0.9f, 0.96f, 0.84f]);

    public static readonly EngineSound OffRoader = new("off-roader", 165, 0.16f, [1, 0.6f, 0.88f, 0.52f]);

    public static readonly EngineSound Diesel = new("diesel", 135, 0.45f, [1, 0.72f, 0.62f, 0.85f]);

    public SoundClip OnLoad { get; }

    public SoundClip OffLoad { get; }

    Wave Run(Wave wave, float rasp)
    {
        var dice = new Dice(7);
        for (int i = 0; i < Seconds * FiringsPerSecond; i++)
        {
            float at = (i + dice.Range(0, 0.03f)) / FiringsPerSecond;
            float force = cylinders[i % cylinders.Length] * dice.Range(0.88f, 1);
            wave.Add(ExhaustPulse(), force, at)
                .Add(Foley.Burst(exhaust * 4, 0.004f, i), force * rasp, at)
                .Add(Foley.Burst(2600, 0.0015f, -i), force * clatter, at + 0.4f / FiringsPerSecond);
        }
        return wave.Add(wave.Layer().Tone(FiringsPerSecond, 1, 0.6f, 0.2f), 1.4f);
    }

    Wave ExhaustPulse() => new Wave(0.05f)
        .Ring(exhaust, 0.006f).Ring(exhaust * 2.3f, 0.004f, 0.6f).Ring(exhaust * 4.1f, 0.002f, 0.4f);
}

namespace Backroads.Engine.Audio.Synthesis;

/// <summary>A reverberator: dulled echoes side by side, smeared by a chain of all-pass delays.</summary>
sealed class Room(float decaySeconds)
{
    /// <summary>Far below hearing. It keeps dying feedback out of the subnormal numbers, which are very slow.</summary>
    public const float Dust = 1e-18f;

    const float Brightness = 0.55f;
    const float Smear = 0.6f;

    // Prime lengths, so that the echoes never line up into a pitch.
    readonly Delay[] walls = [new(1151), new(1307), new(1481), new(1663), new(1871), new(2083)];
    readonly Delay[] diffusers = [new(523), new(337), new(149)];

    /// <summary>What each sample of delay takes from an echo, for a thousandth to be left after the decay.</summary>
    readonly float lossPerSample = MathF.Log(1000) / (decaySeconds * SoundClip.SampleRate);

    public float Echo(float input)
    {
        float echo = 0;
        foreach (var wall in walls)
        {
            echo += wall.Oldest;
            wall.Dulled += (wall.Oldest - wall.Dulled) * Brightness;
            wall.Push(input + Dust + wall.Dulled / (1 + lossPerSample * wall.Length));
        }
        foreach (var diffuser in diffusers)
        {
            float fed = echo + diffuser.Oldest * Smear;
            echo = diffuser.Oldest - fed * Smear;
            diffuser.Push(fed);
        }
        return echo / walls.Length;
    }

    sealed class Delay(int length)
    {
        readonly float[] line = new float[length];
        int at;

        public int Length => line.Length;

        public float Oldest => line[at];

        public float Dulled { get; set; }

        public void Push(float sample)
        {
            line[at] = sample;
            at = at + 1 == line.Length ? 0 : at + 1;
        }
    }
}

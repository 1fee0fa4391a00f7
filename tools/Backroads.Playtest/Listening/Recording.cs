using Backroads.Engine.Audio;
using Backroads.Engine.Audio.Mixing;

namespace Backroads.Playtest.Listening;

/// <summary>
/// Takes down what the game's mixer would send to the sound card, frame by frame as a headless game is played: the
/// same desk, the same sources and the same listener as in the window.
/// </summary>
public sealed class Recording : IDisposable
{
    readonly HeadlessGame game;
    readonly MixingDesk desk = new(work => Task.FromResult(work()));
    readonly List<Vector2> frames = [];
    readonly Vector2[] buffer = new Vector2[SoundClip.SampleRate];
    readonly Bands? bands;
    readonly bool keepsFrames;
    long heard;
    double owed;

    /// <summary>Keeps every frame, or only the bands' levels when minutes of sound would not fit.</summary>
    public Recording(HeadlessGame game, Bands? bands = null, bool keepsFrames = true)
    {
        (this.game, this.bands, this.keepsFrames) = (game, bands, keepsFrames);
        game.FramePlayed += Take;
    }

    /// <summary>Left in X and right in Y, at <see cref="SoundClip.SampleRate"/>.</summary>
    public IReadOnlyList<Vector2> Frames => frames;

    public double Seconds => (double)heard / SoundClip.SampleRate;

    /// <summary>The frames from a moment on, up to another.</summary>
    public Vector2[] Between(double from, double to) =>
        [.. frames.Skip((int)(from * SoundClip.SampleRate)).Take((int)((to - from) * SoundClip.SampleRate))];

    public void Dispose() => game.FramePlayed -= Take;

    void Take()
    {
        desk.Update(game.Runtime);
        owed += Time.RealDelta * SoundClip.SampleRate;
        int count = (int)owed;
        owed -= count;
        for (; count > 0; count -= buffer.Length)
        {
            var chunk = buffer.AsSpan(0, Math.Min(count, buffer.Length));
            desk.Mix(chunk);
            bands?.Hear(chunk);
            if (keepsFrames)
                frames.AddRange(chunk);
            heard += chunk.Length;
        }
    }
}

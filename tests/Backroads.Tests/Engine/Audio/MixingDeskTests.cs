/*
 * Plays sources in a headless game through a MixingDesk and measures the samples that come out.
 * Start puts a source in the scene and plays the hum, Listen runs frames and collects their sound,
 * and Settled gives the peak once fades have passed. The field heard keeps all frames since the
 * constructor, while Listen returns just its own. In a frame, X and Y are the two channels.
 */
using Backroads.Engine.Audio.Mixing;

namespace Backroads.Tests.Engine.Audio;

public sealed class MixingDeskTests : IDisposable
{
    const int Hertz = 100;
    const float Amplitude = 0.5f;

    // A cosine, so that it starts at its peak: the worst place for a click.
    static readonly SoundClip Hum = new("hum", 1, samples =>
    {
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * Cos(Tau * Hertz * i / SoundClip.SampleRate);
    });

    static readonly SoundClip Hiss = new("hiss", 1, samples =>
    {
        var dice = new Dice(3);
        for (int i = 0; i < samples.Length; i++)
            samples[i] = Amplitude * dice.Range(-1, 1);
    });

    readonly HeadlessGame game = HeadlessGame.Empty();
    readonly List<Vector2> heard = [];
    /// <summary>
    /// Renders on the spot, so a clip is ready as soon as it is asked for. Tests of late or failed
    /// rendering put another desk here before they start a source.
    /// </summary>
    MixingDesk desk = new(work => Task.FromResult(work()));

    public MixingDeskTests()
    {
        // The ears are at the origin, from which the placed sounds are measured.
        game.Scene.Root.Add(new Entity("Ears").With(new Viewpoint()));
        // Leaves silence at the head of heard, so that the step from nothing into the first sound
        // is measured too.
        Listen(0.1f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void Volume_and_pitch_are_heard()
    {
        Start(new SoundSource { Loop = true, Volume = 0.5f, Pitch = 3 });
        Assert.Equal(Amplitude / 2, Settled().X, 0.005f);
        var second = Listen(1);
        // Counts upward zero crossings, one a cycle: pitch 3 makes 300 of them in a second, give
        // or take one cut off at the ends.
        int cycles = second.Zip(second.Skip(1)).Count(pair => pair.First.X < 0 && pair.Second.X >= 0);
        Assert.InRange(cycles, 3 * Hertz - 1, 3 * Hertz + 1);
    }

    [Fact]
    public void Starts_restarts_stops_and_volume_changes_do_not_click()
    {
        var source = Start(new SoundSource { Loop = true });
        // Stop has to come last, as the silence is checked right after the loop.
        Action[] changes = [() => source.Volume = 0.1f, () => source.Volume = 1, source.Play, source.Stop];
        foreach (var change in changes)
        {
            Listen(0.5f);
            change();
        }
        Assert.Equal(Vector2.Zero, Settled());
        // The greatest step between neighbouring samples of a full-volume cosine, its amplitude
        // times its angle per sample. A click would be a larger step; the lower bound below proves
        // that the hum was there at all.
        float steepestOfHum = Amplitude * Tau * Hertz / SoundClip.SampleRate;
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => Abs(a.X - b.X)).Max(), steepestOfHum / 2, steepestOfHum * 1.5f);
    }

    [Fact]
    public void A_placed_sound_comes_from_its_side_and_dies_with_distance()
    {
        var speaker = Start(new SoundSource { Loop = true, Range = 50 }).Entity;
        speaker.Position = V(5, 0, 0);
        var near = Settled();
        // Five to the side, the nearer channel is more than twice as loud as the other.
        Assert.True(near.Y > 2 * near.X);

        speaker.Position = V(-20, 0, 0);
        var far = Settled();
        // The lower bound says that the sound has changed sides, the upper that it has faded to
        // less than half at 20.
        Assert.InRange(far.X, 2 * far.Y, near.Y / 2);

        // Just beyond the range of 50, where nothing at all may be left.
        speaker.Position = V(0, 0, 51);
        Assert.Equal(Vector2.Zero, Settled());
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(-0.8f, 0, 0.5f)]
    [InlineData(0, 0.7f, 0.7f)]
    public void A_sound_without_a_place_is_panned_and_spread(float pan, float spread, float sideToMiddle)
    {
        var source = new SoundSource { Loop = true, Pan = pan, Spread = spread };
        game.Scene.Root.Add(new Entity("Speaker").With(source));
        source.Play(Hiss);
        Listen(0.3f);
        var second = Listen(1);
        float Rms(Func<Vector2, float> part) => Sqrt(second.Average(frame => part(frame) * part(frame)));
        // Pan divides power, not amplitude: at -0.8 the powers are as 1.8 to 0.2, so X is 3 times
        // as strong as Y. The difference over the sum is then (3 - 1) / (3 + 1) = 0.5, the figure
        // expected below.
        Assert.Equal((1 - pan) / (1 + pan), Square(Rms(frame => frame.X) / Rms(frame => frame.Y)), 0.05f);
        Assert.Equal(sideToMiddle, Rms(frame => frame.X - frame.Y) / Rms(frame => frame.X + frame.Y), 0.05f);
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, Amplitude)]
    public void Only_world_sounds_fall_silent_at_time_scale_zero(bool isWorldSound, float expected)
    {
        Start(new SoundSource { Loop = true, IsWorldSound = isWorldSound });
        Listen(0.1f);
        // Frames go on at scale zero, so a sound that is not of the world keeps its full level.
        Time.Scale = 0;
        Assert.Equal(expected, Settled().X, 0.005f);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(0.25f, false)]
    public void A_shuffled_loop_never_comes_round_again_and_keeps_its_level(float shuffle, bool comesRound)
    {
        // Quiet enough that the peaks of two stretches blended stay clear of the limiter.
        var source = new SoundSource { Loop = true, ShuffleSeconds = shuffle, Spread = 0.5f, Volume = 0.5f };
        game.Scene.Root.Add(new Entity("Speaker").With(source));
        source.Play(Hiss);
        Listen(1);
        var heard = Listen(6);
        int loop = SoundClip.SampleRate;
        // The same recording twice, one clip length apart: the first five seconds against the last
        // five. Their normalised correlation is near 1 if the loop repeats and near 0 if the noise
        // is new.
        var early = heard[..^loop].Select(frame => frame.X).ToArray();
        var late = heard[loop..].Select(frame => frame.X).ToArray();
        float alike = early.Zip(late, (a, b) => a * b).Sum() / Sqrt(early.Sum(a => a * a) * late.Sum(b => b * b));
        Assert.InRange(alike, comesRound ? 0.99f : -0.1f, comesRound ? 1 : 0.1f);
        // Uniform noise, whose blends are of equal power.
        Assert.Equal(Amplitude / 2 / Sqrt(3), Sqrt(early.Average(a => a * a)), 0.005f);
    }

    [Fact]
    public void A_sound_waits_in_silence_while_focus_is_lost()
    {
        Start(new SoundSource());
        Listen(0.1f);
        game.Runtime.SetFocus(false);
        // Longer than the 0.9 seconds left of the clip, so it would be over by now if it had run
        // on unheard.
        Listen(2);
        Assert.Equal(Vector2.Zero, Settled());
        game.Runtime.SetFocus(true);
        Assert.Equal(Amplitude, Settled().X, 0.005f);
    }

    [Fact]
    public void A_din_stays_below_full_scale_and_a_broken_volume_spoils_nothing()
    {
        // Nine hums of peak 0.5 could add up to 4.5, so only limiting keeps the sum under 1. The
        // NaN source comes first, and the lower bound shows that the others still sound.
        for (int i = 0; i < 10; i++)
            Start(new SoundSource { Loop = true, Volume = i == 0 ? float.NaN : 1 });
        Assert.InRange(Peak(Listen(1)).X, 0.7f, 0.999f);
    }

    [Fact]
    public void A_clip_rendered_late_is_heard_whole_and_once()
    {
        var rendering = new TaskCompletionSource<short[]>();
        // The desk gets the task of this source, which stays open until the test sets its result.
        desk = new MixingDesk(_ => rendering.Task);
        Start(new SoundSource());
        Assert.Equal(Vector2.Zero, Settled());

        rendering.SetResult([.. Enumerable.Repeat<short>(9000, 1000)]);
        // Exactly the 1000 samples rendered: fewer would mean that the wait had eaten into the
        // clip, more that it had played again.
        Assert.Equal(1000, Listen(2).Count(frame => frame.X > 0));
    }

    [Fact]
    public void A_recipe_that_throws_is_logged_once()
    {
        desk = new MixingDesk(_ => Task.FromException<short[]>(new FormatException()));
        Start(new SoundSource { Loop = true });
        // Many frames pass in here with the loop still wanted, and yet one error is all that may
        // be logged.
        Assert.Equal(Vector2.Zero, Settled());
        Assert.Single(game.Host.Errors);
    }

    static float Square(float x) => x * x;

    static Vector2 Peak(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    SoundSource Start(SoundSource source)
    {
        // The source joins the scene before it plays, for a source that is not shown does not
        // start.
        game.Scene.Root.Add(new Entity("Speaker").With(source));
        source.Play(Hum);
        return source;
    }

    Vector2 Settled()
    {
        Listen(0.3f);
        // A tenth of a second holds ten cycles of the hum, enough to meet its peak. The peak is
        // taken for each channel by itself.
        return Peak(Listen(0.1f));
    }

    Vector2[] Listen(float seconds)
    {
        int from = heard.Count;
        var block = new Vector2[(int)Round(SoundClip.SampleRate * HeadlessGame.FrameSeconds)];
        for (int frame = 0; frame < Round(seconds / HeadlessGame.FrameSeconds); frame++)
        {
            // The order matters: the game moves on, the desk takes over its new state, and then
            // one frame's worth of sound is mixed.
            game.Frame();
            desk.Update(game.Runtime);
            desk.Mix(block);
            heard.AddRange(block);
        }
        return [.. heard[from..]];
    }
}

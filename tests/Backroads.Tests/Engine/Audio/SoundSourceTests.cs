/*
 * Checks when a SoundSource counts as playing and how far it has come, with no mixing desk at
 * work. Add puts a source on an entity in a headless scene, and waiting moves its clock. The clip
 * throws if rendered, so these tests also show that timing needs no samples.
 */
namespace Backroads.Tests.Engine.Audio;

public sealed class SoundSourceTests : IDisposable
{
    static readonly SoundClip TwoSeconds = new("never rendered", 2, _ => throw new InvalidOperationException());

    readonly HeadlessGame game = HeadlessGame.Empty();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(2, 1, 1)]
    [InlineData(1, 0, 2)]
    [InlineData(1, 15, 2)]
    public void A_clip_lasts_by_its_pitch_whatever_the_time_scale(float pitch, float timeScale, float seconds)
    {
        // Length is 2 seconds over the pitch, so pitch 2 gives 1. Looking 0.1 before and after the
        // end pins it down.
        var source = Add(new SoundSource { Clip = TwoSeconds, Pitch = pitch });
        Time.Scale = timeScale;
        source.Play();
        game.Wait(seconds - 0.1f);
        Assert.True(source.IsPlaying);
        game.Wait(0.2f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Play_restarts_but_keeping_it_playing_does_not()
    {
        var source = Add(new SoundSource { Clip = TwoSeconds, PlaysWhenShown = true });
        game.Wait(1);
        source.KeepPlaying(true);
        Assert.Equal(1, source.Played, 2);
        source.Play();
        Assert.Equal(0, source.Played);
    }

    [Fact]
    public void A_new_pitch_applies_only_to_what_is_left()
    {
        var source = Add(new SoundSource { Clip = TwoSeconds, PlaysWhenShown = true });
        game.Wait(1);
        source.Pitch = 0.5f;
        game.Wait(1);
        // One second at pitch 1 and one at 0.5 make 1.5; applying the new pitch to the whole time
        // would give 1.
        Assert.Equal(1.5, source.Played, 2);
    }

    [Fact]
    public void A_loop_plays_until_it_is_hidden_and_cannot_start_while_hidden()
    {
        var source = Add(new SoundSource { Clip = TwoSeconds, Loop = true });
        source.Play();
        game.Wait(5);
        Assert.True(source.IsPlaying);

        source.Node.Hide();
        // This call is dropped, not kept for later, so showing the node again starts nothing.
        source.Play();
        source.Node.Show();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void Picking_from_no_clips_plays_nothing()
    {
        var source = Add(new SoundSource { Clip = TwoSeconds });
        // The source has a clip of its own, which must not step in for the empty choice.
        source.PlayAnyOf([]);
        Assert.False(source.IsPlaying);
    }

    SoundSource Add(SoundSource source) => game.Scene.Root.Add(new Entity("Speaker")).Attach(source);
}

/*
 * Checks which sounds play as the player enters rooms, runs the mixer, silences the background or
 * lets the hour change. Start fills an empty scene with a sky clock, a viewpoint and the
 * soundscape, and each test calls it before looking at any source. Playing holds the manager's own
 * sources, while Followers and HeardLayers cover the outdoor sounds that go along with the
 * background.
 */
using Backroads.World.Sounds;

namespace Backroads.Tests.Game.Services;

public sealed class AudioManagerTests : IDisposable
{
    /// <summary>
    /// The test framework makes a new instance for each case, so no case hears sounds left by
    /// another.
    /// </summary>
    readonly HeadlessGame game = HeadlessGame.Empty();

    static AudioManager Audio => AudioManager.Instance;

    /// <summary>The manager's own sources that play: the outdoor layers and calls only follow its background.</summary>
    SoundSource[] Playing => [.. SoundSource.Active.Where(source => source.IsPlaying && !Followers.Contains(source))];

    /// <summary>
    /// Empty while the scene has no outdoor ambience, so Playing then leaves nothing out.
    /// </summary>
    SoundSource[] Followers => Outdoors is { } outdoors ? [.. outdoors.Layers, .. outdoors.Calls.Voices] : [];

    /// <summary>
    /// Searched for on each read, because the soundscape joins the scene only in Start.
    /// </summary>
    OutdoorAmbience? Outdoors => game.Scene.Root.FindInChildren<OutdoorAmbience>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 0.7f)]
    [InlineData(0.2f, 0.2f)]
    public void It_starts_the_ambience_and_gives_the_saved_volume_to_the_music_alone(float? saved, float expected)
    {
        // Saved before Start, so that the volume is already there when the sources are set up.
        // With nothing saved, the music gets 0.7.
        if (saved is { } volume)
            game.Host.Save.Save(KeysForSave.musicVolume, volume);
        Start();
        Assert.Equal([Audio.backgroundSound], Playing);
        // Every other active source must stay at full volume, so the setting reaches the two music
        // sources and not the ambience.
        Assert.Equal([Audio.musicForRadio, Audio.musicForRace], SoundSource.Active.Where(source => source.Volume != 1));
        Assert.Equal(expected, Audio.musicForRadio.Volume);
        Assert.Equal(0, SkyClock.Instance.AmbientVolume);
    }

    [Fact]
    public void A_room_swaps_its_background_for_the_outdoor_one()
    {
        // Built after Start, because the tuples read the manager's sources at once.
        Start();
        (Action<bool> Enter, SoundSource Room)[] rooms =
            [(Audio.ShopBackground, Audio.shopBack), (Audio.StorageBackround, Audio.storageBack)];
        foreach (var (enter, room) in rooms)
        {
            enter(true);
            Assert.Equal([room], Playing);
            enter(false);
            Assert.Equal([Audio.backgroundSound], Playing);
        }
    }

    [Fact]
    public void Stopping_the_dough_mixer_rings_the_bell()
    {
        Start();
        Audio.RotateMehSound(true);
        Assert.Equal([Audio.backgroundSound, Audio.rotationMeh], Playing);
        Audio.RotateMehSound(false);
        Assert.Equal([Audio.backgroundSound, Audio.ovenBell], Playing);
    }

    [Fact]
    public void Crickets_take_over_at_night_but_dawn_does_not_undo_the_silence_of_key_X()
    {
        Start();
        SkyClock.Instance.Hour = 22;
        // The new hour reaches the sounds when a frame is played, not when it is set.
        game.Frame();
        Assert.Equal(Ambiences.Night.Bed, Assert.Single(Playing).Clip);
        Assert.Equal(Ambiences.Night.Layers.Select(layer => layer.Clip), HeardLayers());

        // The silence has to outlast the change from night to day. Only MainBackgroundSound(true)
        // ends it, and by then the day's clips must be the ones that play.
        game.Tap(Key.X);
        SkyClock.Instance.Hour = 7;
        game.Frame();
        Assert.Empty(Playing);
        Assert.DoesNotContain(Followers, source => source.IsPlaying);

        Audio.MainBackgroundSound(true);
        game.Frame();
        Assert.Equal(Ambiences.Day.Bed, Assert.Single(Playing).Clip);
        Assert.Equal(Ambiences.Day.Layers.Select(layer => layer.Clip), HeardLayers());
    }

    [Fact]
    public void Outdoors_birds_call_from_all_round_and_no_two_calls_are_alike()
    {
        Start();
        List<(Vector3 From, float Pitch)> calls = [];
        foreach (var voice in Outdoors!.Calls.Voices)
        {
            // Declared inside the loop, so each voice's handler keeps its own last take. A changed
            // take on a playing voice marks a new call, which is therefore counted once and not on
            // every frame it lasts.
            int take = voice.Take;
            game.FramePlayed += () =>
            {
                if (voice.Take != take && voice.IsPlaying)
                    calls.Add((voice.Entity.Position - Viewpoint.Current!.Entity.Position, voice.Pitch));
                take = voice.Take;
            };
        }
        game.Wait(120);
        // Two minutes must bring at least 10 calls, with some from beyond 10 units on either side
        // of the viewpoint.
        Assert.InRange(calls.Count, 10, 200);
        Assert.Contains(calls, call => call.From.X < -10);
        Assert.Contains(calls, call => call.From.X > 10);
        // As many distinct pitches as calls means that no pitch came twice.
        Assert.Equal(calls.Count, calls.Select(call => call.Pitch).Distinct().Count());
    }

    SoundClip?[] HeardLayers() => [.. Outdoors!.Layers.Where(layer => layer.IsPlaying).Select(layer => layer.Clip)];

    /// <summary>
    /// The closing frame lets the added components start. Tests that use Outdoors! depend on this
    /// having run.
    /// </summary>
    void Start()
    {
        game.Scene.Root.Add(new Entity("Sky").With(new SkyClock()));
        game.Scene.Root.Add(new Entity("Ears").With(new Viewpoint()));
        game.Scene.Root.Add(Soundscape.Build());
        game.Frame();
    }
}

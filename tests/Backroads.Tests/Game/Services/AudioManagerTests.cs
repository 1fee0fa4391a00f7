using Backroads.World.Sounds;

namespace Backroads.Tests.Game.Services;

public sealed class AudioManagerTests : IDisposable
{
    readonly HeadlessGame game = HeadlessGame.Empty();

    static AudioManager Audio => AudioManager.Instance;

    static SoundSource[] Playing => [.. SoundSource.Active.Where(source => source.IsPlaying)];

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(null, 0.7f)]
    [InlineData(0.2f, 0.2f)]
    public void It_starts_the_ambience_and_gives_the_saved_volume_to_the_music_alone(float? saved, float expected)
    {
        if (saved is { } volume)
            game.Host.Save.Save(KeysForSave.musicVolume, volume);
        Start();
        Assert.Equal([Audio.backgroundSound], Playing);
        Assert.Equal([Audio.musicForRadio, Audio.musicForRace], SoundSource.Active.Where(source => source.Volume != 1));
        Assert.Equal(expected, Audio.musicForRadio.Volume);
        Assert.Equal(0, SkyClock.Instance.AmbientVolume);
    }

    [Fact]
    public void A_room_swaps_its_background_for_the_outdoor_one()
    {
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
        game.Frame();
        Assert.Equal(Ambiences.Night, Assert.Single(Playing).Clip);

        game.Tap(Key.X);
        SkyClock.Instance.Hour = 7;
        game.Frame();
        Assert.Empty(Playing);

        Audio.MainBackgroundSound(true);
        Assert.Equal(Ambiences.Day, Assert.Single(Playing).Clip);
    }

    void Start()
    {
        game.Scene.Root.Add(new Entity("Sky").With(new SkyClock()));
        game.Scene.Root.Add(Soundscape.Build());
        game.Frame();
    }
}

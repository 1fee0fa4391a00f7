using Backroads.Kits.Sky;

namespace Backroads.Game.Services;

/// <summary>Owns the game's sounds: ambience, footsteps, the car radio, race music and the effects.</summary>
public sealed partial class AudioManager : Singleton<AudioManager>
{
    public const float FirstRunMusicVolume = 0.7f;

    public void SetMusicVolume(float volume)
    {
        musicForRace.Volume = volume;
        musicForRadio.Volume = volume;
    }

    protected override void OnStart()
    {
        backgroundSound.Play();
        SetMusicVolume(Runtime.Host.Save.Load(KeysForSave.musicVolume, FirstRunMusicVolume));
        SkyClock.Existing?.AmbientVolume = 0;
    }

    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.X))
            backgroundSound.Stop();
    }
}

/*
 * Starts the background sound and runs the car music and footsteps, which are chosen afresh each
 * frame from the game's state. The two music sources share one volume. While no player controller
 * exists, music and steps are left as they are.
 */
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
        SetMusicVolume(MusicVolume.Saved);
        SkyClock.Existing?.AmbientVolume = 0;
    }

    protected override void OnFrame()
    {
        if (ChangeController.Existing is { } player)
        {
            FollowMusic(player.playerInCar);
            FollowFootsteps(InputManager.Instance);
        }
        if (Input.WasPressed(Key.X))
            backgroundSound.Stop();
    }

    void FollowMusic(bool isDriving)
    {
        // With no race container this is false, so a driver hears the radio.
        bool isRacing = RaceContainer.Existing is { raceInProgress: true };
        KeepPlaying(musicForRadio, radioClips, isDriving && !isRacing);
        KeepPlaying(musicForRace, raceClips, isDriving && isRacing);
    }

    void FollowFootsteps(InputManager input)
    {
        walkSound.KeepPlaying(input.Move != Vector2.Zero && !input.Sprint);
        sprintSound.KeepPlaying(input.Sprint && PlayerLifeStats.Existing is not { isNoStamina: true });
    }

    static void KeepPlaying(SoundSource source, SoundClip[] tracks, bool isOn)
    {
        // A track is picked only when the source is silent, so calling this every frame doesn't
        // restart it.
        if (!isOn)
            source.KeepPlaying(false);
        else if (!source.IsPlaying)
            source.PlayAnyOf(tracks);
    }
}

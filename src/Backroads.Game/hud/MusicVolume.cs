/*
 * Saves each move of the slider and passes it to the audio manager at once, if there is one.
 */
namespace Backroads.Game.Hud;

/// <summary>The settings' volume slider.</summary>
public sealed class MusicVolume : Component
{
    public static float Saved => SavedData.Store.Load(KeysForSave.musicVolume, AudioManager.FirstRunMusicVolume);

    public required Slider musicVolumeSlider { get; init; }

    public void SetMusicVolume()
    {
        SavedData.Store.Save(KeysForSave.musicVolume, musicVolumeSlider.Value);
        AudioManager.Existing?.SetMusicVolume(musicVolumeSlider.Value);
    }

    protected override void OnWake() => musicVolumeSlider.Changed += _ => SetMusicVolume();

    /// <summary>
    /// Saved is read afresh at each showing; until a volume is stored, the first-run one stands in.
    /// </summary>
    protected override void OnShow() => musicVolumeSlider.SetQuietly(Saved);
}

/*
 * Gathers the finished tunes into the lists that Soundscape hands to the audio manager.
 */
namespace Backroads.World.Sounds.Music;

/// <summary>What plays in a car.</summary>
public static class Tracks
{
    public static readonly SoundClip[] Radio = [OakWaltz.Clip, MarketPolka.Clip, EveningSong.Clip, LastBus.Clip];

    public static readonly SoundClip[] Race = [RingRoad.Clip, Troika.Clip];
}

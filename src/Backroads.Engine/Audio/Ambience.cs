namespace Backroads.Engine.Audio;

/// <summary>
/// The sound of a place when nothing happens: a bed in the middle, loops at the sides, and calls scattered around.
/// Played shuffled (<see cref="SoundSource.ShuffleSeconds"/>), they never come round again.
/// </summary>
public sealed record Ambience(SoundClip Bed, AmbienceLayer[] Layers, CallKind[] Calls);

/// <summary>A loop of an ambience, and where it stands between the ears.</summary>
public readonly record struct AmbienceLayer(SoundClip Clip, float Pan);

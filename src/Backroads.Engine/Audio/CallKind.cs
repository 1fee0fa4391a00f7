namespace Backroads.Engine.Audio;

/// <summary>A sound that comes now and then from somewhere around the listener, such as a bird's song or a bark.</summary>
/// <param name="Clips">Takes of it, one drawn for each call.</param>
/// <param name="Gap">The mean seconds between two calls; each gap is drawn between half and one and a half of it.</param>
/// <param name="Distance">How far from the listener it calls, in metres.</param>
/// <param name="Height">How high above the listener.</param>
public sealed record CallKind(SoundClip[] Clips, float Gap, (float Nearest, float Farthest) Distance, float Height)
{
    /// <summary>How far each call's pitch may stray, as a share either way, so that no two takes sound the same.</summary>
    public float PitchStray { get; init; } = 0.05f;

    public float Volume { get; init; } = 1;
}

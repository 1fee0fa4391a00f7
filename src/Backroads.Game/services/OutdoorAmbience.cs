namespace Backroads.Game.Services;

/// <summary>Keeps the background's clip in step with the sky, whether it is playing or not.</summary>
public sealed class OutdoorAmbience : Component
{
    public required SoundSource Source { get; init; }

    public required SoundClip Day { get; init; }

    public required SoundClip Night { get; init; }

    protected override void OnFrame() => Source.Clip = SkyClock.Existing is { IsDay: false } ? Night : Day;
}

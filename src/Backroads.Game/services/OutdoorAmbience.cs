namespace Backroads.Game.Services;

/// <summary>
/// Keeps the outdoor ambience in step with the sky. Its bed is the background source that the audio manager starts
/// and stops; the side layers and the calls follow the bed.
/// </summary>
public sealed class OutdoorAmbience : Component
{
    public required SoundSource Source { get; init; }

    /// <summary>As many as the ambience with the most layers has.</summary>
    public required SoundSource[] Layers { get; init; }

    public required ScatteredCalls Calls { get; init; }

    public required Ambience Day { get; init; }

    public required Ambience Night { get; init; }

    protected override void OnFrame()
    {
        var now = SkyClock.Existing is { IsDay: false } ? Night : Day;
        Source.Clip = now.Bed;
        for (int i = 0; i < Layers.Length; i++)
        {
            var layer = Layers[i];
            bool isUsed = i < now.Layers.Length;
            if (isUsed)
                (layer.Clip, layer.Pan) = (now.Layers[i].Clip, now.Layers[i].Pan);
            layer.KeepPlaying(isUsed && Source.IsPlaying);
        }
        Calls.Kinds = now.Calls;
        Calls.IsOn = Source.IsPlaying;
    }
}

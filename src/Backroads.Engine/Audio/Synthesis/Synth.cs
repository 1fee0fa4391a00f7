namespace Backroads.Engine.Audio.Synthesis;

/// <summary>Makes clips from recipes, each brought to a stated <see cref="Wave.Loudness"/> and free of clicks.</summary>
public static class Synth
{
    /// <summary>A clip too spiky to reach its loudness under this peak stays quieter.</summary>
    const float Ceiling = 0.9f;

    const float LowestHertz = 25;

    public static SoundClip Shot(string name, float seconds, float decibels, Action<Wave> recipe) =>
        new(name, seconds, samples =>
        {
            var wave = new Wave(samples);
            recipe(wave);
            Level(wave.HighPass(LowestHertz).Fade(0.001f, Min(seconds / 5, 0.5f)), decibels);
        });

    public static SoundClip Loop(string name, float seconds, float decibels, Action<Wave> recipe) =>
        new(name, seconds, samples =>
        {
            var wave = new Wave(samples, isLoop: true);
            recipe(wave);
            Level(wave.HighPass(LowestHertz), decibels);
        })
        {
            IsSeamless = true,
        };

    static void Level(Wave wave, float decibels) =>
        wave.Gain(Min(wave.GainFor(Wave.FromDecibels(decibels)), Ceiling / wave.Peak));
}

/*
 * Renders the game's sound clips and checks their level, balance and ends. Clips are gathered once
 * by reflection from the public static fields of the sound namespaces, and the theory then runs
 * for each name. Two more tests look at the length of the music tracks and at which sources of the
 * soundscape loop.
 */
using System.Reflection;
using Backroads.Engine.Audio.Synthesis;
using Backroads.World.Sounds;
using Backroads.World.Sounds.Music;

namespace Backroads.Tests.World.Sounds;

public sealed class ClipTests
{
    /// <summary>
    /// A clip is picked up without being listed here if a public static field holds it, alone or
    /// within an array, an engine sound or an ambience. Distinct drops a clip that several fields
    /// share, but two different clips of one name make ToDictionary throw, so names have to be
    /// unique.
    /// </summary>
    static readonly Dictionary<string, SoundClip> Clips = typeof(Soundscape).Assembly.GetExportedTypes()
        .Where(type => type.Namespace!.StartsWith(typeof(Soundscape).Namespace!))
        .SelectMany(type => type.GetFields(BindingFlags.Public | BindingFlags.Static))
        .SelectMany(field => field.GetValue(null) switch
        {
            SoundClip clip => [clip],
            SoundClip[] clips => clips,
            EngineSound engine => [engine.OnLoad, engine.OffLoad],
            Ambience ambience =>
                [ambience.Bed, .. ambience.Layers.Select(layer => layer.Clip), .. ambience.Calls.SelectMany(call => call.Clips)],
            _ => [],
        })
        .Distinct()
        .ToDictionary(clip => clip.Name);

    public static TheoryData<string> Names => [.. Clips.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_clip_is_clean_and_neither_loud_nor_faint(string name)
    {
        float[] samples = Clips[name].Render();
        var wave = new Wave(samples);
        Assert.InRange(wave.Peak, 0.02f, 0.95f);
        Assert.InRange(wave.Loudness, Wave.FromDecibels(-34), Wave.FromDecibels(-10));
        // An average away from zero would mean that the whole wave is shifted to one side.
        Assert.Equal(0, samples.Average(), 0.002f);
        // A looping clip has to run on smoothly from its end to its start, while any other has to
        // begin and end at silence so that it does not click.
        if (Clips[name].IsSeamless)
            AssertNoSeam(samples);
        else
            Assert.InRange(Abs(samples[0]) + Abs(samples[^1]), 0, 0.001f);
    }

    [Fact]
    public void Tracks_last_a_minute_or_more() =>
        Assert.All([.. Tracks.Radio, .. Tracks.Race], track => Assert.InRange(track.Seconds, 60, 120));

    [Fact]
    public void The_sources_that_loop_are_those_with_seamless_clips()
    {
        var sources = Soundscape.Build().Components.OfType<SoundSource>().Where(source => source.Clip is not null);
        // The match holds both ways: a seamless clip has to loop, and one that is not seamless
        // must not.
        Assert.All(sources, source => Assert.Equal(source.Clip!.IsSeamless, source.Loop));
    }

    /// <summary>A click is a sharp bend in the wave, so the seam may bend no more than the wave does round it.</summary>
    static void AssertNoSeam(float[] samples)
    {
        const int Around = 300;
        // Puts the end of the clip before its start, as a loop plays them. Index 299 is the last
        // sample and 300 the first, so a clip needs at least 300 samples.
        float[] joint = [.. samples[^Around..], .. samples[..Around]];
        // Zero on a straight line: 0.1, 0.2, 0.3 gives 0, whereas 0.1, 0.2, 0.1 gives 0.2.
        float Bend(int i) => Abs(joint[i - 1] - 2 * joint[i] + joint[i + 1]);
        // Samples within 2 of the seam are left out, or a click would raise the limit that it is
        // measured against.
        float elsewhere = Enumerable.Range(1, joint.Length - 2).Where(i => Math.Abs(i - Around) > 2).Max(Bend);
        Assert.InRange(Max(Bend(Around - 1), Bend(Around)), 0, elsewhere * 1.2f);
    }
}

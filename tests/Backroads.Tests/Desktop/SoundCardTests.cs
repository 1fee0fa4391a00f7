using System.Diagnostics;
using System.Runtime.InteropServices;
using Backroads.Playtest.Listening;

namespace Backroads.Tests.Desktop;

/// <summary>What the window's mixer sends the sound card, caught by the sound library's own file device.</summary>
public sealed class SoundCardTests : IDisposable
{
    const string SoundLibraryConfig = "/usr/share/alsa/alsa.conf";

    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public async Task The_card_plays_the_level_that_the_desk_mixed_and_listen_hears()
    {
        Assert.SkipUnless(File.Exists(SoundLibraryConfig), "The card's output is caught only where ALSA is.");
        // Every frame the card asks for, in 32-bit floats, goes to a file, with no device behind it.
        File.WriteAllText(folder["asound.conf"], $$"""
            <{{SoundLibraryConfig}}>
            pcm.!default { type file slave.pcm "null" file "{{folder["card.raw"]}}" format "raw" }
            """);
        var start = Programs.Prepare("Backroads.Playtest", "card-tone");
        start.Environment["ALSA_CONFIG_PATH"] = folder["asound.conf"];
        using (var process = Process.Start(start)!)
        {
            var cancel = TestContext.Current.CancellationToken;
            await Task.WhenAll(
                process.StandardOutput.ReadToEndAsync(cancel),
                process.StandardError.ReadToEndAsync(cancel),
                process.WaitForExitAsync(cancel));
            Assert.Equal(0, process.ExitCode);
        }
        Assert.Equal(CardTone.Amplitude, Peak(folder["card.raw"]), 0.01f);
    }

    static float Peak(string path) =>
        MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(path)).ToArray().Select(Abs).DefaultIfEmpty().Max();
}

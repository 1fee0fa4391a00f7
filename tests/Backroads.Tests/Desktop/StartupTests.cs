using System.Text.Json;
using Backroads.Desktop.Hosting;

namespace Backroads.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fly", null, "--fly")]
    [InlineData("--size huge", null, "--size")]
    [InlineData("--quality 7", null, "--quality")]
    [InlineData("--seed x", null, "--seed")]
    [InlineData("--dev", "{ \"links\": ", "settings.json")]
    [InlineData("--dev", "{ \"links\": { \"vk\": 3 } }", "\"vk\"")]
    public void BadInputIsRefusedInOneLineThatNamesIt(string options, string? settings, string named)
    {
        if (settings is not null)
            File.WriteAllText(folder["settings.json"], settings);
        Assert.Contains(named, Refusal(options.Split(' ')));
    }

    [Fact]
    public void WithNoDisplayItSaysSo()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only an X display can be taken away.");
        Assert.Contains("display", Refusal());
    }

    [Fact]
    public void ASecondCopyOnTheSameFolderRefusesToStart()
    {
        using var first = new DesktopHost(new Options(folder.Path));
        Assert.Contains("already running", Refusal());
    }

    [Fact]
    public void OnlyWebAddressesBecomeLinks()
    {
        File.WriteAllText(folder["settings.json"], """
            { "links": { "vk": "https://example.org/a?b=1", "store": "file:///etc/passwd", "tiktok": "; rm -rf ~", "promo": "" } }
            """);
        using var host = new DesktopHost(new Options(folder.Path));
        Assert.Equal(["https://example.org/a?b=1"], host.Settings.Links.Values.Select(address => address.ToString()));
    }

    [Fact]
    public void EventsAreJsonLinesInAFileOfBoundedSize()
    {
        using var host = new DesktopHost(new Options(folder.Path));
        string name = "say \"hi\"" + new string('!', 50_000);
        for (int i = 0; i < 100; i++)
            host.RecordEvent(name);

        using var last = JsonDocument.Parse(File.ReadLines(folder["events.jsonl"]).Last());
        Assert.Equal(name, last.RootElement.GetProperty("event").GetString());
        Assert.InRange(Directory.GetFiles(folder.Path, "events*").Sum(file => new FileInfo(file).Length), 1, 2_300_000);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenStillPlaysAndSaysThatNothingIsSaved()
    {
        File.WriteAllText(folder["a file"], "");
        using var host = new DesktopHost(new Options(Path.Combine(folder["a file"], "data")));
        using var runtime = new Runtime(host, Content.Translations, Content.Scenes);
        runtime.OpenScene(Content.OpenWorld);
        SavedData.PlayerMoney = 5;
        runtime.Frame(0.01f);
        runtime.Frame(0.01f);

        Assert.Equal(5, SavedData.PlayerMoney);
        Assert.True(runtime.Scene.Screen.FindInChildren<SaveNotice>()!.failingPanel.IsLive);
    }

    string Refusal(params string[] options)
    {
        using var process = Programs.Start("backroads", ["--data-dir", folder.Path, .. options]);
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.InRange(process.ExitCode, 1, 2);
        return Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}

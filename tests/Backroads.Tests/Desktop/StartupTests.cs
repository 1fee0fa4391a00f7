/*
 * Tests how the desktop game starts, and what it says when it cannot. Some tests run the real
 * program through Programs and read its error output and exit code; others open a DesktopHost in
 * this process and look at its settings and files. Every test works in its own temporary folder,
 * given as the data folder and deleted by Dispose.
 */
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using Backroads.Desktop.Hosting;

namespace Backroads.Tests.Desktop;

public sealed class StartupTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--fly", "--fly")]
    [InlineData("--size huge", "--size")]
    [InlineData("--quality 7", "--quality")]
    [InlineData("--seed x", "--seed")]
    public void BadOptionsAreRefusedInOneLineThatNamesThem(string options, string named) =>
        Assert.Contains(named, Refusal(options.Split(' ')));

    /// <summary>
    /// The line is where reading fails: a file cut off after its second line gives 2, and an
    /// unknown or mistyped entry gives the line it stands on.
    /// </summary>
    [Theory]
    [InlineData("", 1)]
    [InlineData("[]", 1)]
    [InlineData("{\n  \"links\": ", 2)]
    [InlineData("{\n  \"links\": {},\n  \"colour\": \"red\"\n}", 3)]
    [InlineData("{\n  \"links\": {\n    \"vk\": 3\n  }\n}", 3)]
    [InlineData("{ \"links\": { \"myspace\": \"https://example.org\" } }", 1)]
    public void ABadSettingsFileIsLoggedWithItsLineAndTheGameStartsWithout(string settings, int line)
    {
        File.WriteAllText(folder["settings.json"], settings);
        using var host = new DesktopHost(new Options(folder.Path));
        // Falls back to what a fresh HostSettings holds, and no link from the bad file is kept.
        Assert.Equal(new HostSettings().AdvertManagerId, host.Settings.AdvertManagerId);
        Assert.Empty(host.Settings.Links);
        var warning = Assert.Single(File.ReadLines(folder["backroads.log"]), entry => entry.Contains("settings.json"));
        Assert.Contains($"settings.json, line {line}: ", warning);
    }

    [Theory]
    [InlineData(true, "already running")]
    [InlineData(false, "OpenGL 3.3")]
    public void WithNoTerminalAFaultThatStopsTheGameIsAlsoShownInAWindow(bool isSecondCopy, string reason)
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.Skip("The window is shown by the desktop's own programs.");
            return;
        }
        // Held open until the test ends, so that the program finds its data folder in use; in the
        // other case the folder is free and the start fails later, at the graphics.
        using var first = isSecondCopy ? new DesktopHost(new Options(folder.Path)) : null;
        string shown = folder["shown.txt"];
        string showers = Directory.CreateDirectory(folder["showers"]).FullName;
        foreach (string shower in MessageWindow.LinuxShowers)
        {
            string fake = Path.Combine(showers, shower);
            // Stands in for a program that shows messages. The empty loop leaves the last argument
            // in the variable, and that is written to the file with no newline added.
            File.WriteAllText(fake, $"#!/bin/sh\nfor last; do :; done\nprintf '%s' \"$last\" > '{shown}'\n");
            File.SetUnixFileMode(fake, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        var start = Programs.Prepare("backroads", "--data-dir", folder.Path);
        start.Environment["DISPLAY"] = ":9999";
        // The fakes' folder comes first, so they are found before any real program of the same
        // name.
        start.Environment["PATH"] = showers + Path.PathSeparator + Environment.GetEnvironmentVariable("PATH");
        using var process = Process.Start(start)!;
        // Read to the end before waiting, since a child that fills the pipe would otherwise never
        // exit.
        string said = process.StandardError.ReadToEnd().Trim();
        process.WaitForExit();

        Assert.NotEqual(0, process.ExitCode);
        Assert.Contains(reason, said);
        Assert.Equal(said, File.ReadAllText(shown));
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
        // As some editors write it, with a byte order mark.
        File.WriteAllText(folder["settings.json"], """
            { "links": { "vk": "https://example.org/a?b=1", "store": "file:///etc/passwd", "tiktok": "; rm -rf ~", "promo": "" } }
            """, new UTF8Encoding(encoderShouldEmitUTF8Identifier: true));
        using var host = new DesktopHost(new Options(folder.Path));
        // The file path, the text that is no address and the empty entry are dropped one by one,
        // without losing the good link beside them.
        Assert.Equal(["https://example.org/a?b=1"], host.Settings.Links.Values.Select(address => address.ToString()));
    }

    [Fact]
    public void EventsAreJsonLinesInAFileOfBoundedSize()
    {
        using var host = new DesktopHost(new Options(folder.Path));
        // The quotes must survive JSON escaping. A hundred entries of some 50,000 characters make
        // about 5 MB, over twice what the event files may hold together, yet the newest must still
        // be there.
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
        // A plain file stands where the data folder's parent should be, so the folder cannot be
        // created, whatever rights the user has.
        File.WriteAllText(folder["a file"], "");
        using var host = new DesktopHost(new Options(Path.Combine(folder["a file"], "data")));
        using var runtime = new Runtime(host, Content.Translations, Content.Scenes);
        runtime.OpenScene(Content.OpenWorld);
        SavedData.PlayerMoney = 5;
        runtime.Frame(0.01f);
        runtime.Frame(0.01f);

        // The money still counts in memory; only the notice on the screen tells that it is not
        // being saved.
        Assert.Equal(5, SavedData.PlayerMoney);
        Assert.True(runtime.Scene.Screen.FindInChildren<SaveNotice>()!.failingPanel.IsLive);
    }

    /// <summary>
    /// Runs the program on the test's folder, expecting it to give up by itself with code 1 or 2,
    /// and returns the only line it wrote to its error output. A stack trace or a second message
    /// would fail the test here.
    /// </summary>
    string Refusal(params string[] options)
    {
        using var process = Programs.Start("backroads", ["--data-dir", folder.Path, .. options]);
        string said = process.StandardError.ReadToEnd();
        process.WaitForExit();
        Assert.InRange(process.ExitCode, 1, 2);
        return Assert.Single(said.Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }
}

/*
 * For day and then night, plays two games in turn and records each. The first is the outing's walk
 * and drive, whose two stretches the outing keeps, so they are reported after its game has closed.
 * The second only waits where an outing starts, while the bands take down its sound for the search
 * for repeats that follows.
 */
using System.CommandLine;

namespace Backroads.Playtest.Listening;

/// <summary>Renders what the mixer plays during scripted play to WAV files, and measures it.</summary>
sealed class ListenCommand : Command
{
    const float Day = 10;
    const float Night = 23;

    readonly Argument<string> folder = new("DIR");
    /// <summary>
    /// The default just reaches the longest wait that BandRepeats tries: 12 minutes less the 2 it
    /// must compare leaves 10. At 2 minutes no wait is tried, and the match stays 0.
    /// </summary>
    readonly Option<float> minutes = new("--minutes")
    {
        Description = "Minutes of ambience to hear by day and by night; repeats are sought up to 2 minutes short of it.",
        DefaultValueFactory = _ => 12,
    };

    public ListenCommand() : base("listen", "Plays a walk and a drive by day and by night, and an ambience, to WAV.")
    {
        Add(folder);
        Add(minutes);
        SetAction(Run);
    }

    void Run(ParseResult given)
    {
        string directory = Directory.CreateDirectory(given.GetRequiredValue(folder)).FullName;
        float seconds = given.GetValue(minutes) * 60;
        foreach (var (name, hour) in new[] { ("day", Day), ("night", Night) })
        {
            var outing = new Outing(hour);
            using (var game = outing.Open())
            using (var recording = new Recording(game))
                outing.Play(game, recording);
            Report(directory, $"{name}-on-foot", outing.OnFoot);
            Report(directory, $"{name}-in-car", outing.InCar);
            var bands = new Bands();
            using (var game = new Outing(hour).Open())
            using (var recording = new Recording(game, bands))
            {
                game.Wait(seconds);
                Report(directory, $"{name}-ambience", recording.Between(0, recording.Seconds));
            }
            foreach (var repeat in BandRepeats.Find(bands))
                Console.WriteLine($"{"",-16} {repeat}");
        }
    }

    static void Report(string directory, string name, Vector2[] frames)
    {
        WaveFile.Write(Path.Combine(directory, name + ".wav"), frames);
        // A frame holds both channels, so 441,000 frames print as 10.0 s.
        Console.WriteLine($"{name,-16} {Loudness.Of(frames)}   {frames.Length / 44100.0,5:0.0} s");
    }
}

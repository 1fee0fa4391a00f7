/*
 * Plays consecutive seeds in parallel, one SoakRun each, and turns the number that failed into the
 * exit code. Run reads the options and gives each seed to Survives, which prints the run's summary
 * or reports what it threw. An exception is the only sign of failure, so a broken seed leaves the
 * others playing.
 */
using System.CommandLine;

namespace Backroads.Playtest.Soak;

/// <summary>Plays at random, and fails with a seed that replays the failure.</summary>
sealed class SoakCommand : Command
{
    /// <summary>Enough to find them again; the count is in the summary line.</summary>
    const int MostFindingsShown = 20;

    readonly Option<int> seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    readonly Option<int> runs = new("--runs") { Description = "How many seeds, side by side.", DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "Of play, for each seed.", DefaultValueFactory = _ => 10 };
    readonly Option<bool> trace = new("--trace") { Description = "Prints everything that it does." };
    readonly Option<bool> cameraFails = new("--camera-fails")
    {
        Description = "Fails when the camera goes inside a solid or a tree's leaves, which is otherwise only reported.",
    };

    public SoakCommand() : base("soak", "Plays at random, and fails on anything that should never happen.")
    {
        foreach (var option in new Option[] { seed, runs, minutes, trace, cameraFails })
            Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        // The parallel seeds share this one writer, so their traces mix when there is more than
        // one run.
        var diary = given.GetValue(trace) ? Console.Out : TextWriter.Null;
        float length = given.GetValue(minutes);
        bool failsOnCamera = given.GetValue(cameraFails);
        // Seed 5 with 3 runs plays 5, 6 and 7. Zero runs count no failures and so exit with 0.
        int failures = Enumerable.Range(given.GetValue(seed), given.GetValue(runs)).AsParallel()
            .Count(each => !Survives(new SoakRun(each, diary) { FailsOnCamera = failsOnCamera }, each, length));
        return failures == 0 ? 0 : 1;
    }

    static bool Survives(SoakRun run, int seed, float minutes)
    {
        try
        {
            Console.WriteLine($"seed {seed}: {run.Play(minutes)}");
            // Findings that reach this loop did not throw, so they are printed and the seed still
            // passes.
            foreach (string finding in run.CameraFindings.Take(MostFindingsShown))
                Console.Error.WriteLine($"seed {seed}: {finding}");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAILED. Replay with: soak --seed {seed} --minutes {minutes} --trace\n{fault}");
            return false;
        }
    }
}

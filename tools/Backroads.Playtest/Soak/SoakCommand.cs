using System.CommandLine;

namespace Backroads.Playtest.Soak;

/// <summary>Plays at random, and fails with a seed that replays the failure.</summary>
sealed class SoakCommand : Command
{
    readonly Option<int> seed = new("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
    readonly Option<int> runs = new("--runs") { Description = "How many seeds, side by side.", DefaultValueFactory = _ => 1 };
    readonly Option<float> minutes = new("--minutes") { Description = "Of play, for each seed.", DefaultValueFactory = _ => 10 };
    readonly Option<bool> trace = new("--trace") { Description = "Prints everything that it does." };

    public SoakCommand() : base("soak", "Plays at random, and fails on anything that should never happen.")
    {
        foreach (var option in new Option[] { seed, runs, minutes, trace })
            Add(option);
        SetAction(Run);
    }

    int Run(ParseResult given)
    {
        var diary = given.GetValue(trace) ? Console.Out : TextWriter.Null;
        float length = given.GetValue(minutes);
        int failures = Enumerable.Range(given.GetValue(seed), given.GetValue(runs)).AsParallel()
            .Count(each => !Survives(each, length, diary));
        return failures == 0 ? 0 : 1;
    }

    static bool Survives(int seed, float minutes, TextWriter diary)
    {
        try
        {
            Console.WriteLine($"seed {seed}: {new SoakRun(seed, diary).Play(minutes)}");
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"FAILED. Replay with: soak --seed {seed} --minutes {minutes} --trace\n{fault}");
            return false;
        }
    }
}

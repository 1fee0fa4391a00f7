/*
 * Chooses shots from the command line and renders them one after another in a hidden window. Lists
 * are found by reflection, so a new class that implements IShotList takes part without being
 * registered. Run opens one window and one presenter for the whole run and lets Studio take each
 * shot. The exit code is 0 only if some shot was chosen and none failed.
 */
using System.CommandLine;
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Windowing;

namespace Backroads.Playtest.Shots;

/// <summary>Renders named views and screens to PNG files.</summary>
sealed class ShotsCommand : Command
{
    readonly Argument<DirectoryInfo> folder = new("DIR") { Description = "Where the pictures go." };
    readonly Option<string> language = new("--language") { DefaultValueFactory = _ => "en" };
    readonly Option<Quality?> quality = new("--quality");
    readonly Option<WindowSize> size = CommandOptions.Size();
    readonly Option<Vector3?> from = CommandOptions.Point("--from", "Takes one shot, \"look\", of the world from here.");
    readonly Option<Vector3?> to = CommandOptions.Point("--to", "What that shot looks at.");
    readonly Option<float> hour = new("--hour") { Description = "Its hour.", DefaultValueFactory = _ => 10 };

    readonly Option<string[]> only = new("--only")
    {
        Description = "Only the shots whose names begin like one of these.",
        AllowMultipleArgumentsPerToken = true,
    };

    public ShotsCommand() : base("shots", "Renders named views and screens to PNG files.")
    {
        language.AcceptOnlyFromAmong([.. Studio.Languages.Keys]);
        Add(folder);
        foreach (var option in new Option[] { language, only, quality, size, from, to, hour })
            Add(option);
        SetAction(Run);
    }

    /// <summary>
    /// Each list needs a parameterless constructor, or creating it throws. Sorting by type name
    /// keeps the order of shots the same from run to run.
    /// </summary>
    static IEnumerable<Shot> AllShots() => typeof(Shot).Assembly.GetTypes()
        .Where(type => type.IsClass && !type.IsAbstract && type.IsAssignableTo(typeof(IShotList)))
        .OrderBy(type => type.Name)
        .SelectMany(type => ((IShotList)Activator.CreateInstance(type)!).Shots);

    int Run(ParseResult given)
    {
        // The query is lazy, and running it again would create the lists again.
        var shots = Choose(given).ToList();
        if (shots.Count == 0)
        {
            Console.Error.WriteLine($"No such shot. There are: {string.Join(' ', AllShots().Select(shot => shot.Name))}");
            return 1;
        }
        Window.Warned += Console.Error.WriteLine;
        using var window = Window.Open(given.GetValue(size), hidden: true);
        using var presenter = new Presenter(window, given.GetValue(quality));
        var studio = new Studio(window, presenter, given.GetRequiredValue(folder), given.GetRequiredValue(language));
        // Count goes through the whole list, so one failure does not keep later shots from being
        // taken.
        int failed = shots.Count(shot => !studio.Take(shot));
        return failed == 0 ? 0 : 1;
    }

    /// <summary>
    /// With --from, --only is ignored and a missing --to means the world's origin. Without --from,
    /// --to and --hour have no effect.
    /// </summary>
    IEnumerable<Shot> Choose(ParseResult given)
    {
        if (given.GetValue(from) is { } eye)
            return [Shot.OfWorld("look", eye, given.GetValue(to) ?? Vector3.Zero, given.GetValue(hour))];
        string[] prefixes = given.GetValue(only) ?? [];
        return AllShots().Where(shot => prefixes.Length == 0 || prefixes.Any(shot.Name.StartsWith));
    }
}

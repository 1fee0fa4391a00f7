/*
 * Turns the program's arguments into an Options record and hands it to the caller's play action.
 * The options' custom parsers go through Parsed, which records an error on the result instead of
 * throwing. Run looks at those errors before it invokes the command, so play does not start on a
 * bad value. A StartupException thrown inside play, for example over a data folder already in use,
 * reaches the same catch, so both refusals end in StartupNotice and the same exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Windowing;

namespace Backroads.Desktop.Hosting;

static class CommandLine
{
    const int RefusedExitCode = 1;

    /// <summary>
    /// Text that starts with "--" is refused, so that a mistyped option after --data-dir is not
    /// taken for a folder's name.
    /// </summary>
    static readonly Option<string> DataDirectory = new("--data-dir")
    {
        Description = "The folder for the save, the settings and the logs",
        HelpName = "folder",
        DefaultValueFactory = _ => DataFolder.Usual,
        CustomParser = result => Parsed(result, text => text.Trim() is "" || text.StartsWith("--") ? null : text, "a folder"),
    };

    static readonly Option<WindowSize?> Size = new("--size")
    {
        Description = "The window's size in pixels",
        HelpName = "WxH",
        CustomParser = result => Parsed(result, WindowSize.Parse, "a size such as 1280x720"),
    };

    static readonly Option<bool> Fullscreen = new("--fullscreen") { Description = "Fill the screen (F11 switches)" };

    static readonly Option<Quality?> Detail = Choice<Quality>("--quality", "By default medium with no graphics card, else high");

    static readonly Option<NetworkMode?> Network = Choice<NetworkMode>("--network", "Whether the game counts as online");

    /// <summary>
    /// The cast to a nullable makes a failed parse null rather than 0, and 0 stays a valid seed.
    /// </summary>
    static readonly Option<int?> Seed = new("--seed")
    {
        Description = "Seeds the game's chance; only a game without a window replays exactly",
        CustomParser = result => Parsed(result, text => int.TryParse(text, out int n) ? n : (int?)null, "a whole number"),
    };

    static readonly Option<bool> Touch = new("--touch") { Description = "On-screen sticks, pedals and wheel" };

    static readonly Option<bool> Dev = new("--dev") { Description = "The developer keys, panel and tools" };

    /// <summary>Plays with the options given, or says in one line why not.</summary>
    /// <returns>The exit code.</returns>
    public static int Run(string[] arguments, Action<Options> play)
    {
        var command = new RootCommand("Backroads: a life and driving game in the Russian provinces.")
        {
            DataDirectory, Size, Fullscreen, Detail, Network, Seed, Touch, Dev,
        };
        command.SetAction(parsed => play(OptionsOf(parsed)));
        try
        {
            var parsed = command.Parse(arguments);
            // Only the first error is told, which keeps the refusal to one line.
            if (parsed.Errors is [var first, ..])
                throw new StartupException($"{first.Message} See --help.");
            // With the library's own handler on, a StartupException from play would be caught
            // there and not reach the catch below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException refusal)
        {
            StartupNotice.Tell(refusal.Message);
            return RefusedExitCode;
        }
    }

    static Options OptionsOf(ParseResult parsed) => new(parsed.GetRequiredValue(DataDirectory))
    {
        Size = parsed.GetValue(Size) ?? WindowSize.Default,
        IsFullscreen = parsed.GetValue(Fullscreen),
        Quality = parsed.GetValue(Detail),
        Network = parsed.GetValue(Network) ?? NetworkMode.Auto,
        Seed = parsed.GetValue(Seed),
        IsTouch = parsed.GetValue(Touch),
        IsDev = parsed.GetValue(Dev),
    };

    static Option<T?> Choice<T>(string name, string description) where T : struct, Enum
    {
        // The keys are the lower-case names, such as "auto", and must match exactly: "Auto" is
        // refused. The values are nullable so that an unknown name gives null and not the enum's
        // zero member.
        var choices = Enum.GetValues<T>().ToDictionary(value => value.ToString().ToLowerInvariant(), value => (T?)value);
        string listed = string.Join('|', choices.Keys);
        return new Option<T?>(name)
        {
            Description = description,
            HelpName = listed,
            CustomParser = result => Parsed(result, choices.GetValueOrDefault, listed),
        };
    }

    /// <summary>
    /// A null from parse means refusal: "--seed abc" adds the error "--seed takes a whole number,
    /// not 'abc'." The cast of the parent holds because these parsers belong to options.
    /// </summary>
    static T? Parsed<T>(ArgumentResult result, Func<string, T?> parse, string expected)
    {
        string text = result.Tokens[0].Value;
        var value = parse(text);
        if (value is null)
            result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {expected}, not '{text}'.");
        return value;
    }
}

/*
 * Builds command-line options that turn text into a window size or a point, with one shared way of
 * refusing text that does not parse.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using Backroads.Desktop.Windowing;

namespace Backroads.Playtest;

/// <summary>Options whose values need parsing.</summary>
static class CommandOptions
{
    public static Option<WindowSize> Size() => new("--size")
    {
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Default,
        CustomParser = given => WindowSize.Parse(given.Tokens[0].Value) ?? Refuse<WindowSize>(given, "1280x720"),
    };

    /// <summary>
    /// Null when the option is not given, as it has no default. It takes exactly three numbers, so
    /// "1,2" is refused.
    /// </summary>
    public static Option<Vector3?> Point(string name, string description) => new(name)
    {
        HelpName = "x,y,z",
        Description = description,
        CustomParser = given => given.Tokens[0].Value.Split(',') is [var east, var up, var south]
            && float.TryParse(east, out float x) && float.TryParse(up, out float y) && float.TryParse(south, out float z)
                ? V(x, y, z)
                : Refuse<Vector3>(given, "-450,12,20"),
    };

    static T Refuse<T>(ArgumentResult given, string example) where T : struct
    {
        // The error fails the parse; the zero value returned after it only satisfies the return
        // type.
        given.AddError($"'{given.Tokens[0].Value}' should look like {example}.");
        return default;
    }
}

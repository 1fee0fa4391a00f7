using System.Text;
using System.Text.Json;

namespace Backroads.Desktop.Hosting;

/// <summary>
/// Reads the optional settings.json. A fault in it is no reason not to play: it is told with its line, and the file is
/// ignored as if it were not there.
/// </summary>
public static class SettingsFile
{
    /// <param name="warn">Hears of a file that is ignored, and of links that are left out.</param>
    public static HostSettings Read(string path, Action<string> warn)
    {
        if (!File.Exists(path))
            return new HostSettings();
        byte[] text;
        try
        {
            // Read as text first, which drops the byte order mark that some editors write.
            text = Encoding.UTF8.GetBytes(File.ReadAllText(path));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            warn($"{path} cannot be read and is ignored: {fault.Message}");
            return new HostSettings();
        }
        try
        {
            var reader = new Utf8JsonReader(text);
            return ReadSettings(ref reader, warn);
        }
        catch (JsonException fault)
        {
            warn($"{path}, line {LineOf(fault, text) + 1}: {Sentence(fault.Message)} The file is ignored.");
            return new HostSettings();
        }
    }

    static HostSettings ReadSettings(ref Utf8JsonReader reader, Action<string> warn)
    {
        var settings = new HostSettings();
        Enter(ref reader, "The file");
        while (NextName(ref reader) is { } name)
        {
            settings = name switch
            {
                "links" => settings with { Links = ReadLinks(ref reader, warn) },
                "advertManagerId" => settings with { AdvertManagerId = TextOf(ref reader, name) },
                _ => throw Fault(ref reader, $"\"{name}\" is not a setting."),
            };
        }
        return settings;
    }

    static Dictionary<Link, WebAddress> ReadLinks(ref Utf8JsonReader reader, Action<string> warn)
    {
        var names = Enum.GetValues<Link>().ToDictionary(link => link.ToString(), StringComparer.OrdinalIgnoreCase);
        Dictionary<Link, WebAddress> addresses = [];
        Enter(ref reader, "\"links\"");
        while (NextName(ref reader) is { } name)
        {
            if (!names.TryGetValue(name, out var link))
                throw Fault(ref reader, $"\"{name}\" is not one of the links.");
            string text = TextOf(ref reader, name);
            if (WebAddress.Parse(text) is { } address)
                addresses[link] = address;
            else if (text.Length > 0)
                warn($"The link \"{name}\" is left out: it is not an http or https address.");
        }
        return addresses;
    }

    static void Enter(ref Utf8JsonReader reader, string what)
    {
        if (!reader.Read())
            throw Fault(ref reader, $"{what} is empty.");
        if (reader.TokenType != JsonTokenType.StartObject)
            throw Fault(ref reader, $"{what} must be an object.");
    }

    /// <summary>The name of the next entry of an object, or none at its end.</summary>
    static string? NextName(ref Utf8JsonReader reader)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.PropertyName ? reader.GetString() : null;
    }

    static string TextOf(ref Utf8JsonReader reader, string name)
    {
        reader.Read();
        return reader.TokenType == JsonTokenType.String
            ? reader.GetString()!
            : throw Fault(ref reader, $"\"{name}\" must be a string.");
    }

    /// <summary>A fault at the token just read, or at the end when there is none.</summary>
    static Misplaced Fault(ref Utf8JsonReader reader, string message) =>
        new(message, reader.TokenType == JsonTokenType.None ? 0 : reader.TokenStartIndex);

    static long LineOf(JsonException fault, byte[] text) => fault is Misplaced { Offset: var offset }
        ? text.AsSpan(0, (int)offset).Count((byte)'\n')
        : fault.LineNumber ?? 0;

    /// <summary>The reader's own messages end with a position, which the line says better.</summary>
    static string Sentence(string message) => message.Split(" LineNumber:")[0].TrimEnd();

    /// <summary>What the reader itself finds well formed but is not a setting.</summary>
    sealed class Misplaced(string message, long offset) : JsonException(message)
    {
        public long Offset { get; } = offset;
    }
}

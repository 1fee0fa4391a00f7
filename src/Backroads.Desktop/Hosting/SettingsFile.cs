using System.Text.Json;

namespace Backroads.Desktop.Hosting;

/// <summary>Reads the optional settings.json.</summary>
public static class SettingsFile
{
    /// <param name="warn">Hears of links that are left out because they are not web addresses.</param>
    public static HostSettings Read(string path, Action<string> warn)
    {
        if (!File.Exists(path))
            return new HostSettings();
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(path));
            var settings = new HostSettings();
            foreach (var entry in EntriesOf(document.RootElement, "the file"))
            {
                settings = entry.Name switch
                {
                    "links" => settings with { Links = ReadLinks(entry.Value, warn) },
                    "advertManagerId" => settings with { AdvertManagerId = TextOf(entry) },
                    _ => throw new JsonException($"\"{entry.Name}\" is not a setting."),
                };
            }
            return settings;
        }
        catch (Exception fault) when (fault is JsonException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {fault.Message}");
        }
    }

    static Dictionary<Link, WebAddress> ReadLinks(JsonElement links, Action<string> warn)
    {
        var names = Enum.GetValues<Link>().ToDictionary(link => link.ToString(), StringComparer.OrdinalIgnoreCase);
        Dictionary<Link, WebAddress> addresses = [];
        foreach (var entry in EntriesOf(links, "\"links\""))
        {
            if (!names.TryGetValue(entry.Name, out var link))
                throw new JsonException($"\"{entry.Name}\" is not one of the links.");
            string text = TextOf(entry);
            if (WebAddress.Parse(text) is { } address)
                addresses[link] = address;
            else if (text.Length > 0)
                warn($"The link \"{entry.Name}\" is left out: it is not an http or https address.");
        }
        return addresses;
    }

    static JsonElement.ObjectEnumerator EntriesOf(JsonElement element, string what) =>
        element.ValueKind == JsonValueKind.Object
            ? element.EnumerateObject()
            : throw new JsonException($"{what} must be an object.");

    static string TextOf(JsonProperty entry) =>
        entry.Value.ValueKind == JsonValueKind.String
            ? entry.Value.GetString()!
            : throw new JsonException($"\"{entry.Name}\" must be a string.");
}

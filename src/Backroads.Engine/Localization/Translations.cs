/*
 * Reads the texts for one language out of the assembly's embedded resources and keeps them for
 * later calls. In asks the dictionary for a table, and on a miss Read turns the code from CodeOf
 * into a folder prefix and merges each matching resource into one table. A language outside the
 * four named in CodeOf gets the English texts.
 */
using System.Collections.Concurrent;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;

namespace Backroads.Engine.Localization;

/// <summary>The texts that an assembly embeds as flat YAML maps under <c>Texts/en/</c>, <c>Texts/fr/</c> and so on.</summary>
public sealed class Translations(Assembly source)
{
    readonly ConcurrentDictionary<SupportedLanguages, Dictionary<string, string>> tables = new();

    public static string CodeOf(SupportedLanguages language) => language switch
    {
        SupportedLanguages.French => "fr",
        SupportedLanguages.German => "de",
        SupportedLanguages.Russian => "ru",
        SupportedLanguages.Spanish => "es",
        _ => "en",
    };

    /// <summary>A language is read when it is first asked for.</summary>
    public IReadOnlyDictionary<string, string> In(SupportedLanguages language) =>
        tables.GetOrAdd(language, static (wanted, self) => self.Read(wanted), this);

    /// <summary>
    /// Can run twice if two threads ask for the same new language together, but GetOrAdd keeps one
    /// table and hands that to both. If it throws, nothing is stored and the next call tries again.
    /// </summary>
    Dictionary<string, string> Read(SupportedLanguages language)
    {
        Dictionary<string, string> table = [];
        string folder = $"Texts/{CodeOf(language)}/";
        foreach (string file in source.GetManifestResourceNames().Where(n => n.Replace('\\', '/').StartsWith(folder)))
        {
            using var reader = new StreamReader(source.GetManifestResourceStream(file)!);
            var parser = new Parser(reader);
            parser.Consume<StreamStart>();
            parser.Consume<DocumentStart>();
            parser.Consume<MappingStart>();
            // Ends at the first event that is not a scalar, normally the end of the map. A nested
            // value makes Consume throw, and a key seen before, even in another resource, makes
            // Add throw.
            while (parser.TryConsume<Scalar>(out var key))
                table.Add(key.Value, parser.Consume<Scalar>().Value);
        }
        return table;
    }
}

/*
 * Loads a game's conversations and quest plans once, in the constructor, and keeps them by id for
 * QuestList and QuestGiver to look up. Both go through Read, which turns one embedded YAML file
 * into a dictionary from its top-level keys.
 */
using System.Reflection;
using Backroads.Kits.Dialogue;
using YamlDotNet.Serialization;
using YamlDotNet.Serialization.NamingConventions;

namespace Backroads.Kits.Quests;

/// <summary>The conversations and quests that an assembly embeds as YAML files.</summary>
public sealed class Script
{
    static readonly IDeserializer Yaml =
        new DeserializerBuilder().WithNamingConvention(CamelCaseNamingConvention.Instance).Build();

    public Script(Assembly source, string conversationsFile, string questsFile)
    {
        Conversations = Read<OrderedDictionary<string, OrderedDictionary<string, Reply>>>(source, conversationsFile)
            .ToDictionary(entry => entry.Key, entry => new Conversation(entry.Key, entry.Value));
        Quests = Read<QuestPlan>(source, questsFile);
    }

    public IReadOnlyDictionary<string, Conversation> Conversations { get; }

    public IReadOnlyDictionary<string, QuestPlan> Quests { get; }

    static Dictionary<string, T> Read<T>(Assembly source, string file)
    {
        // Backslashes are evened out first, so that quests\main.yaml is found as quests/main.yaml.
        // Single throws unless exactly one name matches.
        string name = source.GetManifestResourceNames().Single(each => each.Replace('\\', '/') == file);
        using var reader = new StreamReader(source.GetManifestResourceStream(name)!);
        return Yaml.Deserialize<Dictionary<string, T>>(reader);
    }
}

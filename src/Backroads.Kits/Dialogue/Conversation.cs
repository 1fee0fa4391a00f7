namespace Backroads.Kits.Dialogue;

/// <summary>
/// What a character says, line by line from the first, and the replies to each line. Their texts have the keys
/// "talk.conversation.line" and "talk.conversation.re.reply".
/// </summary>
public sealed record Conversation(string Id, OrderedDictionary<string, OrderedDictionary<string, Reply>> Lines)
{
    public string FirstLine => Lines.GetAt(0).Key;

    public string KeyOf(string line) => $"talk.{Id}.{line}";

    public string ReplyKeyOf(string reply) => $"talk.{Id}.re.{reply}";
}

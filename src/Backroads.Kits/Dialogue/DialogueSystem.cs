namespace Backroads.Kits.Dialogue;

/// <summary>Plays one conversation at a time on its panel.</summary>
public sealed class DialogueSystem : Singleton<DialogueSystem>
{
    Conversation? conversation;
    string line = "";
    Action? afterwards;

    public event Action? Opened;

    public event Action? Closed;

    public required Cues Cues { get; init; }

    public required DialoguePanel Panel { get; init; }

    /// <summary>Whom the player is talking to.</summary>
    public Speaker? Partner { get; private set; }

    /// <summary>The replies on offer, in the order of their buttons.</summary>
    public IReadOnlyList<Reply> Replies => conversation?.Lines[line].Values ?? (IReadOnlyList<Reply>)[];

    /// <param name="afterwards">Called when the player has ended it, by a reply or by leaving.</param>
    public void Start(Conversation conversation, Speaker partner, Action? afterwards = null)
    {
        if (Partner is not null)
            return;
        (this.conversation, Partner, this.afterwards) = (conversation, partner, afterwards);
        Say(conversation.FirstLine);
        Opened?.Invoke();
    }

    /// <summary>A line without replies has one button, which ends the conversation.</summary>
    public void Choose(int index)
    {
        var reply = Replies.ElementAtOrDefault(index) ?? new Reply();
        if (reply.To is { } next)
            Say(next);
        else
            Leave();
        Cues.Run(reply.Do);
    }

    public void Leave()
    {
        var then = afterwards;
        Abort();
        then?.Invoke();
    }

    /// <summary>Closes the conversation as if it had never begun.</summary>
    public void Abort()
    {
        if (Partner is null)
            return;
        (conversation, Partner, afterwards) = (null, null, null);
        Panel.Node.Hide();
        Closed?.Invoke();
    }

    void Say(string next)
    {
        var talk = conversation!;
        line = next;
        Panel.Show(
            Partner!,
            Phrase.Of(talk.KeyOf(line)),
            [.. talk.Lines[line].Keys.Select(reply => Phrase.Of(talk.ReplyKeyOf(reply)))]);
    }
}

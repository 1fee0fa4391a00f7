namespace Backroads.Kits.Dialogue;

/// <summary>Shows a line of a conversation with a button for each reply.</summary>
public sealed class DialoguePanel : Component
{
    public required SpeechView Speech { get; init; }

    public required IReadOnlyList<Button> ReplyButtons { get; init; }

    /// <summary>Offered where a line has no replies.</summary>
    public required Phrase Farewell { get; init; }

    public void Show(Speaker speaker, Phrase line, IReadOnlyList<Phrase> replies)
    {
        Speech.Fill(speaker, line);
        replies = replies.Count > 0 ? replies : [Farewell];
        foreach (var (index, button) in ReplyButtons.Index())
        {
            button.Show(index < replies.Count);
            button.Text = replies.ElementAtOrDefault(index);
        }
        Node.Show();
    }

    /// <summary>Where there is no choice, Enter goes on too.</summary>
    protected override void OnFrame()
    {
        var first = ReplyButtons[0];
        if (Input.WasPressed(Key.Enter) && !ReplyButtons[1].IsShown && Scene.Current.Screen.ButtonFor(first.Shortcut) == first)
            first.Press();
    }
}

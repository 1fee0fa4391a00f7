/*
 * Builds the conversation sheet with its reply buttons and the subtitle for passing remarks, and
 * attaches the components that drive them to the story's root. Conversation and Subtitle each
 * return a widget with the object that fills it: the widgets go to the screen, the objects to
 * DialogueSystem and Remarks. Storyline calls Build after the people have been placed, because the
 * cast of Remarks is collected from under the root.
 */
namespace Backroads.World.Activities.Story;

/// <summary>The conversation panel, and the subtitles of what is said in passing.</summary>
static class SpeechPanels
{
    /// <summary>
    /// Replies take the keys from Digit1 upwards, so indices 0 to 5 use 1 to 6. More than nine
    /// would run out of digits.
    /// </summary>
    public const int MostReplies = 6;

    const float SheetWidth = 860;
    const float SubtitleWidth = 620;

    static readonly ButtonLook ReplyLook = Theme.Secondary with
    {
        KeySkin = Theme.Hud.KeySkin,
        KeyInk = Theme.Hud.KeyInk,
        TextSize = 16,
        Padding = new(8, 5),
        MinHeight = 38,
    };

    public static void Build(Stage stage)
    {
        var (world, cues) = (stage.World, stage.Journal.Cues);
        var (panel, conversation) = Conversation();
        var (subtitle, remark) = Subtitle();
        world.Scene.Screen.Add(Kit.Overlay(subtitle, panel).Named("Speech").Layered(Layers.Speech));
        // The search for the cast includes hidden speakers, because story givers and people under
        // Stage.While start hidden and would otherwise be missing from it.
        stage.Root.With(
            new DialogueSystem { Cues = cues, Panel = conversation },
            new ChangeDialogue(),
            new ConversationView { Player = world.Player, Faded = [world.Huds.Map, world.Huds.Waypoints] },
            new Remarks
            {
                Cues = cues,
                Subtitle = subtitle,
                Speech = remark,
                Cast = stage.Root.FindAllInChildren<Speaker>(includeHidden: true),
            });
    }

    /// <summary>
    /// The portrait size serves as height and width, which makes the picture square. The parts come
    /// back unplaced, and the two callers lay them out differently.
    /// </summary>
    static SpeechView Speech(float portrait, float nameSize, float textSize) => new(
        Kit.Photo(height: portrait).Wide(portrait), Kit.Figure(size: nameSize), Kit.Text(default, textSize, Palette.Paper));

    static (Widget, DialoguePanel) Conversation()
    {
        var speech = Speech(portrait: 132, nameSize: 21, textSize: 19);
        speech.Portrait.AlignY = Align.Start;
        Button[] replies = [.. Enumerable.Range(0, MostReplies).Select(ReplyButton)];
        // The instance is read on the click, since DialogueSystem is created only after this
        // panel, which it needs.
        var close = Kit.CloseButton().Bind(() => DialogueSystem.Instance.Leave());
        var words = Kit.Column(
            Kit.Row(speech.Name, Kit.Spacer(), HudLayout.SettingsButton(), close),
            speech.Words.AtLeast(0, 56),
            Kit.Column(replies).Spaced(5)).Spaced(4);
        var sheet = Kit.Row(speech.Portrait, words.Growing()).Spaced(20).Padded(18).Wide(SheetWidth)
            .Skinned(Theme.Sheet).At(Anchor.Bottom, Theme.Margin);
        var panel = new DialoguePanel { Speech = speech, ReplyButtons = replies, Farewell = Phrase.Of("talk.farewell") };
        return (Kit.Overlay(sheet).Named("Conversation").Modal().With(panel, new FadeIn(0.2f)).Hidden(), panel);
    }

    static Button ReplyButton(int index)
    {
        // The index is this call's own parameter, so each button keeps its number. Choose counts
        // from zero: key 3 sends 2.
        var button = Kit.Button(ReplyLook, default, Key.Digit1 + index).Bind(() => DialogueSystem.Instance.Choose(index));
        button.Justify = button.Label.TextAlign = Align.Start;
        button.Label.IsBold = false;
        return button;
    }

    /// <summary>
    /// Unlike the conversation it is neither modal nor has buttons, so it asks nothing of the
    /// player.
    /// </summary>
    static (Widget, SpeechView) Subtitle()
    {
        var speech = Speech(portrait: 62, nameSize: 15, textSize: 17);
        var subtitle = Kit.Row(speech.Portrait, Kit.Column(speech.Name, speech.Words).Spaced(1).Growing())
            .Spaced(12).Padded(new Edges(8, 8, 16, 8)).AtMost(SubtitleWidth).Skinned(Theme.Glass).At(Anchor.Bottom, 100);
        return (subtitle.Named("Subtitle").With(new FadeIn(0.2f)).Hidden(), speech);
    }
}

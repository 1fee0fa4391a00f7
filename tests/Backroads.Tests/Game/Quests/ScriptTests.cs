/*
 * Checks the story script as data: its conversations, quests, cues and translated texts. Some
 * tests read only the script, while others start a settled game to compare it with the live
 * journal, cast and speech panel. AllCues, Replies and Parameters flatten the nested script, so
 * new content is covered without changing the tests.
 */
using Backroads.Kits.Dialogue;
using Backroads.Kits.Quests;
using Backroads.World.Activities.Story;

namespace Backroads.Tests.Game.Quests;

public class ScriptTests
{
    static readonly Script Script = Storyline.Script;

    /// <summary>
    /// Cues sit in five places: replies, quest success, quest failures, and the Do and At of steps.
    /// A new place for cues has to be added here, or the checks below will miss it.
    /// </summary>
    static IEnumerable<string> AllCues =>
    [
        .. Script.Conversations.Values.SelectMany(Replies).SelectMany(reply => reply.Do),
        .. Script.Quests.Values.SelectMany(plan => plan.Success
            .Concat(plan.Failures.Values.SelectMany(cues => cues))
            .Concat(plan.Steps.SelectMany(step => step.Do.Concat(step.At.Values)))),
    ];

    [Fact]
    public void EveryLineCanBeReachedAndEveryConversationEnded() => Assert.All(Script.Conversations.Values, talk =>
    {
        List<string> reached = [talk.FirstLine];
        // The list grows while the index walks it, so lines found late are followed too. Except
        // drops those already reached, which keeps loops in a talk from running forever, and a
        // reply to an unknown line throws at the lookup.
        for (int i = 0; i < reached.Count; i++)
            reached.AddRange([.. talk.Lines[reached[i]].Values.Select(reply => reply.To).OfType<string>().Except(reached)]);

        Assert.Equal(talk.Lines.Keys.Order(), reached.Order());
        // A talk can end at a line without replies or through a reply that leads nowhere.
        Assert.Contains(talk.Lines.Values, replies => replies.Count == 0 || replies.Values.Any(reply => reply.To is null));
        Assert.All(talk.Lines.Values, replies => Assert.InRange(replies.Count, 0, SpeechPanels.MostReplies));
    });

    [Fact]
    public void TheSpokenTextsAreExactlyThoseThatTheScriptUses()
    {
        // The farewell is listed by hand because it comes from neither a line nor a remark.
        string[] used =
        [
            "talk.farewell",
            .. Script.Conversations.Values.SelectMany(talk => talk.Lines.SelectMany(line =>
                line.Value.Keys.Select(talk.ReplyKeyOf).Append(talk.KeyOf(line.Key)))),
            .. Parameters(Remarks.Word).Select(remark => $"say.{remark}"),
        ];
        var written = Content.Translations.In(SupportedLanguages.English).Keys.Where(key => key.Split('.')[0] is "talk" or "say");

        // Comparing whole sets catches both a text that is missing and one that nothing uses.
        // Distinct is needed because several cues may share a remark.
        Assert.Equal(used.Distinct().Order(), written.Where(key => key.Contains('.')).Order());
    }

    [Fact]
    public void EveryQuestIsOfferedAndAllThatItNamesExists()
    {
        using var game = Saves.Settled().Play();
        var journal = game.Story.questList;
        var cast = Remarks.Instance.Cast;

        Assert.All(AllCues.Where(cue => !Cues.IsMessage(cue)), cue => Assert.True(journal.Cues.Knows(cue), cue));
        // The part of a remark before its first dot is the speaker's id and must match someone in
        // the cast.
        Assert.All(Parameters(Remarks.Word), remark => Assert.Contains(cast, speaker => speaker.Id == remark.Split('.')[0]));
        Assert.All(cast, speaker => Assert.NotEmpty(speaker.Name.ToString()));
        Assert.All(Script.Quests.Keys.Select(id => journal[id]), quest =>
        {
            var plan = quest.Plan;
            Assert.NotNull(quest.Giver);
            Assert.Contains(Replies(Script.Conversations[plan.Offer]), reply => reply.Do.Contains($"accept:{quest.Id}"));
            // Steps without a talk and quests without a reminder give null, which OfType drops
            // before the names are compared.
            Assert.Empty(plan.Steps.Select(step => step.Talk).Append(plan.Reminder)
                .OfType<string>().Except(Script.Conversations.Keys));
            Phrase[] texts =
                [quest.Title, quest.Lead, .. plan.Steps.Select(quest.GoalOf),
                    .. plan.Steps.Where(step => step.Hint).Select(quest.HintOf)];
            Assert.All(texts, text => Assert.NotEmpty(text.ToString()));
        });
    }

    /// <summary>The villagers' errands are done at the player's own pace: no step runs out, nothing fails on time.</summary>
    [Fact]
    public void NoQuestStepHasATimeLimit()
    {
        // Collects readable descriptions rather than a count, so that a failure names the quest
        // and step: 90 seconds on step b of quest a reads "a.b: 90 s".
        string[] timed =
        [
            .. from quest in Script.Quests
               from step in quest.Value.Steps
               where step.Seconds > 0
               select $"{quest.Key}.{step.Goal}: {step.Seconds} s",
            .. Script.Quests.Where(quest => quest.Value.Failures.ContainsKey(QuestList.TimeUp))
                .Select(quest => $"{quest.Key} fails on {QuestList.TimeUp}"),
            .. AllCues.Where(cue => cue == QuestList.TimeUp),
        ];

        Assert.Empty(timed);
    }

    [Fact]
    public void EveryLineFitsThePanelInEveryLanguage()
    {
        using var game = Saves.Settled().Play();
        var panel = DialogueSystem.Instance.Panel;
        foreach (var language in Texts.Languages)
        {
            Texts.Language = language;
            foreach (var (talk, line) in Script.Conversations.Values.SelectMany(talk => talk.Lines.Select(line => (talk, line))))
            {
                // The line is shown together with all its replies, since they have to fit the
                // panel at the same time.
                panel.Show(Remarks.Instance.Cast[0], Phrase.Of(talk.KeyOf(line.Key)),
                    [.. line.Value.Keys.Select(talk.ReplyKeyOf).Select(Phrase.Of)]);
                Assert.Empty(game.TextFaults());
            }
        }
    }

    static IEnumerable<Reply> Replies(Conversation talk) => talk.Lines.Values.SelectMany(replies => replies.Values);

    /// <summary>
    /// Cues for which ParameterOf finds nothing under this word give null and are dropped by
    /// OfType.
    /// </summary>
    static IEnumerable<string> Parameters(string word) => AllCues.Select(cue => Cues.ParameterOf(cue, word)).OfType<string>();
}

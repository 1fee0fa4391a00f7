/*
 * Moves quests along in answer to cue messages and the passing of time. Hear takes what the cues
 * send: with no active quest it may accept one, otherwise the message fails the active quest or
 * counts towards its step. Begin starts a step, and once the steps run out it hands over to End,
 * which frees Active and then runs the closing cues. OnFrame adds up the step's seconds, runs its
 * timed cues and sends the time limit as a message like any other.
 */
using Backroads.Kits.Dialogue;

namespace Backroads.Kits.Quests;

/// <summary>The player's quests. It takes the active one, of which there is at most one, from step to step.</summary>
public sealed class QuestList(Script script, Cues cues) : Component
{
    public const string AcceptWord = "accept";
    public const string TimeUp = "time:up";

    readonly Dictionary<string, Quest> all = script.Quests.ToDictionary(
        plan => plan.Key, plan => new Quest(plan.Key, plan.Value));
    /// <summary>
    /// Holds ended quests too, until DeleteQuest removes them, so that IsDue can see whether an
    /// earlier one was won.
    /// </summary>
    readonly Dictionary<string, Quest> taken = [];

    /// <summary>A quest was won or, with false, failed. Its cues have run.</summary>
    public event Action<Quest, bool>? Ended;

    /// <summary>Whether the game has the player doing something else.</summary>
    public required Func<bool> IsPlayerBusy { get; init; }

    public Script Script => script;

    public Cues Cues => cues;

    public Quest? Active { get; private set; }

    /// <summary>Whether the player can take a quest now.</summary>
    public bool IsFree => Active is null && !IsPlayerBusy();

    /// <summary>Any quest of the script, taken or not.</summary>
    public Quest this[string id] => all[id];

    public Quest? FindQuest(string id) => taken.GetValueOrDefault(id);

    public bool IsDue(Quest quest) =>
        quest.State == QuestState.WaitingToStart
        && (quest.Plan.After is not { } earlier || FindQuest(earlier)?.State == QuestState.Successful);

    public bool Awaits(string message) => Active?.Step?.Until == message;

    /// <summary>The quest is no longer the player's, and can be given again.</summary>
    public void DeleteQuest(string id)
    {
        // A quest that was never taken keeps its state, even if it is disabled.
        if (!taken.Remove(id, out var quest))
            return;
        quest.State = QuestState.WaitingToStart;
        if (Active == quest)
            Active = null;
    }

    protected override void OnWake() => cues.Sent += Hear;

    protected override void OnFrame()
    {
        if (Active is not { Step: { } step } quest)
            return;
        int secondBefore = (int)quest.StepSeconds;
        quest.StepSeconds += Time.Delta;
        // Only a change of whole second counts, so a step from 4.9 to 5.1 runs the cue for 5 once,
        // not in each frame of that second.
        if ((int)quest.StepSeconds > secondBefore && step.At.TryGetValue((int)quest.StepSeconds, out string? cue))
            cues.Run([cue]);
        if (step.Seconds > 0 && quest.StepSeconds >= step.Seconds)
            cues.Send(TimeUp);
    }

    void Hear(string message)
    {
        if (Active is not { } quest)
        {
            if (Cues.ParameterOf(message, AcceptWord) is { } id && IsFree && IsDue(all[id]))
                Accept(all[id]);
        }
        else if (quest.Plan.Failures.TryGetValue(message, out string[]? failure))
        {
            // Tested before the step's own message, so one that is both fails the quest.
            End(quest, QuestState.Failed, failure);
        }
        else if (Awaits(message) && ++quest.Progress >= quest.Step!.Count)
        {
            // With a Count of 3, two matching messages only raise Progress and the third moves on.
            Begin(quest, quest.StepIndex + 1);
        }
    }

    void Accept(Quest quest)
    {
        taken[quest.Id] = Active = quest;
        (quest.State, quest.Payout) = (QuestState.Active, 0);
        // The state must be Active by now, or Step would be null and Begin would take the quest as
        // won.
        Begin(quest, 0);
    }

    void Begin(Quest quest, int index)
    {
        Remarks.Existing?.Hush();
        (quest.StepIndex, quest.Progress, quest.StepSeconds) = (index, 0, 0);
        // Null once the index is past the last step.
        if (quest.Step is not { } step)
        {
            End(quest, QuestState.Successful, quest.Plan.Success);
            return;
        }
        cues.Run(step.Do);
        if (step.Talk is { } talk)
            DialogueSystem.Instance.Start(script.Conversations[talk], quest.Giver!.Speaker, () => Begin(quest, index + 1));
    }

    void End(Quest quest, QuestState outcome, string[] consequences)
    {
        Remarks.Existing?.Hush();
        (quest.State, Active) = (outcome, null);
        // Active is already null, so messages from these cues cannot fail or advance this quest.
        cues.Run(consequences);
        Ended?.Invoke(quest, outcome == QuestState.Successful);
    }
}

/*
 * Holds the texts that senders and waiting quests must match exactly, and passes messages to the
 * cues of the quest controller's list.
 */
namespace Backroads.Game.Quests;

/// <summary>What the rules tell the quests.</summary>
public static class QuestMessages
{
    public const string PlayerDead = "player:dead";
    public const string PlayerQuit = "player:quit";
    public const string BoardGathered = "gathered:board";
    public const string StartRace = "start:race";
    public const string RaceWon = "race:won";
    public const string RaceLost = "race:lost";

    public static void Send(string message) => QuestController.Instance.questList.Cues.Send(message);
}

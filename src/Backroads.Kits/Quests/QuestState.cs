/*
 * Tells where a quest stands; a new one defaults to WaitingToStart.
 */
namespace Backroads.Kits.Quests;

public enum QuestState { WaitingToStart, Active, Successful, Failed, Abandoned, Disabled }

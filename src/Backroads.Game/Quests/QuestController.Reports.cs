/*
 * Gives each step of the conversation a method without parameters that sends one fixed event name
 * through Report, which does nothing while no AnalyticManager exists.
 */
namespace Backroads.Game.Quests;

// What the first conversation reports.
public sealed partial class QuestController
{
    public void StartFirstQuest() => Report("mission_1_start");

    public void Response1() => Report("first_dialogue_1_response");

    public void Response2() => Report("first_dialogue_2_response");

    public void Response3() => Report("first_dialogue_3_response");

    public void Response4() => Report("first_dialogue_4_response");

    public void Response5() => Report("first_dialogue_5_response");

    /// <summary>
    /// Reports as "last" rather than with a number, unlike the five before it.
    /// </summary>
    public void Response6() => Report("first_dialogue_last_response");

    internal static void Report(string eventName) => AnalyticManager.Existing?.ReportEvent(eventName);
}

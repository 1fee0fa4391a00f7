/*
 * Puts the story together and connects its parts. Build goes from the journal to the stage, then
 * to the people and chapters, then to the QuestController that is given them, and last to the cues
 * and panels. Keep that order: each step takes objects made before it, and the speech panel
 * collects its cast from the people already placed.
 */
namespace Backroads.World.Activities.Story;

/// <summary>The story and the side quests: their script, their cast, their places and their panels.</summary>
static class Storyline
{
    public static Script Script { get; } =
        new(typeof(Storyline).Assembly, "Activities/Story/conversations.yaml", "Activities/Story/quests.yaml");

    public static void Build(WorldParts world)
    {
        var journal = new QuestList(Script, new Cues()) { IsPlayerBusy = () => world.Missions.isMissionActive };
        var stage = new Stage(world, journal, world.Add(new Entity("Story").With(journal)));
        var homecoming = new Homecoming(stage);
        var errands = new Errands(stage);
        var sideJobs = new SideJobs(stage);
        // Conditions made earlier, such as those of WhileAwaited and SideJobs, read
        // QuestController.Instance, so they must not be evaluated before this point.
        var story = stage.Root.Attach(new QuestController
        {
            questList = journal,
            questsStuff = [homecoming.Root, .. errands.Roots],
            Ivanych = homecoming.Ivanych,
            Mihalych = errands.Mihalych,
            Gosha = errands.Gosha,
            Gosha2 = errands.Gosha2,
            Mihalych2 = errands.Mihalych2,
            Oleg = sideJobs.Oleg,
            Oleg2 = sideJobs.Oleg2,
            Gosha3 = sideJobs.Gosha3,
            Ildar = sideJobs.Ildar,
        });

        journal.Cues.Register(
            story.StartFirstQuest,
            story.Response1, story.Response2, story.Response3, story.Response4, story.Response5, story.Response6);
        RegisterSounds(journal.Cues);
        SpeechPanels.Build(stage);
        GoalPanels.Build(stage, sideJobs.Quests);
    }

    /// <summary>
    /// Each lambda looks up AudioManager.Instance when its cue fires, so the manager need not exist
    /// yet. The names are spelled out because a lambda has none of its own to register.
    /// </summary>
    static void RegisterSounds(Cues cues)
    {
        cues.Register("AudioManager.StartQuestSound", () => AudioManager.Instance.StartQuestSound());
        cues.Register("AudioManager.QuestProgressSound", () => AudioManager.Instance.QuestProgressSound());
        cues.Register("AudioManager.WinQuestSound", () => AudioManager.Instance.WinQuestSound());
        cues.Register("AudioManager.FailedQuestSound", () => AudioManager.Instance.FailedQuestSound());
    }
}

/*
 * Sets up the first quest: Ivanych with his route, the goal at his gate, the quest's chapter and
 * the tutorial. The steps depend on each other in order, as the goal opens by asking the guide
 * whether he has arrived, and the chapter and the lessons take the trigger that wraps the goal.
 * Two figures of Ivanych are made, the guide and a talker at the gate, and the talker is there
 * only while the guide is hidden.
 */
namespace Backroads.World.Activities.Story;

/// <summary>The first quest: Ivanych meets the bus, walks the player to his gate, and stays there to give advice.</summary>
sealed class Homecoming
{
    const string AtTheGate = "reached:gate";
    const float GateRadius = 1.7f;
    const float StridePitch = 3;

    public Homecoming(Stage stage)
    {
        var post = Stage.AtGate(PoddubnevoPlan.IvanychHouse);
        var start = Stage.Grounded(PoddubnevoPlan.Greeter);
        // The corner lies on the side of the gate he comes from: a start at local X 12 gives (3.5,
        // 0, -3.5), and one at -12 gives (-3.5, 0, -3.5).
        var besideRing = post.ToWorld(V(Sign(post.ToLocal(start.Position).X) * 3.5f, 0, -3.5f));
        Ivanych = stage.StoryGiver(Character.Ivanych, start, "goToIvanychHouse");
        var guide = Ivanych.Attach(new Guide
        {
            Quest = stage.Journal["goToIvanychHouse"],
            Path = Walk(start.Position, besideRing, post.Position),
            Figure = Ivanych.FindInChildren<Animator>()!,
        });

        var gate = Stage.Goal(AtTheGate, Stage.Grounded(post.ToWorld(new Pose(V(0, 0, -2.8f)))).Position, GateRadius, Icons.House,
            isOpen: () => guide.HasArrived);
        var houseTrigger = new Entity("Ivanych's house").Holding(stage.WhileAwaited(AtTheGate, gate));
        var firstCar = stage.World.Root.FindInChildren<CarPool>()!.playerCars[0].Node;
        var quest = new StartIvanychQuest { carIndicator = firstCar.FindInChildren<WaypointMarker>(includeHidden: true)!.Node };
        stage.Journal.Cues.Register(quest.FinishIvanychQuest);
        Root = stage.Chapter(quest, houseTrigger);
        Lessons.Build(stage.World, Root, start, houseTrigger);

        var atHome = Stage.Talker(Character.Ivanych, post, "advice");
        stage.Root.Add(Stage.While(() => !Ivanych.IsShown, atHome));
    }

    public Entity Ivanych { get; }

    public Entity Root { get; }

    /// <summary>Points close enough together to follow the ground.</summary>
    static Vector3[] Walk(params Vector3[] corners) =>
    [
        .. corners.Zip(corners[1..]).SelectMany(leg =>
        {
            // Rounding up keeps a stride within StridePitch: a leg of 10 gives 4 strides of 2.5.
            // Counting from 1 leaves out the leg's start, where he already stands, so no corner
            // comes twice.
            int strides = (int)Ceiling(Vector3.Distance(leg.First, leg.Second) / StridePitch);
            return Enumerable.Range(1, strides)
                .Select(i => Terrain.At(Vector3.Lerp(leg.First, leg.Second, (float)i / strides).XZ()));
        }),
    ];
}

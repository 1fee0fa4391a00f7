/*
 * Sets up four story errands on the given Stage. The constructor makes the quest givers before the
 * chapters, because Lift reads Mihalych, and Roots holds the chapters in the order lift, boards,
 * race, parcel. The chapter methods create a quest object, register its methods with the journal's
 * cues and return the chapter with its goals. Mihalych and Gosha have two giver entities apiece at
 * the same gate, one for each errand, and only the second Mihalych carries the parcel.
 */
using Backroads.World.Models.Town.City;

namespace Backroads.World.Activities.Story;

/// <summary>The story after the first quest: two errands for Mihalych and two for Gosha.</summary>
sealed class Errands
{
    const float CarRadius = 4.5f;
    const float YardRadius = 7;

    readonly Stage stage;

    public Errands(Stage stage)
    {
        this.stage = stage;
        var (mihalychs, goshas) = (Stage.AtGate(PoddubnevoPlan.MihalychHouse), Stage.AtGate(PoddubnevoPlan.GoshaHouse));
        Mihalych = stage.StoryGiver(Character.Mihalych, mihalychs, "driveMihalychInCity");
        Gosha = stage.StoryGiver(Character.Gosha, goshas, "helpGoshaWithBoards");
        Gosha2 = stage.StoryGiver(Character.Gosha, goshas, "GoshaRace");
        Mihalych2 = stage.StoryGiver(Character.Mihalych, mihalychs, "deliveryPackageForMihalych");
        Person.Carry(Mihalych2.Get<Manners>().Figure, HandTools.Parcel);
        Roots = [Lift(), Boards(), Race(), Parcel()];
    }

    public Entity Mihalych { get; }

    public Entity Gosha { get; }

    public Entity Gosha2 { get; }

    public Entity Mihalych2 { get; }

    public IReadOnlyList<Entity> Roots { get; }

    Cues Cues => stage.Journal.Cues;

    /// <summary>
    /// The goal goes on the road and not at the doorstep, so that a car can reach it.
    /// </summary>
    static Vector3 StreetBefore(Homestead home) => Atlas.NearestRoad(home.Gate.Doorstep.Position.XZ()).Position;

    /// <summary>Strewn up the ring road from the village crossroads.</summary>
    static Pose[] BoardSpots(int count) =>
    [
        .. Enumerable.Range(0, count).Select(i =>
            new Pose(Highways.Ring.PointAt(8 + 9 * i, side: 2.8f * Sin(2.4f * i + 4)), yaw: 1.1f * i + 0.6f)),
    ];

    /// <summary>
    /// The box is there to be aimed at and does not block: it reaches from 0.05 below the board's
    /// origin to 0.45 above it.
    /// </summary>
    static Entity Board(Pose pose) => new Entity("Board", pose)
        .With(
            new ModelView(StoryProps.Board),
            new Collider(new Solid.Box(V(2.8f, 0.5f, 0.9f)).At(Up * 0.2f)) { Layer = Layer.Item, IsBlocking = false },
            new InteractableObject { interactType = InteractType.Take },
            new LostBoard { objectData = new ObjectData("board") })
        .Holding(Stage.Mark(Icons.Hand, height: 1));

    Entity Lift()
    {
        // One constant for both uses, since the goal's id and the one given to WhileAwaited must
        // match.
        const string AtHisGate = "reached:mihalych";
        var pickUp = Stage.Goal(
            AtHisGate, StreetBefore(PoddubnevoPlan.MihalychHouse), CarRadius, Icons.Person, needsOwnCar: true);
        var clinic = Stage.Goal("reached:clinic", SvetloiarskPlan.Clinic.Place(Clinic.DropOff).Position,
            CarRadius, Icons.Flag, needsOwnCar: true);
        var yard = new Entity("Home yard", PoddubnevoPlan.Settlement.CarSpawn)
            .With(new Zone(new Solid.Ball(YardRadius)) { Mask = Layer.Vehicle }, new FirstQuestSavePosition());
        var quest = new DriveMihalychInCity
        {
            destinationPoint = clinic.Hidden(),
            animator = Mihalych.FindInChildren<Animator>()!,
            startMihalychPosition = Mihalych.Pose,
            reward = QuestRewards.Lift,
        };
        Cues.Register(quest.MihalychInCar, quest.MihalychDelivered, quest.Restart);
        return stage.Chapter(quest, stage.WhileAwaited(AtHisGate, pickUp), clinic, yard);
    }

    Entity Boards()
    {
        // The number of spots comes from the first step of the journal's plan, so it follows the
        // count asked for there. Spots 0, 1 and 2 lie 8, 17 and 26 along the ring road, about
        // -2.1, 0.3 and 1.6 to the side.
        var quest = new HelpGoshaWithBoards
        {
            BoardTemplate = Board,
            boardSpawnPoints = BoardSpots(stage.Journal["helpGoshaWithBoards"].Plan.Steps[0].Count),
            reward = QuestRewards.Boards,
        };
        Cues.Register(quest.SpawnBoards, quest.QuestComplete, quest.Restart);
        return stage.Chapter(quest);
    }

    Entity Race()
    {
        // The race borrows buttons from the driving HUD; the casts below throw during building if
        // those panels are not Dialogs.
        var hud = stage.World.Huds.InCar.Canvas;
        var bridge = new GoshaRaceController
        {
            activeRaceButton = ((Dialog)hud.raceTriggerPanel).Main,
            startRaceButton = ((Dialog)hud.startRacePanel).Main,
        };
        var start = Races.GoshasStart().With(new QuestControl(), bridge).Holding(Stage.Mark(Icons.Flag, height: 3.5f));
        var quest = new GoshaRace { raceTrigger = start.Hidden(), RaceID = Courses.Gosha.Id };
        Cues.Register(quest.StartQuest, quest.StartRace, quest.WinRace, quest.LooseRace, quest.Restart);
        return stage.Chapter(quest, quest.raceTrigger);
    }

    Entity Parcel()
    {
        var home = ZarechiePlan.SisterHouse;
        // Valentina goes under the stage's root and not into the chapter returned below, so she is
        // not part of its entity tree.
        stage.Root.Add(Stage.Talker(Character.Valentina, Stage.AtGate(home), "sister"));
        // The goal lies 3.5 in front of the gate spot, at the height of the terrain there. Its
        // radius of 4.5 still takes in the spot where Valentina stands.
        var gate = Stage.Goal(
            "reached:sister", Terrain.At(Stage.AtGate(home).ToWorld(V(0, 0, -3.5f)).XZ()), CarRadius, Icons.Gift);
        var quest = new DeliveryPackageForMihalych { destination = gate.Hidden(), reward = QuestRewards.Parcel };
        Cues.Register(quest.StartQuest, quest.Success, quest.Restart);
        return stage.Chapter(quest, gate);
    }
}

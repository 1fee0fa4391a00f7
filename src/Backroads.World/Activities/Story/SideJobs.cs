/*
 * Creates the givers of the side quests, the quests' rules and the places they need. The
 * constructor places the givers and collects their quests, then Sale, Books, Vouching and Bag each
 * build one set of rules, register its methods as cues and add its chapter. The conversations
 * drive the quests through those cues, which are shared with the rest of the story by way of the
 * stage's journal.
 */
using Backroads.World.Models.Town.Lakeside;

namespace Backroads.World.Activities.Story;

/// <summary>The side quests of Oleg, Gosha and Ildar.</summary>
sealed class SideJobs
{
    const float GateRadius = 3.4f;
    const float PierRadius = 1.4f;

    /// <summary>
    /// Has to stay above the two arrays: static fields are initialised in the order of the text,
    /// and both arrays index into this one.
    /// </summary>
    static readonly IReadOnlyList<Homestead> Neighbours = PoddubnevoPlan.Neighbours;
    /// <summary>
    /// Sale pairs customers with these homes by position, and Zip stops at the shorter list, so a
    /// customer beyond the fifth would be left out without an error.
    /// </summary>
    static readonly Homestead[] CustomerHomes = [Neighbours[1], Neighbours[2], Neighbours[3], Neighbours[6], Neighbours[8]];
    /// <summary>
    /// The numbers are positions in the plan, so reordering it moves these people. Index 17 needs
    /// at least 18 neighbours, or the class fails to initialise.
    /// </summary>
    static readonly Homestead[] SubscriberHomes = [Neighbours[12], Neighbours[14], Neighbours[17]];

    readonly Stage stage;

    public SideJobs(Stage stage)
    {
        this.stage = stage;
        var olegs = Stage.AtGate(PoddubnevoPlan.OlegHouse);
        Oleg = stage.SideGiver(Character.Oleg, olegs, "saleStuffForOleg");
        Oleg2 = stage.SideGiver(Character.Oleg, olegs, "deliveryBooksForOleg");
        Gosha3 = stage.SideGiver(Character.Gosha, Stage.AtGate(PoddubnevoPlan.GoshaHouse), "TalkWithGoshaAboutIldar");
        Ildar = stage.SideGiver(
            Character.Ildar, Stage.AtGate(PoddubnevoPlan.IldarHouse), "FirstJobForIldar", smallTalk: "stranger");
        Person.Carry(Oleg.Get<Manners>().Figure, HandTools.RubberBoots);
        Person.Carry(Oleg2.Get<Manners>().Figure, HandTools.Books);
        Person.Carry(Ildar.Get<Manners>().Figure, HandTools.Holdall);
        Quests = [.. new[] { Oleg, Oleg2, Gosha3, Ildar }.SelectMany(giver => giver.Get<QuestGiver>().Quests)];

        // Unlike StoryGiver, SideGiver does not add its figure to the root, so that happens here.
        // The conditions are functions because Storyline creates the QuestController only after
        // this constructor has run.
        stage.Root.Holding(
            Stage.While(() => QuestController.Instance.IsOlegOut, Oleg),
            Stage.While(() => QuestController.Instance.IsOleg2Out, Oleg2),
            Stage.While(() => QuestController.Instance.IsGosha3Out, Gosha3),
            Ildar);
        Sale();
        Books();
        Vouching();
        Bag();
    }

    public Entity Oleg { get; }

    public Entity Oleg2 { get; }

    public Entity Gosha3 { get; }

    public Entity Ildar { get; }

    public IReadOnlyList<Quest> Quests { get; }

    Cues Cues => stage.Journal.Cues;

    /// <summary>
    /// Whoever the player is talking to at the moment of the call. Without a partner it throws, so
    /// use it only from cues of a running conversation.
    /// </summary>
    static Entity Partner => DialogueSystem.Instance.Partner!.Entity;

    static Entity Customer(Character who, Homestead home) =>
        Stage.Talker(who, Stage.AtGate(home), who.Id).Holding(Stage.Mark(Icons.Talk)).Hidden();

    void Sale()
    {
        var quest = new SaleStuffForOleg
        {
            NPCs = [.. Character.Customers.Zip(CustomerHomes, Customer)],
            rewardForSuccessConversation = QuestRewards.Sale,
        };
        // One quest serves several customers, so the cue looks up the partner when it fires and
        // passes on who has answered.
        Cues.Register("SaleStuffForOleg.SuccessConversation", () => quest.SuccessConversation(Partner));
        Cues.Register("SaleStuffForOleg.FailedConversation", () => quest.FailedConversation(Partner));
        Add(quest, quest.NPCs);
    }

    void Books()
    {
        var quest = new DeliveryBooksForOleg
        {
            deliveryPoints = [.. SubscriberHomes.Select(Gate)],
            rewardForQuest = QuestRewards.Books,
        };
        Add(quest, quest.deliveryPoints);

        static Entity Gate(Homestead home) =>
            Stage.Goal("reached:subscriber", Terrain.At(Stage.AtGate(home).ToWorld(V(0, 0, -2.5f)).XZ()), GateRadius, Icons.Book)
                .Hidden();
    }

    void Vouching()
    {
        var quest = new TalkWithGoshaAboutIldar();
        // A single cue starts and finishes this quest, so it does not go through Add, which
        // registers three.
        Cues.Register(quest.StartAndFinishQuest);
        stage.Chapter(quest).Show();
    }

    void Bag()
    {
        var pier = Stage.Goal("reached:pier", NizhnieLiapkiPlan.Pier.Place(Pier.End).Position, PierRadius, Icons.Briefcase);
        Add(new FirstJobForIldar { bagDestination = pier.Hidden(), reward = QuestRewards.Bag }, [pier]);
    }

    void Add(SideQuest quest, IEnumerable<Entity> things)
    {
        Cues.Register(quest.StartQuest, quest.FinishQuest, quest.Restart);
        // Chapter returns a hidden root, as story steps need. Side quests show theirs at once, so
        // their things have to be hidden one by one, as the callers do.
        stage.Chapter(quest, things).Show();
    }
}

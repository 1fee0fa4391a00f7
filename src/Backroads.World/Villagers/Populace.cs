using Backroads.Game.Quests;
using Backroads.Game.Villagers;
using Backroads.Kits.Behaviour;
using Backroads.World.Models.Street;
using static Backroads.Game.Villagers.AnimationsStatesForNPC;
using static Backroads.Game.Villagers.NPCStateController;

namespace Backroads.World.Villagers;

/// <summary>Puts background villagers into the world. Each pose is at the feet and looks where the villager does.</summary>
public sealed class Populace
{
    const float TalkingDistance = 1.3f;
    const float Amble = 0.85f;
    const float Stroll = 1.25f;

    /// <summary>The solid shape of someone who stands.</summary>
    public static readonly Solid Figure = new Solid.Capsule(0.28f, 1.8f).At(Up * 0.9f);

    static readonly Solid Huddle = new Solid.Ball(0.4f).At(Up * 0.4f);
    static readonly Solid Reach = new Solid.Cylinder(0.4f, 1.7f).At(Up * 0.85f);

    /// <summary>Keeps those out by day from dressing like those out at any hour.</summary>
    const int DaytimeDice = 1000;

    readonly Entity crowd;
    readonly Entity ways;
    readonly int dice;

    public Populace(Entity root)
    {
        crowd = root.Add(new Entity("Villagers").With(new NPCSpawner(), new Crowd { Range = Person.ViewDistance }));
        ways = root.Add(new Entity("Ways"));
        var daytime = new Entity("Daytime villagers").With(new Crowd { Range = Person.ViewDistance });
        var presence = new Entity("By day").Holding(daytime);
        root.Add(new Entity("While day").With(new ShownWhile(presence, IsDay)).Holding(presence));
        ByDay = new Populace(daytime, ways, DaytimeDice);
    }

    Populace(Entity crowd, Entity ways, int dice) => (this.crowd, this.ways, this.dice, ByDay) = (crowd, ways, dice, this);

    /// <summary>The same, for those who go home at nightfall.</summary>
    public Populace ByDay { get; }

    /// <param name="skin">With none, another one in each game.</param>
    public Entity Add(States state, Pose pose, Skins? skin = null)
    {
        Furnish(Workplaces.For(state), pose);
        var person = Villager(state.ToString(), state, pose, skin, isOnGround: state == States.Meditate);
        person.Hand.Holding(Occupations.Toolkit(skin ?? Skins.sportive01_f));
        Shared<string> tool = Occupations.ToolFor(state);
        float pace = skin == Skins.granny01_f ? Amble : Stroll;
        return person.Entity.With(new NPC { sharedVariable = tool }, Occupations.Tree(Occupations.Day(tool, pace)));
    }

    /// <summary>Someone who walks round and round a route, from its first point.</summary>
    public Entity Walking(IReadOnlyList<Vector3> route, Skins? skin = null)
    {
        var way = new Way
        {
            waypoints = [.. route.Select((point, i) => new Entity("Waypoint", point).With(new NPCWaypoint { ID = i }))],
        };
        ways.Add(new Entity("Way").With(way).Holding(way.waypoints));
        var walker = Add(States.Patrolling, new Pose(route[0], YawOf(route[1] - route[0])), skin);
        walker.Attach(new NPCPatrolController { behaviorTree = walker.Get<BehaviorTree>(), way = way });
        return walker;
    }

    /// <summary>The same on a town's pavements, which lie a little above the solid ground.</summary>
    public void Strolling(IReadOnlyList<Vector3> route, Skins? skin = null) =>
        Walking(route, skin).Get<NavAgent>().Lift = Pavings.PaintLevel;

    /// <summary>Two who face each other, the first at the pose.</summary>
    public void Chatting(Pose pose, Skins first, Skins second)
    {
        Add(States.Talking, pose, first);
        Add(States.Talking, pose.ToWorld(new Pose(V(0, 0, -TalkingDistance), PI)), second);
    }

    /// <summary>Someone who only holds a pose, until something knocks them over.</summary>
    public void Posing(CurrentAnimation animation, Pose pose, Skins skin)
    {
        Furnish(Workplaces.For(animation), pose);
        bool isOnGround = animation is CurrentAnimation.LiesOnFloor or CurrentAnimation.Meditate;
        var person = Villager($"Posing {animation}", States.Idle, pose, skin, isOnGround);
        person.Entity.With(new AnimationsStatesForNPC { currentAnimation = animation }, Occupations.Tree(new CarryOn()));
        if (animation == CurrentAnimation.ItenInHand)
            person.Hand.Attach(new ModelView(HandTools.Loaf) { ViewDistance = Person.DetailDistance });
        if (animation == CurrentAnimation.Test)
            person.Entity.Attach(new Attention { Range = 12 });
    }

    Person Villager(string name, States state, Pose pose, Skins? skin, bool isOnGround)
    {
        var person = Dressed(name, pose, skin);
        person.AddRagdoll();
        var voice = person.Entity.Attach(new SoundSource { Range = 60 });
        person.Entity.With(
            // A car is not stopped by a villager, who is out of its way as a ragdoll by the next step.
            new Collider(isOnGround ? Huddle : Figure) { Layer = Layer.Person, Meets = Layer.Player | Layer.Item },
            new Zone(Reach) { Mask = Layer.Vehicle | Layer.Item },
            new NavAgent(),
            new NPCStateController { State = state },
            new NPCHealth { punchClips = PropSounds.Punches, audioSource = voice },
            new NPCAnimator(),
            new NPCInventory { itemHolder = person.Hand });
        return person;
    }

    Person Dressed(string name, Pose pose, Skins? skin)
    {
        var person = new Person(crowd.Add(new Entity(name, pose).Hidden()), Outfits.Workman);
        var dice = new Dice(this.dice + crowd.Children.Count);
        foreach (var each in Enum.GetValues<Skins>())
        {
            var costume = new Costume(person, Wardrobe.Pick(each, dice));
            person.Entity.Add(new Entity(each.ToString()).Hidden().With(new NPCSkin(each), costume));
        }
        person.Entity.Attach(new NPCSkinsController { skinType = skin ?? default, isRandomSkin = skin is null });
        return person;
    }

    static bool IsDay() => TimeManager.Existing?.sky.IsDay ?? true;

    void Furnish(Model? model, Pose pose)
    {
        if (model is not null)
            crowd.Add(new Entity("Workplace", pose).Hidden().With(new ModelView(model), new Collider(model)));
    }
}

namespace Backroads.World.Activities.Story;

/// <summary>Puts the story's people and goals into the world.</summary>
sealed record Stage(WorldParts World, QuestList Journal, Entity Root)
{
    /// <summary>Side quests are mint, so that amber always means the current goal.</summary>
    public static readonly Paint SideColour = Palette.Mint;

    const float MarkHeight = 2.45f;
    const float SideMarkRange = 35;

    static readonly Solid Bulk = new Solid.Capsule(0.38f, 1.9f).At(Up * 0.95f);

    /// <summary>Before a house's wicket, looking at the street.</summary>
    public static Pose AtGate(Homestead home) => Grounded(home.Gate.Doorstep);

    public static Pose Grounded(Pose pose) => pose with { Position = Terrain.At(pose.Position.XZ()) };

    /// <summary>Of several goals the map shows all, and the view the nearest.</summary>
    public static Entity Mark(Picture icon, float height = MarkHeight)
    {
        var mark = Markers.Waypoint(icon, height, caption: Phrase.Of("quest.goal"));
        mark.Get<WaypointMarker>().Group = typeof(Stage);
        return mark;
    }

    /// <summary>A ring on the ground with a waypoint, which sends its message when the player has got there.</summary>
    public static Entity Goal(
        string message, Vector3 ground, float radius, Picture icon, bool needsOwnCar = false, Func<bool>? isOpen = null)
    {
        const float Height = 4;
        var marks = Spot.Marker(radius, Palette.Amber).Holding(Mark(icon, height: 1.6f + 0.7f * Sqrt(radius)));
        return new Entity(message, ground).Holding(marks).With(
            new Zone(new Solid.Cylinder(radius, Height).At(Up)) { Mask = Layer.Player | Layer.Vehicle },
            new GoalZone { Message = message, Marks = marks, NeedsOwnCar = needsOwnCar, IsOpen = isOpen });
    }

    /// <summary>Someone with one conversation.</summary>
    public static Entity Talker(Character who, Pose pose, string conversation) => Figure(who, pose).With(
        new ConversationTrigger { Conversation = Storyline.Script.Conversations[conversation] },
        new DialogueInteract { isNPC = true });

    /// <summary>The giver of a story quest. The controller shows each in turn.</summary>
    public Entity StoryGiver(Character who, Pose pose, string quest) =>
        Root.Add(Giver(who, pose, quest, Mark(Icons.Quest)).Hidden());

    /// <summary>The giver of a side quest, who is marked on the map, and over the view only from near by.</summary>
    public Entity SideGiver(Character who, Pose pose, string quest, string smallTalk = "later")
    {
        var mark = new Entity("Waypoint", Up * MarkHeight)
            .With(new WaypointMarker { Icon = Icons.Talk, Colour = SideColour, Range = SideMarkRange })
            .OnMapBetweenActivities(Icons.Talk, SideColour, Phrase.Of("quest.side"));
        return Giver(who, pose, quest, mark, smallTalk);
    }

    /// <summary>A parent for something that is there only while a condition holds.</summary>
    public static Entity While(Func<bool> holds, Entity thing)
    {
        var presence = new Entity("Presence").Holding(thing).Hidden();
        return new Entity($"While {thing.Name}").With(new ShownWhile(presence, holds)).Holding(presence);
    }

    /// <summary>Something that is there while a quest waits for a message and nothing else holds the player.</summary>
    public Entity WhileAwaited(string message, Entity thing) =>
        While(() => QuestController.Instance.Awaits(message), thing);

    /// <summary>The root of one step of the story.</summary>
    public Entity Chapter(QuestComponent rules, params IEnumerable<Entity> things) =>
        Root.Add(new Entity(rules.GetType().Name).With(rules).Holding(things).Hidden());

    static Entity Figure(Character who, Pose pose)
    {
        var character = new Entity(who.Id, pose);
        var person = new Person(character.Add(new Entity("Figure")), who.Outfit);
        var speaker = new Speaker { Id = who.Id, Portrait = who.Portrait };
        return character.With(
            new Collider(Bulk) { Layer = Layer.Person },
            new InteractableObject { interactType = InteractType.Talk },
            speaker,
            new Manners { Figure = person.Animator, Speaker = speaker });
    }

    Entity Giver(Character who, Pose pose, string quest, Entity mark, string smallTalk = "later")
    {
        var talks = Storyline.Script.Conversations;
        var giver = new QuestGiver { Journal = Journal, SmallTalk = talks[smallTalk], Later = talks["later"] };
        giver.Add(Journal[quest]);
        return Figure(who, pose)
            .With(giver, new DialogueInteract { isNPC = false })
            .Holding(While(() => giver.Offer is not null && Journal.IsFree, mark));
    }
}

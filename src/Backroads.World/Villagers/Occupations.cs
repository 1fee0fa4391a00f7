/*
 * Links a villager's state to a tool and to a branch of behaviour, by name. The state's own name
 * is both what a branch tests for and the animation it plays, so renaming a state renames its
 * animation too. The tool's name must match an item in the toolkit, which is why both come from
 * the same table.
 */
using Backroads.Game.Villagers;
using Backroads.Kits.Behaviour;
using static Backroads.Game.Villagers.NPCStateController;

namespace Backroads.World.Villagers;

/// <summary>What goes with each state: the tool, and the branch of the villagers' tree.</summary>
static class Occupations
{
    const string Bag = "Bag";

    /// <summary>
    /// Keep one row for each state: the lookup takes the first match, so a second tool would be
    /// carried but not chosen.
    /// </summary>
    static readonly (States State, NPCInventoryItemData Data, Model Model)[] Tools =
    [
        (States.Hammering, new("Hammer"), HandTools.Hammer),
        (States.Fishing, new("FishingRod"), HandTools.FishingRod),
        (States.Cooking, new("Ladle"), HandTools.Ladle),
        (States.Gathering, new("Sickle"), HandTools.Sickle),
        (States.Lamberjacking, new("Axe"), HandTools.Axe),
        (States.Mining, new("Pickaxe"), HandTools.Pickaxe),
        (States.Dancing_01, new("Handkerchief"), HandTools.Handkerchief),
    ];

    /// <summary>
    /// The bag is tested for first, as it has no row in the table. A state without a row, such as
    /// Sitting, finds a default tuple whose Data is null, and so gives an empty name.
    /// </summary>
    public static string ToolFor(States state) =>
        state == States.Patrolling ? Bag : Array.Find(Tools, tool => tool.State == state).Data?.ItemName ?? "";

    /// <summary>Every tool, hidden.</summary>
    public static IEnumerable<Entity> Toolkit(Skins skin) =>
        [.. Tools.Select(tool => Item(tool.Data, tool.Model)), Item(new(Bag), Wardrobe.Bag(skin))];

    /// <summary>Being knocked down interrupts whatever else a villager does.</summary>
    public static BehaviorTree Tree(BehaviourTask life)
    {
        // Death stands before life because a selector tries its children in order; a life that
        // keeps running would otherwise leave the health check unreached.
        var death = new Sequence(new IsHealthZero(), new NPCDeath(), new CarryOn());
        return new BehaviorTree(new Selector(death, life) { IsWatchful = true });
    }

    /// <summary>Does what the villager's state calls for.</summary>
    public static Selector Day(Shared<string> tool, float pace) =>
        new([.. Enum.GetValues<States>().Select(state => Branch(state, tool, pace))]);

    /// <summary>
    /// The state test comes first, so that a branch for another state fails before it equips or
    /// plays anything. Patrolling alone ends in movement.
    /// </summary>
    static Sequence Branch(States state, Shared<string> tool, float pace) => new(
        new IsNPCState { stateName = state.ToString() },
        new NPCEquipItem { itemName = tool },
        new NPCPlayAnimation { animationName = state.ToString() },
        state == States.Patrolling ? new Patrol(NPCPatrolController.RouteVariable, pace) : new CarryOn());

    static Entity Item(NPCInventoryItemData data, Model model) => new Entity(data.ItemName)
        .With(new NPCInventoryItem(data), new ModelView(model) { ViewDistance = Person.DetailDistance })
        .Hidden();
}

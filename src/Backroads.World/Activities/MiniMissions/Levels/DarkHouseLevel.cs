/*
 * Builds a repair mission around a dark house: four tools to find, a fuse box and a light switch.
 * Positions near the gate go through Outside, which works in the gate's frame. The box, its model
 * and the tools belong to the mission's level, while the window lights and the switch are added
 * straight to the world and so are not hidden with it.
 */
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The unlit house: its fuse box by the gate, and tools left about the yard and at the well.</summary>
static class DarkHouseLevel
{
    /// <summary>
    /// Height at which a tool lies on its crate.
    /// </summary>
    const float CrateTop = 0.6f;

    /// <summary>
    /// Drawn in the house's own coordinates, so it must be placed at Home.HousePose. Panes are
    /// pushed 0.04 outwards to keep the glow in front of the windows.
    /// </summary>
    static readonly Model Lights = new(b =>
    {
        foreach (var pane in Home.House.FrontWindows)
            b.Panel(pane + V(0, 0, 0.04f), 0.7f, 0.95f, Palette.Lamplight.Glowing(Glow.Always));
        b.Ball(Home.House.Entrance.Door.Position + V(0, 2.2f, 0.3f), new Vector3(0.13f), Palette.Lamplight.Glowing(Glow.Always));
    });

    /// <summary>
    /// The origin is the switch plate, and the post starts 1.3 below it. Build hangs it at height
    /// 1.3, so the post meets the ground; change both numbers together.
    /// </summary>
    static readonly Model Switch = new(b =>
    {
        b.Stand(V(0, -1.3f, -0.08f), V(0.1f, 1.5f, 0.1f), Palette.GreyTimber);
        b.Box(default, V(0.16f, 0.2f, 0.06f), Palette.White);
        b.Box(V(0, 0, 0.04f), V(0.05f, 0.09f, 0.04f), Palette.Black);
    });

    static Homestead Home => ZarechiePlan.DarkHouse;

    public static MiniMission Build(WorldParts world)
    {
        var gate = new Pose(Home.Gate.Door.Position, Home.Plot.Yaw);
        // Multiplying by YardSide keeps things on the yard's side of the gate: where it is -1, an
        // x of 2.2 becomes -2.2.
        Pose Outside(float x, float z, float height = 0) => gate.ToWorld(new Pose(V(x * Home.YardSide, height, z)));

        // The same component goes on the switch's entity and into the mission's swiches, so both
        // work on one light.
        var light = new LightSwich { isUseWithoutItem = true, lightObject = world.Add(Prop(Lights, Home.HousePose)) };
        world.Add(new Entity("Light switch", Outside(1.4f, 0.4f, 1.3f))
            .With(new ModelView(Switch), new Collider(new Solid.Ball(0.15f)) { Layer = Layer.Item, Meets = Layer.Item }, light));

        // Only the collider and the panel, 1.4 up. The visible fuse box is a separate prop
        // standing on the ground at the same x and z.
        var box = new Entity("Fuse box", Outside(2.2f, 0.5f, 1.4f)).With(new Collider(new Solid.Box(V(0.6f, 0.8f, 0.3f))));
        var panel = box.Attach(new ElectricalPanel { indicator = box.Add(Markers.Waypoint(Icons.Bulb, 1)) });
        return new FixLightInHouse
        {
            playerSpawn = Outside(0, 7),
            counterDec = nameof(WordIDs.mission19counterDesc),
            repairLightKey = nameof(WordIDs.mission19counterDesc2),
            panel = panel,
            swiches = [light],
            environment = Level(
                box,
                Prop(RepairProps.FuseBox, Outside(2.2f, 0.5f)),
                Tool(RepairProps.Spanner, WordIDs.spanner, ZarechiePlan.WellSide.ToWorld(new Pose(V(2.5f, 0, 0)))),
                Tool(RepairProps.Tape, WordIDs.insulatingTape, Outside(9, 1)),
                Tool(RepairProps.Screwdriver, WordIDs.screwdriver, Home.Weeding),
                Tool(RepairProps.Pliers, WordIDs.pliers, Home.Chopping)),
        };
    }

    /// <summary>
    /// The tool is a child of its crate, so its pose is relative to the crate. Its toolName is the
    /// WordIDs member's name, not the translated text.
    /// </summary>
    static Entity Tool(Model model, WordIDs name, Pose ground) => Prop(YardProps.Crate, ground).Holding(
        Find(model, new Pose(Up * CrateTop, 0.4f), new ToolsForRepair { toolName = name.ToString() }).Marked(Icons.Wrench, 0.7f));
}

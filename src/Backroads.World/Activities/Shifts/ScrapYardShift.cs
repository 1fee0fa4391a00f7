/*
 * Builds the scrap yard's shift: an outlet where parts appear, a skip whose zone takes them in,
 * and the ScrapMetal that ties the two together. Build registers the kinds in Parts and gives
 * ScrapMetal one maker for each, to be called with a pose for a new part. The shift's root has no
 * pose and starts hidden, so its children are placed in world terms.
 */
namespace Backroads.World.Activities.Shifts;

/// <summary>The scrap yard at work: parts tumble from the chute, and the skip waits across the yard.</summary>
static class ScrapYardShift
{
    const float SecondsBetweenParts = 2;

    /// <summary>From the chute: past the skip, and short of the nearest fence.</summary>
    const float StrayingRange = 11.5f;

    static readonly Carriable[] Parts =
    [
        Part("radiator", ScrapParts.Radiator, V(0.56f, 0.44f, 0.16f)),
        Part("wheel rim", ScrapParts.WheelRim, V(0.44f, 0.44f, 0.18f)),
        Part("cogwheel", ScrapParts.Cogwheel, V(0.48f, 0.48f, 0.12f)),
        Part("valve", ScrapParts.Valve, V(0.6f, 0.42f, 0.22f)),
        Part("milk churn", ScrapParts.MilkChurn, V(0.28f, 0.5f, 0.28f)),
        Part("engine block", ScrapParts.EngineBlock, V(0.5f, 0.32f, 0.26f)),
    ];

    static Plot Yard => PoddubnevoPlan.ScrapYard;

    public static ScrapMetal Build(WorldParts world)
    {
        var premises = Premises.ScrapYard;
        var chute = Yard.Place(ScrapPlant.ChuteSpot);
        var outlet = new Entity("Outlet", chute.ToWorld(ScrapPlant.Outlet));
        // The mask limits the zone to items, so a player who steps into the skip does not set it
        // off.
        var mouth = new Zone(new Solid.Box(ScrapPlant.SkipRoom)) { Mask = Layer.Item };
        var skip = new Entity("Skip", Yard.Place(ScrapPlant.SkipSpot).ToWorld(new Pose(ScrapPlant.SkipMiddle)));
        var work = new ScrapMetal
        {
            workID = premises.Kind.Id,
            moneyForWork = premises.Kind.ShiftPay,
            xpForWork = premises.Kind.ShiftXP,
            player = world.Player,
            playerWorkPlace = Yard.PoseAt(-2, 7.5f),
            exitSpawn = premises.Exit,
            metalSpawn = outlet,
            DropZone = mouth,
            spawnTime = SecondsBetweenParts,
            scrapMetalObjects = [.. Parts.Select(part => Maker(part.Register(world)))],
            mainLight = world.Add(new Entity("Watch light", chute).With(new ModelView(ScrapPlant.WatchLight))),
        };
        // The skip is finished after work exists because the two refer to each other: work holds
        // the zone, and the trigger holds work.
        skip.With(mouth, new ScrapMetalTrigger { scrapMetal = work });
        return new Entity("Scrap yard shift").Holding(outlet, skip, WorkShifts.Guide(work.NextGoal)).Hidden().Attach(work);
    }

    static Carriable Part(string name, Model model, Vector3 size) => new(name, model, new Solid.Box(size))
    {
        InHands = new Pose(V(0.24f, -0.34f, -0.85f), Turn(-0.4f, -0.25f)),
        Thud = PropSounds.MetalFalls[0],
    };

    /// <summary>
    /// Returns a factory, not a part: each call builds a fresh Scrap entity with its own
    /// KeepInReach of 11.5 and the tag ScrapMetal.
    /// </summary>
    static Func<Pose, Entity> Maker(Carriable kind) => pose =>
    {
        var part = kind.At(pose, new Scrap { objectData = kind.Data }).With(new KeepInReach { Range = StrayingRange });
        part.Tag = Tags.ScrapMetal;
        return part;
    };
}

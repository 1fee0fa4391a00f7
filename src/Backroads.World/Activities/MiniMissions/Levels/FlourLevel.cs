/*
 * Sets up a job of carrying flour sacks over a yard to a pallet. Build registers the sack first,
 * then makes the sacks, and hands the same array to the mission and, as entities, to the level.
 * All places are in the plot's coordinates.
 */
using static Backroads.World.Activities.MiniMissions.MissionSet;

namespace Backroads.World.Activities.MiniMissions;

/// <summary>The mill yard: sacks beside the tractor, and the baker's pallet across the yard.</summary>
static class FlourLevel
{
    static readonly Carriable Sack = new("sack of flour", GameProps.Sack, new Solid.Box(V(0.42f, 0.6f, 0.42f)))
    {
        InHands = new Pose(V(0.25f, -0.45f, -0.85f)),
        ThrowSpeed = 5,
    };

    static readonly Model Pallet = new(b =>
    {
        foreach (float x in Strokes.Spread(7, 2.4f))
            b.Stand(V(x, 0, 0), V(0.28f, 0.1f, 2.4f), Palette.PaleTimber);
    });

    static Plot Yard => ZarechiePlan.LoadingArea;

    public static MiniMission Build(WorldParts world)
    {
        // Has to come before SackAt, which reads Sack.Data.
        Sack.Register(world);
        // Eight sacks in a row centred on X = -6, the tractor's X, each turned a little more than
        // the last so that they look set down by hand.
        SackOfFloor[] sacks = [.. Strokes.Spread(8, 6).Select(x => SackAt(Yard.PoseAt(x - 6, 0, x * 0.2f, 0.35f)))];
        // The zone looks for Layer.Item, so it is meant to notice sacks rather than the player.
        var pallet = Spot.Round("Pallet", Yard.Point(7, -3), 2, Palette.Amber, Layer.Item)
            .With(new ModelView(Pallet), new SacksUploadZone()).Marked(Icons.Bakery, 2.6f);
        return new UnloadSacksOfFlour
        {
            playerSpawn = Yard.PoseAt(-2, 8.5f),
            counterDesc = nameof(WordIDs.mission13CounterDesc),
            sacks = sacks,
            environment = Level(pallet, Prop(FarmMachines.Tractor(Palette.Blue), Yard.PoseAt(-6, -3, PI / 2)))
                .Holding(sacks.Select(sack => sack.Entity)),
        };
    }

    /// <summary>
    /// Sack.At attaches the component to an entity, which Build later reads as sack.Entity. The
    /// pose is also stored as startSpawn.
    /// </summary>
    static SackOfFloor SackAt(Pose pose)
    {
        var sack = new SackOfFloor { objectData = Sack.Data, startSpawn = pose };
        Sack.At(pose, sack).With(new KeepInReach { Range = 22 });
        return sack;
    }
}

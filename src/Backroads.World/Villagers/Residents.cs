/*
 * Settles four places with villagers at poses taken from their plans. One Populace is made and
 * passed to a method for each place; the city's also hands its daytime half to Townsfolk. Verge
 * makes a looped route out of a stretch of road, here and for Townsfolk. The order of calls
 * matters to looks: Populace seeds each villager's clothes from the number already in the crowd,
 * so one more in the middle changes the dress of those after it.
 */
using Backroads.Game.Villagers;
using Backroads.World.Models.Town.Lakeside;
using static Backroads.Game.Villagers.AnimationsStatesForNPC;
using static Backroads.Game.Villagers.NPCStateController.States;
using static Backroads.Game.Villagers.Skins;

namespace Backroads.World.Villagers;

/// <summary>Who lives where, and what they are busy with.</summary>
static class Residents
{
    /// <summary>
    /// The least distance between waypoints, as the number of legs is rounded down.
    /// </summary>
    const float WaypointPitch = 8;

    public static void Build(WorldParts world)
    {
        // Shared by all four places, since each new Populace brings a spawner and crowds of its
        // own.
        var people = new Populace(world.Root);
        Poddubnevo(people);
        Svetloiarsk(people);
        Zarechie(people);
        NizhnieLiapki(people);
    }

    static void Poddubnevo(Populace people)
    {
        var homes = PoddubnevoPlan.Neighbours;
        var green = PoddubnevoPlan.Green;
        people.Walking(Verge(PoddubnevoPlan.MainStreet, start: 85, end: 190, side: -1), granny01_f);
        // A start beyond the end is allowed: this walk sets out at 240, goes down to 150 and
        // returns.
        people.Walking(Verge(PoddubnevoPlan.MainStreet, start: 240, end: 150, side: 1), casual01_m);
        people.Add(Sitting, homes[0].Seat, granny01_f);
        people.Add(Sitting, Frontage.SeatOn(PoddubnevoPlan.Benches[0]), casual01_m);
        people.Chatting(green.PoseAt(8, 17.5f, -PI / 2), granny01_f, granny01_f);
        people.Add(Dancing_01, green.PoseAt(13, 15, PI), sportive01_f);
        people.Add(Lamberjacking, homes[1].Chopping, casual01_m);
        people.Add(Gathering, homes[2].Weeding, granny01_f);
        people.Add(Hammering, PoddubnevoPlan.Farm.PoseAt(-15, 9, -PI / 2), casual01_m);
        people.Add(Mining, green.PoseAt(0, 6, 2), casual01_m);
        people.Posing(CurrentAnimation.LiesOnFloor, green.PoseAt(20, 6, 1), casual01_m);
    }

    static void Svetloiarsk(Populace people)
    {
        var square = SvetloiarskPlan.Square;
        var walks = SvetloiarskPlan.Walks;
        people.Strolling(walks[0], sportive01_f);
        people.Strolling(walks[1], business01_m);
        // The same loop as the line above, begun two waypoints on, so that the two walkers do not
        // start on one spot: A B C D becomes C D A B. With no skin named, this one looks different
        // in each game.
        people.Strolling([.. walks[1][2..], .. walks[1][..2]]);
        people.Strolling(Verge(SvetloiarskPlan.MainStreet, start: 75, end: 145, side: 1, gap: 2.4f), business01_m);
        people.Strolling(Verge(SvetloiarskPlan.MainStreet, start: 140, end: 80, side: -1, gap: 2.4f));
        // Townsfolk fills benches 0, 1, 3, 4, 5 and 6 of the same list, so these two must stay out
        // of its list.
        people.Add(Sitting, Frontage.SeatOn(SvetloiarskPlan.Benches[2]), business01_m);
        people.Add(Sitting, Frontage.SeatOn(SvetloiarskPlan.Benches[7]), granny01_f);
        people.Chatting(square.PoseAt(12, 12, PI / 2), business01_m, sportive01_f);
        people.Add(Dancing_01, square.PoseAt(-12, 11, PI), sportive01_f);
        people.Add(Idle, square.PoseAt(-12.5f, 14.5f));
        people.Posing(CurrentAnimation.Meditate, square.PoseAt(21, -16, PI), business01_m);
        Townsfolk.Build(people.ByDay);
    }

    static void Zarechie(Populace people)
    {
        var homes = ZarechiePlan.Neighbours;
        var green = ZarechiePlan.Green;
        people.Walking(Verge(ZarechiePlan.MainStreet, start: 70, end: 190, side: -1), casual01_m);
        people.Add(Cooking, green.PoseAt(12, 8, PI), granny01_f);
        people.Add(Idle, ZarechiePlan.WellSide, sportive01_f);
        people.Add(Sitting, homes[3].Seat, granny01_f);
        people.Add(Lamberjacking, homes[5].Chopping, casual01_m);
        people.Add(Gathering, homes[2].Weeding, sportive01_f);
        people.Add(Hammering, green.PoseAt(-14, 9, PI), casual01_m);
        // Populace puts a loaf in the hand for this animation.
        people.Posing(CurrentAnimation.ItenInHand, green.PoseAt(14.2f, 8.5f, 2.9f), casual01_m);
        people.Posing(CurrentAnimation.SitOnChair, green.PoseAt(9.8f, 8.2f, -2.2f), granny01_f);
    }

    static void NizhnieLiapki(Populace people)
    {
        var promenade = NizhnieLiapkiPlan.Promenade;
        // The pier's end in world terms; the offsets below are measured from it and turn with the
        // pier.
        var stage = NizhnieLiapkiPlan.Pier.Pose.ToWorld(Pier.End);
        people.Strolling(NizhnieLiapkiPlan.Walks[0], sportive01_f);
        people.Strolling(Verge(NizhnieLiapkiPlan.MainStreet, start: 110, end: 220, side: 1, gap: 1.6f));
        people.Add(NPCStateController.States.Fishing, stage.ToWorld(new Pose(V(-2.5f, 0, 3.3f), PI)), casual01_m);
        people.Add(NPCStateController.States.Fishing, stage.ToWorld(new Pose(V(-5.3f, 0, 0), PI / 2)), granny01_f);
        people.Add(Sitting, Frontage.SeatOn(NizhnieLiapkiPlan.Benches[2]));
        people.Add(Meditate, promenade.PoseAt(20.5f, 3, PI), sportive01_f);
        people.Chatting(promenade.PoseAt(7.6f, 3, PI / 2), casual01_m, business01_m);
        // Populace gives an Attention of range 12 to those who hold this pose.
        people.Posing(CurrentAnimation.Test, stage.ToWorld(new Pose(V(4.6f, 0, -2))), sportive01_f);
    }

    /// <summary>There and back beside a road, <paramref name="gap"/> metres from its edge.</summary>
    public static Vector3[] Verge(Road road, float start, float end, int side, float gap = 1)
    {
        // From 85 to 190 makes 13 legs and 26 points: i = 0 is at 85, i = 13 at 190 and i = 25 at
        // about 93. The start is not repeated, as the walker closes the loop. The two ends must
        // lie at least one pitch apart, or there are no points and Walking fails on reading the
        // first.
        int legs = (int)(Abs(end - start) / WaypointPitch);
        // Only X and Z are kept from the road's point; the height comes from the terrain.
        return
        [
            .. from i in Enumerable.Range(0, 2 * legs)
               let distance = float.Lerp(end, start, Abs(i - legs) / (float)legs)
               select Terrain.At(road.PointAt(distance, side * (road.Width / 2 + gap)).XZ()),
        ];
    }
}

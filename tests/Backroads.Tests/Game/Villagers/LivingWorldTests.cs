/*
 * Checks the populated world as a player finds it: villagers placed on the ground, walkers on
 * their routes, a fence and a smith in a car's way, the ferry, and the developer tools. Each test
 * plays a settled save and looks its subjects up in the whole scene, hidden ones included, because
 * distant villagers are asleep. The two walking tests switch the crowds off, wake the walkers
 * themselves and step the game in fifths of a second. Route geometry is judged by
 * AssertAlongAStreet and GapTo, which work on the closed loop of waypoints.
 */
using Backroads.Game.Props;
using Backroads.Game.Villagers;
using Backroads.Kits.Behaviour;
using Backroads.Kits.Fracture;
using Backroads.World.Places;

namespace Backroads.Tests.Game.Villagers;

public class LivingWorldTests
{
    [Fact]
    public void EveryoneStandsOnTheGroundAndIsAwakeOnlyNearTheCamera()
    {
        using var game = Saves.Settled().Play();
        var villagers = All<NPCSkinsController>(game).Select(each => each.Entity).ToList();

        Assert.Equal(12, All<NPCStateController>(game).DistinctBy(each => each.State).Count());
        Assert.Equal(5, All<AnimationsStatesForNPC>(game).DistinctBy(each => each.currentAnimation).Count());
        Assert.Contains(villagers, villager => villager.IsLive);
        Assert.All(villagers, villager =>
        {
            // Only a live villager more than 100 m from the player fails here; a hidden one passes
            // at any distance.
            Assert.False(villager.IsLive && Vector3.Distance(villager.Position, game.Feet) > 100);
            // The ray starts 2 m above the villager and reaches 3 m, so the ground may lie at most
            // 1 m below the feet. Its length less 2 is the height of the feet: a hit at 2.3 m
            // means 0.3 m up. Those named Sitting need ground beneath them but may be off it.
            Assert.True(game.Scene.Physics.Raycast(villager.Position + Up * 2, -Up, 3, out var floor, Layer.Ground));
            if (villager.Name != "Sitting")
                Assert.True(Abs(floor.Distance - 2) < 0.1f, $"{villager} at {villager.Position} is {floor.Distance - 2} m up");
        });
    }

    [Fact]
    public void EveryWalkerGetsRoundTheRouteWithNothingInTheWay()
    {
        using var game = Saves.Settled().Play();
        // The crowds go off before the walkers are shown, so the run does not depend on what a
        // crowd does with them.
        foreach (var crowd in All<Crowd>(game))
            crowd.IsEnabled = false;
        var walkers = All<NPCPatrolController>(game);
        // One entry for each walker and waypoint. Entries are struck off as they are reached, in
        // whatever order, so what remains names the stops that were missed.
        var ahead = walkers.SelectMany(walker => walker.way.waypoints.Select(point => (walker.Entity, point))).ToList();
        foreach (var walker in walkers)
            walker.Entity.Show();

        // At most 1200 steps of 0.2 s, which is 240 s of play, ending early once no stop is left.
        for (int i = 0; i < 1200 && ahead.Count > 0; i++)
        {
            game.Frame(0.2f);
            // Height is ignored: within 1 m on the map counts as reached.
            ahead.RemoveAll(stop => Vector2.Distance(stop.Entity.Position.XZ(), stop.point.Position.XZ()) < 1);
        }

        Assert.Empty(ahead.Select(stop => $"{stop.Entity.Position} never got to {stop.point.Position}"));
    }

    /// <summary>
    /// A route laid past its street's end is held there, every waypoint on one spot, and its walker stands still;
    /// one that turns back in a crossing leaves its walker in the traffic.
    /// </summary>
    [Fact]
    public void EveryRouteRunsAlongItsStreetAndIsWalked()
    {
        const float Walk = 20;
        using var game = Saves.Settled().Play();
        foreach (var crowd in All<Crowd>(game))
            crowd.IsEnabled = false;
        var walkers = All<NPCPatrolController>(game);
        var routes = walkers.Select(walker => walker.way.waypoints.Select(point => point.Position).ToArray()).ToArray();
        // The routes are checked before anyone walks, so a badly laid one is reported as such and
        // GapTo later gets legs that have length.
        Assert.All(routes, AssertAlongAStreet);

        var travelled = new float[walkers.Count];
        var strays = new List<string>();
        foreach (var walker in walkers)
            walker.Entity.Show();
        for (float time = 0; time < Walk; time += 0.2f)
        {
            // Positions are taken before each frame so that the steps add up to the path walked.
            // The straight distance from the start would be near zero for a walker who has gone
            // out and come back.
            var before = walkers.Select(walker => walker.Entity.Position.XZ()).ToArray();
            game.Frame(0.2f);
            for (int i = 0; i < walkers.Count; i++)
            {
                var feet = walkers[i].Entity.Position.XZ();
                travelled[i] += Vector2.Distance(before[i], feet);
                if (GapTo(routes[i], feet) > 1.5f)
                    strays.Add($"{walkers[i].Entity.Position} strayed from the route from {routes[i][0]}");
            }
        }

        Assert.Empty(strays.Distinct());
        // In 20 s a walker must cover more than 10 m, an average of half a metre a second, so one
        // that is stuck fails even though it never strays.
        Assert.All(Enumerable.Range(0, walkers.Count), i => Assert.True(
            travelled[i] > Walk / 2, $"The walker from {routes[i][0]} went {travelled[i]:0.0} m in {Walk} s"));
    }

    [Fact]
    public void ThePlayerDrivesThroughAFenceAndIntoTheSmith()
    {
        var farm = PoddubnevoPlan.Farm;
        var start = farm.PoseAt(-15.6f, 23);
        using var game = Saves.Settled(() => Saves.CarAt(start)).Play();
        // The smith is picked as the villager with health nearest to the car's starting place, so
        // moving either can change who is hit.
        var smith = All<NPCHealth>(game).MinBy(each => Vector3.Distance(each.Entity.Position, start.Position))!;
        game.GetInCar();

        game.SetKey(Key.W, true);
        game.WaitUntil(() => smith.CurrentHealth == 0);
        game.Wait(0.1f);

        Assert.Contains(All<Prefractured>(game), fence => fence.IsBroken);
        Assert.True(smith.Entity.Get<Ragdoll>().IsLimp);
    }

    [Fact]
    public void TheFerryTakesThePlayerOverTheRiver()
    {
        // Half the river's width and 4 m more. Subtracted from the ferry's middle it gives the
        // starting bank, added it gives the far one; Terrain.At then puts both points on the
        // ground.
        var toBank = V(Waters.RiverWidth / 2 + 4, 0, 0);
        using var game = Saves.Settled(() => Saves.PlayerAt(Terrain.At((Ferry.Middle - toBank).XZ()))).Play();
        var raft = All<MoveObject>(game).Single(each => each.Entity.Name == "Raft").Entity;
        game.Wait(14);

        Assert.True(game.WalkStraightTo(raft.Position));
        game.Wait(23);

        Assert.True(game.WalkStraightTo(Terrain.At((Ferry.Middle + toBank).XZ())));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyDevelopersThrowBallsAndCountFrames(bool isDev)
    {
        using var game = Saves.Settled(host: new HeadlessHost { IsDev = isDev }).Play();

        game.Tap(Key.R);
        // The ball's speed along the line of sight, rounded. An empty list for other players shows
        // that no ball was made at all.
        var thrown = All<ThrowObject>(game).Select(ball => Round(Vector3.Dot(ball.rb.Velocity, game.Player.Eye.Forward)));
        Assert.Equal(isDev ? [20] : [], thrown);

        // With time stopped the counter must still count frames by their real length: 80 frames of
        // 1/32 s last 2.5 s and read as 32 a second.
        Time.Scale = 0;
        for (int i = 0; i < 80; i++)
            game.Frame(1f / 32);
        Assert.Equal(isDev ? ["32"] : [], All<FrameCounter>(game).Select(counter => counter.Readout.Wording));
    }

    /// <summary>
    /// Each waypoint is on a pavement or verge within its street's length, or on a plot of the town such as its square,
    /// and none turns a walker back on a carriageway. The legs have length.
    /// </summary>
    static void AssertAlongAStreet(Vector3[] route)
    {
        const float Verge = 4;
        var where = $"The route from {route[0]}";
        // The route is paired with itself shifted by one, so the last waypoint joins the first.
        // Points A, B and C give the legs AB, BC and CA.
        var legs = route.Zip([.. route.Skip(1), route[0]], Vector3.Distance).ToArray();
        Assert.True(legs.Sum() > 20 && legs.Min() > 1, $"{where} is {legs.Sum():0.0} m round, its shortest leg {legs.Min():0.0} m");
        for (int i = 0; i < route.Length; i++)
        {
            var point = route[i].XZ();
            bool isBeside = Atlas.Settlements.SelectMany(each => each.Streets).Any(street =>
            {
                var spot = street.Nearest(point);
                // A loop has no ends to overrun. On an open street the nearest spot must be over
                // half a metre from either end, which rules out waypoints held at the end.
                bool isWithin = street.IsLoop || (spot.Distance > 0.5f && spot.Distance < street.Length - 0.5f);
                return isWithin && spot.EdgeGap is >= 0 and <= Verge;
            });
            bool isOnPlot = Atlas.Settlements.SelectMany(each => each.Plots).Any(plot => plot.Gap(point) < 0);
            Assert.True(isBeside || isOnPlot, $"{where} has {route[i]} off its street");
            // The indices wrap round the loop, and adding the length first keeps the earlier one
            // from going negative. For i = 0 of 4 the neighbours are 3 and 1.
            var (from, to) = (route[(i + route.Length - 1) % route.Length], route[(i + 1) % route.Length]);
            // A negative product means the route bends by more than 90 degrees at this waypoint.
            // That is allowed, but not where the road's edge gap is negative, which is on the
            // carriageway.
            bool turns = Vector3.Dot(route[i] - from, to - route[i]) < 0;
            Assert.False(turns && Atlas.NearestRoad(point).EdgeGap < 0, $"{where} turns back on a carriageway at {route[i]}");
        }
    }

    /// <summary>From a point to the nearest leg of a closed route.</summary>
    static float GapTo(Vector3[] route, Vector2 point) => Enumerable.Range(0, route.Length).Min(i =>
    {
        var (from, to) = (route[i].XZ(), route[(i + 1) % route.Length].XZ());
        // The share of the leg at which the point lies, clamped to its ends. On a leg from (0, 0)
        // to (10, 0) the point (12, 1) gives 1.2, held at 1, so the gap is measured to (10, 0).
        float along = Math.Clamp(Vector2.Dot(point - from, to - from) / Vector2.DistanceSquared(from, to), 0, 1);
        return Vector2.Distance(point, Vector2.Lerp(from, to, along));
    });

    static List<T> All<T>(HeadlessGame game) where T : class => game.Scene.Root.FindAllInChildren<T>(includeHidden: true);
}

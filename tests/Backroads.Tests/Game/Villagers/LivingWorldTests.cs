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
            Assert.False(villager.IsLive && Vector3.Distance(villager.Position, game.Feet) > 100);
            Assert.True(game.Scene.Physics.Raycast(villager.Position + Up * 2, -Up, 3, out var floor, Layer.Ground));
            if (villager.Name != "Sitting")
                Assert.True(Abs(floor.Distance - 2) < 0.1f, $"{villager} at {villager.Position} is {floor.Distance - 2} m up");
        });
    }

    [Fact]
    public void EveryWalkerGetsRoundTheRouteWithNothingInTheWay()
    {
        using var game = Saves.Settled().Play();
        foreach (var crowd in All<Crowd>(game))
            crowd.IsEnabled = false;
        var walkers = All<NPCPatrolController>(game);
        var ahead = walkers.SelectMany(walker => walker.way.waypoints.Select(point => (walker.Entity, point))).ToList();
        foreach (var walker in walkers)
            walker.Entity.Show();

        for (int i = 0; i < 1200 && ahead.Count > 0; i++)
        {
            game.Frame(0.2f);
            ahead.RemoveAll(stop => Vector2.Distance(stop.Entity.Position.XZ(), stop.point.Position.XZ()) < 1);
        }

        Assert.Empty(ahead.Select(stop => $"{stop.Entity.Position} never got to {stop.point.Position}"));
    }

    [Fact]
    public void ThePlayerDrivesThroughAFenceAndIntoTheSmith()
    {
        var farm = PoddubnevoPlan.Farm;
        var start = farm.PoseAt(-15.6f, 23);
        using var game = Saves.Settled(() => Saves.CarAt(start)).Play();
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
        var thrown = All<ThrowObject>(game).Select(ball => Round(Vector3.Dot(ball.rb.Velocity, game.Player.Eye.Forward)));
        Assert.Equal(isDev ? [20] : [], thrown);

        Time.Scale = 0;
        for (int i = 0; i < 80; i++)
            game.Frame(1f / 32);
        Assert.Equal(isDev ? ["32"] : [], All<FrameCounter>(game).Select(counter => counter.Readout.Wording));
    }

    static List<T> All<T>(HeadlessGame game) where T : class => game.Scene.Root.FindAllInChildren<T>(includeHidden: true);
}

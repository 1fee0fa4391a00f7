/*
 * Works the garbage truck's shift: containers are emptied into the truck by its hook and the load
 * is then tipped at the recycle station. Each test gets its own game, with the purse emptied
 * before the shift starts, so the money is wages alone. StandAt places truck and player at a stop
 * instead of driving there, and EmptyFirstContainer, Unload and PlayUntil build on it. The hook
 * works over time, so these helpers wait for a change in the shift's state before they return.
 */
using Backroads.Game.Work;
using Backroads.World.Activities.Businesses;

namespace Backroads.Tests.Game.Work;

public sealed class GarbageShiftTests : IDisposable
{
    static readonly Premises Depot = Premises.Depot;

    readonly HeadlessGame game = Saves.Settled(Depot.SeedOwner).Play();
    readonly GarbageTruckWork shift;

    public GarbageShiftTests()
    {
        SavedData.PlayerMoney = 0;
        game.StartShift(Depot);
        shift = game.GarbageShift;
    }

    public enum Stage
    {
        Driving,
        Lifting,
        Unloading,
        Done,
    }

    /// <summary>
    /// Read afresh on each use, because starting a shift may draw another route. It needs a shift
    /// under way.
    /// </summary>
    List<GarbageContainer> Containers => shift.currentOrder!.containers;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EveryRouteCanBeDrivenAndPaysForEachContainer(int route)
    {
        var order = shift.Node.FindAllInChildren<GarbageOrder>(includeHidden: true)[route];
        // The route is drawn when a shift starts, so the shift is left and started again until the
        // wanted one comes up, at most 50 times. Leaving with nothing emptied pays nothing, which
        // keeps the sums below exact.
        for (int draws = 0; shift.currentOrder != order && draws < 50; draws++)
        {
            game.LeaveShift();
            game.StartShift(Depot);
        }

        game.WorkGarbageShift();

        Assert.Equal(order.containersInOder, order.CollectedContainersCounter());
        // Each container brings 450 and 35 experience; a route of four would give 1800 and 140.
        Assert.Equal((450 * Containers.Count, 35 * Containers.Count), (SavedData.PlayerMoney, SavedData.BusinessXP));
    }

    [Fact]
    public void UnloadingEarlyPaysForWhatWasEmptiedAndARestartBeginsAfresh()
    {
        var stats = shift.truck.Node.Get<CarStats>();
        EmptyFirstContainer();
        Unload();

        (stats.carHealth, shift.truck.fuelTank) = (1, 1);
        game.RestartShift();
        // Health and fuel were both cut to 1 before the restart, so full values can only come from
        // the restart.
        Assert.Equal((stats.maxHealth, shift.truck.fuelTankCapacity), (stats.carHealth, shift.truck.fuelTank));
        EmptyFirstContainer();
        Unload();
        game.LeaveShift();

        // One container in each of two runs. The restart keeps the first wage, and leaving does
        // not pay the second one twice.
        Assert.Equal(2 * 450, SavedData.PlayerMoney);
        Assert.Equal(
            ["start_work _3", "restart_work _3", "finish_work _3"], game.Host.Events.Where(name => name.Contains("_work")));
    }

    [Fact]
    public void TheInstructionFollowsTheTruckAndTheDoorsAreShutWhileTheHookWorks()
    {
        Assert.True(game.Shows(WordIDs.garbageFirstContainer.Text()));
        Assert.Same(shift.truck.Entity, shift.TruckToEnter());

        StandAt(Containers[0].Entity);
        Assert.True(game.Shows(WordIDs.garbagePushButton.Text()));
        game.UseHook();
        // The player faces the driver's place and presses the key for getting in while the hook is
        // moving, and must stay outside.
        game.LookAt(shift.truck.Node.Get<Driver>().driver.Position);
        game.Tap(Key.E);
        Assert.False(ChangeController.Instance.playerInCar);

        // The container's up direction points down, so it has been tipped over. Only after the
        // next instruction appears can the truck be entered again.
        game.WaitUntil(() => shift.containerInTruck.Entity.Up.Y < -0.9f);
        game.WaitUntil(() => game.Shows(WordIDs.garbageNextContainer.Text()));
        game.GetInCar(shift.truck);
        Assert.True(game.Shows(WordIDs.garbageNextContainer.Text()));
        Assert.Same(Containers[1].Entity, shift.ContainerToReach());
    }

    [Theory]
    [InlineData(Stage.Driving, false)]
    [InlineData(Stage.Driving, true)]
    [InlineData(Stage.Lifting, false)]
    [InlineData(Stage.Unloading, true)]
    [InlineData(Stage.Done, true)]
    public void LeavingOrDyingParksTheTruckAndTheShiftCanBeWorkedAgain(Stage stage, bool dies)
    {
        PlayUntil(stage);
        int money = SavedData.PlayerMoney;

        game.Interrupt(dies);
        // Long enough for a lift or an unloading that had not been stopped to show itself in the
        // checks below.
        game.Wait(6);

        Assert.Equal(stage == Stage.Done, money > 0);
        // Dying may cost money, so the sum may fall, but an abandoned run must not pay out later.
        Assert.True(SavedData.PlayerMoney <= money);
        Assert.Same(CarPool.Instance.currentCar, VehicleRegistry.Instance.activePlayerVehicle);
        Assert.False(game.IsShiftDone || shift.recycleStation.IsLive || MissionManager.Instance.isMissionActive);
        game.Player.Entity.Pose = Depot.Exit;
        game.StartShift(Depot);
        EmptyFirstContainer();
        // Exactly one container's wage: nothing is carried over from the interrupted run.
        Assert.Equal(450, shift.moneyForWork);
    }

    void PlayUntil(Stage stage)
    {
        if (stage == Stage.Driving)
        {
            game.GetInCar(shift.truck);
            game.Hold(Key.W, 1.5f);
            return;
        }
        StandAt(Containers[0].Entity);
        game.UseHook();
        // Lifting stops as soon as the container in the truck is active, with the hook still at
        // work. The later stages need the recycle station, which comes alive once the container
        // has been emptied.
        game.WaitUntil(() => stage == Stage.Lifting ? shift.containerInTruck.IsActive : shift.recycleStation.IsLive);
        if (stage == Stage.Lifting)
            return;
        StandAt(shift.recycleStation);
        game.UseHook();
        // For Unloading the condition holds at once, so the caller interrupts while the hook is
        // working; Done waits for the end.
        game.WaitUntil(() => stage == Stage.Unloading || game.IsShiftDone);
    }

    void EmptyFirstContainer()
    {
        StandAt(Containers[0].Entity);
        game.UseHook();
        game.WaitUntil(() => shift.recycleStation.IsLive);
    }

    void Unload()
    {
        StandAt(shift.recycleStation);
        game.UseHook();
        game.WaitUntil(() => game.IsShiftDone);
    }

    /// <summary>Spares the drive.</summary>
    void StandAt(Entity bay)
    {
        // The truck takes the heading of the container's bin. The recycle station has no
        // container, so there it is 0.
        float yaw = bay.Find<GarbageContainer>()?.Bin.Yaw ?? 0;
        shift.truck.PlaceAt(new Pose(bay.Position + Up * 0.1f, yaw));
        // Given in the truck's own space, so the truck has to be placed first. The player ends up
        // beside its rear, whichever way it faces.
        game.Player.Entity.Position = shift.truck.Entity.ToWorld(V(2.6f, 0.2f, -2));
        game.Wait(0.5f);
    }
}

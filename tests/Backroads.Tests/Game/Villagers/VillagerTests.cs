/*
 * Checks single villagers in a bare yard instead of the full world: the state, tool, pose and skin
 * each one gets, and what cars do to them. Settle adds a camera and returns the Populace that
 * places villagers; Car adds a drivable car facing the tests' line along Z. The car tests drive by
 * setting the body's velocity directly, so the outcome depends on the collision and not on the
 * engine.
 */
using Backroads.Game.Villagers;
using Backroads.Kits.Behaviour;
using Backroads.Tests.Engine.Physics;
using Backroads.World.Vehicles;
using Backroads.World.Villagers;
using static Backroads.Game.Villagers.AnimationsStatesForNPC;
using static Backroads.Game.Villagers.NPCStateController;

namespace Backroads.Tests.Game.Villagers;

public class VillagerTests
{
    [Theory]
    [InlineData(States.Idle, "")]
    [InlineData(States.Talking, "")]
    [InlineData(States.Hammering, "Hammer")]
    [InlineData(States.Lamberjacking, "Axe")]
    [InlineData(States.Dancing_01, "Handkerchief")]
    public void AVillagerPlaysTheStateWithItsToolAlone(States state, string tool)
    {
        using var yard = new Yard();
        var villager = Settle(yard).Add(state, Pose.Origin);

        yard.Game.Wait(1);

        Assert.Equal(state.ToString(), villager.Get<Animator>().State);
        // The names of the visible tools are joined, so a second tool would lengthen the text and
        // fail the comparison.
        Assert.Equal(tool, string.Concat(villager.FindAllInChildren<NPCInventoryItem>().Select(item => item.Data.ItemName)));
    }

    [Fact]
    public void EachPoseIsHeld()
    {
        using var yard = new Yard();
        var people = Settle(yard);
        // The value of each pose sets its place, 3 m apart, and the order in which the animators
        // are found must match the expected list below.
        foreach (var pose in Enum.GetValues<CurrentAnimation>())
            people.Posing(pose, new Pose(V((int)pose * 3, 0, 0)), Skins.casual01_m);

        yard.Game.Wait(1);

        var states = yard.Game.Scene.Root.FindAllInChildren<Animator>().Select(animator => animator.State);
        Assert.Equal(["Greeting", "Lying", "Sitting", "Meditate", "Holding"], states);
    }

    /// <summary>
    /// With no skin chosen, 30 villagers must between them show all four. The worn skins are sorted
    /// by enum value, so the expected ones have to be listed in that order.
    /// </summary>
    [Theory]
    [InlineData(Skins.granny01_f, new[] { Skins.granny01_f })]
    [InlineData(null, new[] { Skins.business01_m, Skins.casual01_m, Skins.granny01_f, Skins.sportive01_f })]
    public void EachWearsOneSkinWhichIsTheChosenOneOrAny(Skins? chosen, Skins[] seen)
    {
        using var yard = new Yard();
        var people = Settle(yard);
        var villagers = Enumerable.Range(0, 30).Select(i => people.Add(States.Idle, new Pose(V(i, 0, 0)), chosen)).ToList();

        yard.Game.Frame();

        var worn = villagers.Select(villager => Assert.Single(villager.FindAllInChildren<NPCSkin>()).SkingType);
        Assert.Equal(seen, worn.Distinct().Order());
    }

    [Theory]
    [InlineData(4)]
    [InlineData(15)]
    [InlineData(40)]
    public void AMovingCarKnocksOneDownWithOnePunchAndDrivesOn(float speed)
    {
        using var yard = new Yard();
        var villager = Settle(yard).Add(States.Idle, new Pose(V(0, 0, 60)));
        // The car starts 4 m and half a second's travel beyond the villager: at speed 40 that is
        // 24 m, at Z = 84. It drives towards smaller Z.
        var car = Car(yard, V(0, 0, 60 + 4 + speed / 2));
        var health = villager.Get<NPCHealth>();
        // Holds the speed along Z and leaves the other axes to the physics. It must be taken off
        // once the punch sounds, or the speed checked afterwards would be the imposed one.
        void Roll() => car.Body.Velocity = car.Body.Velocity with { Z = -speed };
        yard.Game.FramePlayed += Roll;
        yard.Game.WaitUntil(() => health.audioSource.IsPlaying);
        yard.Game.FramePlayed -= Roll;
        // The number of the take is kept so that a later second punch would show as a different
        // one.
        int punch = health.audioSource.Take;

        yard.Game.Wait(0.3f);
        Assert.Equal(0, health.CurrentHealth);
        Assert.InRange(car.ForwardSpeed, speed * 0.75f, speed * 1.05f);

        // The body is still there 29.3 s after the hit and must be gone one second later.
        yard.Game.Wait(29);
        var head = villager.Get<NPCAnimator>().rbs[2].Entity.Position;
        Assert.InRange(head.Y, 0, 1.6f);
        // The head has been carried more than half a metre the way the car was going.
        Assert.True(head.Z < 59.5f);
        Assert.Equal(punch, health.audioSource.Take);
        Assert.True(car.Entity.Up.Y > 0.9f);

        yard.Game.Wait(1);
        Assert.True(villager.IsDestroyed);
    }

    [Fact]
    public void ACarCannotBeStoppedBySomeoneWhoPosesEither()
    {
        using var yard = new Yard();
        Settle(yard).Posing(CurrentAnimation.Meditate, Pose.Origin, Skins.business01_m);
        var car = Car(yard, V(0, 0, 6));
        car.Body.Velocity = V(0, 0, -12);

        yard.Game.Wait(1);

        Assert.True(yard.Game.Scene.Root.FindInChildren<Ragdoll>()!.IsLimp);
        Assert.True(car.ForwardSpeed > 8);
    }

    [Fact]
    public void AParkedCarHarmsNobodyAndTurnsAWalkerBack()
    {
        using var yard = new Yard();
        var people = Settle(yard);
        // Stands close beside the parked car, near enough for the car to be inside the zone, which
        // is checked at the end. Contact without speed must cost no health.
        var leaning = people.Add(States.Idle, new Pose(V(1.05f, 0, -10)));
        people.Walking([V(0, 0, 0), V(0, 0, -20)]);
        Car(yard, V(0, 0, -10));
        yard.Game.Frame();
        var walker = yard.Game.Scene.Root.FindInChildren<NPCPatrolController>()!.Entity;
        var agent = walker.Get<NavAgent>();

        // Standing still short of the car at Z = -10 shows that the walker was halted. Coming back
        // past -1 then shows that it turned round and did not just wait.
        yard.Game.WaitUntil(() => walker.Position.Z < -5 && agent.Speed == 0);
        yard.Game.Wait(0.1f);
        Assert.Equal("Idle", walker.Get<Animator>().State);
        yard.Game.WaitUntil(() => walker.Position.Z > -1, within: 15);

        Assert.Single(leaning.Get<Zone>().Inside);
        Assert.All([leaning, walker], villager => Assert.Equal(100, villager.Get<NPCHealth>().CurrentHealth));
    }

    static Populace Settle(Yard yard)
    {
        yard.Add(new Entity("Camera", V(0, 9, 30)).With(new Viewpoint()));
        return new Populace(yard.Game.Scene.Root);
    }

    static CarController Car(Yard yard, Vector3 at)
    {
        var car = CarFactory.Rival(CarKinds.Six, new Pose(at));
        car.canControl = true;
        yard.Add(car.Entity);
        return car;
    }
}

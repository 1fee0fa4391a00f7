/*
 * Checks what blows cost a car and what a repair gives back: health, dents, glass, bumper, smoke
 * and tint. The player is seated at Start through Drives.InCar. Blows then come from HitWall, as
 * real collisions, or from CarStats.Damage, in chosen amounts. A deadly blow begins a dying spell
 * that has to be played through before health returns. The panel and canvas are read through their
 * Instance.
 */
using Backroads.World.Vehicles;

namespace Backroads.Tests.World.Vehicles;

public sealed class DamageTests
{
    static readonly Pose Start = Highways.Ring.PoseAt(20, Highways.Ring.Lane);

    static string[] PanelTexts =>
        [DamagePanel.Instance.currentHealthPercentText.Wording, DamagePanel.Instance.currentDamagePercentText.Wording];

    [Theory]
    [InlineData(10, 0, 0)]
    [InlineData(25, 0, 0)]
    [InlineData(60, 8, 12)]
    [InlineData(100, 15, 19.9f)]
    public void AWallCostsTheSixHealthByItsSpeed(float kmh, float least, float most)
    {
        using var game = Drives.InCar(Start);
        var stats = game.Car.Node.Get<CarStats>();

        HitWall(game, kmh);

        Assert.InRange(stats.maxHealth - stats.carHealth, least, most);
        // A least of 0 stands for a free knock: at 25 km/h neither the panel nor a dent may
        // appear, while 60 km/h must bring both.
        Assert.Equal(least > 0, CarCanvas.Instance.damagePanel.IsLive);
        Assert.Equal(least > 0, game.Car.Node.Get<CarDamage>().IsDented);
    }

    [Theory]
    [InlineData(25, false)]
    [InlineData(60, true)]
    public void AHardKnockCracksTheWindscreenAndTearsTheBumperLooseUntilTheRepair(float kmh, bool isBroken)
    {
        using var game = Drives.InCar(Start);
        var damage = game.Car.Node.Get<CarDamage>();

        HitWall(game, kmh);
        Assert.Equal((isBroken, isBroken), (damage.CrackedGlass!.IsShown, damage.IsBumperHanging));

        game.Car.Repair();
        Assert.Equal((false, false), (damage.CrackedGlass.IsShown, damage.IsBumperHanging));
    }

    [Fact]
    public void ACleanLandingIsFree()
    {
        using var game = Drives.InCar(Start);
        game.Car.PlaceAt(Start with { Position = Start.Position + Up * 5 });
        // That is 54 km/h along the road on top of a 5 m drop, and neither may cost health as long
        // as the wheels take the landing.
        game.Car.Body.Velocity = Start.Forward * 15;
        game.Wait(3);

        Assert.Equal(4, game.Car.WheelsDown);
        Assert.Equal(CarKinds.Six.Health, game.Car.Node.Get<CarStats>().carHealth);
    }

    [Fact]
    public void ARepairUndoesTheSmokeAndTheDents()
    {
        using var game = Drives.InCar(Start);
        var stats = game.Car.Node.Get<CarStats>();
        var body = game.Car.Node.Get<ModelView>();
        var whole = body.Model.Build(DetailLevel.Near).Vertices;
        // Vertices are paired by their place in the list, so both builds must give them in the
        // same order. Forward is -Z, so a positive difference is bodywork pushed back towards the
        // tail, and an unhurt body gives 0.
        float DeepestDent() =>
            whole.Zip(body.Model.Build(DetailLevel.Near).Vertices, (was, now) => now.Position.Z - was.Position.Z).Max();

        HitWall(game, 100);
        HitWall(game, 100);
        HitWall(game, 80);
        // By the figures of the wall test, two hits at 100 km/h leave at most 30 of 60, and the
        // third takes more, yet there is no smoke until the last hit.
        Assert.Equal(0, stats.smoke.Rate);
        HitWall(game, 60);
        Assert.True(stats.smoke.Rate > 0);
        Assert.InRange(DeepestDent(), 0.15f, 0.45f);

        // Both repairs run before the check, so a failure there does not tell which of them left
        // something unmended.
        stats.Repair();
        game.Car.Repair();
        Assert.Equal((0, stats.maxHealth, 0), (stats.smoke.Rate, stats.carHealth, DeepestDent()));
    }

    [Fact]
    public void ThePanelSpeaksOfTheDrivenCarAloneAndAgainstItsOwnHealth()
    {
        using var game = Drives.InCar(Start);
        var six = game.Car.Node.Get<CarStats>();
        // One unit costs nothing and leaves all 60. Three units then take 15, and 15 / 60 is the
        // 25% on the panel.
        six.Damage(1);
        Assert.Equal((60, 0), (six.carHealth, six.damageCar));
        six.Damage(3);
        Assert.Equal(["75%", "-25%"], PanelTexts);
        game.Wait(3.1f);
        Assert.False(CarCanvas.Instance.damagePanel.IsShown);

        game.GetOutOfCar();
        var truck = CarFactory.Lent(CarKinds.GarbageTruck, Highways.Ring.PoseAt(35));
        game.Scene.Root.Add(truck.Entity);
        game.GetInCar(truck);
        // The player sits in the truck now, so a hit on the Six must not bring the panel back.
        six.Damage(2);
        Assert.False(CarCanvas.Instance.damagePanel.IsShown);
        truck.Node.Get<CarStats>().Damage(4);
        Assert.Equal(["90%", "-10%"], PanelTexts);

        // This finishes the Six, but as it is not the driven car, time must not slow and the
        // canvas must stay free. It comes back with 30, half its health, and without control.
        six.Damage(10);
        Assert.Equal((1, false), (Time.Scale, CarCanvas.Instance.isBusy));
        game.Wait(2.5f);
        Assert.Equal((30, false, true), (six.carHealth, six.car.canControl, truck.canControl));
    }

    [Fact]
    public void ADyingCarIgnoresHitsAndRecoversEvenIfItIsHidden()
    {
        using var game = Drives.InCar(Start);
        var stats = game.Car.Node.Get<CarStats>();
        int explosions = 0;
        stats.Exploded += () => explosions++;

        stats.Damage(12);
        // The blow of 12 has already emptied the 60, so this one must not set off a second
        // explosion.
        stats.Damage(5);
        Assert.Equal((1, 0, 0.2f), (explosions, stats.carHealth, Time.Scale));
        Assert.True(CarCanvas.Instance.isBusy && !game.Car.canControl);

        game.Car.Node.Hide();
        // Recovery has to go on while the node is hidden. The limit of 15 rounds lets a car that
        // stays dying fail the assertion below instead of looping for ever.
        for (int seconds = 0; stats.IsDying && seconds < 15; seconds++)
        {
            game.Wait(1);
            game.Tap(Key.Enter);
        }
        Assert.Equal((30, false), (stats.carHealth, CarCanvas.Instance.isBusy));
    }

    [Fact]
    public void ABlastScorchesTheCarUntilTheRepairAndLeavesItsWreckageAndFireBehind()
    {
        using var game = Drives.InCar(Start);
        var stats = game.Car.Node.Get<CarStats>();
        var body = game.Car.Node.Get<ModelView>();
        var blast = game.Car.Entity.Position;

        stats.Damage(12);
        for (int seconds = 0; stats.IsDying && seconds < 15; seconds++)
        {
            game.Wait(1);
            game.Tap(Key.Enter);
        }
        // Gives the thrown pieces time to come down, as their height is checked next.
        game.Wait(3);

        var pieces = game.Car.Node.Get<CarWreckage>().Pieces;
        Assert.All(pieces, piece => Assert.True(piece.IsLive));
        Assert.All(pieces, piece => Assert.InRange(piece.Position.Y - blast.Y, 0, 0.3f));
        Assert.InRange(pieces.Average(piece => Vector3.Distance(piece.Position, blast)), 2, 12);
        var wheel = game.Car.Node.Get<WheelViews>().Wheels[0].Get<ModelView>();
        Assert.All([body, wheel], view => Assert.InRange(view.Tint.Rgb.X, 0, 0.3f));
        // The car has recovered more than 10 m off, so wreckage lying around the blast did not
        // travel with it.
        Assert.True(Vector3.Distance(game.Car.Entity.Position, blast) > 10);
        Assert.All(game.Car.Entity.FindAllInChildren<ParticleEmitter>(), emitter => Assert.Equal(0, emitter.Rate));

        stats.Repair();
        game.Car.Repair();
        Assert.All([body, wheel], view => Assert.Equal(Vector3.One, view.Tint.Rgb));
    }

    /// <summary>
    /// Sends the car from Start into a wall 1 m thick, centred 3.5 m ahead, so its face is 3 m from
    /// the car's origin. The speed is given at once, with no run-up: 60 km/h is about 16.7 m/s.
    /// Hiding the wall afterwards clears the way for another call on the same game.
    /// </summary>
    static void HitWall(HeadlessGame game, float kmh)
    {
        game.Car.PlaceAt(Start);
        game.Wait(0.5f);
        var wall = game.AddWall(new Pose(Start.ToWorld(V(0, 0, -3.5f)), Start.Yaw));
        game.Car.Body.Velocity = Start.Forward * kmh / CarController.KmhPerMetreASecond;
        game.Wait(1);
        wall.Hide();
    }
}

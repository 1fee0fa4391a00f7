/*
 * Checks speed, steering, stability and the engine on a ProvingGround, where no bend, slope or
 * traffic disturbs the figures. The gas stays down after SpeedUpTo, and the tests build on that.
 */
namespace Backroads.Tests.World.Vehicles;

public sealed class HandlingTests
{
    public static TheoryData<string> Cars => [.. CarKinds.All.Select(kind => kind.Name)];

    [Theory]
    [MemberData(nameof(Cars))]
    public void ACarReachesItsTopSpeedAndATapOfTheSteeringOnlyTrimsItThere(string carName)
    {
        using var ground = new ProvingGround(carName);
        var (game, car) = (ground.Game, ground.Car);

        ground.SpeedUpTo(car.maxSpeed - 2);
        game.Wait(3);
        Assert.InRange(car.speed, car.maxSpeed - 2, car.maxSpeed + 2);

        game.Hold(Key.D, 0.15f);
        game.Wait(1);
        // The car starts at yaw 0 and a right turn lowers the yaw, hence the minus sign. The spin
        // below must have died away a second after the tap.
        Assert.InRange(-car.Entity.Yaw, Degrees(0.3f), Degrees(1.5f));
        Assert.InRange(car.Body.Spin.Y, -0.005f, 0.005f);
    }

    [Theory]
    [MemberData(nameof(Cars))]
    public void NeitherASlalomNorBrakingInABendSpinsOrTipsACar(string carName)
    {
        using var ground = new ProvingGround(carName);
        var (game, car) = (ground.Game, ground.Car);
        foreach (float kmh in (float[])[50, car.maxSpeed - 3])
        {
            ground.SpeedUpTo(kmh);
            for (int swerve = 0; swerve < 6; swerve++)
                game.Hold(swerve % 2 == 0 ? Key.A : Key.D, 0.9f);
            game.SetKey(Key.W, false);
            game.SetKey(Key.D, true);
            game.Wait(1);
            game.SetKey(Key.S, true);
            game.WaitUntil(() => car.speed < 20);
            // Lets go of D and S, which would otherwise spoil the run-up to the second speed.
            game.Runtime.Input.ReleaseAll();
        }

        // The lower bound of 1 degree shows that the swerves really loaded the car.
        Assert.InRange(ground.MostLeanDegrees, 1, 8);
        Assert.InRange(ground.MostSlipDegrees, 0, 15);
    }

    [Fact]
    public void TheEngineStopsOnAnEmptyTankAndFallsSilent()
    {
        using var ground = new ProvingGround(CarKinds.Six.Name);
        var (game, car) = (ground.Game, ground.Car);
        var audio = car.Node.Get<CarAudio>();
        float idlePitch = audio.OffLoad.Pitch;
        ground.SpeedUpTo(35);
        Assert.True(audio.OnLoad.IsPlaying && audio.OnLoad.Pitch > 2 * idlePitch && audio.OnLoad.Volume > audio.OffLoad.Volume);

        car.fuelTank = 0.01f;
        game.WaitUntil(() => car.speed < 0.1f, within: 30);
        Assert.False(audio.OnLoad.IsPlaying || audio.OffLoad.IsPlaying);

        // W is still held, so the refuelled car must pull away again with no call to StartEngine.
        car.fuelTank = 5;
        game.WaitUntil(() => car.speed > 20);
    }
}

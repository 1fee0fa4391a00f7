/*
 * Tries the controls of a car on the ring road through key presses and a touch pointer. Each test
 * starts a game at the shared Start pose, works the controls as a player would, and reads the
 * result from the lamps, the camera or the car's own motion.
 */
namespace Backroads.Tests.World.Vehicles;

public sealed class CarControlsTests
{
    static readonly Pose Start = Highways.Ring.PoseAt(20, Highways.Ring.Lane);

    [Fact]
    public void TheLightKeyGoesFromLowBeamWithFlaresToHighBeamToDark()
    {
        using var game = Drives.InCar(Start);
        var lamps = game.Car.Node.Get<CarLamps>();
        var flare = game.Car.Node.FindInChildren<LensFlare>(includeHidden: true)!;
        (bool, bool, bool)[] steps = [(true, false, true), (false, true, false), (false, false, false)];
        foreach (var expected in steps)
        {
            game.Tap(Key.L);
            Assert.Equal(expected, (lamps.LowBeam.IsLive, lamps.HighBeam.IsLive, flare.Glare.IsActive));
        }
    }

    [Fact]
    public void TheChaseCameraKeepsOutOfAWallAndAloneShowsTheDriver()
    {
        using var game = Drives.InCar(Start);
        var driver = game.Car.Node.Get<Driver>().driver;
        // The camera's place along the car's own length, where a positive value is behind it.
        float Behind() => game.Car.Entity.ToLocal(Viewpoint.Current!.Entity.Position).Z;
        Assert.InRange(Behind(), 5, 8);

        // The wall stands 4 behind the car, nearer than the camera was, so the camera has to come
        // in to less than 3.4.
        game.AddWall(new Pose(Start.ToWorld(V(0, 0, 4)), Start.Yaw));
        game.Wait(0.1f);
        Assert.InRange(Behind(), 2, 3.4f);

        // Three presses go through the views, and the driver is visible only after the third.
        foreach (bool isSeen in (bool[])[false, false, true])
        {
            game.Tap(Key.V);
            Assert.Equal(isSeen, driver.IsLive);
        }
    }

    [Theory]
    [InlineData(DrivingScheme.Buttons)]
    [InlineData(DrivingScheme.Tilt)]
    [InlineData(DrivingScheme.Wheel)]
    public void OnePointerDrivesSteersAndBrakesInEachTouchScheme(DrivingScheme scheme)
    {
        using var game = Saves.Settled(() => Saves.CarAt(Start), new HeadlessHost { IsTouch = true }).Play();
        // The scheme is chosen before the player enters the car, and a frame is played before the
        // touch controls are looked up.
        VehicleRegistry.Instance.Settings.Scheme = scheme;
        ChangeController.Instance.PlayerInCar();
        game.Frame();
        var touch = game.Scene.Screen.FindInChildren<TouchDriving>()!;

        // The gas is clicked and not held. The car has to keep gathering speed by itself, because
        // the one pointer is needed for steering next.
        game.Click(touch.Gas);
        game.WaitUntil(() => game.Car.speed > 20);
        // Every scheme is asked to steer left: by the left button, by a point 60 left of the
        // wheel's middle, or by one 200 left of the screen's middle.
        game.MovePointer(scheme switch
        {
            DrivingScheme.Buttons => touch.Left.Rect.Centre,
            DrivingScheme.Wheel => touch.Wheel.Rect.Centre - V(60, 0),
            _ => game.Scene.Screen.Rect.Centre - V(200, 0),
        });
        game.Hold(Key.MouseLeft, 0.8f);
        // The difference is wrapped, as the yaw may pass the end of its range during the turn.
        Assert.InRange(WrapAngle(game.Car.Entity.Yaw - Start.Yaw), 0.2f, 1.2f);

        game.Frame();
        game.PointAt(touch.Brake);
        game.Hold(Key.MouseLeft, 0.9f);
        game.WaitUntil(() => game.Car.speed < 1);
    }
}

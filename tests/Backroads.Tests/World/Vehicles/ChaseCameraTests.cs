namespace Backroads.Tests.World.Vehicles;

/// <summary>The chase camera shows where the car points, so that no one steers against the picture.</summary>
public sealed class ChaseCameraTests
{
    const float AboveTheMap = 300;
    const float CruiseKmh = 50;
    const float WatchSeconds = 3;

    /// <summary>Turning slower than this, in degrees a second, a car or a picture looks still.</summary>
    const float StillRate = 1;

    /// <summary>A car at the cruise turns at least this many degrees for each second that A is down.</summary>
    const float LeastTurnRate = 10;

    /// <summary>How many degrees the picture may trail the car's heading on level ground, and on the roads.</summary>
    const float MostBehind = 3;
    const float MostBehindOnTheRoads = 4.5f;

    /// <summary>How long the picture may swing on after the car has stopped turning.</summary>
    const float LongestSwingOn = 0.2f;

    [Theory]
    [InlineData(SavedData.StartingCar, 0.25f)]
    [InlineData(SavedData.StartingCar, 2)]
    [InlineData("UazHunter", 0.25f)]
    [InlineData("UazHunter", 2)]
    public void ThePictureTurnsWithTheCarAndStopsWhenItStops(string carName, float steerSeconds)
    {
        using var game = Drives.InCar(Highways.Ring.PoseAt(20, Highways.Ring.Lane), carName);
        var car = game.Car;
        var floor = new Collider(new Solid.Box(V(9000, 2, 9000)));
        game.Scene.Root.Add(new Entity("Floor", Up * (AboveTheMap - 1)).With(floor));
        car.Body.IsKinematic = true;
        car.Entity.Pose = new Pose(V(0, AboveTheMap + 0.3f, 2000));
        car.Body.IsKinematic = false;
        game.FrameBeginning += () => game.SetKey(Key.W, car.speed < CruiseKmh);
        game.WaitUntil(() => car.speed > CruiseKmh - 1, within: 30);
        game.Wait(1);

        float mostBehind = 0;
        var (carTurned, pictureTurned) = (0f, 0f);
        var (carYaw, pictureYaw) = (car.Entity.Yaw, Picture());
        game.SetKey(Key.A, true);
        for (float time = 0; time < steerSeconds + WatchSeconds; time += HeadlessGame.FrameSeconds)
        {
            if (time >= steerSeconds)
                game.SetKey(Key.A, false);
            game.Frame();
            mostBehind = Max(mostBehind, Abs(DegreesBetween(Picture(), car.Entity.Yaw)));
            if (Abs(DegreesBetween(car.Entity.Yaw, carYaw)) > StillRate * HeadlessGame.FrameSeconds)
                carTurned = time;
            if (Abs(DegreesBetween(Picture(), pictureYaw)) > StillRate * HeadlessGame.FrameSeconds)
                pictureTurned = time;
            (carYaw, pictureYaw) = (car.Entity.Yaw, Picture());
        }

        Assert.InRange(DegreesBetween(car.Entity.Yaw, 0), steerSeconds * LeastTurnRate, 180);
        Assert.InRange(mostBehind, 0, MostBehind);
        Assert.InRange(pictureTurned - carTurned, 0, LongestSwingOn);
    }

    [Fact]
    public void OnANewcomersDriveThePictureKeepsCloseToTheCarAndIsNoRougherThanIt()
    {
        using var game = Drives.InCar(PoddubnevoPlan.Settlement.CarSpawn);
        var car = game.Car;
        float mostBehind = 0;
        var (carYaw, pictureYaw, carRate, pictureRate) = (0f, 0f, 0f, 0f);
        var (carJerk, pictureJerk) = (0.0, 0.0);
        int steady = 0;
        game.FramePlayed += () =>
        {
            if (car.speed < 20)
            {
                steady = 0;
                return;
            }
            mostBehind = Max(mostBehind, Abs(DegreesBetween(Picture(), car.Entity.Yaw)));
            var (carNow, pictureNow) = (DegreesBetween(car.Entity.Yaw, carYaw), DegreesBetween(Picture(), pictureYaw));
            // How much the turning changes from frame to frame: what bumps and jolts add.
            if (steady++ > 1)
                (carJerk, pictureJerk) = (carJerk + Abs(carNow - carRate), pictureJerk + Abs(pictureNow - pictureRate));
            (carYaw, pictureYaw, carRate, pictureRate) = (car.Entity.Yaw, Picture(), carNow, pictureNow);
        };

        var drive = game.DriveAsNewcomer(SvetloiarskPlan.Settlement.CarSpawn.Position);

        Assert.True(drive.HasArrived, drive.ToString());
        Assert.InRange(mostBehind, 0, MostBehindOnTheRoads);
        Assert.InRange(pictureJerk, 0, carJerk);
    }

    static float Picture() => Viewpoint.Current!.Entity.Pose.Yaw;

    static float DegreesBetween(float yaw, float other) => float.RadiansToDegrees(WrapAngle(yaw - other));
}

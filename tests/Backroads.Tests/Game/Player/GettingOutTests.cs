/*
 * Checks where the player ends up beside a car, after getting out in cramped places and after
 * loading a save made close to it. Both tests let the physics settle and then call
 * AssertStandsBeside, which probes the scene with rays and an overlap.
 */
using Backroads.Tests.World.Vehicles;

namespace Backroads.Tests.Game.Player;

public sealed class GettingOutTests
{
    const float Chest = 1.1f;
    static readonly Pose Yard = PoddubnevoPlan.ScrapYard.Pose;

    /// <summary>On the driver's side, the other side and before the bonnet, in the car's frame.</summary>
    static readonly Vector3[] Walls = [V(-2, 0, 0), V(2, 0, 0), V(0, 0, -3.2f)];

    /// <summary>Car poses in the scrap yard's frame, and walls to hem it in, each 1 m from the car's side.</summary>
    public static TheoryData<string, float, float, float, int> Places => new()
    {
        { "beside the scrap yard's west fence, a neighbour's fence behind", -19.5f, 13.5f, 0, 0 },
        { "in the yard between its fence and the hut", -16.5f, 9, 0, 0 },
        { "along the yard's front fence", 8, 16.9f, PI / 2, 0 },
        { "against a wall on the driver's side", 0, 24, 0, 1 },
        { "between two walls", 0, 24, 0, 2 },
        { "in a box open only behind", 0, 24, 0, 3 },
    };

    [Theory]
    [MemberData(nameof(Places))]
    public void GettingOutPutsThePlayerOnTheGroundBesideTheCar(string place, float x, float z, float yaw, int walls)
    {
        // The player gets in at an open spot, and the car is then moved to the tested place with
        // the player inside.
        using var game = Drives.InCar(Yard.ToWorld(new Pose(V(0, 0, 30), 0)));
        var car = game.Car;
        var pose = Yard.ToWorld(new Pose(V(x, 0, z), yaw));
        // Set down slightly above the ground, so that it settles during the wait instead of
        // starting inside it.
        car.Entity.Pose = new Pose(pose.Position + Up * 0.2f, pose.Rotation);
        // Takes the first so many walls: 2 means both sides, 3 adds the one before the bonnet.
        // Side walls have Z 0 and are turned a quarter to run along the car.
        foreach (var side in Walls[..walls])
            game.AddWall(pose.ToWorld(new Pose(side, side.Z == 0 ? PI / 2 : 0)), width: 6);
        game.Wait(1);

        game.GetOutOfCar();
        game.Wait(1);

        AssertStandsBeside(game, place);
    }

    public static TheoryData<float, float> Restarts => new()
    {
        { 0, 0 }, { PI / 2, 0 }, { PI, 0 }, { -PI / 2, 0 }, { PI / 4, 0.4f }, { 0, PI / 2 }, { PI, PI / 2 },
    };

    /// <summary>From a save whose place for the player lies 1.5 m from the middle of the car, that way of it.</summary>
    [Theory]
    [MemberData(nameof(Restarts))]
    public void ARestartBesideTheCarPutsThePlayerOnTheGroundBesideIt(float bearing, float carYaw)
    {
        var feet = V(-297.4f, 14.78f, -26.84f);
        var rotation = Turn(carYaw);
        // Works back from the feet to the car. With both angles 0 the car lies 1.5 m towards
        // positive Z, which puts the player before its bonnet.
        var carAt = feet - Vector3.Transform(V(0, 0, -1.5f), Turn(carYaw + bearing));
        using var game = Saves.Settled(() =>
        {
            SavedData.Store.Save(KeysForSave.carSavePosition, carAt);
            SavedData.Store.Save(KeysForSave.carSaveRotation, rotation);
            Saves.PlayerAt(feet);
        }).Play();
        game.Wait(2);

        AssertStandsBeside(game, $"{bearing} of the car");
        Assert.InRange(Vector3.Distance(game.Car.Entity.Position, carAt), 0, 0.3f);
    }

    static void AssertStandsBeside(HeadlessGame game, string place)
    {
        var physics = game.Scene.Physics;
        var (feet, car) = (game.Feet, game.Car);
        Assert.False(ChangeController.Instance.playerInCar);
        Assert.True(game.Player.IsGrounded, $"{place}: in the air at {feet}.");
        // Vehicles are included so that a player on the roof is found out: the car has a body, the
        // ground has none.
        Assert.True(physics.Raycast(feet + Up * 0.3f, -Up, 1, out var floor, Layer.Ground | Layer.Vehicle));
        Assert.True(floor.Body is null, $"{place}: standing on {floor.Entity.Name}.");
        Assert.InRange(feet.Y - car.Entity.Position.Y, -0.5f, 0.5f);
        // The cylinder is raised off the feet, so that the floor itself does not count as an
        // overlap.
        Assert.False(
            physics.Overlaps(new Solid.Cylinder(0.28f, 1.4f).At(Up * 1.1f), new Pose(feet), Layer.Ground | Layer.Vehicle),
            $"{place}: inside something at {feet}.");
        var chest = car.Body.Centre with { Y = car.Entity.Position.Y + Chest };
        var across = (feet - chest) with { Y = 0 };
        Assert.InRange(across.Length(), 1, 4.5f);
        // Looks from the middle of the car towards the player at chest height. Only the ground
        // layer is tested, so the car does not block the ray, but a fence or wall does.
        Assert.False(physics.Raycast(chest, across, across.Length(), out var fence, Layer.Ground),
            $"{place}: {fence.Entity?.Name} stands between the car and the player.");
    }
}

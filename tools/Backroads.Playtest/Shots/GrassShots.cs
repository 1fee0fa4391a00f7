using Backroads.World.Vehicles;

namespace Backroads.Playtest.Shots;

/// <summary>Cars standing in the grass, seen low along their sills, where blades used to come through the body.</summary>
sealed class GrassShots : IShotList
{
    /// <summary>Metres from the road's edge: inside the band of thick grass along it.</summary>
    const float InTheLush = 2.2f;

    /// <summary>Metres that the ground climbs across the width of a car, where the slope counts as steep.</summary>
    const float SteepRise = 0.3f;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("grass-car-lush", () => Saves.CarAt(OnTheVerge(900, InTheLush)), game =>
            LookAlong(game, game.Car.Entity, V(3, 0.45f, -2.6f), V(0, 0.3f, 0.6f))),
        Shot.OfPlay("grass-car-slope", () => Saves.CarAt(OnASlope()), game =>
            LookAlong(game, game.Car.Entity, V(3.4f, 0.5f, 1.2f), V(0, 0.35f, 0))),
        Shot.OfPlay("grass-goat-verge", null, game =>
        {
            var goat = CarFactory.Lent(CarKinds.Goat, OnTheVerge(1400, InTheLush));
            goat.Entity.Position += Up * 0.2f;
            game.Scene.Root.Add(goat.Entity);
            game.Player.Entity.Position = goat.Entity.Pose.ToWorld(V(-6, 0.2f, 0));
            LookAlong(game, goat.Entity, V(-3, 0.5f, -2.2f), V(0, 0.4f, 0.4f));
        }),
    ];

    static void LookAlong(HeadlessGame game, Entity car, Vector3 from, Vector3 at)
    {
        game.SetHour(11);
        game.Wait(1);
        var pose = car.Pose;
        game.LookFrom(pose.ToWorld(from), pose.ToWorld(at)).FieldOfView = Degrees(55);
        game.Frame();
        game.Scene.Screen.Hide();
    }

    /// <summary>Beside the ring road, facing along it.</summary>
    static Pose OnTheVerge(float along, float outward)
    {
        var road = Highways.Ring.PoseAt(along);
        var verge = road.ToWorld(V(Highways.Ring.Width / 2 + outward, 0, 0));
        return new Pose(Terrain.At(verge.XZ()), road.Yaw);
    }

    /// <summary>The first steep meadow beside the ring road, with the car across the slope.</summary>
    static Pose OnASlope()
    {
        for (float along = 0; along < Highways.Ring.Length; along += 10)
        {
            var pose = OnTheVerge(along, 6);
            var side = pose.ToWorld(V(1, 0, 0)).XZ() - pose.Position.XZ();
            var point = pose.Position.XZ();
            float rise = Abs(Terrain.At(point + side).Y - Terrain.At(point - side).Y);
            if (rise > SteepRise && Farmland.CropAt(point) is null && Terrain.RoadGap(point) > 4)
                return pose;
        }
        return OnTheVerge(0, 6);
    }
}

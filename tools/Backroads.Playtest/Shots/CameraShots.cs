/*
 * Replays moments that bring the camera close to leaves, glass, a car or grass. A shot places the
 * player, the car or a free view, sets the hour and, in most cases, holds a key so that the camera
 * moves as it does in play. Spots are worked out from the world's own data: InAFirWood and
 * OnTheMeadow search or measure for one, and ReverseUnder takes its pose from BackingUnder, which
 * asks the scene's physics for free room.
 */
using Backroads.World.Models.Plants;
using Backroads.World.Models.Town.City;

namespace Backroads.Playtest.Shots;

/// <summary>Where the camera used to end up inside things: under a crown, at a shop window, against a car.</summary>
sealed class CameraShots : IShotList
{
    /// <summary>How far from the trunk the car stands before it backs under the crown.</summary>
    const float FromTheTrunk = 7;

    /// <summary>
    /// Raised by 0.9, the box spans 0.3 to 1.5 above the pose, so low bumps in the ground do not
    /// count as obstacles.
    /// </summary>
    static readonly Solid CarRoom = new Solid.Box(V(2.4f, 1.2f, 5.5f)).At(Up * 0.9f);

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("camera-reversing-under-apple", null, game => ReverseUnder(game, Trees.Apple)),
        Shot.OfPlay("camera-cafe-window", null, game =>
        {
            var cafe = SvetloiarskPlan.Cafe;
            var start = cafe.Place(new Pose(V(3, 0, 0.2f), -0.95f));
            game.Player.Entity.Pose = start with { Position = Terrain.At(start.Position.XZ()) };
            game.Player.Pitch = -0.25f;
            game.SetHour(11);
            game.Hold(Key.W, 0.8f);
        }),
        Shot.OfPlay("camera-bonnet", null, game =>
        {
            var car = game.Car.Entity.Pose;
            // Forward is negative Z, so this is 5 ahead of the car and 0.6 to its right; the
            // player then faces the bonnet and walks at it with Shift held.
            game.Player.Entity.Pose = new Pose(Terrain.At(car.ToWorld(V(0.6f, 0, -5)).XZ()));
            game.LookAt(car.ToWorld(V(-0.3f, 0.8f, 0)));
            game.SetHour(11);
            game.SetKey(Key.Shift, true);
            game.Hold(Key.W, 2);
            game.SetKey(Key.Shift, false);
            game.Wait(0.3f);
        }),
        Shot.OfPlay("camera-fir-wood", null, game =>
        {
            game.Player.Entity.Pose = new Pose(Terrain.At(InAFirWood()), 0.8f);
            game.Player.Pitch = 0.05f;
            game.SetHour(11);
            game.Hold(Key.W, 1.5f);
        }),
        Shot.OfPlay("camera-car-on-grass", () => Saves.CarAt(OnTheMeadow), game =>
        {
            game.SetHour(11);
            var car = game.Car.Entity.Pose;
            game.LookFrom(car.ToWorld(V(-3.2f, 0.55f, 0.6f)), car.ToWorld(V(0, 0.35f, 0.2f))).FieldOfView = Degrees(55);
            game.Frame();
            game.Scene.Screen.Hide();
        }),
    ];

    /// <summary>The thick of the fir wood nearest the village.</summary>
    static Vector2 InAFirWood()
    {
        var village = PoddubnevoPlan.Settlement.Centre;
        // Searches outward in rings 10 apart, in 24 directions 15 degrees from one another, so the
        // first hit lies on the nearest ring that has one. There is no outer limit: only a fir
        // wood above 0.9 ends the search.
        for (float reach = 0; ; reach += 10)
        {
            for (int i = 0; i < 24; i++)
            {
                var point = village + Foliage.Outward(i * Tau / 24).XZ() * reach;
                if (Woods.At(point) is (WoodKind.Fir, > 0.9f))
                    return point;
            }
        }
    }

    /// <summary>In the thick grass beside the ring road, where a driver pulls over.</summary>
    static Pose OnTheMeadow
    {
        get
        {
            var road = Highways.Ring.PoseAt(120);
            var verge = road.ToWorld(V(Highways.Ring.Width / 2 + 4.5f, 0, 0));
            return new Pose(Terrain.At(verge.XZ()), road.Yaw);
        }
    }

    /// <summary>The car with its back to the tree of that kind nearest the village, with room to back, backs.</summary>
    static void ReverseUnder(HeadlessGame game, Variants kind)
    {
        var pose = BackingUnder(game, kind);
        var car = game.Car;
        // Kinematic while it is moved, so that the physics does not drive the body during the
        // jump. It is then let go 0.3 above the ground, and the half second below lets it settle
        // before the player gets in.
        car.Body.IsKinematic = true;
        car.Entity.Pose = new Pose(pose.Position + Up * 0.3f, pose.Rotation);
        car.Body.IsKinematic = false;
        game.Player.Entity.Position = pose.ToWorld(V(-2.2f, 0.2f, 0));
        game.Wait(0.5f);
        game.GetInCar();
        game.SetHour(11);
        game.Wait(0.5f);
        game.Hold(Key.S, 1.2f);
        game.Wait(0.6f);
    }

    static Pose BackingUnder(HeadlessGame game, Variants kind)
    {
        var models = Enumerable.Range(0, 16).Select(i => kind[i]).ToHashSet();
        var spawn = PoddubnevoPlan.Settlement.CarSpawn.Position;
        var trees = WorldScenery.Shared.Placements.Where(placement => models.Contains(placement.Model))
            .OrderBy(placement => Vector3.Distance(placement.Position, spawn));
        foreach (var tree in trees)
        {
            for (int i = 0; i < 8; i++)
            {
                // The car faces away from the trunk, so its tail is towards it and holding S backs
                // it under the crown. Eight directions, 45 degrees apart, are tried round a tree
                // before the next nearest.
                var away = Vector3.Transform(-Vector3.UnitZ, Turn(i * Tau / 8));
                var foot = Terrain.At((tree.Position + away * FromTheTrunk).XZ());
                var behind = Terrain.At((tree.Position + away * (FromTheTrunk - 4)).XZ());
                var pose = new Pose(foot, YawOf(away));
                // The ground must be nearly level, and the car must fit both where it stands, 7
                // from the trunk, and 3 further back. There its middle is 4 from the trunk and its
                // tail, half of 5.5 behind that, 1.25 from it.
                if (Abs(foot.Y - behind.Y) < 0.4f
                    && !game.Scene.Physics.Overlaps(CarRoom, pose, Layer.Ground | Layer.Vehicle)
                    && !game.Scene.Physics.Overlaps(CarRoom, pose.ToWorld(new Pose(V(0, 0, 3))), Layer.Ground))
                    return pose;
            }
        }
        throw new InvalidOperationException("No tree of that kind has room to back under it.");
    }
}

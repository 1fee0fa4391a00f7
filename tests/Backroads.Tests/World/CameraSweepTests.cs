/*
 * Spots are generated from the map's plots, roads, fields and rooms, the player or a car is put on
 * each, and keys are held while Watch tests the drawn camera after every frame. Each test gathers
 * its results in one list and asserts only at the end, so a single failing run names many places.
 * Seeded dice make the runs repeatable. The intro's flight and the fixed cameras are tested by
 * pose, with no frames played.
 */
using Backroads.World.Activities.Businesses;
using Backroads.World.Activities.Property;
using Backroads.World.Activities.Story;
using Backroads.World.Models.Interiors;
using Backroads.World.Vehicles;

namespace Backroads.Tests.World;

/// <summary>
/// From spots spread over the whole map, on foot and at the wheel of each car, the player walks into whatever is there
/// or reverses off the road, and in every frame the near plane of the camera that is drawn must be in the clear.
/// </summary>
public class CameraSweepTests
{
    /// <summary>
    /// Thin enough for a box to stand in for the flat near plane.
    /// </summary>
    const float PlaneThickness = 0.004f;
    const float WalkSeconds = 1.2f;
    const float ReverseSeconds = 2.4f;
    const float ForwardSeconds = 0.8f;
    /// <summary>
    /// The number of road spots aimed at for each car; rounding in RoadSpots can give more.
    /// </summary>
    const int CarSpots = 90;
    const float RoadStride = 40;
    const int RoomWalks = 6;

    /// <summary>Between spots of open country and woods.</summary>
    const float FieldStride = 45;

    /// <summary>The intro's flight, in captions.</summary>
    const float IntroMoments = 7;
    /// <summary>
    /// Fine steps, about 1400 over the flight, so that a brief pass through something is not
    /// stepped over.
    /// </summary>
    const float IntroStep = 0.005f;

    static readonly Key[] Steering = [Key.A, Key.D];

    /// <summary>Where a person stands, from a little above the feet to the crown.</summary>
    static readonly Solid Body = new Solid.Capsule(0.3f, 1.5f).At(Up * 1.05f);

    /// <summary>
    /// Tested against foliage alone, so someone may stand under a tree as long as the leaves are
    /// clear of 1.33 to 1.99 m.
    /// </summary>
    static readonly Solid Head = new Solid.Ball(0.33f).At(Up * 1.66f);

    /// <summary>Where a car stands: no spot is tried that would put one inside a bridge or a wall.</summary>
    static readonly Solid CarRoom = new Solid.Box(V(2.2f, 1.6f, 5)).At(Up * 1.1f);

    [Fact]
    public void OnFootTheEyeNeverLooksFromInsideAnything()
    {
        using var game = Saves.Settled().Play();
        var dice = new Dice(1);
        var hits = new List<string>();
        foreach (var (name, start, goal) in WalksOnFoot())
        {
            if (!Teleport(game, start, goal, dice.Range(-0.9f, 0.9f)))
                continue;
            game.SetKey(Key.W, true);
            // About one walk in seven is done crouching, which brings the eye lower.
            game.SetKey(Key.Control, dice.Chance(0.15f));
            Watch(game, WalkSeconds, name, hits);
            // Both keys are let go here, or they would still be down at the next spot.
            game.SetKey(Key.W, false);
            game.SetKey(Key.Control, false);
        }

        Assert.True(hits.All(hit => hit.Length == 0), Report(hits));
    }

    [Theory]
    [MemberData(nameof(CarNames))]
    public void AtTheWheelTheChaseCameraNeverLooksFromInsideAnything(string carName)
    {
        var kind = CarKinds.Named(carName);
        // A car that can be owned comes with the save as the current one; the others are lent to
        // the player in its place.
        bool isOwnable = CarKinds.Ownable.Contains(kind);
        using var game = Saves.Settled(() => Saves.CurrentCar(isOwnable ? carName : SavedData.StartingCar)).Play();
        if (isOwnable)
            game.GetInCar();
        else
        {
            // The lent car takes the pose of the player's own, which is read before that car is
            // lifted 50 m out of the way.
            var lent = CarFactory.Lent(kind, game.Car.Entity.Pose);
            game.Car.Entity.Position += Up * 50;
            game.Scene.Root.Add(lent.Entity);
            game.GetInCar(lent);
        }
        var dice = new Dice(carName.Length);
        var hits = new List<string>();
        foreach (var (name, pose) in RoadSpots(CarKinds.All.ToList().IndexOf(kind)))
        {
            // The heading is drawn before the test for room, because a car 5 m long may fit one
            // way and not another.
            var placed = pose.ToWorld(new Pose(Vector3.Zero, dice.Range(0, Tau)));
            if (game.Scene.Physics.Overlaps(CarRoom, placed, Layer.Ground))
                continue;
            Place(game.Car, placed);
            game.Frame();
            var steer = dice.Pick(Steering);
            // Reversing in a curve takes the car and its camera off the road, and driving forward
            // then swings the camera round from there.
            Drive(game, [Key.S, steer], ReverseSeconds, name, hits);
            Drive(game, [Key.W], ForwardSeconds, name, hits);
        }

        Assert.True(hits.All(hit => hit.Length == 0), Report(hits));
    }

    [Fact]
    public void TheGarageSleepAndIntroCamerasLookFromTheClear()
    {
        using var game = Saves.Settled().Play();
        var hits = new List<string>();
        // Hidden cameras are searched too, and Single throws if the intro's camera is missing or
        // there is more than one.
        var intro = game.Scene.Root.FindAllInChildren<Viewpoint>(includeHidden: true)
            .Single(camera => camera.Entity.Name == "Intro camera");
        for (float moment = 0; moment <= IntroMoments; moment += IntroStep)
            Check(game, intro, IntroFlight.Camera(moment), $"intro at {moment:0.00}", hits);
        foreach (var camera in game.Scene.Root.FindAllInChildren<Viewpoint>(includeHidden: true))
        {
            // The intro's camera was tested along its flight above, and the other two are tested
            // in play by the walks and drives.
            if (camera.Entity.Name is not ("Intro camera" or "Car camera" or "Camera"))
                Check(game, camera, camera.Pose, camera.Entity.Name, hits);
        }

        Assert.True(hits.All(hit => hit.Length == 0), Report(hits));
    }

    public static TheoryData<string> CarNames() => [.. CarKinds.All.Select(kind => kind.Name)];

    /// <summary>Up to each plot and doorway from the street, and from the middle of each room to its walls.</summary>
    static IEnumerable<(string Name, Vector3 Start, Vector3 Goal)> WalksOnFoot()
    {
        foreach (var plot in Atlas.Plots)
        {
            // Starts 2.5 m outside the middle of one end and heads for the centre; the walk after
            // it starts 1.5 m outside the middle of one side.
            yield return ($"plot {plot.Centre}", plot.Point(0, plot.Depth / 2 + 2.5f), plot.Point(0, 0));
            yield return ($"plot corner {plot.Centre}", plot.Point(plot.Width / 2 + 1.5f, 0), plot.Point(0, 0));
        }
        foreach (var road in Atlas.Roads)
        {
            // Begins half a stride in, so a road of 100 m is tried at 20 and 60 m, towards a point
            // 14 m off on either side.
            for (float along = RoadStride / 2; along < road.Length; along += RoadStride)
            {
                foreach (int side in BothSides)
                    yield return ($"verge {road.PointAt(along)}", road.PointAt(along), road.PointAt(along, side * 14));
            }
        }
        // A separate set of dice, because this iterator runs in turns with the test that reads it
        // and the spots must not depend on how often that test draws.
        var dice = new Dice(2);
        for (float x = -Atlas.HalfSize; x < Atlas.HalfSize; x += FieldStride)
        {
            for (float z = -Atlas.HalfSize; z < Atlas.HalfSize; z += FieldStride)
            {
                // Shifts each point of the grid at random by a share of the stride, so the walks
                // do not line up with the grid.
                var start = Terrain.At(V(x, z) + dice.Scatter().XZ() * FieldStride / 3);
                yield return ($"field {start}", start, start + Vector3.Transform(V(6, 0, 0), Turn(dice.Range(0, Tau))));
            }
        }
        Vector3[] floors = [.. Home.All.Select(home => home.Floor), .. Premises.All.Select(each => Room.Beneath(
            each.Doorstep.Position))];
        foreach (var floor in floors)
        {
            for (int i = 0; i < RoomWalks; i++)
            {
                // Six directions, 60 degrees apart, each aimed at a point 6 m from the middle.
                var wall = floor + Vector3.Transform(V(6, 0, 0), Turn(i * Tau / RoomWalks));
                yield return ($"room {floor}", floor + Up * 0.1f, wall);
            }
        }
    }

    /// <summary>Spots along every road, a different share of them for each car.</summary>
    static IEnumerable<(string Name, Pose Pose)> RoadSpots(int offset)
    {
        // The cast drops an incomplete stride at the end of a road: 100 m gives two spots, at 20
        // and 60 m.
        var spots = Atlas.Roads.SelectMany(road => Enumerable.Range(0, (int)(road.Length / RoadStride))
            .Select(i => (road, along: (i + 0.5f) * RoadStride))).ToList();
        // With 400 spots the stride is 4 and a car gets 100 of them. Max keeps the stride from
        // being zero when there are fewer spots than asked for.
        int stride = Math.Max(1, spots.Count / CarSpots);
        // At a stride of 4, car 0 takes spots 0, 4, 8 and car 1 takes 1, 5, 9, while car 4 shares
        // the spots of car 0.
        for (int i = offset % stride; i < spots.Count; i += stride)
        {
            var (road, along) = spots[i];
            var pose = road.PoseAt(along, road.Lane);
            yield return ($"road {pose.Position}", pose with { Position = Terrain.At(pose.Position.XZ()) });
        }
    }

    /// <returns>False where no one could stand: within a wall, or with the head in leaves.</returns>
    static bool Teleport(HeadlessGame game, Vector3 start, Vector3 goal, float pitch)
    {
        // A start inside a room is used as it is, since taking the terrain's height would lift it
        // out to the surface.
        var feet = Scenery.IsUnderground(start) ? start : Terrain.At(start.XZ());
        var physics = game.Scene.Physics;
        // Tested before anything is moved, so a refused spot leaves the player where the last walk
        // ended.
        if (physics.Overlaps(Body, new Pose(feet), Layer.Ground | Layer.Vehicle)
            || physics.Overlaps(Head, new Pose(feet), Layer.Foliage))
            return false;
        // Facing the goal is what makes the forward key lead there.
        game.Player.Entity.Pose = new Pose(feet, YawOf(goal - feet));
        game.Player.Pitch = pitch;
        game.Frame();
        return true;
    }

    static void Place(CarController car, Pose pose)
    {
        // Kinematic only while the pose is set; the car is then released 0.3 m above the spot and
        // drops onto the ground.
        car.Body.IsKinematic = true;
        car.Entity.Pose = new Pose(pose.Position + Up * 0.3f, pose.Rotation);
        car.Body.IsKinematic = false;
    }

    static void Drive(HeadlessGame game, Key[] keys, float seconds, string name, List<string> hits)
    {
        foreach (var key in keys)
            game.SetKey(key, true);
        Watch(game, seconds, name, hits);
        foreach (var key in keys)
            game.SetKey(key, false);
    }

    static void Watch(HeadlessGame game, float seconds, string name, List<string> hits)
    {
        for (float time = 0; time < seconds; time += HeadlessGame.FrameSeconds)
        {
            game.Frame();
            // The current camera is asked for anew after every frame, so a change of camera during
            // the walk or drive is followed.
            Check(game, Viewpoint.Current!, Viewpoint.Current!.Pose, name, hits);
        }
    }

    static void Check(HeadlessGame game, Viewpoint camera, Pose pose, string name, List<string> hits)
    {
        // The empty entry counts the frame, and a hit adds a second one. Three frames with one hit
        // make four entries, from which Report works out 4 - 1 = 3 frames.
        hits.Add(string.Empty);
        if (SeesInside(game, camera, pose))
            hits.Add($"{name}: {camera.Entity.Name} at {pose.Position}");
    }

    /// <summary>Whether the rectangle of the near plane, where the picture begins, meets a solid or a crown.</summary>
    static bool SeesInside(HeadlessGame game, Viewpoint camera, Pose pose)
    {
        var window = game.Runtime.WindowSize;
        // Half the height is the near distance times the tangent of half the field of view, and
        // the width follows from the window's shape. At 60 degrees and 1280 by 720, that is 0.577
        // of the distance, with the width 1.78 times the height.
        float halfHeight = Viewpoint.NearPlane * Tan(camera.FieldOfView / 2);
        var plane = new Solid.Box(V(2 * halfHeight * window.X / window.Y, 2 * halfHeight, PlaneThickness));
        // The camera looks along its own negative Z, so the middle of the plane lies the near
        // distance that way.
        var onPlane = pose.ToWorld(new Pose(-Vector3.UnitZ * Viewpoint.NearPlane, Quaternion.Identity));
        return game.Scene.Physics.Overlaps(plane, onPlane, Layer.View);
    }

    static string Report(List<string> hits)
    {
        // Drops the entries that only count frames. The rest all hold a colon from Check, and the
        // text before the first one names the spot, so many hits in one place are listed once, for
        // up to 12 places.
        var inside = hits.Where(hit => hit.Length > 0).ToList();
        return $"{inside.Count} of {hits.Count - inside.Count} frames looked from inside something, in "
            + $"{inside.Select(hit => hit[..hit.IndexOf(':')]).Distinct().Count()} places: "
            + string.Join("; ", inside.DistinctBy(hit => hit[..hit.IndexOf(':')]).Take(12));
    }
}

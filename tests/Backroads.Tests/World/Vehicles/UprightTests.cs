using Backroads.Engine.Physics;
using Backroads.Kits.Adverts;
using Backroads.World.Models.Cars;

namespace Backroads.Tests.World.Vehicles;

/// <summary>Set upright leaves a car free on four wheels, in the open, on the side that it came from.</summary>
public sealed class UprightTests
{
    /// <summary>Villagers who walk into a car that was set down are not what it was set down in.</summary>
    const Layer Fixed = Layer.Ground | Layer.Vehicle;

    /// <summary>Along each street or road, a spot is tried this often on either side.</summary>
    const float StreetSpacing = 8;
    const float RailSpacing = 12;

    /// <summary>How far from a street's edge a fence or wall is looked for, and from a road's a rail.</summary>
    const float StreetReach = 12;
    const float RailReach = 6;

    /// <summary>Less than this from the edge it is a kerb or a bank, and beyond a rail or its end it is not one.</summary>
    const float NearestRail = 2;
    const float FarthestRail = 4.5f;

    /// <summary>Moving less than this in a second, a car is held.</summary>
    const float DrivenAway = 1.5f;

    const float FeelerHeight = 0.55f;

    /// <summary>How far back along the road a car sets off towards a rail, and how far it is turned to it.</summary>
    const float RunUp = 14;
    const float Slant = 0.45f;

    public static TheoryData<string> CarNames => [.. CarKinds.Ownable.Select(kind => kind.Name)];

    public static TheoryData<string> Places => [.. Atlas.Settlements.Select(place => place.SignName)];

    [Theory]
    [MemberData(nameof(CarNames))]
    public void ACarDrivenAlongMihalychsFenceIsSetUprightInTheStreet(string carName)
    {
        using var game = Saves.Settled(() =>
        {
            Saves.CurrentCar(carName);
            SavedData.Store.Save(KeysForSave.carSavePosition, V(-396, 14.5f, 12.5f));
            SavedData.Store.Save(KeysForSave.carSaveRotation, new Quaternion(0, 0.70711f, 0, 0.70711f));
            Saves.PlayerAt(V(-396, 14.2f, 14.8f));
        }).Play();
        game.GetInCar();
        game.Hold(Key.W, 4);
        game.Wait(1);
        game.Tap(Key.Backspace);
        game.Wait(1);

        AssertFree(game, carName);
        var camera = VehicleRegistry.Instance.activePlayerCamera!.Entity.Position;
        Assert.True(PoddubnevoPlan.MihalychHouse.Plot.Gap(camera.XZ()) > 0, $"The camera is in the yard, at {camera}.");
    }

    /// <summary>Each of these held a Six on its belly by the rail, where no key moved it, until it was mended.</summary>
    [Theory]
    [InlineData(330, 15, 25, true)]
    [InlineData(386, 15, 45, true)]
    [InlineData(386, 30, 45, true)]
    [InlineData(386, 50, 45, true)]
    [InlineData(330, 50, 45, true)]
    public void ASixDrivenIntoTheGuardRailBeforeTheCityDrivesOffOrIsFreedByOnePress(
        float distance, float kmh, float degrees, bool drivesOff)
    {
        var ring = Highways.Ring;
        var lane = ring.PoseAt(distance, ring.Lane);
        using var game = Drives.InCar(new Pose(lane.Position, lane.Yaw + degrees * PI / 180));
        DriveInto(game, kmh, seconds: 4);
        if (drivesOff)
        {
            float moved = ((Key[][])[[Key.W], [Key.S], [Key.S, Key.A], [Key.S, Key.D]]).Max(keys => Moved(game, keys));
            Assert.True(moved > DrivenAway, $"Held at {game.Car.Entity.Position}.");
        }

        game.Tap(Key.Backspace);
        game.Wait(1);

        AssertFree(game, $"{distance} m at {kmh} km/h");
    }

    /// <summary>The car is laid on its side against each in turn, from the street.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void ACarOnItsSideAgainstAnyFenceGateOrWallIsSetUprightInTheStreet(string signName)
    {
        var settlement = Atlas.Settlements.Single(place => place.SignName == signName);
        using var game = Drives.InCar(settlement.CarSpawn);
        var spots = settlement.Streets
            .SelectMany(street => Beside(game, street, StreetSpacing, 0, StreetReach).Select(spot => (street, spot)))
            .Concat(Gates(settlement).Select(gate => (Atlas.NearestRoad(gate.Obstacle.XZ()).Road, gate)))
            .Where(each => IsInTheOpen(each.Item2.Car))
            .ToList();
        var faults = new List<string>();
        foreach (var (street, (car, obstacle)) in spots)
        {
            LayAgainst(game, car, obstacle);
            game.Car.SetUpright();
            faults.AddRange(Faults(game, obstacle));
            float gap = street.Nearest(game.Car.Entity.Position.XZ()).Gap;
            if (gap > street.Nearest(obstacle.XZ()).Gap)
                faults.Add($"By {obstacle}: set down beyond it, {gap:0.0} m from the middle of the street.");
        }

        Assert.True(spots.Count > 20, $"Only {spots.Count} spots.");
        Assert.True(faults.Count == 0, $"{faults.Count} of {spots.Count}:\n{string.Join('\n', faults)}");
    }

    /// <summary>Each rail is driven into from the road, at a slant.</summary>
    [Fact]
    public void ACarDrivenIntoAnyGuardRailIsSetUprightOnTheRoad()
    {
        using var game = Drives.InCar(Highways.Ring.PoseAt(0, Highways.Ring.Lane));
        var spots = Highways.All
            .SelectMany(road => Beside(game, road, RailSpacing, NearestRail, RailReach).Select(spot => (road, spot)))
            .Where(each => each.road.Nearest(each.spot.Obstacle.XZ()).EdgeGap < FarthestRail)
            .ToList();
        var faults = new List<string>();
        foreach (var (road, (car, rail)) in spots)
        {
            int side = Sign(Vector3.Dot(rail - car.Position, car.Right));
            var lane = road.PoseAt(road.Within(road.Nearest(car.Position.XZ()).Distance - RunUp), side * road.Lane);
            game.Car.PlaceAt(new Pose(lane.Position + Up * 0.1f, lane.Yaw - side * Slant));
            DriveInto(game, kmh: 30, seconds: 4);
            var middle = game.Car.Body.Centre;
            game.Car.SetUpright();
            var after = game.Car.Entity.Position;
            faults.AddRange(Faults(game, rail));
            float railGap = road.Nearest(rail.XZ()).EdgeGap;
            float gap = road.Nearest(after.XZ()).EdgeGap;
            if (gap > railGap && road.Nearest(middle.XZ()).EdgeGap < railGap)
                faults.Add($"By {rail}: set down beyond the rail, {gap:0.0} m off the road, from {middle}.");
        }

        Assert.True(spots.Count > 20, $"Only {spots.Count} spots.");
        Assert.True(faults.Count == 0, $"{faults.Count} of {spots.Count}:\n{string.Join('\n', faults)}");
    }

    /// <summary>
    /// Each rail is struck at a spread of speeds and slants; then W for two seconds and S for two must take the car a
    /// metre, and leave none of it lying on the rail off its wheels. Of the hardest blows, about one in three hundred
    /// still leaves a car leaning over the rail, where Backspace frees it; the rail as thin as it looks held one in thirty.
    /// </summary>
    [Theory]
    [MemberData(nameof(CarNames))]
    public void ACarDrivenIntoAnyGuardRailAtAnySpeedOrSlantIsDrivenOff(string carName)
    {
        using var game = Drives.InCar(Highways.Ring.PoseAt(0, Highways.Ring.Lane), carName);
        var spots = Highways.All
            .SelectMany(road => Beside(game, road, RailSpacing, NearestRail, RailReach).Select(spot => (road, spot)))
            .Where(each => each.road.Nearest(each.spot.Obstacle.XZ()).EdgeGap < FarthestRail)
            .ToList();
        // Each spot gets every speed, each at two slants, which turn round from spot to spot and car to car.
        float[] speeds = [20, 35, 50, 70];
        float[] slants = [15, 30, 45, 60];
        int offset = CarKinds.Ownable.Select(kind => kind.Name).ToList().IndexOf(carName);
        var held = new List<string>();
        int runs = 0;
        for (int i = 0; i < spots.Count; i++)
        {
            var (road, (beside, rail)) = spots[i];
            int side = Sign(Vector3.Dot(rail - beside.Position, beside.Right));
            var along = road.PoseAt(road.Nearest(rail.XZ()).Distance);
            for (int pair = 0; pair < 2 * speeds.Length; pair++)
            {
                float kmh = speeds[pair % speeds.Length];
                float degrees = slants[(i + offset + pair + pair / speeds.Length) % slants.Length];
                RunInto(game, along, side, rail, kmh, degrees * PI / 180);
                runs++;
                if (WhyHeld(game) is { } why)
                    held.Add($"By {rail} at {kmh} km/h and {degrees} degrees: {why}.");
            }
        }

        Assert.True(spots.Count > 20, $"Only {spots.Count} spots.");
        Assert.True(held.Count <= runs / 100, $"{held.Count} of {runs}:\n{string.Join('\n', held)}");
    }

    /// <summary>
    /// Where a car stands beside something solid that a street or road has at its side: upright and along it, its
    /// flank a hand from the thing, which is the second point.
    /// </summary>
    static IEnumerable<(Pose Car, Vector3 Obstacle)> Beside(
        HeadlessGame game, Road road, float spacing, float nearest, float reach)
    {
        var physics = game.Scene.Physics;
        float halfWidth = CarModels.Six.HalfWidth;
        for (float distance = spacing / 2; distance < road.Length; distance += spacing)
        {
            var pose = road.PoseAt(distance);
            foreach (int side in (int[])[-1, 1])
            {
                var edge = road.PointAt(distance, side * road.Width / 2).XZ();
                var outward = pose.Right * side;
                var from = Terrain.At(edge) + Up * FeelerHeight;
                if (!physics.SweepSphere(from, 0.15f, outward, reach, out var hit, Layer.Ground)
                    || hit.Distance < nearest || hit.Normal.Y > 0.5f)
                    continue;
                var middle = Terrain.At((from + outward * (hit.Distance - halfWidth - 0.3f)).XZ());
                yield return (new Pose(middle, pose.Yaw), hit.Point);
            }
        }
    }

    /// <summary>Just outside each wicket, cart gate and garage door of the village yards.</summary>
    static IEnumerable<(Pose Car, Vector3 Obstacle)> Gates(Settlement settlement)
    {
        IReadOnlyList<Homestead> homes = settlement == PoddubnevoPlan.Settlement ? PoddubnevoPlan.Homesteads
            : settlement == ZarechiePlan.Settlement ? ZarechiePlan.Homesteads : [];
        float offset = CarModels.Six.HalfWidth + 0.3f;
        foreach (var home in homes)
        {
            foreach (float x in (float[])[home.GateX, home.DriveX])
            {
                var gate = home.Plot.Point(x, home.Street);
                yield return (home.Plot.PoseAt(x, home.Street + offset, yaw: PI / 2), gate + Up * FeelerHeight);
            }
        }
    }

    /// <summary>Whether the whole car stands outside every plot there.</summary>
    static bool IsInTheOpen(Pose car) =>
        Corners(car).All(corner => Atlas.Plots.All(plot => plot.Gap(corner.XZ()) > 0));

    static Vector3[] Corners(Pose car)
    {
        var (halfWidth, nose, tail) = (CarModels.Six.HalfWidth, CarModels.Six.Nose, CarModels.Six.Tail);
        return [car.Position, .. from x in (float[])[-halfWidth, halfWidth] from z in (float[])[nose, tail]
            select car.ToWorld(V(x, 0, z))];
    }

    /// <summary>On its side, roof to the obstacle, as a car that rolled against it comes to rest.</summary>
    static void LayAgainst(HeadlessGame game, Pose car, Vector3 obstacle)
    {
        float towards = Sign(Vector3.Dot(obstacle - car.Position, car.Right));
        var roll = Quaternion.CreateFromAxisAngle(car.Forward, towards * 1.35f);
        game.Car.PlaceAt(new Pose(car.Position + Up * 1.1f, roll * car.Rotation));
        Play(game, 1.5f);
    }

    /// <summary>
    /// From the road, already at speed and turned from it by the slant, to strike the rail a few metres on; braked
    /// with S once it has.
    /// </summary>
    static void RunInto(HeadlessGame game, Pose along, int side, Vector3 rail, float kmh, float slant)
    {
        var car = game.Car;
        float run = Min(RunUp - 2, 6 / Sin(slant));
        float pace = kmh / CarController.KmhPerMetreASecond;
        var heading = Vector3.Transform(along.Forward, Quaternion.CreateFromAxisAngle(Up, -side * slant));
        Mend(game);
        car.PlaceAt(new Pose(Terrain.At((rail - heading * (run + 2.2f)).XZ()) + Up * 0.1f, along.Yaw - side * slant));
        car.Body.Velocity = heading * pace;
        float reach = run / pace + 0.3f;
        float clock = 0;
        void Drive()
        {
            clock += Time.Delta;
            game.SetKey(Key.W, clock < reach && car.speed < kmh);
            game.SetKey(Key.S, clock >= reach && car.ForwardSpeed > 1);
        }
        game.FrameBeginning += Drive;
        Play(game, 4);
        game.FrameBeginning -= Drive;
        game.SetKey(Key.W, false);
        game.SetKey(Key.S, false);
        Play(game, 1);
    }

    /// <summary>So that neither the blows of hundreds of runs, nor hours at the wheel, nor a dry tank end one.</summary>
    static void Mend(HeadlessGame game)
    {
        var car = game.Car;
        var stats = car.Entity.Get<CarStats>();
        stats.Repair();
        stats.carHealth = stats.maxHealth * 100;
        car.fuelTank = car.fuelTankCapacity;
        var life = PlayerLifeStats.Instance;
        (life.currentHealth, life.currentHunger, life.currentTiredness) = (100, 100, 0);
    }

    /// <summary>Why W for two seconds and then S for two do not free the car, or null.</summary>
    static string? WhyHeld(HeadlessGame game)
    {
        var car = game.Car;
        if (Time.Scale < 1)
            return "the game stopped";
        var from = car.Entity.Position;
        float moved = 0;
        foreach (var key in (Key[])[Key.W, Key.S])
        {
            game.SetKey(key, true);
            Play(game, 2);
            game.SetKey(key, false);
            moved = Max(moved, Vector3.Distance(from, car.Entity.Position));
        }
        Play(game, 0.5f);
        var pose = car.Entity.Pose;
        bool isOnTheRail = game.Scene.Physics.Overlaps(
            car.Entity.Get<Collider>().Solids[0], pose with { Position = pose.Position - Up * 0.15f }, Layer.Fender, car.Body);
        return moved < 1 ? $"moved {moved:0.0} m, to {pose.Position}"
            : car.WheelsDown < 4 && isOnTheRail ? $"{car.WheelsDown} wheels down on the rail, at {pose.Position}"
            : null;
    }

    /// <summary>Drives on at a slant until it is caught or comes to rest.</summary>
    static void DriveInto(HeadlessGame game, float kmh, float seconds)
    {
        var car = game.Car;
        void Gas() => game.SetKey(Key.W, car.speed < kmh);
        game.FrameBeginning += Gas;
        Play(game, seconds);
        game.FrameBeginning -= Gas;
        game.SetKey(Key.W, false);
        Play(game, 2);
    }

    static float Moved(HeadlessGame game, params Key[] keys)
    {
        var from = game.Car.Entity.Position;
        foreach (var key in keys)
            game.SetKey(key, true);
        Play(game, 1);
        foreach (var key in keys)
            game.SetKey(key, false);
        Play(game, 1);
        return Vector3.Distance(from, game.Car.Entity.Position);
    }

    /// <summary>What keeps a car that was just set upright from being free, after it has had a second to settle.</summary>
    static List<string> Faults(HeadlessGame game, Vector3 obstacle)
    {
        Play(game, 1);
        var car = game.Car;
        var pose = car.Entity.Pose;
        var faults = new List<string>();
        if (car.WheelsDown < 4 || car.Entity.Up.Y < 0.95f)
            faults.Add($"{car.WheelsDown} wheels down");
        if (game.Scene.Physics.Overlaps(car.Entity.Get<Collider>().Solids[0], pose, Fixed, car.Body))
            faults.Add("inside a solid");
        if (!IsInTheOpen(pose))
            faults.Add("in a plot");
        if (Moved(game, Key.W) < DrivenAway)
        {
            car.PlaceAt(pose);
            if (Moved(game, Key.S) < DrivenAway)
                faults.Add("held");
        }
        return faults.Count == 0 ? [] : [$"By {obstacle}: {string.Join(", ", faults)}, at {pose.Position}."];
    }

    /// <summary>Plays on, and again after an advert that stopped the game meanwhile.</summary>
    static void Play(HeadlessGame game, float seconds)
    {
        game.Wait(seconds);
        if (AdvertBoard.Existing is not { IsShowing: true })
            return;
        game.CloseAdvert();
        game.Wait(seconds);
    }

    static void AssertFree(HeadlessGame game, string what)
    {
        var car = game.Car;
        var pose = car.Entity.Pose;
        Assert.True(car.WheelsDown == 4, $"{what}: {car.WheelsDown} wheels down at {pose.Position}.");
        Assert.True(IsInTheOpen(pose), $"{what}: in a plot at {pose.Position}.");
        Assert.False(
            game.Scene.Physics.Overlaps(car.Entity.Get<Collider>().Solids[0], pose, Fixed, car.Body),
            $"{what}: inside a solid at {pose.Position}.");
        float moved = Moved(game, Key.W);
        if (moved < DrivenAway)
        {
            car.PlaceAt(pose);
            moved = Moved(game, Key.S);
        }
        Assert.True(moved > DrivenAway, $"{what}: held at {pose.Position}.");
    }
}

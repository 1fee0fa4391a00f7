namespace Backroads.Playtest.Shots;

/// <summary>
/// A car set upright where it used to be set down wrong: run along Mihalych's fence to his gate, and caught on the
/// guard rail before the city; each as it stands, and after the press.
/// </summary>
sealed class UprightShots : IShotList
{
    /// <summary>Along the ring road, at the bend before the city, where a Six on its way there ran onto the rail.</summary>
    const float RailBend = 330;
    const float RailKmh = 50;
    const float RailSlant = 45 * PI / 180;

    public IEnumerable<Shot> Shots =>
    [
        Shot.OfPlay("upright-gate-before", AtMihalychsFence, game => AlongTheFence(game)),
        Shot.OfPlay("upright-gate-after", AtMihalychsFence, game =>
        {
            AlongTheFence(game);
            SetUpright(game);
        }),
        Shot.OfPlay("upright-rail-before", TowardsTheRail, game => IntoTheRail(game)),
        Shot.OfPlay("upright-rail-after", TowardsTheRail, game =>
        {
            IntoTheRail(game);
            SetUpright(game);
        }),
    ];

    /// <summary>On the strip between the street and his fence, 15 m short of his gate, facing it.</summary>
    static void AtMihalychsFence() => Saves.CarAt(new Pose(V(-396, 14.3f, 12.5f), PI / 2));

    static void TowardsTheRail()
    {
        var ring = Highways.Ring;
        var lane = ring.PoseAt(RailBend, ring.Lane);
        Saves.CarAt(new Pose(lane.Position, lane.Yaw + RailSlant));
    }

    static void AlongTheFence(HeadlessGame game)
    {
        game.GetInCar();
        game.Hold(Key.W, 4);
        game.Wait(1);
    }

    static void IntoTheRail(HeadlessGame game)
    {
        game.GetInCar();
        var car = game.Car;
        car.Body.Velocity = car.Entity.Pose.Forward * (RailKmh / CarController.KmhPerMetreASecond);
        void Gas() => game.SetKey(Key.W, car.speed < RailKmh);
        game.FrameBeginning += Gas;
        game.Wait(4);
        game.FrameBeginning -= Gas;
        game.SetKey(Key.W, false);
        game.Wait(2);
    }

    static void SetUpright(HeadlessGame game)
    {
        game.Wait(4);
        game.Tap(Key.Backspace);
        game.Wait(2);
    }
}

/*
 * Chooses, starts and wins mini-missions. WinMission picks a way of playing by the type of the
 * running mission, runs it and waits for the finish panel; the missions on foot are played by
 * methods elsewhere in Bot, those by car mostly here. The drives and loops share IsMissionOver as
 * their early end, so they stop as soon as the mission is no longer running, won or not. A current
 * mission must exist before any of this is called.
 */
using Backroads.Game.MiniMissions;
using Backroads.World.Activities.MiniMissions;

namespace Backroads.Playtest;

public static partial class Bot
{
    public static readonly Pace StuntPace = Pace.Careful with { Kmh = 105 };

    /// <summary>For a seed: completes the missions of a test that come before this one.</summary>
    public static void UnlockMission(int testID, int missionID)
    {
        // Marks missions 0 to missionID - 1 of that test only: for 3 it marks 0, 1 and 2, and for
        // 0 nothing.
        for (int earlier = 0; earlier < missionID; earlier++)
            SavedData.SetCompleteMiniMission(testID, earlier, 1);
    }

    /// <summary>
    /// Reads the current mission afresh at each call, so it can be handed over as an end condition.
    /// It does not tell a win from a failure.
    /// </summary>
    static bool IsMissionOver() => !MiniMissionsManager.Instance.currentMiniMission!.IsRunning;

    /// <summary>
    /// Requires the component to be somewhere in the mission's level.
    /// </summary>
    static Vector3 PlaceOf<T>(MiniMission mission) where T : Component => mission.Level.FindInChildren<T>()!.Entity.Position;

    extension(HeadlessGame game)
    {
        public MiniMission Mission => MiniMissionsManager.Instance.currentMiniMission!;

        /// <summary>Clicks through the list, in the world or in the main menu.</summary>
        public void ChooseMission(int testID, int missionID)
        {
            var test = testID == 0 ? Challenge.First : Challenge.Second;
            game.Tap(Key.N);
            game.Click(test.Title.Text());
            game.Click(test.Missions[missionID].Title);
        }

        public void StartMission(int testID, int missionID)
        {
            // The list must be clicked through first; settling then gives the mission time to load
            // and clears an advert that would cover it.
            game.ChooseMission(testID, missionID);
            game.SettleIntoMission();
        }

        public void SettleIntoMission()
        {
            game.Wait(0.1f);
            game.CloseAdvert();
            game.Wait(0.3f);
        }

        /// <summary>Plays the running mission up to its finish panel.</summary>
        public void WinMission()
        {
            // The switch only chooses the action. It runs afterwards, so an unknown mission throws
            // before any key is pressed.
            Action play = game.Mission switch
            {
                PickUpDetails mission => () => game.Gather(mission.details),
                CollectBaloons mission => () => game.Gather(mission.baloons),
                FixLightInHouse mission => () => game.MendLight(mission),
                JumpThroughObstacles mission => () => game.JumpHurdles(mission),
                PlayerObstaclesCourse => game.CrossPlatforms,
                KickBallIntoGoal mission => () => game.Dribble(mission.ball, PlaceOf<FootballGate>(mission)),
                KickAnotherGoal mission => () => game.Dribble(mission.ball, PlaceOf<FootballGate2>(mission)),
                ThrowBallInBasket mission => () => game.SinkBasket(mission, PlaceOf<BasketballBasket>(mission)),
                ThrowObjectsInTarget mission => () => game.ClearRange(mission),
                UnloadSacksOfFlour mission => () => game.CarrySacks(mission, PlaceOf<SacksUploadZone>(mission)),
                RunToBeacon mission => () => game.RunInBursts([.. BeaconLevel.Way, PlaceOf<BeaconRunPoint>(mission)]),
                DriveThroughPoints => () => game.DriveOn(PoddubnevoPlan.Loop.Points, Pace.Careful),
                CheckPointsCourse => () => game.DriveOn(Highways.ForestRoad.Points, Pace.Careful),
                ObstacleCourse => () => game.DriveOn(SlalomLevel.Line, Pace.Slow),
                DestroyCarObstacles => () => game.DriveOn(CratesLevel.Course.Points, Pace.Careful),
                JumpThroughRiver => () => game.Stunt(RiverJumpLevel.Line),
                LoopOnCar => () => game.Stunt(LoopLevel.Line),
                BallForCar mission => () => game.PushBall(mission.ball, PlaceOf<CarFootballGate>(mission)),
                DeliveryPackage mission => () => game.DriveTo(PlaceOf<PackagePoint>(mission), until: IsMissionOver),
                DriveIvanychToGasStation mission => () => game.GiveLift(PlaceOf<StationPoint>(mission)),
                _ => throw new NotSupportedException($"The bot cannot play {game.Mission}."),
            };
            play();
            // The play methods also return when their attempts run out or the mission fails. This
            // wait is where a win is confirmed.
            game.WaitUntil(() => MenuCanvas.Instance.miniMissionsPanel.finishPanel.Node.IsLive, within: 5);
        }

        // Passes the last point at speed, so the car is still moving if the mission ends only
        // beyond it.
        void DriveOn(IEnumerable<Vector3> line, Pace pace) => game.DriveAlong(line, pace, stops: false, until: IsMissionOver);

        /// <summary>Steers up to the foot of a stunt, and then only holds the throttle.</summary>
        void Stunt(IEnumerable<Vector3> approach)
        {
            // The drive lets go of the keys when it ends, so W has to be pressed again at once to
            // keep the speed for the ramp or loop.
            game.DriveOn(approach, StuntPace);
            game.SetKey(Key.W, true);
            game.WaitUntil(IsMissionOver, within: 30);
            game.SetKey(Key.W, false);
        }

        void GiveLift(Vector3 goal)
        {
            game.GetInCar();
            game.DriveTo(goal, until: IsMissionOver);
        }

        void PushBall(Entity ball, Vector3 goal)
        {
            for (int push = 0; push < 12 && !IsMissionOver(); push++)
            {
                // Both values are taken once per push. The ball moves when hit, but the run-up and
                // follow-through keep to the line set here.
                var (lies, back) = (ball.Position, Unit((ball.Position - goal) with { Y = 0 }));
                // A car less than 8 behind the ball, seen from the goal, has no room for a run-up
                // and first parks 18 behind it.
                if (Vector3.Dot(game.Car.Entity.Position - lies, back) < 8)
                    game.ParkAt(lies + back * 18, until: IsMissionOver);
                // For a ball at 0 and the goal at -30 on one axis, the car may park at 18, runs
                // through 7 and 1 without stopping, and then drives on to -3, pushing the ball
                // ahead, and stops there.
                game.DriveAlong([lies + back * 7, lies + back], Pace.Slow, stops: false, until: IsMissionOver);
                game.DriveAlong([lies - back * 3], Pace.Slow, until: IsMissionOver);
                // Lets the ball slow down, so that the next push is lined up with where it comes
                // to rest.
                game.WaitUntil(() => IsMissionOver() || ball.Get<Body>().Velocity.Length() < 0.5f, within: 20);
            }
        }
    }
}

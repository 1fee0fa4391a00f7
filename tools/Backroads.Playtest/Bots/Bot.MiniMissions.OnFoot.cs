/*
 * Plays the mini-missions that are done on foot: gathering, jumping, kicking, throwing, running
 * and carrying. The methods read the live mission objects and level layouts and turn them into
 * walks, looks and key taps. Most retry in a loop that ends when the mission is over or the
 * attempts run out, so running out raises no error here. Anything thrown or carried goes through
 * TakeUp first, because ThrowAt and CarrySacks read the item in the player's hands.
 */
using Backroads.Game.MiniMissions;
using Backroads.World.Activities.MiniMissions;

namespace Backroads.Playtest;

public static partial class Bot
{
    const int Attempts = 40;
    const float Gravity = 9.81f;

    extension(HeadlessGame game)
    {
        void Gather(IEnumerable<Collectable> things)
        {
            foreach (var thing in things)
                game.UseUntil(thing.Entity, () => thing.isPickUp);
        }

        // Walks up again before each tap, so a thing that has moved is followed. If the attempts
        // run out it returns quietly, and the caller must not assume success.
        void UseUntil(Entity thing, Func<bool> isDone)
        {
            for (int attempt = 0; attempt < Attempts && !isDone(); attempt++)
            {
                game.WalkTo(thing.Position with { Y = game.Feet.Y }, 1.6f);
                game.LookAt(thing.Position);
                game.Tap(Key.E);
            }
        }

        // With something already in hand the condition holds at once and only the short wait
        // remains, so it can be called before each throw.
        void TakeUp(PickableObject item)
        {
            game.UseUntil(item.Entity, () => PlayerObjectHolder.Instance.pickableObject is not null);
            game.Wait(0.2f);
        }

        void MendLight(FixLightInHouse mission)
        {
            game.Gather(mission.tools);
            game.WalkTo(mission.panel.Entity.ToWorld(V(0, -1.4f, 1.5f)));
            game.Use(mission.panel.Entity.Position, from: 2.5f);
        }

        void JumpHurdles(JumpThroughObstacles mission)
        {
            foreach (var hurdle in mission.obstacles.Select(obstacle => obstacle.Entity.Pose))
            {
                // The run-up starts 3 out on the hurdle's +z side, the jump leaves at 1.5 and the
                // landing is aimed 2 beyond it, at -2.
                game.WalkTo(hurdle.ToWorld(V(0, 0, 3)));
                game.Leap(hurdle.ToWorld(V(0, 0, 1.5f)), hurdle.ToWorld(V(0, 0, -2)));
            }
        }

        void CrossPlatforms()
        {
            var meadow = HeightsLevel.Meadow.Pose;
            var foot = HeightsLevel.Platforms[0].From with { Y = 0 };
            // A made-up deck on the ground before the first platform, so that the first jump gets
            // its take-off edge from the same formula as the later ones.
            var last = new HeightsLevel.Deck(foot - Vector3.UnitX * 3.2f, foot - Vector3.UnitX * 0.8f, Width: 1);
            game.WalkTo(meadow.ToWorld(last.From));
            foreach (var deck in HeightsLevel.Platforms)
            {
                // At a corner the jump leaves from the side of the last platform.
                bool turns = Vector3.Dot(last.Way, deck.Way) < 0.5f;
                // On a straight run the take-off is 0.4 short of the last deck's end. At a turn it
                // is 2 before the new deck's start, along the new direction, so that the leap is
                // in line with the deck it lands on.
                var edge = turns ? deck.From - deck.Way * 2 : last.To - last.Way * 0.4f;
                game.Leap(meadow.ToWorld(edge), meadow.ToWorld(deck.From + deck.Way * 1.4f));
                game.WaitUntil(() => game.Player.IsGrounded);
                // Control is held only for the walk along the deck and must be up again before the
                // next leap.
                game.SetKey(Key.Control, true);
                game.WalkStraightTo(meadow.ToWorld(deck.To - deck.Way * 1.6f), until: IsMissionOver);
                game.SetKey(Key.Control, false);
                game.Wait(0.4f);
                last = deck;
            }
        }

        void Leap(Vector3 from, Vector3 to)
        {
            game.WalkStraightTo(from);
            // W goes down before Space so that the jump carries forward, and the walk to the
            // landing point then steers it.
            game.SetKey(Key.W, true);
            game.Tap(Key.Space);
            game.WalkStraightTo(to, until: IsMissionOver);
        }

        void Dribble(Entity ball, Vector3 goal)
        {
            for (int kick = 0; kick < Attempts && !IsMissionOver(); kick++)
            {
                // Points from the goal to the ball along the ground, so walking against it drives
                // the ball at the goal.
                var back = Unit((ball.Position - goal) with { Y = 0 });
                // A player less than 1 behind the ball first goes 2 out to its side. Walking
                // straight to the spot behind could knock the ball away from the goal.
                if (Vector3.Dot(game.Feet - ball.Position, back) < 1)
                    game.WalkStraightTo(ball.Position + V(back.Z, 0, -back.X) * 2);
                game.WalkStraightTo(ball.Position + back * 2);
                game.WalkStraightTo(ball.Position, until: () => IsMissionOver() || ball.Get<Body>().Velocity.Length() > 5);
                // The next kick is planned from the ball's position, so the ball must nearly stop
                // first.
                game.WaitUntil(() => IsMissionOver() || ball.Get<Body>().Velocity.Length() < 0.3f, within: 20);
            }
        }

        /// <summary>Climbs the vaulting boxes, takes the ball and jumps down with it.</summary>
        public void FetchBasketball(PickableObject ball)
        {
            var court = BasketballLevel.Court.Pose;
            game.WalkTo(court.ToWorld(BasketballLevel.Boxes[0] with { Y = 0 } + V(0, 0, 3.5f)));
            foreach (var top in BasketballLevel.Boxes)
            {
                // The boxes are taken in their listed order, each leap starting from 2.4 out and
                // landing 0.8 out from the middle of the top. The caller waits for the ground
                // before the next, as a jump needs footing.
                game.Leap(court.ToWorld(top + V(0, 0, 2.4f)), court.ToWorld(top + V(0, 0, 0.8f)));
                game.WaitUntil(() => game.Player.IsGrounded);
            }

            game.TakeUp(ball);
            // Walks off the side of the last box; the wait after it covers the fall.
            game.WalkStraightTo(game.Feet + court.Right * 2.5f);
            game.WaitUntil(() => game.Player.IsGrounded);
        }

        void SinkBasket(ThrowBallInBasket mission, Vector3 net)
        {
            var court = BasketballLevel.Court.Pose;
            game.FetchBasketball(mission.ball);
            for (int shot = 0; shot < Attempts && !IsMissionOver(); shot++)
            {
                game.TakeUp(mission.ball);
                game.WalkTo(net with { Y = court.Position.Y } - court.Right * 4.4f);
                game.Wait(0.3f);
                // Aims a little above the net and takes the high arc, so that the ball comes down
                // into it.
                game.ThrowAt(() => net + Up * 0.35f, BasketballLevel.ThrowSpeed, lobs: true);
                double thrown = Time.Elapsed;
                // The condition turns true by itself after 5 seconds, inside the limit of 6, so a
                // miss leads to another shot.
                game.WaitUntil(() => IsMissionOver() || Time.Elapsed > thrown + 5, within: 6);
            }
        }

        /// <summary>Sprints while there is breath for it, and walks until it is back.</summary>
        void RunInBursts(IEnumerable<Vector3> way)
        {
            var stats = PlayerLifeStats.Instance;
            bool sprints = true;
            // The walk polls this as its end condition, and each poll also sets Shift for the
            // coming stretch.
            bool IsThere()
            {
                // Two thresholds keep it from flickering between paces. A sprint lasts until
                // stamina reaches 0; a walk lasts until stamina is within 2 of what tiredness
                // allows. With a maximum of 100 and a tiredness of 10, sprinting resumes above 88.
                sprints = stats.currentStamina > (sprints ? 0 : SavedData.maxValuePlayerStamina - stats.currentTiredness - 2);
                game.SetKey(Key.Shift, sprints);
                return IsMissionOver();
            }

            game.Follow(way, sprint: true, IsThere);
        }

        void ClearRange(ThrowObjectsInTarget mission)
        {
            for (int shot = 0; shot < Attempts && !IsMissionOver(); shot++)
            {
                var target = mission.targets.First(target => !target.isDone).Entity;
                var unspent = mission.balls.Where(ball => ball.Node.IsLive);
                game.TakeUp(unspent.MinBy(ball => (ball.Entity.Position - game.Feet).Length())!);
                // Leads a moving target by 0.4 seconds of its present velocity.
                game.ThrowAt(() => target.Position + target.Get<Body>().Velocity * 0.4f, RangeLevel.ThrowSpeed, lobs: false);
                game.Wait(1);
            }
        }

        void ThrowAt(Func<Vector3> target, float speed, bool lobs)
        {
            // The item turns with the view, so the aim is found by degrees.
            for (int pass = 0; pass < 5; pass++)
            {
                var way = target() - PlayerObjectHolder.Instance.pickableObject!.Entity.Position;
                var (far, squared) = (way.XZ().Length(), speed * speed);
                // Solves the drag-free throw for the slope that hits the target; plus gives the
                // high arc, minus the flat one. At speed 10 and a level target 5 away the root is
                // about 87, so Y is 1.3 (15 degrees) or 19.1 (75 degrees). Out of reach, the value
                // under the root is held at 0 and the throw is made anyway.
                float root = Sqrt(Max(0, squared * squared - Gravity * (Gravity * far * far + 2 * way.Y * squared)));
                game.TurnTowards(way with { Y = (squared + (lobs ? root : -root)) / Gravity });
                game.Frame();
            }

            game.Tap(Key.R);
        }

        void CarrySacks(UnloadSacksOfFlour mission, Vector3 pallet)
        {
            while (mission.sacks.FirstOrDefault(sack => !sack.isUnloaded) is { } next)
            {
                game.TakeUp(next);
                // Watches the sack really in hand, which need not be the one that was asked for.
                var sack = (SackOfFloor)PlayerObjectHolder.Instance.pickableObject!;
                game.WalkTo(pallet, until: () => sack.isUnloaded);
                game.Tap(Key.R);
            }
        }
    }
}

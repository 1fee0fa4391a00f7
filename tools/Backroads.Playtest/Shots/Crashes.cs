namespace Backroads.Playtest.Shots;

/// <summary>Damages the driven car as a player would: by driving it into a wall, backing off and going again.</summary>
public static class Crashes
{
    const float WallAhead = 55;
    const float Reversing = 6;
    const float LongestRun = 12;
    static readonly Vector3 WallSize = V(2.6f, 2.2f, 0.8f);

    extension(HeadlessGame game)
    {
        /// <summary>Hits a wall ahead with the foot down, up to a number of times or until a condition holds.</summary>
        /// <param name="aside">How far right of the car's middle the wall stands, so that a corner takes the blow.</param>
        /// <returns>The hits, from 0 to 10, that counted.</returns>
        public List<float> CrashIntoWall(int times, float aside = 0, Func<bool>? until = null)
        {
            var car = game.Car.Entity;
            var wall = game.Scene.Root.Add(new Entity("Wall", car.ToWorld(V(aside, WallSize.Y / 2, -WallAhead)), car.Yaw)
                .With(new Collider(new Solid.Box(WallSize))));
            List<float> hits = [];
            var damage = car.Get<CarDamage>();
            void Count(float hit)
            {
                if (hit > 0)
                    hits.Add(hit);
            }
            damage.Hit += Count;
            for (int run = 0; run < times && until?.Invoke() != true; run++)
            {
                int before = hits.Count;
                game.SetKey(Key.W, true);
                game.WaitUntil(() => hits.Count > before || until?.Invoke() == true, within: LongestRun);
                game.SetKey(Key.W, false);
                if (run < times - 1 && until?.Invoke() != true)
                    game.Hold(Key.S, Reversing);
            }
            damage.Hit -= Count;
            wall.Hide();
            return hits;
        }
    }
}

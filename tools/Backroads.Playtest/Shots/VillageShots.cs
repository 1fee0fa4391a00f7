/*
 * Pictures two villages along their streets, in front of their plots and from the air. Along looks
 * ahead from a pose and Before looks at a plot from beyond its edge; both go through Settled,
 * which lets the world run for seven seconds first. The air views call Shot.OfWorld directly and
 * so do without that wait.
 */
namespace Backroads.Playtest.Shots;

/// <summary>Poddubnevo and Zarechie as someone on foot sees them, and from the air.</summary>
sealed class VillageShots : IShotList
{
    const float EyeHeight = 1.7f;
    const float Sunset = 19.6f;
    const float Night = 23;

    /// <summary>
    /// Composing a pose with new Pose(default, angle) turns it on the spot: PI looks back along the
    /// street, and -0.4 looks a little aside. The last number is an hour for Along but a distance
    /// for Before.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        Shot.OfWorld("poddubnevo-air", V(-380, 190, 190), V(-455, 15, 30)),
        Along("poddubnevo-arrival", PoddubnevoPlan.Arrival, 9),
        Along("poddubnevo-street", PoddubnevoPlan.MainStreet.PoseAt(98)),
        Along("poddubnevo-lane", PoddubnevoPlan.Loop.PoseAt(125)),
        Along("poddubnevo-verge", PoddubnevoPlan.MainStreet.PoseAt(198, 3.5f).ToWorld(new Pose(default, -0.4f))),
        Along("poddubnevo-pitch", PoddubnevoPlan.Pitch.PoseAt(12, 17, yaw: 0.9f)),
        Along("poddubnevo-yard", PoddubnevoPlan.IldarHouse.Plot.PoseAt(PoddubnevoPlan.IldarHouse.YardSide * 5, 14.5f)),
        Along("poddubnevo-sunset", PoddubnevoPlan.MainStreet.PoseAt(235).ToWorld(new Pose(default, PI)), Sunset),
        Along("poddubnevo-night", PoddubnevoPlan.MainStreet.PoseAt(50), Night),
        Along("poddubnevo-green-night", PoddubnevoPlan.MainStreet.PoseAt(122), Night),
        Before("poddubnevo-home", PoddubnevoPlan.House0.Plot, 6, 9),
        Before("poddubnevo-green", PoddubnevoPlan.Green, 14, 8),
        Before("poddubnevo-council", PoddubnevoPlan.Council, -6, 6),
        Before("poddubnevo-sports-hall", PoddubnevoPlan.SportsHall, 16, 9),
        Before("poddubnevo-scrap-yard", PoddubnevoPlan.ScrapYard, 3, 10),
        Settled("poddubnevo-scrap-yard-corner", PoddubnevoPlan.ScrapYard.Point(20.5f, 20.5f, EyeHeight),
            PoddubnevoPlan.ScrapYard.Point(12, 15, 0.6f)),
        Before("poddubnevo-farm", PoddubnevoPlan.Farm, 3, 8),
        Shot.OfWorld("zarechie-air", V(480, 190, 140), V(455, 11, -20)),
        Along("zarechie-street", ZarechiePlan.MainStreet.PoseAt(55), 14),
        Along("zarechie-lane", ZarechiePlan.Loop.PoseAt(440), 14),
        Along("zarechie-sunset", ZarechiePlan.MainStreet.PoseAt(100), Sunset),
        Along("zarechie-night", ZarechiePlan.MainStreet.PoseAt(90), Night),
        Along("zarechie-mill-night", ZarechiePlan.MillYard.PoseAt(8, 23, yaw: 0.8f), Night),
        Before("zarechie-bakery", ZarechiePlan.Bakery, -9, 8),
        Before("zarechie-mill", ZarechiePlan.MillYard, -6, 7),
        Before("zarechie-hotel", ZarechiePlan.Hotel, 7, 9),
        Before("zarechie-cottage", ZarechiePlan.SisterHouse.Plot, -8, 7),
    ];

    /// <summary>
    /// The target is 10 ahead and 0.6 above eye level, so the view tilts up by about 3 degrees.
    /// </summary>
    static Shot Along(string name, Pose pose, float hour = 10) =>
        Settled(name, pose.ToWorld(Up * EyeHeight), pose.ToWorld(V(0, EyeHeight + 0.6f, -10)), hour);

    /// <summary>
    /// Takes no hour, so these views are at Settled's default of 10.
    /// </summary>
    static Shot Before(string name, Plot plot, float x, float distance) =>
        Settled(name, plot.Point(x, plot.Depth / 2 + distance, EyeHeight), plot.Point(0, 0, 4));

    /// <summary>Waits for the chimneys' smoke to rise.</summary>
    static Shot Settled(string name, Vector3 from, Vector3 target, float hour = 10)
    {
        var shot = Shot.OfWorld(name, from, target, hour);
        // The copy keeps the scene and host that OfWorld chose and replaces only Stage. The
        // variable still refers to the first record, so the new stage calls the old one and not
        // itself.
        return shot with
        {
            Stage = game =>
            {
                // Comes before the old stage, which sets the hour, so these seconds cannot carry
                // the clock past the hour asked for.
                game.Wait(7);
                shot.Stage(game);
            },
        };
    }
}

/*
 * Sets out the landmarks: fixed ones on their plots first, then scattered cows and hay, then
 * things beside roads and two jetties. The order matters because Churchyard reserves its ground
 * and Scatter, which runs later, keeps off reserved points. Wayside and Jetty reserve their spots
 * without asking for room, so they stand wherever they are put. Positions given with a plot are
 * relative to that plot.
 */
using Backroads.World.Models.Country;

namespace Backroads.World.Landscape.Dressing;

/// <summary>The small landmarks between the settlements, so that each stretch of road is known by something.</summary>
static class Sights
{
    static readonly Vector2[] Pastures = [V(88, -505), V(112, 365), V(125, 45), V(560, -95), V(215, 440), V(-335, 305)];

    static readonly Vector2[] HayMeadows =
    [
        V(-335, -85), V(215, -520), V(235, 350), V(-55, -425), V(285, 15),
        V(95, 445), V(-325, 130), V(650, -75), V(-95, -335),
    ];

    public static void Build(Site site)
    {
        Farm(site, CountryPlan.StateFarm);
        Apiary(site, CountryPlan.Apiary);
        Churchyard(site, CountryPlan.LakeChapel, Palette.Blue.Shiny(0.4f), scale: 1);
        Churchyard(site, CountryPlan.HillChapel, Palette.Gold, scale: 1.4f);
        site.Add(Masts.Radio, CountryPlan.RadioMast);
        site.Add(Masts.Lookout, CountryPlan.Lookout, x: -5);
        site.Add(CountryProps.Timber, CountryPlan.Lookout, x: 6, z: -2, yaw: 0.3f);
        site.Add(FarmMachines.Tractor(Palette.Rust), CountryPlan.Lookout, x: 6, z: 3, yaw: 1.2f);
        foreach (var (name, plot) in CountryPlan.BusStops)
            site.Add(VillageBusStop.Named(name), plot);

        // Cows, hay and the sides of the timber piles share this Dice, so adding a pasture changes
        // all that follows. Apiary has its own and is not affected.
        var dice = new Dice(23);
        foreach (var centre in Pastures)
            Scatter(site, Livestock.Cow, centre, 7, dice);
        foreach (var centre in HayMeadows)
            Scatter(site, Hay.Stack, centre, 5, dice);
        for (float distance = 90; distance < CountryPlan.SprintRoad.Length; distance += 170)
            Wayside(site, CountryProps.Timber, CountryPlan.SprintRoad, distance, dice.Pick(-1, 1));
        Wayside(site, FarmMachines.Tractor(Palette.Rust), Highways.FieldRoad, 232, -1);
        Wayside(site, FarmMachines.HayCart, Highways.FieldRoad, 205, 1);
        // The point is on the lake's north shore, so facing south sends the jetty out over the
        // water. The next one stands on the river's east bank and faces west.
        Jetty(site, Waters.LakeCentre - V(0, Waters.LakeRadii.Y), Compass.South);
        Jetty(site, V(Waters.RiverX(-52) + Waters.RiverWidth / 2, -52), Compass.West);
    }

    static void Farm(Site site, Plot plot)
    {
        site.Add(StateFarm.Cowshed, plot, -7, -5, PI / 2);
        site.Add(StateFarm.Silo, plot, 15, -7);
        site.Add(StateFarm.Silo, plot, 15, -0.5f);
        site.Add(StateFarm.Stele, plot, -12, 10, -0.3f);
        site.Add(FarmMachines.Tractor(Palette.Blue), plot, 6, 6, -0.8f);
        site.Add(FarmMachines.HayCart, plot, 13, 8, 0.5f);
        foreach (float x in Strokes.Spread(4, 8))
            site.Add(Hay.Bale, plot, x - 4, 2, PI / 2);
    }

    static void Apiary(Site site, Plot plot)
    {
        var dice = new Dice(4);
        foreach (float x in Strokes.Spread(6, plot.Width - 4))
        {
            // Shifting x by a share of z slants the rows, so the hives do not stand squarely
            // behind one another.
            foreach (float z in Strokes.Spread(2, 7))
                site.Add(CountryProps.Beehive.Pick(dice), plot, x + z * 0.3f, z + 2, dice.Range(-0.3f, 0.3f));
        }
        foreach (float x in Strokes.Spread(3, plot.Width))
            site.Add(Trees.Apple.Pick(dice), plot, x, -5);
        var sign = new Model(b => b.StandingSign("МЁД", Up * 1.7f, V(2, 0.9f), Palette.Yellow, Palette.DarkTimber));
        site.Add(sign, plot, 0, plot.Depth / 2);
    }

    static void Churchyard(Site site, Plot plot, Paint dome, float scale)
    {
        var (x, z) = (plot.Width / 2 - 1, plot.Depth / 2 - 1);
        // The fence runs 1 inside the plot's edge. The list is left open on purpose of the gate:
        // it begins at x = 2 and ends at x = -2 on the same side, leaving a gap 4 wide. The plot
        // must be wider than 6 for the front panels to run outwards.
        Vector2[] line = [V(2, z), V(x, z), V(x, -z), V(-x, -z), V(-x, z), V(-2, z)];
        site.Add(Chapel.Domed(dome), plot, scale: scale);
        site.Add(YardProps.Bench, plot, -4.5f, z - 2);
        site.Add(Trees.Birch[2], plot, x - 1.5f, 1.5f - z);
        foreach (var (from, to) in line.Zip(line.Skip(1)))
            site.Add(new Model(b => b.Fence(from, to, FenceKind.Picket, Palette.White)), plot);
        // The radius is fixed and does not follow the plot's size or the chapel's scale.
        site.Reserve(plot.Centre, 22);
    }

    static void Scatter(Site site, Model model, Vector2 centre, int count, Dice dice)
    {
        const float Reach = 16;
        // The count is of tries, not of results: a point without room is skipped and not thrown
        // again, so fewer may stand.
        for (int i = 0; i < count; i++)
        {
            var point = centre + dice.Scatter().XZ() * Reach;
            if (site.HasRoom(point, 7))
                site.OnGround(model, point, dice.Range(0, Tau), dice.Range(0.9f, 1.1f), room: 4);
        }
    }

    /// <summary>Leaves a thing by a road, leaning as the ground does.</summary>
    static void Wayside(Site site, Model model, Road road, float distance, int side)
    {
        var point = road.Verge(distance, side, 6.5f);
        var normal = Terrain.Normal(point);
        // This is the shortest turn from upright to the ground's normal. On flat ground the cross
        // product is zero and w is 2, which normalizes to no turn at all.
        var lean = Quaternion.Normalize(new Quaternion(Vector3.Cross(Up, normal), 1 + normal.Y));
        // The right-hand factor acts first: the model is turned across the road while upright, and
        // then tilted with the ground.
        var pose = new Pose(Terrain.At(point), lean * Turn(road.PoseAt(distance).Yaw + PI / 2));
        site.Reserve(point, 5);
        site.Draw(point, b =>
        {
            // The pose holds until the lambda returns, so the model has to be added inside this
            // scope.
            using var _ = b.At(pose);
            model.AddTo(b);
        });
    }

    static void Jetty(Site site, Vector2 shore, float yaw)
    {
        // The height comes from the water level and not from the terrain, so the deck is level
        // with the lake or river.
        site.Add(CountryProps.Jetty, shore.AtHeight(Waters.Level), yaw);
        site.Reserve(shore, 9);
    }
}

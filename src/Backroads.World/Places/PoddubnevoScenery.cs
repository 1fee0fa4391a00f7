/*
 * Furnishes the village of PoddubnevoPlan, with one method for each place in it. Build hands each
 * method its Plot, and most props are given as x, z and an optional yaw relative to that plot, so
 * they move with it. Trails, the church's surroundings and a few gates are worked out as world
 * positions instead. The view from the arrival point to the church is registered before anything
 * is placed, and the common planting comes last.
 */
using Backroads.World.Places.Villages;
using Plan = Backroads.World.Map.Plans.PoddubnevoPlan;

namespace Backroads.World.Places;

/// <summary>Everything that stands for good on <see cref="PoddubnevoPlan"/>.</summary>
static class PoddubnevoScenery
{
    /// <summary>
    /// Site.Add scales the church model, but Plan.Church is a plain pose. Offsets measured on the
    /// unscaled model therefore have to be multiplied by this before ToWorld, here and in Green, or
    /// they end up inside the walls or short of the porch.
    /// </summary>
    const float ChurchScale = 1.25f;

    public static void Build(Site site)
    {
        site.KeepViewOpen(Plan.Arrival.Position, Plan.Church.Position);
        Yard.Build(site, Plan.Homesteads);
        BusStop(site, Plan.BusStop);
        Green(site, Plan.Green);
        Council(site, Plan.Council);
        SportsGround(site);
        Farm(site, Plan.Farm);
        ScrapYard(site, Plan.ScrapYard);

        // Both lines are given the homesteads as well as their street, and run on opposite sides
        // of their roads by the sign of side.
        PowerLine.Build(site, Plan.MainStreet, side: -1, Plan.Homesteads);
        PowerLine.Build(site, Plan.Loop, side: 1, Plan.Homesteads);
        Commons.Plant(site, Plan.Settlement, Trees.Birch);
    }

    static void BusStop(Site site, Plot plot)
    {
        site.Add(VillageBusStop.Named(Plan.Settlement.SignName), plot);
        site.TrailToRoad(plot.Point(0, 1.5f), width: 5);
        site.Add(Trees.Birch[2], plot, 1, -4.5f);
        site.Add(Shrubs.Bush[1], plot, 5, -1);
        site.Add(Garden.Hollyhocks(4, 3), plot, -5, -0.5f);
        site.Add(Weeds.Strip(1, 5), plot, -6, 0.5f);
        site.Add(Livestock.Geese, plot, -9, 0.5f, 2);
    }

    static void Green(Site site, Plot plot)
    {
        site.Add(GreatOak.Model, Plan.Oak);
        Church(site);
        site.Add(Well.Model, Plan.Well);
        site.Add(StreetLife.Stall, plot, 18, 18);
        site.Add(YardProps.Crate, plot, 20.2f, 17.8f, 0.3f);
        site.Add(Livestock.Geese, plot, 2, 18, 0.2f);

        // The porch is 14 * 1.25 = 17.5 in front of the church's origin. The four trails below
        // form one chain: road, porch, the oak's shade, the well, and back to the road.
        var porch = Plan.Church.ToWorld(V(0, 0, 14) * ChurchScale);
        var shade = Plan.Oak.ToWorld(V(0, 0, 3.5f));
        site.TrailToRoad(porch, width: 2);
        site.Trail(porch, shade, width: 1);
        site.Trail(shade, Plan.WellSide.Position, width: 1);
        site.TrailToRoad(Plan.WellSide.Position, width: 2);
        site.Add(UtilityPole.Model, plot, 23, 12, -1);
        foreach (float x in Strokes.Spread(4, plot.Width))
            site.Add(Weeds.Strip((int)x, 12, spread: 3), plot, x, 18.5f);
        // Sine and cosine of x stand in for chance, so the row is uneven yet the same on each run:
        // trees stay between z = -18 and -12, bushes between -15 and -9. The index is x cut to an
        // int and is negative on the left half, so the plant indexers have to accept negative
        // numbers.
        foreach (float x in Strokes.Spread(7, plot.Width))
        {
            site.Add((x < -20 ? Trees.Fir : Trees.Birch)[(int)x], plot, x, -15 + 3 * Sin(x));
            site.Add(Shrubs.Bush[(int)x], plot, x + 4, -12 + 3 * Cos(x));
        }
    }

    static void Church(Site site)
    {
        site.Add(WoodenChurch.Model, Plan.Church, ChurchScale);
        foreach (int side in BothSides)
        {
            site.Add(StreetLife.FlowerTyre(side + 2), Plan.Church.ToWorld(V(side * 3, 0, 13) * ChurchScale));
            // The scale applies to the position alone, giving (±5.625, 3.75); the quarter turn
            // sets the row along the church's side.
            site.Add(Garden.Hollyhocks(side, 6), Plan.Church.ToWorld(new Pose(V(side * 4.5f, 0, 3) * ChurchScale, PI / 2)));
        }
    }

    static void ScrapYard(Site site, Plot plot)
    {
        site.Add(ScrapYardGrounds.Model, plot);
        // Chute and skip take their spots from ScrapPlant, so they are moved there and not with
        // literals here.
        site.Add(ScrapPlant.Chute, Plan.ScrapYard.Place(ScrapPlant.ChuteSpot));
        site.Add(ScrapPlant.Skip, Plan.ScrapYard.Place(ScrapPlant.SkipSpot));
        site.TrailToRoad(Plan.ScrapYardGate.Door.Position, width: 6);
        site.Add(YardProps.TyreStack, plot, 5.2f, 15.8f);
        site.Add(YardProps.TyreStack, plot, 6.1f, 16);
        site.Add(YardProps.Barrel(Palette.Ochre), plot, -5.2f, 15.7f);
        foreach (int side in BothSides)
        {
            site.Add(Weeds.Strip(side, 13, spread: 3), plot, side * 11.5f, 15.1f);
            // Clear of the fence by more than a shoulder's width, so that no one is wedged between the two.
            site.Add(Shrubs.Bush[side + 4], plot, side * 14, 17.1f);
        }
    }

    static void Council(Site site, Plot plot)
    {
        site.Add(VillageCouncil.Model, plot);
        site.TrailToRoad(Plan.CouncilEntrance.Door.Position, width: 3);
        site.Add(StreetLife.Memorial, plot, -9.6f, 9);
        foreach (int side in BothSides)
        {
            site.Add(Trees.YoungFir[side + 1], plot, side * 10, -1);
            site.Add(Garden.Hollyhocks(side + 5, 3.6f), plot, side * 5, 4.8f);
            // With side at -1 and 1, the two calls ask for tyres 0, 2, 3 and 5, so no number
            // repeats among the four.
            site.Add(StreetLife.FlowerTyre(side + 1), plot, side * 3, 9);
            site.Add(StreetLife.FlowerTyre(side + 4), plot, side * 3, 11);
        }
    }

    static void SportsGround(Site site)
    {
        var (hall, pitch) = (Plan.SportsHall, Plan.Pitch);
        site.Add(RuinedSportsHall.Model, hall);
        site.TrailToRoad(Plan.SportsHallEntrance.Door.Position, width: 1.4f);
        site.Add(FootballPitch.Model, pitch);
        foreach (int side in BothSides)
        {
            site.Add(Weeds.Strip(side, 5), hall, side * 4.8f, 11.3f);
            // A quarter turn lays the strip along the hall's side wall, and the sign of side
            // mirrors it for the opposite one.
            site.Add(Weeds.Strip(side + 3, 22), hall, side * 7.2f, 0, side * PI / 2);
            // Clear of the walls by more than a shoulder's width.
            site.Add(Shrubs.Bush[side + 2], hall, side * 9.6f, 8 + side);
            // The depth varies with side, -7 on one and 1 on the other, so the two birches do not
            // stand as a matched pair.
            site.Add(Trees.Birch[side + 5], hall, side * 10, -3 + side * 4);
            site.Trail(pitch.Point(side * 22.5f, -1.5f), pitch.Point(side * 22.5f, 1.5f), width: 2.4f);
            site.Add(UtilityPole.Model, pitch, side * 14, -17.5f);
        }
        foreach (float x in Strokes.Spread(7, pitch.Width))
            site.Add(Trees.Poplar[(int)x], pitch, x, -20.5f);
    }

    static void Farm(Site site, Plot plot)
    {
        site.Add(Outbuildings.Barn, plot, 0, -3);
        site.TrailToRoad(plot.Point(0, 3), width: 4);
        site.Add(FarmMachines.Tractor(Palette.Blue), plot, -6.5f, 8, 0.8f);
        site.Add(FarmMachines.HayCart, plot, -12, 4, 0.3f);
        site.Add(YardProps.Barrel(Palette.Rust), plot, -3.2f, 3.6f);
        site.Add(Hay.Stack, plot, -13, -6);
        site.Add(Hay.Bale, plot, -6.5f, 0);
        site.Add(Trees.Oak[1], plot, -9, -11);
        site.Add(Livestock.Cow, plot, 9, 8, 0.4f);
        site.Add(Livestock.Cow, plot, 13, 1, 2.4f);
        // Five corners give four runs of rail, as each is paired with the next. The outline is not
        // closed: the side at x = 4 from z = -8 to 2, towards the barn, gets no rails. Both cows
        // stand within it. The farm's breakable fences are separate and come from MovingProps.
        Vector2[] paddock = [V(4, 2), V(5, 12), V(17, 12), V(17, -8), V(4, -8)];
        foreach (var (from, to) in paddock.Zip(paddock.Skip(1)))
            site.Fence(plot, from, to, FenceKind.Rails, Palette.GreyTimber);
    }
}

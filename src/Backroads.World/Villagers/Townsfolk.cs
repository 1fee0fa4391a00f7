/*
 * Adds the city's daytime walkers, sitters, workers and talkers to the Populace it is given.
 * Residents passes the ByDay one, and that alone ties them to daylight, as nothing here looks at
 * the hour. Walkers get routes from Residents.Verge, which Strolling lifts to the paving; those
 * who stand on a pavement get the same lift from OnPavement. Changing the order of calls changes
 * how later villagers are dressed.
 */
using Backroads.Game.Villagers;
using Backroads.World.Models.Street;
using static Backroads.Game.Villagers.NPCStateController.States;
using static Backroads.Game.Villagers.Skins;
using City = Backroads.World.Map.Plans.SvetloiarskPlan;

namespace Backroads.World.Villagers;

/// <summary>Those who fill the city's pavements, benches and yards by day, and are indoors by night.</summary>
static class Townsfolk
{
    /// <summary>From the kerb to either side of a pavement's middle, clear of the lamps at the kerb.</summary>
    const float Outer = 1.8f;
    /// <summary>
    /// One metre further from the road than Outer, which gives each pavement two lanes where
    /// walkers can pass.
    /// </summary>
    const float Inner = 2.8f;

    /// <summary>Someone waiting to cross stands at the kerb's edge.</summary>
    const float Kerbside = 0.5f;

    /// <summary>
    /// With the plain Populace in place of its ByDay, these people would stay out all night.
    /// </summary>
    public static void Build(Populace people)
    {
        Avenue(people);
        Streets(people);
        Seats(people);
        Yards(people);
    }

    static void Avenue(Populace people)
    {
        // In each lane, that is one side with one gap, the stretches below do not overlap: side 1
        // at Inner has 35 to 75, 80 to 120 and 125 to 152. Keep to this when adding a walker, or
        // two will share a path. Residents' own walkers here use a gap of 2.4, between the lanes.
        var avenue = City.MainStreet;
        people.Strolling(Residents.Verge(avenue, start: 35, end: 80, side: -1, gap: Outer), casual01_m);
        people.Strolling(Residents.Verge(avenue, start: 75, end: 35, side: 1, gap: Inner), granny01_f);
        people.Strolling(Residents.Verge(avenue, start: 100, end: 150, side: 1, gap: Outer), sportive01_f);
        people.Strolling(Residents.Verge(avenue, start: 80, end: 120, side: 1, gap: Inner), business01_m);
        people.Strolling(Residents.Verge(avenue, start: 150, end: 95, side: -1, gap: Inner));
        people.Strolling(Residents.Verge(avenue, start: 150, end: 110, side: -1, gap: Outer), granny01_f);
        people.Strolling(Residents.Verge(avenue, start: 8, end: 45, side: 1, gap: Outer), business01_m);
        people.Strolling(Residents.Verge(avenue, start: 55, end: 15, side: -1, gap: Inner), sportive01_f);
        people.Strolling(Residents.Verge(avenue, start: 125, end: 152, side: 1, gap: Inner), casual01_m);
        people.Strolling(Residents.Verge(avenue, start: 95, end: 52, side: 1, gap: Outer), granny01_f);
        people.Strolling(Residents.Verge(avenue, start: 85, end: 105, side: -1, gap: Outer), business01_m);
        people.Strolling(Residents.Verge(avenue, start: 90, end: 70, side: -1, gap: Inner), casual01_m);
        foreach (int side in BothSides)
        {
            // Waiting to cross before the square.
            var kerb = avenue.PoseAt(avenue.Length - 11, side * (avenue.Width / 2 + Kerbside));
            // The side flips the quarter turn, so the two look in opposite directions across the
            // avenue. Add does not lift anyone as Strolling does, so OnPavement raises the pose
            // itself.
            people.Add(Idle, OnPavement(kerb, kerb.Yaw - side * PI / 2));
        }
        // The minus sign puts them on side -1. The yaw of 0 is a world direction, since OnPavement
        // drops the avenue's own.
        people.Chatting(OnPavement(avenue.PoseAt(45, -(avenue.Width / 2 + Inner)), 0), business01_m, granny01_f);
    }

    static void Streets(Populace people)
    {
        // Distances run along each street from its own start, so equal numbers on two streets are
        // unrelated.
        people.Strolling(Residents.Verge(City.MarketStreet, start: 20, end: 80, side: 1, gap: Outer), business01_m);
        people.Strolling(Residents.Verge(City.MarketStreet, start: 170, end: 105, side: -1, gap: Inner), sportive01_f);
        people.Strolling(Residents.Verge(City.Boulevard, start: 15, end: 80, side: 1, gap: Outer), casual01_m);
        people.Strolling(Residents.Verge(City.Boulevard, start: 170, end: 235, side: -1, gap: Outer), granny01_f);
        people.Strolling(Residents.Verge(City.Boulevard, start: 215, end: 160, side: 1, gap: Inner), business01_m);
        // No skin is named, so this walker is picked anew in each game.
        people.Strolling(Residents.Verge(City.Boulevard, start: 430, end: 500, side: 1, gap: Inner));
        people.Strolling(Residents.Verge(City.Boulevard, start: 680, end: 610, side: -1, gap: Outer), business01_m);
        people.Strolling(Residents.Verge(City.HotelStreet, start: 10, end: 80, side: 1, gap: Outer), sportive01_f);
        people.Strolling(Residents.Verge(City.FairStreet, start: 80, end: 10, side: -1, gap: Outer), casual01_m);
    }

    static void Seats(Populace people)
    {
        Skins[] sitters = [granny01_f, casual01_m, sportive01_f, granny01_f, business01_m, casual01_m];
        // Benches 2 and 7 are left out because Residents seats people there. The two arrays run in
        // step, so bench 3, the third listed, gets the third sitter, sportive01_f; a bench added
        // here needs a sitter too.
        int[] benches = [0, 1, 3, 4, 5, 6];
        for (int i = 0; i < benches.Length; i++)
            people.Add(Sitting, Frontage.SeatOn(City.Benches[benches[i]]), sitters[i]);
        people.Add(Dancing_01, City.Square.PoseAt(-4, 8, PI + 0.5f), casual01_m);
        people.Chatting(City.Square.PoseAt(-3, -14, 0.4f), granny01_f, granny01_f);
    }

    static void Yards(Populace people)
    {
        // Poses below are in each yard's own frame and move with it if the plan changes.
        var (first, second) = (City.Courtyards[0], City.Courtyards[1]);
        people.Chatting(first.PoseAt(-4, 3, PI / 2), casual01_m, sportive01_f);
        people.Add(Gathering, first.PoseAt(6, -6, 0.3f), granny01_f);
        // Add also sets down whatever workplace goes with the state, at the same pose and with a
        // collider, so a worker needs clear room around the spot.
        people.Add(Hammering, second.PoseAt(-12, 0, PI / 2), casual01_m);
        people.Chatting(second.PoseAt(8, 2, -PI / 2), granny01_f, business01_m);
        // Those with business at the clinic, the goods bay, the car park and the recycling yard.
        people.Chatting(City.Clinic.PoseAt(-5.5f, 3.5f, PI / 2), granny01_f, sportive01_f);
        people.Add(Hammering, City.CargoBay.PoseAt(-6.5f, 2.5f, -PI / 2), casual01_m);
        people.Add(Idle, City.CarPark.PoseAt(-19, 9, PI + 0.4f), business01_m);
        people.Add(Gathering, City.RecyclingStation.PoseAt(-7, 9, 0.6f), granny01_f);
        // These are indices into the city's doorways, so reordering that list moves the talkers to
        // other doors.
        foreach (int i in (int[])[3, 9])
        {
            var door = City.Doorways[i];
            // The quarter turn sets the pair side by side across the doorway. Facing along the
            // door's own yaw, the second would stand 1.3 straight before the first, in line with
            // the door.
            people.Chatting(OnPavement(door, door.Yaw + PI / 2), casual01_m, granny01_f);
        }
    }

    /// <summary>Stood on the ground under a pose, turned to face the given way.</summary>
    static Pose OnPavement(Pose pose, float yaw) =>
        new(Terrain.At(pose.Position.XZ()) + Up * Pavings.PaintLevel, yaw);
}

using static Backroads.World.Models.Village.Cladding;
using static Backroads.World.Models.Village.HouseColours;
using static Backroads.World.Models.Village.HouseForm;

namespace Backroads.World.Map.Plans;

/// <summary>The village beyond the river, whitewashed and thatched, that lives by its mill.</summary>
public static class ZarechiePlan
{
    public static readonly Road MainStreet = new(
        RoadKind.Dirt, 5.5f, Highways.FieldRoad.End, V(400, -26), V(480, -26), V(550, -29), Highways.Ring.Junction(612, -30));

    /// <summary>Clockwise from where it crosses the main street nearest the river.</summary>
    public static readonly Road Loop = new(
        RoadKind.Dirt, 6,
        V(365, -27), V(365, -72), V(374, -102), V(404, -113), V(455, -114), V(508, -113), V(538, -102), V(547, -72),
        V(547, -29), V(547, 18), V(538, 47), V(508, 58), V(455, 59), V(404, 58), V(374, 47), V(365, 18), V(365, -27));

    public static readonly Plot Bakery = MainStreet.PlotAt(440, -50, 22, 16, Paving.None);
    public static readonly Doorway BakeryEntrance = VillageBakery.Entrance.In(Bakery.Pose);

    public static readonly Plot MillYard = MainStreet.PlotAt(475, -50, 44, 36, Paving.Earth, setback: 1);

    /// <summary>The front of the mill yard, open to the street and clear for a car and its load.</summary>
    public static readonly Plot LoadingArea = MillYard.Part(0, 9, 30, 18);

    public static readonly Pose Mill = MillYard.PoseAt(-9, -8, yaw: -0.35f);
    public static readonly Doorway MillEntrance = Windmill.Entrance.In(Mill);

    /// <summary>The <see cref="Windmill.Sails"/> turn about its z axis.</summary>
    public static readonly Pose SailHub = Mill.ToWorld(Windmill.Hub);

    public static readonly Pose Granary = MillYard.PoseAt(11, -9);

    public static readonly Plot Hotel = MainStreet.PlotAt(570, -50, 24, 16, Paving.None);
    public static readonly Doorway HotelEntrance = PoorHotel.Entrance.In(Hotel.Pose);

    public static readonly Plot Green = MainStreet.PlotAt(444, 0, 36, 28, setback: 3);
    public static readonly Pose WaterTower = Green.PoseAt(-9, 2);
    public static readonly Pose Well = Green.PoseAt(2, 10.5f);

    /// <summary>Where one stands to draw water.</summary>
    public static readonly Pose WellSide = Well.ToWorld(new Pose(V(0, 0, 1.5f)));

    /// <summary>On the green, before the bakery and before the hotel. A sitter looks to +z.</summary>
    public static readonly IReadOnlyList<Pose> Benches =
        [Green.PoseAt(7, 11), Green.PoseAt(-3, 11), Bakery.PoseAt(3.8f, 5.2f), Hotel.PoseAt(-3.6f, 4.8f)];

    /// <summary>Nothing stands here.</summary>
    public static readonly Plot Meadow = Loop.PlotAt(484, 80, 50, 30);

    public static readonly Homestead House1 = MainStreet.Home(413, -50, Mezzanine, Brick, Kiln, hasGarage: true);
    public static readonly Homestead SisterHouse = MainStreet.Home(476, 0, Thatched, Whitewash, Chalk);

    /// <summary>The house whose light is broken.</summary>
    public static readonly Homestead DarkHouse = Unlit(MainStreet.Home(512, -50, Gabled, Logs, Weathered));

    /// <summary>The houses that play no part of their own.</summary>
    public static readonly IReadOnlyList<Homestead> Neighbours =
    [
        MainStreet.Home(344, -50, Thatched, Whitewash, Cream),
        MainStreet.Home(343, 0, Gabled, Logs, Honey),
        MainStreet.Home(386, -50, Thatched, Whitewash, Bluing),
        MainStreet.Home(385, 0, Hipped, Whitewash, Cream),
        MainStreet.Home(411, 1, FiveWall, Logs, Amber),
        MainStreet.Home(501, 0, Mansard, Logs, Pine),
        MainStreet.Home(526, 0, Hipped, Whitewash, Bluing),
        MainStreet.Home(569, 0, Thatched, Whitewash, Cream),
        Loop.Home(420, 40, Gabled, Logs, Walnut),
        Loop.Home(447, 40, Thatched, Whitewash, Bluing),
        Loop.Home(488, 41, FiveWall, Logs, Honey),
        Loop.Home(433, 80, Hipped, Whitewash, Chalk),
        Loop.Home(418, -100, Thatched, Whitewash, Chalk),
        Loop.Home(446, -130, Gabled, Logs, Pine),
        Loop.Home(419, -130, Mansard, Boards, Cornflower),
    ];

    public static readonly IReadOnlyList<Homestead> Homesteads = [House1, SisterHouse, DarkHouse, .. Neighbours];

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationZarechie,
        SignName = "ЗАРЕЧЬЕ",
        Centre = V(450, -30),
        Radius = 140,
        Streets = [MainStreet, Loop],
        Plots = [Bakery, MillYard, Hotel, Green, Meadow, .. Homesteads.Select(home => home.Plot)],
        PlayerSpawn = MainStreet.PoseAt(98, MainStreet.Width / 2 + 1),
        CarSpawn = MainStreet.PoseAt(106, MainStreet.Lane),
    };

    static Homestead Unlit(Homestead home) => home with { House = home.House with { IsDark = true } };
}

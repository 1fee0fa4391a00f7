using static Backroads.World.Models.Village.Cladding;
using static Backroads.World.Models.Village.HouseColours;
using static Backroads.World.Models.Village.HouseForm;

namespace Backroads.World.Map.Plans;

/// <summary>The home village: a street that runs west from the ring road past the oak, and a lane round it all.</summary>
public static class PoddubnevoPlan
{
    public static readonly Road MainStreet = new(
        RoadKind.Dirt, 6.5f, Highways.Ring.Start, V(-370, 18), V(-440, 21), V(-505, 29), V(-568, 40));

    /// <summary>Clockwise from where it crosses the main street nearest the bus stop.</summary>
    public static readonly Road Loop = new(
        RoadKind.Dirt, 6,
        V(-390, 18), V(-390, 72), V(-398, 101), V(-428, 112), V(-480, 114), V(-530, 114), V(-560, 100), V(-568, 70),
        V(-568, 40), V(-566, -25), V(-556, -56), V(-525, -68), V(-478, -68), V(-430, -68), V(-399, -58), V(-390, -30),
        V(-390, 18));

    public static readonly Plot BusStop = MainStreet.PlotAt(-338, 0, 12, 6, Paving.None, setback: 2);

    /// <summary>Where the bus leaves the player, looking down the street to the oak and the church.</summary>
    public static readonly Pose Arrival = MainStreet.PoseAt(33, 2.6f);

    /// <summary>Where someone who meets the bus stands, looking at the <see cref="Arrival"/>.</summary>
    public static readonly Pose Greeter = Arrival.ToWorld(new Pose(V(1.6f, 0, -6), PI - 0.25f));

    public static readonly Plot Green = MainStreet.PlotAt(-461, 0, 72, 40, setback: 3);
    public static readonly Pose Oak = Green.PoseAt(15, 4);
    public static readonly Pose Well = Green.PoseAt(27, 17);

    /// <summary>Where one stands to draw water.</summary>
    public static readonly Pose WellSide = Well.ToWorld(new Pose(V(0, 0, 1.5f)));

    public static readonly Pose Church = Green.PoseAt(-18, 7.5f, yaw: 1.1f);

    public static readonly Plot Council = MainStreet.PlotAt(-463, 50, 24, 22);
    public static readonly Doorway CouncilEntrance = VillageCouncil.Entrance.In(Council.Pose);

    public static readonly Plot SportsHall = Loop.PlotAt(-503, -90, 26, 32);
    public static readonly Doorway SportsHallEntrance = RuinedSportsHall.Entrance.In(SportsHall.Pose);

    /// <summary>The <see cref="FootballPitch"/> stands on its pose.</summary>
    public static readonly Plot Pitch = Loop.PlotAt(-458, -90, 58, 38, Paving.None);

    /// <summary>Under the oak, along the green's side by the street, and beside the pitch. A sitter looks to +z.</summary>
    public static readonly IReadOnlyList<Pose> Benches =
    [
        Green.PoseAt(13, 6.4f, -0.7f), Green.PoseAt(17.6f, 5.6f, 1), Green.PoseAt(32, 18), Green.PoseAt(11, 18),
        Pitch.PoseAt(-3, -17.5f), Pitch.PoseAt(3, -17.5f),
    ];

    public static readonly Plot ScrapYard =
        Loop.PlotAt(-370, 74, ScrapYardGrounds.Width, ScrapYardGrounds.Depth, Paving.Earth, setback: 6);

    public static readonly Doorway ScrapYardGate = ScrapYardGrounds.Gate.In(ScrapYard.Pose);

    /// <summary>Nothing stands here.</summary>
    public static readonly Plot Meadow = Loop.PlotAt(-590, -6, 50, 30);

    public static readonly Plot Farm = Loop.PlotAt(-590, 42, 36, 28);

    /// <summary>Grandfather's, next to the bus stop.</summary>
    public static readonly Homestead House0 = MainStreet.Home(-365, 0, Gabled, Logs, Honey, hasGarage: true);

    public static readonly Homestead House3 = MainStreet.Home(-511, 0, Hipped, Logs, Amber);
    public static readonly Homestead IvanychHouse = MainStreet.Home(-368, 40, FiveWall, Logs, Walnut);
    public static readonly Homestead MihalychHouse = MainStreet.Home(-411, 0, Mezzanine, Logs, Pine);
    public static readonly Homestead GoshaHouse = MainStreet.Home(-411, 40, Gabled, Boards, Moss);
    public static readonly Homestead OlegHouse = MainStreet.Home(-489, 50, Mansard, Boards, Mustard);
    public static readonly Homestead IldarHouse = MainStreet.Home(-538, 0, Gabled, Logs, Weathered);

    /// <summary>The houses that play no part of their own.</summary>
    public static readonly IReadOnlyList<Homestead> Neighbours =
    [
        MainStreet.Home(-341, 40, Mansard, Logs, Amber),
        MainStreet.Home(-436, 40, Hipped, Logs, Honey),
        MainStreet.Home(-514, 50, Gabled, Logs, Pine),
        MainStreet.Home(-540, 55, FiveWall, Boards, Cornflower),
        Loop.Home(-440, 100, Gabled, Logs, Walnut),
        Loop.Home(-467, 100, Mezzanine, Boards, Rowan),
        Loop.Home(-492, 101, Gabled, Logs, Amber),
        Loop.Home(-519, 100, Hipped, Logs, Weathered),
        Loop.Home(-447, 130, FiveWall, Logs, Pine),
        Loop.Home(-474, 130, Gabled, Boards, Cornflower),
        Loop.Home(-501, 130, Mansard, Logs, Honey),
        Loop.Home(-528, 131, Gabled, Logs, Walnut),
        Loop.Home(-590, 80, FiveWall, Logs, Weathered),
        Loop.Home(-517, -50, Mezzanine, Logs, Walnut),
        Loop.Home(-490, -50, Gabled, Boards, Mustard),
        Loop.Home(-463, -51, FiveWall, Logs, Honey),
        Loop.Home(-436, -50, Gabled, Logs, Pine),
        Loop.Home(-370, -31, Hipped, Boards, Moss),
    ];

    public static readonly IReadOnlyList<Homestead> Homesteads =
        [House0, House3, IvanychHouse, MihalychHouse, GoshaHouse, OlegHouse, IldarHouse, .. Neighbours];

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationPoddubnevo,
        SignName = "ПОДДУБНЕВО",
        Centre = V(-450, 20),
        Radius = 140,
        Streets = [MainStreet, Loop],
        Plots = [BusStop, Green, Council, SportsHall, Pitch, ScrapYard, Meadow, Farm, .. Homesteads.Select(home => home.Plot)],
        PlayerSpawn = Arrival,
        CarSpawn = House0.GarageExit.Doorstep,
    };
}

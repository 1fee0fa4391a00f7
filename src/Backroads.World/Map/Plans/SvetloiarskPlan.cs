using static Backroads.World.Map.Compass;

namespace Backroads.World.Map.Plans;

/// <summary>
/// The city: an avenue runs north to the square, inside a boulevard. The models that fill its plots name their own
/// doorsteps and bays, which <see cref="Plot.Place"/> puts in the world.
/// </summary>
public static class SvetloiarskPlan
{
    public const float PavementWidth = 3.5f;

    const float StreetWidth = 9;

    /// <summary>The crossing before the square, from which everything here is measured.</summary>
    public static readonly Vector2 Centre = V(-250, -520);

    public static readonly Road MainStreet = Street(Highways.Ring.Junction(-250, -362) - Centre, V(0, 0));

    /// <summary>Clockwise from the avenue.</summary>
    public static readonly Road Boulevard =
        Street(V(0, 95), V(-90, 95), V(-90, -95), V(90, -95), V(90, 95), V(0, 95));

    public static readonly Road MarketStreet = Street(V(-90, 0), V(90, 0));
    public static readonly Road HotelStreet = Street(V(-38, 0), V(-38, -95));
    public static readonly Road FairStreet = Street(V(38, 0), V(38, -95));

    public static readonly Plot Square = Lot(0, -29, South, 60, 42);
    public static readonly Plot HouseOfCulture = Lot(0, -68, South, 60, 36);
    public static readonly Plot Hotel = Lot(-59, -28, East, 36, 26);
    public static readonly Plot Cafe = Lot(57, -22, West, 24, 22);
    public static readonly Plot ShootingRange = Lot(56, -47, West, 20, 20);
    public static readonly Plot Shop = Lot(-19, 23, East, 26, 22);
    public static readonly Plot Clinic = Lot(48, 22, North, 36, 28);
    public static readonly Plot Apartment = Lot(50, 73, South, 56, 28);
    public static readonly Plot CargoBay = Lot(-44, 76, South, 22, 22);
    public static readonly Plot Showroom = Lot(23, 124, West, 36, 30);
    public static readonly Plot GarbageDepot = Lot(-116, 50, East, 40, 36);
    public static readonly Plot RecyclingStation = Lot(116, -55, West, 36, 36);
    public static readonly Plot BasketballCourt = Lot(109, 52, West, 32, 22);

    /// <summary>Asphalt for the cars of those in town on business: two rows of bays across an aisle.</summary>
    public static readonly Plot CarPark = Lot(113, 0, West, 50, 30) with { Paving = Paving.Asphalt };

    /// <summary>The way between the car park's rows, which no parked car may stand in.</summary>
    public static readonly Plot CarParkAisle = CarPark.Part(0, -3, CarPark.Width, 6);

    public static readonly Plot LockUps = Lot(-105, 82, East, 23, 14) with { Paving = Paving.Asphalt };

    public static readonly IReadOnlyList<Plot> Courtyards = [Lot(-46, 44, South, 26, 26), Lot(50, 48, South, 40, 20)];

    /// <summary>Each is as large as the house on it.</summary>
    public static readonly IReadOnlyList<Plot> MerchantHouses =
    [
        Lot(13, 21, West, 23.4f, 10), Lot(13, 45, West, 18.2f, 10), Lot(13, 72, West, 23.4f, 10),
        Lot(-13, 49, East, 18.2f, 10), Lot(-13, 73, East, 23.4f, 10), Lot(-44, 13, North, 18.2f, 10),
        Lot(-68, 13, North, 23.4f, 10), Lot(-51, -57, East, 13, 10), Lot(-51, -76, East, 18.2f, 10),
        Lot(51, -73, West, 23.4f, 10), Lot(77, -24, East, 23.4f, 10), Lot(77, -64, East, 18.2f, 10),
        Lot(-77, -66, West, 18.2f, 10),
    ];

    /// <summary>Each is as large as the block of flats on it.</summary>
    public static readonly IReadOnlyList<Plot> Blocks =
    [
        Lot(-20, 128, East, 45, 12), Lot(-60, 115, North, 45, 12), Lot(72, 115, North, 45, 12),
        Lot(-70, 53, West, 45, 12), Lot(-110, 0, East, 45, 12), Lot(-110, -56, East, 45, 12),
        Lot(-56, -115, South, 45, 12), Lot(0, -115, South, 45, 12), Lot(56, -115, South, 45, 12),
        Lot(-108, -112, South, 30, 12), Lot(108, -106, South, 30, 12), Lot(118, 96, West, 30, 12),
    ];

    /// <summary>At the kerb on the right of a truck that looks the way they do.</summary>
    public static readonly IReadOnlyList<Pose> ContainerSpots =
    [
        Kerb(Boulevard, -90, 14), Kerb(Boulevard, -90, -48), Kerb(Boulevard, -60, -95), Kerb(Boulevard, 12, -95),
        Kerb(Boulevard, 62, -95), Kerb(Boulevard, 90, -44), Kerb(Boulevard, 90, 44), Kerb(Boulevard, 30, 95),
        Kerb(Boulevard, -66, 95), Kerb(MarketStreet, -55, 0), Kerb(MarketStreet, 72, 0), Kerb(MainStreet, 0, 58),
        Kerb(HotelStreet, -38, -66), Kerb(FairStreet, 38, -62),
    ];

    /// <summary>Before the front doors of the ordinary houses, looking at them.</summary>
    public static readonly IReadOnlyList<Pose> Doorways =
    [
        .. MerchantHouses.Concat(Blocks.Where(block => block.Width > 30))
            .Select(plot => plot.PoseAt(0, plot.Depth / 2 + 1.2f)),
    ];

    /// <summary>Where benches stand. A sitter looks to a bench's front, +z.</summary>
    public static readonly IReadOnlyList<Pose> Benches =
    [
        .. from side in BothSides
           from z in (float[])[-12, -4, 4, 12]
           select Square.PoseAt(side * 25, z, -side * PI / 2),
    ];

    /// <summary>Closed walks that nothing stands in: round the fountain, and round the square by its pavements.</summary>
    public static readonly IReadOnlyList<Vector3[]> Walks =
        [Square.Part(0, 0, 14, 14).Corners, Lot(0, -47.5f, South, 61.6f, 80.6f).Corners];

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationSvetloiarsk,
        SignName = "СВЕТЛОЯРСК",
        Centre = Centre,
        Radius = 160,
        Streets = [MainStreet, Boulevard, MarketStreet, HotelStreet, FairStreet],
        Plots =
        [
            Square, HouseOfCulture, Hotel, Cafe, ShootingRange, Shop, Clinic, Apartment, CargoBay, Showroom,
            GarbageDepot, RecyclingStation, BasketballCourt, CarPark, LockUps,
            .. Courtyards, .. MerchantHouses, .. Blocks,
        ],
        PlayerSpawn = MainStreet.PoseAt(120, StreetWidth / 2 + 2),
        CarSpawn = MainStreet.PoseAt(128, MainStreet.Lane),
    };

    static Road Street(params Vector2[] corners) =>
        new(RoadKind.Street, StreetWidth, Spline.Cornered(14, [.. corners.Select(corner => Centre + corner)]));

    static Plot Lot(float x, float z, float facing, float width, float depth) =>
        new(Centre + V(x, z), width, depth, facing);

    static Pose Kerb(Road road, float x, float z) =>
        road.PoseAt(road.Nearest(Centre + V(x, z)).Distance, StreetWidth / 2 + 0.9f);
}

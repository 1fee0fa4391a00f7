using static Backroads.World.Map.Compass;

namespace Backroads.World.Map.Plans;

/// <summary>
/// The town on the lake. The models that fill its plots name their own doorsteps and bays, which
/// <see cref="Plot.Place"/> puts in the world.
/// </summary>
public static class NizhnieLiapkiPlan
{
    public const float PavementWidth = 2.5f;

    public static readonly Road MainStreet = Street(Highways.Ring.Junction(-20, 420), V(-20, 665));

    /// <summary>From the main street to the lake, south along it and back.</summary>
    public static readonly Road Quay = Street(V(-20, 520), V(88, 520), V(88, 640), V(-20, 640));

    public static readonly Road PierStreet = Street(V(-20, 585), V(88, 585));

    public static readonly Road LighthousePath =
        new(RoadKind.Dirt, 3, V(88, 618), V(100, 621), V(113, 642), V(128, 665), V(146, 676));

    public static readonly Plot GasStation = new(V(-40, 458), 36, 28, East);
    public static readonly Plot CargoStation = new(V(-48, 508), 52, 44, East);
    public static readonly Plot CargoBay = new(V(58, 503), 22, 22);
    public static readonly Plot Hotel = new(V(72, 563), 30, 20, East);
    public static readonly Plot Cafe = new(V(72, 603), 22, 20, East);
    public static readonly Plot Villa = new(V(52, 662), 40, 32, North);
    public static readonly Plot Promenade = new(V(99.5f, 577), 68, 11, East);

    /// <summary>The pier's root. The pier runs out from its front.</summary>
    public static readonly Plot Pier = new(V(104, 585), 4, 2, East);

    public static readonly Plot Lighthouse = new(V(152, 676), 12, 12, West);

    /// <summary>Each is as large as the house on it.</summary>
    public static readonly IReadOnlyList<Plot> Houses =
    [
        House(-31, 546, East, 5), House(-31, 565, East, 5), House(-31, 585, East, 7), House(-31, 606, East, 5),
        House(-31, 626, East, 5), House(-31, 648, East, 7), House(-9, 452, West, 5), House(-9, 474, West, 7),
        House(-9, 500, West, 7), House(-9, 540, West, 7), House(-9, 566, West, 7), House(-9, 602, West, 5),
        House(-9, 623, West, 5), House(16, 574, South, 7), House(43, 574, South, 7), House(14, 596, North, 5),
        House(42, 596, North, 7), House(24, 509, South, 7), House(36, 531, North, 7), House(77, 538, East, 5),
        House(10, 651, North, 5), House(50, 629, South, 5),
    ];

    /// <summary>Before the front doors of the ordinary houses, looking at them.</summary>
    public static readonly IReadOnlyList<Pose> Doorways =
        [.. Houses.Select(plot => plot.PoseAt(0, plot.Depth / 2 + 1.2f))];

    /// <summary>Where benches stand. A sitter looks to a bench's front, +z.</summary>
    public static readonly IReadOnlyList<Pose> Benches =
        [.. from x in (float[])[-26, -16, 2, 12, 24] select Promenade.PoseAt(x, 2.5f)];

    /// <summary>Closed walks that nothing stands in: up and down the promenade.</summary>
    public static readonly IReadOnlyList<Vector3[]> Walks = [Promenade.Part(0, -1, 62, 2).Corners];

    public static readonly Settlement Settlement = new()
    {
        Name = WordIDs.destinationNizhnieLiapki,
        SignName = "НИЖНИЕ ЛЯПКИ",
        Centre = V(-20, 560),
        Radius = 140,
        Streets = [MainStreet, Quay, PierStreet, LighthousePath],
        Plots = [GasStation, CargoStation, CargoBay, Hotel, Cafe, Villa, Promenade, Lighthouse, .. Houses],
        PlayerSpawn = MainStreet.PoseAt(135, MainStreet.Width / 2 + 1.5f),
        CarSpawn = MainStreet.PoseAt(142, MainStreet.Lane),
    };

    static Road Street(params Vector2[] corners) => new(RoadKind.Street, 7, Spline.Cornered(12, corners));

    static Plot House(float x, float z, float facing, int bays) => new(V(x, z), bays * 2.6f, 10, facing);
}

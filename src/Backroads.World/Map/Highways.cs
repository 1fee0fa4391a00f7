namespace Backroads.World.Map;

/// <summary>The roads between the settlements.</summary>
public static class Highways
{
    /// <summary>Clockwise from the Poddubnevo crossroads.</summary>
    public static readonly Road Ring = new(
        RoadKind.Highway, 8,
        V(-300, 20), V(-312, -95), V(-362, -205), V(-345, -320), V(-250, -362), V(-130, -362), V(-25, -415),
        V(45, -510), V(150, -555), V(290, -560), V(420, -515), V(488, -405), V(530, -285), V(588, -165),
        V(612, -30), V(610, 95), V(545, 205), V(510, 325), V(410, 405), V(290, 410), V(160, 395), V(60, 412),
        V(-20, 420), V(-140, 410), V(-245, 345), V(-268, 235), V(-292, 125), V(-300, 20));

    /// <summary>From the Poddubnevo crossroads through the wheat and over the middle bridge to Zarechie's street.</summary>
    public static readonly Road FieldRoad = new(
        RoadKind.Dirt, 5.5f,
        Ring.Start, V(-235, 18), V(-150, -18), V(-55, -8), V(35, 22), V(115, 2), V(170, -20), V(230, -30), V(320, -30));

    /// <summary>A loop off the ring road through the north-eastern pines, made for racing.</summary>
    public static readonly Road ForestRoad = new(
        RoadKind.Dirt, 6.5f,
        Ring.Junction(300, -560), V(308, -612), V(352, -662), V(410, -655), V(448, -608), V(500, -612), V(555, -625),
        V(585, -575), V(562, -510), V(590, -458), V(650, -445), V(672, -390), V(630, -345), V(598, -305), V(616, -260),
        V(662, -218), V(650, -162), Ring.Junction(600, -135));

    /// <summary>From the ring road to the airfield's gate.</summary>
    public static readonly Road AirfieldRoad = new(
        RoadKind.Concrete, 7, Ring.Junction(-245, 345), V(-295, 375), V(-350, 435), V(-410, 460));

    /// <summary>Through the meadows of the eastern bank, and round into the run-up of the river jump.</summary>
    public static readonly Road EastBankTrack = new(
        RoadKind.Dirt, 6,
        FieldRoad.Junction(248, -30), V(250, 10), V(258, 48), V(280, 56), V(296, 30), V(320, 28), V(330, 62), V(352, 78),
        V(386, 80), V(400, 94), V(387, 107), V(372, 108), V(364, 108))
    { EndLevel = Relief.ValleyFloor };

    /// <summary>Back from where the jump lands.</summary>
    public static readonly Road WestBankTrack = new(
        RoadKind.Dirt, 4.5f, FieldRoad.Junction(145, -10), V(160, 25), V(180, 58), V(184, 94))
    { EndLevel = Relief.ValleyFloor };

    public static IReadOnlyList<Road> All { get; } =
        [Ring, FieldRoad, ForestRoad, AirfieldRoad, EastBankTrack, WestBankTrack];
}

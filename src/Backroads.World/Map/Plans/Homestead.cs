namespace Backroads.World.Map.Plans;

/// <summary>A village house in its fenced yard. One can walk in by the wicket and all the way round the house.</summary>
public sealed record Homestead(Plot Plot, House House, bool HasGarage)
{
    const float FrontGarden = 3.4f;

    /// <summary>The side of the plot, -1 or 1, that the house leaves free for the yard.</summary>
    public int YardSide => House.PorchSide;

    /// <summary>Whether the beds lie by the street and the firewood behind, or the other way round.</summary>
    public bool HasBedsInFront => !HasGarage && House.Seed % 2 == 0;

    public Pose HousePose => Plot.PoseAt(HouseX, Street - FrontGarden - House.Body.Depth / 2);

    public Doorway Entrance => House.Entrance.In(HousePose);

    /// <summary>The open wicket, with its doorstep on the verge: the house's address.</summary>
    public Doorway Gate => Doorway.At(V(GateX, 0, Street), 1.5f).In(Plot.Pose);

    public Pose GaragePose => Plot.PoseAt(DriveX, Street - 8.5f);

    /// <summary>Where it <see cref="HasGarage"/>: the doors, and the apron on which a car stands nose out.</summary>
    public Doorway GarageExit => Garage.Exit.In(GaragePose);

    /// <summary>Outside the fence, under the windows.</summary>
    public Pose Bench => Plot.PoseAt(GateX - YardSide * 3, Street + 0.6f);

    public Pose Seat => Frontage.SeatOn(Bench);

    public Pose Beds => Plot.PoseAt(YardSide * 7.8f, HasBedsInFront ? Street - 4.6f : -8);

    /// <summary>Where a gardener stands, looking at the beds.</summary>
    public Pose Weeding => Beds.ToWorld(new Pose(V(-YardSide * 3.5f, 0, 0), -YardSide * PI / 2));

    public Pose Woodpile => HasBedsInFront || HasGarage ? Plot.PoseAt(YardSide * 6, -2) : Plot.PoseAt(YardSide * 6, 5.5f);

    public Pose ChoppingBlock => Woodpile.ToWorld(new Pose(V(-YardSide, 0, 1.4f)));

    /// <summary>Where a woodcutter stands, looking at the block.</summary>
    public Pose Chopping => ChoppingBlock.ToWorld(new Pose(V(0, 0, 0.9f)));

    /// <summary>The wicket's place along the front, in the plot's frame.</summary>
    public float GateX => HouseX + House.Entrance.Door.Position.X;

    /// <summary>The place of the garage or the cart gate along the front.</summary>
    public float DriveX => YardSide * (Plot.Width / 2 - 3.6f);

    /// <summary>The z of the street fence.</summary>
    public float Street => Plot.Depth / 2;

    float HouseX => -YardSide * 4.6f;
}

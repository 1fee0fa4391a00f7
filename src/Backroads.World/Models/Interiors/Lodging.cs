namespace Backroads.World.Models.Interiors;

/// <summary>
/// A room to live in. Each has its door in the front wall, its bed in the far left corner and a lamp in the middle;
/// the rest is its own.
/// </summary>
public sealed class Lodging
{
    const float BedFromWall = 0.25f;
    const float FridgeAlong = 0.2f;

    readonly Room room;
    readonly float bedWidth;

    /// <param name="furnish">Puts things against the walls, and draws the rest.</param>
    public Lodging(Room room, float bedWidth, Paint wood, Paint cloth, Action<MeshBuilder, Action<Wall, float, Model>> furnish)
    {
        (this.room, this.bedWidth) = (room, bedWidth);
        Model = room.Furnished(b =>
        {
            void Put(Wall wall, float along, Model thing)
            {
                using var _ = room.On(b, wall, along);
                b.Add(thing);
            }

            using (room.On(b, Wall.Front))
                b.RoomDoor(wood);
            b.CeilingLamp(Up * room.Height, cloth.Mix(Palette.Amber, 0.6f), room.Width + 1);
            Put(Wall.Back, BedFromWall + (bedWidth - room.Width) / 2, Furniture.Bed(bedWidth, wood, cloth));
            Put(Wall.Right, FridgeAlong, Household.Fridge);
            furnish(b, Put);
        });
    }

    public Model Model { get; }

    public Vector3 ByTheDoor => V(0, 0, room.Depth / 2 - 0.7f);

    /// <summary>Where someone stands who has just come in.</summary>
    public Pose Arrival => new(V(0, 0, room.Depth / 2 - 1.9f));

    public Vector3 ByTheBed => V(BedFromWall + bedWidth + 0.75f - room.Width / 2, 0, 1.5f - room.Depth / 2);

    public Vector3 ByTheFridge => V(room.Width / 2 - 1.45f, 0, FridgeAlong);

    /// <summary>From the corner by the door towards the bed.</summary>
    public Photo Photo => field ??= new Photo(
        Model, Pose.LookingAt(V(room.Width * 0.22f, 1.55f, room.Depth * 0.32f), V(-room.Width * 0.22f, 1, -room.Depth / 2)))
    { FieldOfView = Degrees(44) };
}

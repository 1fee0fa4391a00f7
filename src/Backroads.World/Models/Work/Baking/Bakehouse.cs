/*
 * Lays out the bakery's interior: one Model holds the room with its fixed furniture, and public
 * poses mark where the entrance, the machines, the baker and the buckets go. Only the fixed parts,
 * Mixer.Frame and BreadOven.Body, are built in; the paddle, wheel, dough and oven door are
 * separate models with spots given relative to their machine. Static fields are set from top to
 * bottom, so Room and Bench must stay above the fields that read them.
 */
namespace Backroads.World.Models.Work;

/// <summary>The inside of the bakery: the mixer and the oven at the back, racks of bread, flour and a kneading table.</summary>
static class Bakehouse
{
    const float BenchHeight = 0.6f;

    /// <summary>
    /// The ceiling takes its height from the oven, whose brickwork therefore reaches exactly up to
    /// it.
    /// </summary>
    static readonly Room Room = new(9, 7, BreadOven.Height)
    {
        Walls = 0xF6E2B4,
        Dado = 0x6FA0A8,
        Floor = 0xB8683E,
        Flooring = Flooring.Tiles,
    };

    public static readonly Pose Entrance = new(V(-0.6f, 0.05f, 2.3f));
    public static readonly Pose MixerSpot = new(Room.FootOf(Wall.Back).ToWorld(V(-1.9f, 0, 0)));
    public static readonly Pose OvenSpot = new(Room.FootOf(Wall.Back).ToWorld(V(1.6f, 0, 0)));
    public static readonly Pose BakerSpot = new(V(3.45f, 0, 1.3f), PI / 2);

    /// <summary>
    /// Half of the table's 0.6 depth behind z = -3.2 is -3.5, the back wall of a room 7 deep. The
    /// shelves above use the same -0.3 to reach it.
    /// </summary>
    static readonly Vector3 Bench = V(-3.6f, 0, -3.2f);

    /// <summary>On the bench beside the mixer.</summary>
    public static readonly Vector3[] BucketSpots = [Bench + V(0.35f, BenchHeight, 0.05f), Bench + V(-0.3f, BenchHeight, 0.05f)];

    public static readonly Model Model = Room.Furnished(b =>
    {
        b.Add(Mixer.Frame, MixerSpot.Position);
        b.Add(BreadOven.Body, OvenSpot.Position);
        using (b.At(Bench))
        {
            b.WorkTable(V(1.7f, BenchHeight, 0.6f));
            b.PantryShelf(V(0, 1.5f, -0.3f), 1.5f, Palette.Red, "СОЛЬ", "САХАР", "МАК", "ТМИН");
            b.PantryShelf(V(0, 2.1f, -0.3f), 1.5f, Palette.Navy, "МЁД", "ИЗЮМ", "СОДА", "СОЛОД");
        }
        using (Room.On(b, Wall.Back, -0.75f))
            b.WallClock(Up * 2.4f);
        using (Room.On(b, Wall.Back, 3.9f))
            b.Peels();
        foreach (float x in (ReadOnlySpan<float>)[-1.5f, 0.6f])
        {
            using (Room.On(b, Wall.Left, x))
                b.BreadRack(Room.Height);
            // Turns the rack positions -1.5 and 0.6 into window positions -1.2 and 1.32.
            using (Room.On(b, Wall.Right, x * 1.2f + 0.6f))
                b.RoomWindow(Palette.Red);
        }
        FrontWall(b);
        using (b.At(V(2.65f, 0, 1.3f), -PI / 2))
            b.KneadingTable();
        foreach (float z in Strokes.Spread(4, Room.Depth))
            b.Box(V(0, Room.Height - 0.08f, z), V(Room.Width, 0.16f, 0.2f), Palette.Timber);
        foreach (var hook in (ReadOnlySpan<Vector3>)[V(-2.2f, 0, -0.87f), V(0.2f, 0, 0.87f), V(2.6f, 0, 0.87f)])
            b.CeilingLamp(hook + Up * (Room.Height - 0.1f), Palette.Orange, 6);
    });

    static void FrontWall(MeshBuilder b)
    {
        // Seen from inside, this wall's x runs against the room's: the door at 0.6 belongs to
        // Entrance at x = -0.6. Move both together.
        using (Room.On(b, Wall.Front, 0.6f))
        {
            b.RoomDoor(Palette.Cherry, 1.2f);
            b.Signboard("ВЫХОД", V(0, 2.55f, 0.04f), V(0.9f, 0.26f), Palette.Green, Palette.White);
        }
        using (Room.On(b, Wall.Front, -1.5f))
            b.RoomWindow(Palette.Red);
        using (Room.On(b, Wall.Front, 2.8f))
        {
            b.WallPicture(V(0, 1.9f, 0.03f), 1.2f, 0.8f);
            foreach (float x in Strokes.Spread(4, 2.3f))
                b.FlourSack(V(x, 0, 0.3f));
        }
        using (Room.On(b, Wall.Front, -3.5f))
            b.PantryShelf(Up * 1.6f, 1.4f, Palette.Green, "КОРИЦА", "ВАНИЛЬ", "ОРЕХИ", "ДРОЖЖИ");
    }
}

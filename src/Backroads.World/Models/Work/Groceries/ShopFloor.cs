/*
 * Places the shop's furniture in a room and works out the poses that people and goods use there.
 * Counter comes from the room's size, and Basket, SellersPlace, CustomersPlace and Door follow
 * from it in turn. Static fields are set in the order they are written, so Room has to stay above
 * Counter, and Counter above what reads it. Model draws the back bays, counter, side walls, front
 * wall and lamps, while ShelfUnder finds a shelf through the same Departments and Bay that placed
 * it.
 */
namespace Backroads.World.Models.Work;

/// <summary>The inside of the shop: goods at the back, the counter across the middle, the door at the front.</summary>
static class ShopFloor
{
    public const float Height = 3.2f;

    static readonly Room Room = new(8.8f, 8, Height)
    {
        Walls = 0xF0E8CC,
        Dado = Palette.Mint * 0.9f,
        Floor = 0x6C8C94,
        Flooring = Flooring.Tiles,
    };

    /// <summary>Along the back wall from left to right, each with a free shelf for what its sign says.</summary>
    static readonly (string Sign, Paint Colour, bool IsChilled)[] Departments =
    [
        ("ХЛЕБ", Palette.Rust, false),
        ("ЧИПСЫ", Palette.Red, false),
        ("СОКИ", Palette.Green, false),
        ("МОЛОКО", Palette.Blue, true),
        ("МЯСО", Palette.Cherry, true),
        ("МОРОЖЕНОЕ", Palette.Teal, true),
    ];

    static readonly (Wall Wall, float X, string Sign)[] SideBays =
    [
        (Wall.Left, -3.25f, "КРУПЫ"),
        (Wall.Left, -1.8f, "К ЧАЮ"),
        (Wall.Right, 3.25f, "КОНСЕРВЫ"),
        (Wall.Right, 1.8f, "БАКАЛЕЯ"),
    ];

    /// <summary>
    /// The left end touches the wall: 3.2 - 4.4 puts the middle at x = -1.2, so the counter covers
    /// -4.4 to 2 and leaves a way past on the right. The half turn points its +z side, the
    /// seller's, at the back wall.
    /// </summary>
    public static readonly Pose Counter = new(V(ShopCounter.Length / 2 - Room.Width / 2, 0, 0.4f), PI);
    public static readonly Pose Basket = Counter.ToWorld(new Pose(ShopCounter.BasketSpot));
    public static readonly Vector3 SellersPlace = Counter.ToWorld(V(ShopCounter.BasketSpot.X - 0.4f, 0, 1.25f));
    public static readonly Vector3 CustomersPlace = Counter.ToWorld(V(ShopCounter.BasketSpot.X, 0, -0.85f));
    public static readonly Vector3 Door = CustomersPlace with { Z = Room.Depth / 2 - 0.3f };
    public static readonly Pose Entrance = new(V(-0.5f, 0.05f, -2.6f), PI);

    public static readonly Model Model = Room.Furnished(b =>
    {
        // With its hand shelf free a bay fills four of its five shelves, so i * 4 lets the next
        // bay carry on through the stock where this one stopped.
        foreach (var (i, (sign, colour, isChilled)) in Departments.Index())
        {
            using (b.At(Bay(i)))
                b.ShelfBay(sign, colour, isChilled, firstStock: i * 4, isHandShelfFree: true);
        }
        b.Add(ShopCounter.Model, Counter.Position, Counter.Yaw);
        SideWalls(b);
        FrontWall(b);
        foreach (var hook in MeshBuilder.Rect(Up * Height, Room.Width / 2, Room.Depth / 2))
            b.CeilingLamp(hook, Palette.Mint, 5.5f);
    });

    /// <summary>The middle of the free shelf under a sign.</summary>
    public static Vector3 ShelfUnder(string sign) =>
        Bay(Array.FindIndex(Departments, department => department.Sign == sign)).ToWorld(ShopShelving.HandShelf);

    /// <summary>
    /// Centres the row on x = 0: six bays put the first at -2.5 * 1.45 = -3.625 and the last at
    /// 3.625, and 2f keeps the half. Together they take 8.7 of the room's 8.8.
    /// </summary>
    static Pose Bay(int index) => new(V((index - (Departments.Length - 1) / 2f) * ShopShelving.Width, 0, -Room.Depth / 2));

    static void SideWalls(MeshBuilder b)
    {
        foreach (var (i, (wall, x, sign)) in SideBays.Index())
        {
            using (Room.On(b, wall, x))
                b.ShelfBay(sign, Palette.Navy, isChilled: false, firstStock: 2 + i * 3, isHandShelfFree: false);
        }
        using (Room.On(b, Wall.Left, 1.6f))
        {
            b.WallClock(Up * 2.5f);
            b.Signboard("СВЕЖИЕ ОВОЩИ", V(0, 1.65f, 0.04f), V(2, 0.4f), Palette.Green, Palette.White);
            Crates(b, Palette.Leaf, Palette.Red, Palette.Earth);
        }
        using (Room.On(b, Wall.Right, -1.6f))
        {
            b.WallPicture(V(0, 2, 0.03f), 1.3f, 0.85f);
            Crates(b, Palette.Yellow, Palette.Good, Palette.Orange);
        }
    }

    static void Crates(MeshBuilder b, params Paint[] produce)
    {
        foreach (var (paint, x) in produce.Zip(Strokes.Spread(produce.Length, produce.Length * 0.82f)))
        {
            using var _ = b.At(V(x, 0, 0.31f));
            b.Add(YardProps.Crate);
            b.Fruit(paint);
        }
    }

    static void FrontWall(MeshBuilder b)
    {
        // The frame of this wall faces into the room, so its x runs against the room's, and a door
        // at -0.5 sits at 0.5 here.
        using var _ = Room.On(b, Wall.Front, -Door.X);
        b.RoomDoor(Palette.Teal, 1.2f);
        b.Signboard("СПАСИБО ЗА ПОКУПКУ", V(0, 2.7f, 0.04f), V(2.4f, 0.34f), Palette.Red, Palette.White);
        b.Lathe(V(0.85f, 2.1f, 0.12f), 8, Palette.Gold, 0.08f, 0, 0.05f, 0.05f, 0.04f, 0.12f, 0.01f, 0.15f);
        foreach (float x in (ReadOnlySpan<float>)[-2.5f, 2.2f])
        {
            using (b.At(V(x, 0, 0)))
                b.RoomWindow(Palette.Ochre, 1.7f);
        }
    }
}

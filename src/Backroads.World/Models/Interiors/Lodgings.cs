/*
 * Describes each home and hotel room as a Lodging: a Room with its paints, a bed width and a
 * callback that furnishes it. The Lodging constructor has already placed the door, lamp, bed and
 * fridge when the callback runs, so the callback has to keep clear of them. In it, put stands a
 * model against a wall at a distance along from the wall's middle, while b.Add, b.Rug and Table
 * work in room coordinates about the centre of the floor. Villa and Suite share one layout through
 * Grand, and Window, Picture, Table and Logs are helpers for the rest.
 */
using Backroads.World.Models.Food;
using static Backroads.World.Models.Interiors.Furniture;

namespace Backroads.World.Models.Interiors;

/// <summary>The insides of the five homes and the three hotels.</summary>
public static class Lodgings
{
    /// <summary>
    /// Must come before Izba, whose initialiser hands it to a constructor that uses it at once;
    /// static fields are set in textual order.
    /// </summary>
    static readonly Room LogRoom = new(7, 6)
    {
        Walls = Palette.DarkTimber,
        Trim = Palette.Timber,
        Floor = Palette.Timber.Mix(Palette.Rust, 0.4f),
    };

    /// <summary>Grandfather's: log walls, a Russian stove and a samovar.</summary>
    public static readonly Lodging Izba = new(LogRoom, 1.2f, Palette.Timber, Palette.Red, (b, put) =>
    {
        // The logs line whole walls, so they are as long as the wall and centred at 0. They lie
        // only 0.005 off it, behind the windows, pictures and furniture.
        foreach (var wall in Shell.AllWalls)
            put(wall, 0, Logs(LogRoom.LengthOf(wall), LogRoom.Height));
        put(Wall.Back, 2.5f, Household.RussianStove);
        put(Wall.Back, -0.2f, Window(Palette.White));
        put(Wall.Back, -1.6f, Household.WallClock);
        put(Wall.Left, 1.7f, Household.WallCarpet(Palette.Cherry));
        put(Wall.Left, -1.3f, Window(Palette.White));
        put(Wall.Front, 2.2f, Bench(2.2f, Palette.Timber));
        // Shares its place along the wall with the bench: the picture hangs at 1.8, well above the
        // seat at about 0.5.
        put(Wall.Front, 2.2f, Picture);
        put(Wall.Right, 1.9f, Cabinet(V(1.3f, 1, 0.5f), Palette.Blue, columns: 1, rows: 3));
        put(Wall.Right, 1.9f, Picture);
        Table(b, V(-2.1f, 0, 1.1f), Palette.Timber, Palette.Red, hasSamovar: true);
        b.Rug(V(0, 0, -0.3f), 1.2f, 3.6f, Palette.Red);
    });

    public static readonly Lodging Cottage = new(
        new Room(6.4f, 5) { Walls = Palette.White, Dado = Palette.SkyBlue, Floor = Palette.PaleTimber },
        bedWidth: 1, wood: Palette.PaleTimber, cloth: Palette.Blue,
        (b, put) =>
        {
            // The bed's middle is at 0.25 + (1 - 6.4) / 2 = -2.45 on this wall, so its frame ends
            // near -1.9 and the space to the right of that is free.
            put(Wall.Back, -0.4f, Window(Palette.Yellow));
            put(Wall.Back, 2, Household.Kitchen);
            put(Wall.Left, 1.3f, Picture);
            put(Wall.Left, -1.3f, Window(Palette.Yellow));
            put(Wall.Right, 1.6f, Cabinet(V(1.1f, 1.9f, 0.55f), Palette.PaleTimber));
            put(Wall.Front, 1.6f, Household.WallClock);
            Table(b, V(-1.9f, 0, 1.2f), Palette.PaleTimber, Palette.SkyBlue);
            b.Add(Household.Ficus, V(0.7f, 0, -2.1f));
            b.Rug(V(0, 0, -0.4f), 1.8f, 1.3f, Palette.Teal);
        });

    public static readonly Lodging BrickHouse = new(
        new Room(8, 6)
        {
            Walls = Palette.Mint.Mix(Palette.White, 0.6f),
            Stripes = Palette.Mint.Mix(Palette.White, 0.45f),
        },
        bedWidth: 1.6f, wood: Palette.Timber, cloth: Palette.Green,
        (b, put) =>
        {
            put(Wall.Back, -0.7f, Window(Palette.Ochre));
            put(Wall.Back, -2.9f, Picture);
            put(Wall.Back, 2.9f, Household.Kitchen);
            // Fills the gap between window and kitchen: the bookcase covers 0.5 to 1.7, and the
            // kitchen starts just before 2.
            put(Wall.Back, 1.1f, Bookcase(1.2f, Palette.Timber));
            put(Wall.Left, -1.3f, Sofa(Palette.Ochre));
            put(Wall.Left, -1.3f, Picture);
            put(Wall.Left, 1.7f, Household.WallClock);
            put(Wall.Front, 1.7f, Household.Television);
            put(Wall.Right, 1.9f, Window(Palette.Ochre));
            Table(b, V(1.5f, 0, -1.25f), Palette.Timber, Palette.Yellow, hasSamovar: true);
            b.Add(Household.Ficus, V(3.4f, 0, 2.5f));
            b.Rug(V(-1.6f, 0, 1), 2.4f, 2, Palette.Green);
        });

    /// <summary>A carpet on the wall, a wall of books and a television.</summary>
    public static readonly Lodging Apartment = new(
        new Room(8, 6, 2.7f)
        {
            Walls = Palette.Sand,
            Stripes = Palette.Sand.Mix(Palette.Paper, 0.5f),
            Floor = Palette.Ochre * 0.8f,
        },
        bedWidth: 1.6f, wood: Palette.DarkTimber, cloth: Palette.Pink,
        (b, put) =>
        {
            // Not quite centred over the bed, whose middle is at -2.95: there, a carpet 2.4 wide
            // would reach -4.15, past the corner at -4. At -2.7 it ends at -3.9.
            put(Wall.Back, -2.7f, Household.WallCarpet(Palette.Cherry));
            put(Wall.Back, -0.2f, Window(Palette.Teal));
            put(Wall.Back, 1.9f, Bookcase(1.4f, Palette.DarkTimber));
            // The cabinet spans 2.7 to 3.9, between the bookcase's end at 2.6 and the corner at 4.
            put(Wall.Back, 3.3f, Cabinet(V(1.2f, 2, 0.55f), Palette.DarkTimber));
            put(Wall.Left, -1.2f, Sofa(Palette.Green));
            put(Wall.Left, -1.2f, Household.WallCarpet(Palette.Navy));
            put(Wall.Front, 1.7f, Household.Television);
            put(Wall.Right, 1.7f, Household.Kitchen);
            put(Wall.Right, -1.2f, Household.WallClock);
            Table(b, V(1.2f, 0, -1.2f), Palette.DarkTimber, Palette.Cherry);
            b.Add(Household.StandardLamp(Palette.Orange), V(-3.6f, 0, -0.4f));
            b.Add(Household.Ficus, V(-3.5f, 0, 2.6f));
            b.Rug(V(-1.4f, 0, 1), 2.8f, 2.2f, Palette.Cherry);
        });

    public static readonly Lodging Villa = Grand(Palette.Paper, Palette.Navy);

    public static readonly Lodging GuestHouse = new(
        new Room(5, 4.4f, 2.5f) { Walls = Palette.Plaster * 0.9f, Dado = Palette.Green * 0.9f, Floor = Palette.Rust },
        bedWidth: 0.9f, wood: Palette.Iron, cloth: Palette.Slate,
        (b, put) =>
        {
            put(Wall.Back, 0.4f, Window(null));
            // A bedside table: the bed's frame ends at about -1.31 and this begins at -1.175. A
            // wider bed would run into it.
            put(Wall.Back, -0.95f, Cabinet(V(0.45f, 0.6f, 0.4f), Palette.GreyTimber, columns: 1));
            // The clock's peak is at 2.47, so it only just fits under this room's ceiling of 2.5.
            put(Wall.Left, 1, Household.WallClock);
            b.Add(Chair(Palette.GreyTimber), V(-0.1f, 0, -1.3f), -0.6f);
        });

    public static readonly Lodging LakeRoom = new(
        new Room(6, 5) { Walls = Palette.SkyBlue.Mix(Palette.White, 0.7f), Stripes = Palette.White },
        bedWidth: 1.5f, wood: Palette.PaleTimber, cloth: Palette.Teal,
        (b, put) =>
        {
            put(Wall.Back, 0.7f, Window(Palette.Blue));
            // Hangs right over the bed, whose middle is at 0.25 + (1.5 - 6) / 2 = -2.
            put(Wall.Back, -2, Picture);
            put(Wall.Back, -0.9f, Cabinet(V(0.45f, 0.55f, 0.4f), Palette.PaleTimber, columns: 1, rows: 2));
            put(Wall.Left, -0.6f, Household.Television);
            b.Add(Household.Ficus, V(2, 0, -2.1f));
            b.Rug(V(0, 0, -0.6f), 1.8f, 1.4f, Palette.Blue);
        });

    public static readonly Lodging Suite = Grand(Palette.Sand, Palette.Cherry);

    /// <summary>
    /// Builds a new model at each read, and depends on no static field, so it can be used from any
    /// initialiser above.
    /// </summary>
    static Model Picture => new(b => b.WallPicture(V(0, 1.8f, 0.05f)));

    /// <summary>
    /// The layout of Villa and Suite, which differ only in these two paints. A piece moved here
    /// moves in both.
    /// </summary>
    static Lodging Grand(Paint walls, Paint cloth) => new(
        new Room(10, 7.5f, 3.6f)
        {
            Walls = walls,
            Stripes = walls.Mix(Palette.Gold, 0.2f),
            Dado = Palette.White,
            Floor = Palette.DarkTimber,
        },
        bedWidth: 2, wood: Palette.White, cloth: cloth,
        (b, put) =>
        {
            put(Wall.Back, -3.7f, Picture);
            put(Wall.Back, 1.6f, Household.Fireplace);
            put(Wall.Left, -1.6f, Bookcase(2.4f, Palette.White));
            put(Wall.Left, 1.2f, Window(cloth, height: 2));
            put(Wall.Right, 2.2f, Household.Kitchen);
            put(Wall.Right, -2, Sofa(cloth));
            put(Wall.Right, -2, Picture);
            put(Wall.Front, 2.6f, Cabinet(V(2.2f, 2.3f, 0.6f), Palette.White, columns: 4));
            put(Wall.Front, -1.8f, Household.Television);
            // One tall window on either side of the fireplace, whose mantelpiece covers 0.6 to
            // 2.6.
            foreach (float x in (ReadOnlySpan<float>)[-0.7f, 3.8f])
                put(Wall.Back, x, Window(cloth, height: 2));
            // A sofa of one seat serves as an armchair. Its origin is the middle of its back edge,
            // so the turn swings the seat about that edge and not about its own centre.
            b.Add(Sofa(cloth, seats: 1), V(0, 0, -1.6f), 2);
            b.Add(Household.StandardLamp(Palette.Paper), V(-2.3f, 0, -3.35f));
            b.Add(Household.Ficus, V(-4.5f, 0, 3.3f));
            Table(b, V(-2.5f, 0, 1.2f), Palette.White, cloth, hasSamovar: true);
            b.Rug(V(1.6f, 0, -1.6f), 3.6f, 2.6f, cloth);
        });

    static Model Window(Paint? curtains, float height = 1.35f) => new(b =>
    {
        // Brings the window 0.03 out from the wall, in front of the logs at 0.005.
        using var _ = b.At(V(0, 0, 0.03f));
        b.RoomWindow(curtains, height: height);
    });

    /// <summary>
    /// Sets a laid table with its chairs at the foot, given in room coordinates, and puts either a
    /// samovar or a small ficus in the middle.
    /// </summary>
    static void Table(MeshBuilder b, Vector3 foot, Paint wood, Paint cloth, bool hasSamovar = false)
    {
        using var _ = b.At(foot);
        b.Add(LaidTable(wood, cloth));
        // The height is that of the runner on LaidTable. The scale applies to both centrepieces,
        // so the ficus ends up at 0.35 * 0.75, about 0.26 of its size, with a stem some 0.39 tall.
        using var top = b.At(Up * 0.775f, scale: 0.75f);
        if (hasSamovar)
            TeaStall.Samovar(b);
        else
            b.Add(Household.Ficus, scale: 0.35f);
    }

    /// <summary>Shaded as if round, but flat, so that things can hang on them.</summary>
    static Model Logs(float length, float height) => new(b =>
    {
        const int Courses = 11;
        // A course is drawn as two halves: at a height of 2.75 it is 0.25 tall, each half is
        // 0.125, and their centres lie 0.0625 below and above its middle.
        float half = height / Courses / 2;
        foreach (var (course, y) in Strokes.Spread(Courses, height).Index())
        {
            var wood = Palette.PaleTimber.Mix(Palette.Timber, 0.35f + course % 3 * 0.1f);
            // The lower half runs from dark to the full colour and the upper half from the full
            // colour to slightly darker. Both have the same paint where they meet, so no seam
            // shows and the log looks lit from above.
            b.ShadedPanel(V(0, height / 2 + y - half / 2, 0.005f), length, half, wood * 0.6f, wood);
            b.ShadedPanel(V(0, height / 2 + y + half / 2, 0.005f), length, half, wood, wood * 0.8f);
        }
    });
}

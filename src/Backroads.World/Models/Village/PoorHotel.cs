/*
 * Stacks a boarded storey on a brick one and adds a porch, roof, chimneys, windows and signs.
 * Lower and Upper fix the size of everything, and Entrance gives both the door and the porch their
 * place. The solid, porch and lamp come first so that a fittings pass has them. AddWindows then
 * serves both storeys.
 */
namespace Backroads.World.Models.Village;

/// <summary>Two tired storeys, brick below and boards above, with one star to their name.</summary>
public static class PoorHotel
{
    static readonly Shell Lower = new(13, 8, 0.4f, 3.3f);
    /// <summary>
    /// Starts at Lower's eaves, 3.3, and is 0.2 wider and deeper, so it overhangs by 0.1 all round.
    /// Keep the two heights equal, or the storeys part.
    /// </summary>
    static readonly Shell Upper = new(13.2f, 8.2f, 3.3f, 6.4f);
    static readonly Paint Boards = 0x6E9C94;
    static readonly Paint LitBoard = Palette.Plaster.Glowing(Glow.AtNight, 0.4f);

    /// <summary>
    /// Reads Lower while being set, so it must stay below it.
    /// </summary>
    public static readonly Doorway Entrance = Doorway.At(V(0, Lower.Floor, Lower.Depth / 2), 3.2f);

    public static readonly Model Model = new(b =>
    {
        var sill = Entrance.Door.Position;
        Upper.MakeSolid(b, 0);
        b.Porch(sill, 2.6f, 1.5f, Palette.Rust, Boards);
        b.WallLamp(sill + V(0, 2.5f, 1.5f), 11);
        if (b.IsFittings)
            return;
        b.Plinth(Lower, Palette.Concrete * 0.8f);
        b.BrickWalls(Lower, Palette.Brick, new Dice(2));
        b.BoardWalls(Upper, Boards, Palette.White * 0.9f);
        b.Box(Up * Upper.Floor, V(Upper.Width + 0.2f, 0.16f, Upper.Depth + 0.2f), Palette.White * 0.9f);
        b.HipRoof(Upper, 2.3f, Palette.Slate.Mix(Palette.Rust, 0.35f));
        foreach (int side in BothSides)
            b.Chimney(V(side * 3, 9.3f, -0.5f), 2, Palette.Brick);
        b.PanelledDoor(sill, Palette.DarkTimber, 1.2f);
        AddWindows(b, Lower);
        AddWindows(b, Upper);
        using var _ = Upper.On(b, Wall.Front);
        // The roll hangs this board slightly askew, and the using ends before the next sign.
        using (b.At(V(0, 5.35f, 0.1f), roll: 0.025f))
            b.Signboard("ГОСТИНИЦА", default, V(5.2f, 0.95f), LitBoard, Palette.Cherry);
        // Depth counts from the upper front, 0.1 ahead of the brick, so -0.06 puts the board 0.04
        // clear of the lower wall.
        b.Signboard("МЕСТА ЕСТЬ", V(2.3f, 1.9f, -0.06f), V(1.5f, 0.4f), Palette.White, Palette.Navy);
        b.Star(V(0, 4.5f, 0.05f), 0.3f, Palette.Gold);
    });

    static void AddWindows(MeshBuilder b, Shell storey)
    {
        // Eaves of 3.3 and 6.4 become seeds 3 and 6, which gives each storey its own pattern of
        // lit rooms.
        var dice = new Dice((int)storey.Eaves);
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = storey.On(b, wall, 0.01f);
            float length = storey.LengthOf(wall);
            // The 13 m front asks for 7 windows and the 8 m sides for 4, as the cast rounds down.
            foreach (float x in Strokes.Spread((int)(length / 1.8f), length - 0.6f))
            {
                // Keeps the middle of the front free for the door, porch and signs.
                if (wall != Wall.Front || Abs(x) > 3)
                {
                    var glass = dice.Chance(0.65f) ? Windows.Lit : Palette.Glass;
                    b.CottageWindow(V(x, storey.Floor + 1.6f, 0), glass, Palette.White * 0.92f, null);
                }
            }
        }
    }
}

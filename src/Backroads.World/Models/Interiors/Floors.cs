/*
 * Lays a room's floor as a grid of separate pieces over one darker sheet, which shows through the
 * gaps as joints. The room's Flooring picks a nominal piece size, and the grid is then fitted to
 * the room.
 */
namespace Backroads.World.Models.Interiors;

/// <summary>The floors of rooms, laid piece by piece.</summary>
static class Floors
{
    const float Joint = 0.012f;

    public static void LayFloor(this MeshBuilder b, Room room)
    {
        if (b.IsFittings)
            return;
        var piece = room.Flooring switch
        {
            Flooring.Boards => V(0.22f, 6),
            Flooring.Tiles => V(0.6f, 0.6f),
            _ => V(2, 2),
        };
        // Rounding up shrinks the pieces to fit and leaves no cut ones: slabs of 2 in a room 11
        // wide become 6 columns of about 1.83.
        var (columns, rows) = ((int)Ceiling(room.Width / piece.X), (int)Ceiling(room.Depth / piece.Y));
        // Seeding by the column count gives a room the same shades whenever it is built.
        var dice = new Dice(columns);
        b.Floor(-Up * 0.004f, room.Width, room.Depth, room.Floor * 0.65f);
        foreach (var (column, x) in Strokes.Spread(columns, room.Width).Index())
        {
            foreach (var (row, z) in Strokes.Spread(rows, room.Depth).Index())
            {
                bool isPale = room.Flooring == Flooring.Tiles && (column + row) % 2 == 0;
                var paint = (isPale ? room.Floor.Mix(Palette.White, 0.7f) : room.Floor) * dice.Range(0.95f, 1.05f);
                b.Floor(V(x, 0, z), room.Width / columns - Joint, room.Depth / rows - Joint, paint);
            }
        }
    }
}

/*
 * Furnishes one fixed garage room and offers the camera pose and the ceiling lamp as separate
 * members beside the model. Things on the floor are placed in room coordinates, while Room.On
 * switches to the coordinates of a wall until its scope is disposed.
 */
using Backroads.World.Models.Street;

namespace Backroads.World.Models.Interiors;

/// <summary>The inside of every garage, with room in the middle for a car on a turntable.</summary>
public static class GarageRoom
{
    /// <summary>
    /// Has to stay above Model: static fields are set in textual order, and Model calls
    /// Room.Furnished at once.
    /// </summary>
    static readonly Room Room = new(11, 12, 3.6f)
    {
        Walls = Palette.Plaster,
        Dado = Palette.Teal,
        Floor = Palette.Concrete,
        Flooring = Flooring.Slabs,
    };

    public static readonly Pose Camera = Pose.LookingAt(V(0, 1.9f, 5.8f), V(0, 0.85f, 0));

    public static readonly Model Light = new(b => b.CeilingLamp(Up * Room.Height, Palette.White, 10));

    public static readonly Model Model = Room.Furnished(b =>
    {
        b.Cylinder(default, Up * 0.03f, 2.9f, Palette.Yellow, 32);
        // Smaller and 0.01 higher than the yellow disc, so a yellow ring 0.15 wide is left
        // showing.
        b.Cylinder(default, Up * 0.04f, 2.75f, Palette.Iron, 32);
        b.Add(YardProps.TyreStack, V(-4.6f, 0, -4.6f));
        b.Add(YardProps.TyreStack, V(-4.7f, 0, -3.5f));
        b.Add(Freight.Drums, V(4.5f, 0, -4.2f));
        using (Room.On(b, Wall.Left, 1))
            b.RoomWindow(width: 2);
        using (Room.On(b, Wall.Right, -1))
            b.WallPicture(Up * 2);
        // This scope lasts to the end of the lambda, so what follows is measured from the back
        // wall. Anything for the open floor belongs above it.
        using var _ = Room.On(b, Wall.Back);
        b.Signboard("ТИШЕ ЕДЕШЬ — ДАЛЬШЕ БУДЕШЬ", V(0, 3, 0.05f), V(6, 0.55f), Palette.Cherry, Palette.White);
        b.Add(Furniture.Cabinet(V(3.2f, 0.95f, 0.7f), Palette.Red, columns: 4, rows: 3), V(-1.2f, 0, 0));
        b.Add(Furniture.Bookcase(1.8f, Palette.GreyTimber), V(2.3f, 0, 0));
        b.Add(ScrapParts.EngineBlock, V(-0.4f, 1.13f, 0.35f));
        b.Box(V(-1.2f, 1.85f, 0.02f), V(3.2f, 1.1f, 0.04f), Palette.PaleTimber);
        foreach (var (index, x) in Strokes.Spread(9, 2.9f).Index())
        {
            var hook = V(x - 1.2f, 2.2f, 0.06f);
            // The nine tools grow from 0.25 to 0.65 long, along a row centred on the board at x =
            // -1.2.
            b.Bar(hook, hook - Up * (0.25f + index * 0.05f), 0.04f, Palette.Iron);
            b.Roundel(hook + V(0, 0, 0.03f), 0.06f, Palette.Iron, 6);
        }
    });
}

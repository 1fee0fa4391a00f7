/*
 * Adds the solid body and lamp first, then walls, roof and doors, and at Middle detail or finer
 * the sign. Exit, lamp, doors and sign take their z from Body's front, so a deeper Body carries
 * them along.
 */
namespace Backroads.World.Models.Village;

/// <summary>A brick garage for one car.</summary>
public static class Garage
{
    /// <summary>
    /// Must stay declared above Exit, whose initialiser reads Body.Depth, because static fields are
    /// set in the order they are written.
    /// </summary>
    static readonly Shell Body = new(4.8f, 7, -0.3f, 3);

    /// <summary>Its doorstep is where a car stands, nose out.</summary>
    public static readonly Doorway Exit = Doorway.At(V(0, 0, Body.Depth / 2), 4.5f);

    public static Model Painted(HouseColours colours) => new(b =>
    {
        Body.MakeSolid(b, 0);
        b.WallLamp(V(0, 3.75f, Body.Depth / 2), 11);
        if (b.IsFittings)
            return;
        b.BrickWalls(Body, 0xD8D2C2, new Dice(2));
        b.GableRoof(Body, 1.3f, colours.Roof, colours.Gable, 0.3f);
        b.BarnDoors(Exit.Door.Position, 3.5f, 2.45f, colours.Accent, Palette.White);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Signboard("ГАРАЖ", V(0, 2.78f, Body.Depth / 2 + 0.04f), V(1.7f, 0.44f), Palette.White, Palette.Navy);
    });
}

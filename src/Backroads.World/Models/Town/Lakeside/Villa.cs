/*
 * Furnishes a plot around a seven-bay MerchantHouse. House, garage, drive, railings and trees are
 * placed from the middle of the plot; then the origin moves to the middle of the house's front, x
 * = -4 and z = -1, and the portico, path, flower beds and gateposts are laid out from there.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>The finest home for sale: a portico, a garden behind railings and a garage. Fills 40 by 32 m.</summary>
public static class Villa
{
    public static readonly Model Model = new(Build);
    public static readonly Pose Doorstep = new(V(-4, 0, 1));
    public static readonly Pose GarageExit = new(V(14, 0, 7), PI);

    static readonly Paint Stucco = 0xF2D692;

    static void Build(MeshBuilder mesh)
    {
        var house = new MerchantHouse(7, Stucco, Palette.Cherry) { Depth = 11, HasArches = true, HasBalcony = true };
        mesh.Add(house.Model, V(-4, 0, -6.5f));
        LockUps.AddOwn(mesh, V(14, 0, -3.5f), Stucco, Palette.Cherry);
        mesh.Paving(V(14, 0, 8), 7, 16, Pavings.Tiles);
        // The two runs stop at x = -6.5 and -1.5, which leaves a 5 m gateway centred on the house
        // at -4; the gateposts below stand at its ends.
        Enclosures.Railings(mesh, V(-19.5f, 0, 15), V(-6.5f, 0, 15), 1.5f, Palette.Black);
        Enclosures.Railings(mesh, V(-1.5f, 0, 15), V(10, 0, 15), 1.5f, Palette.Black);
        mesh.Add(Trees.YoungFir.Pick(new Dice(1)), V(-17, 0, 2));
        mesh.Add(Trees.Apple.Pick(new Dice(2)), V(8, 0, -11));
        using var _ = mesh.At(V(-4, 0, -1));
        mesh.Paving(V(0, 0, 2), 19, 4, Pavings.Tiles);
        mesh.Paving(V(0, 0, 10.5f), 4, 13, Pavings.Tiles);
        mesh.Box(V(0, 7.4f, 1.3f), V(9.6f, 0.7f, 2.6f), Palette.White);
        mesh.Pediment(V(0, 7.75f, 2.8f), V(10, 2.3f, 7), Stucco, Palette.Cherry);
        // At 7.1 m the columns reach 0.05 into the slab they carry, whose underside is at 7.05.
        foreach (float x in Strokes.Spread(4, 11.2f))
            mesh.Column(V(x, 0, 2), 0.32f, 7.1f, Palette.White);
        foreach (int side in BothSides)
        {
            mesh.Add(Lighting.Globes, V(side * 2.6f, 0, 6));
            mesh.Add(Greenery.Bed(6, 3, side < 0 ? Palette.Red : Palette.Pink), V(side * 7, 0, 9));
            mesh.Standing(V(side * 2.5f, 0, 16), V(0.6f, 1.9f, 0.6f), Stucco);
            mesh.Ball(V(side * 2.5f, 2.15f, 16), Vector3.One * 0.28f, Palette.White, 6);
        }
    }
}

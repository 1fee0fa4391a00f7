/*
 * Builds a bakery whose walls, roof and doorway take their sizes from one shell. The solid walls,
 * stoop, lamp and stack are made first, and a fittings build ends there. The three plain walls
 * then get cottage windows, and the front is left to last because the shop windows, gable, sign
 * and loaf share its wall coordinates.
 */
namespace Backroads.World.Models.Village;

/// <summary>A whitewashed bakehouse with a tall stack, striped awnings and loaves in its windows.</summary>
public static class VillageBakery
{
    static readonly Shell Body = new(12, 9, 0.35f, 4.2f);
    static readonly Paint Crust = 0xD08C3C;

    public static readonly Doorway Entrance = Doorway.At(V(0, Body.Floor, Body.Depth / 2), 2.8f);

    public static readonly Vector3 StackTop = V(6.7f, 10, -2);

    public static readonly Model Model = new(b =>
    {
        var sill = Entrance.Door.Position;
        Body.MakeSolid(b);
        b.Stoop(sill, 2.6f, 1.1f, Palette.Concrete);
        b.WallLamp(sill + Up * 2.6f, 12);
        // Centred at half its height, so the stack runs from the ground up to StackTop. Its inner
        // face at x = 6.05 stands just clear of the wall at 6.
        b.Block(StackTop with { Y = StackTop.Y / 2 }, V(1.3f, StackTop.Y, 1.3f), Palette.Brick);
        if (b.IsFittings)
            return;
        b.Box(StackTop - Up * 0.3f, V(1.6f, 0.3f, 1.6f), Palette.Brick * 0.8f);
        b.Plinth(Body, Palette.Brick);
        b.PlainWalls(Body, 0xF4E4C0);
        b.HipRoof(Body, 2.8f, 0xB8583A);
        b.PanelledDoor(sill, Palette.Cherry, 1.3f);
        foreach (var wall in (ReadOnlySpan<Wall>)[Wall.Left, Wall.Right, Wall.Back])
        {
            using var side = Body.On(b, wall);
            foreach (float x in Strokes.Spread(2, 7.4f))
                b.CottageWindow(V(x, 2.1f, 0), Windows.Lit, Palette.White, Palette.Cherry);
        }
        // This frame lasts to the end of the build, so all that follows is placed relative to the
        // front wall. Work in the building's own coordinates has to go above it.
        using var _ = Body.On(b, Wall.Front);
        foreach (int side in BothSides)
        {
            ShopWindow(b, V(side * 3.5f, 1.9f, 0));
            b.Stand(V(side * 5.85f, 0, -0.15f), V(0.5f, Body.Eaves - 0.1f, 0.5f), Palette.Brick);
        }
        // The gable is 1.1 thick about z = 0.1, so its face is at 0.65, just behind the sign and
        // loaf at 0.7.
        b.Extrude(
            V(0, 3.4f, 0.1f), 1.1f, 0xF4E4C0,
            -3, 0, 3, 0, 3, 1.5f, 1.5f, 1.7f, 0.9f, 2.5f, -0.9f, 2.5f, -1.5f, 1.7f, -3, 1.5f);
        b.Signboard("ПЕКАРНЯ", V(0, 4.15f, 0.7f), V(5.2f, 1.05f), Palette.Cherry, Palette.White);
        Loaf(b, V(0, 5.25f, 0.7f), 0.75f);
    });

    static void ShopWindow(MeshBuilder b, Vector3 centre)
    {
        b.Glazing(centre, 3, 1.6f, 3, Windows.Lit);
        b.StripedAwning(centre + Up * 1.4f, 3.5f, 1.1f, Palette.Red);
        for (int shelf = 0; b.IsNear && shelf < 2; shelf++)
        {
            var level = centre + V(0, -0.72f + shelf * 0.6f, 0.06f);
            b.Panel(level, 3, 0.05f, Palette.PaleTimber);
            // Six loaves over a width of 3 stand 0.5 apart, and each is 0.4 wide.
            foreach (float x in Strokes.Spread(6, 3))
                b.Cutout(
                    level + V(x, 0.025f, 0), Crust,
                    -0.2f, 0, 0.2f, 0, 0.19f, 0.12f, 0.09f, 0.2f, -0.09f, 0.2f, -0.19f, 0.12f);
        }
    }

    static void Loaf(MeshBuilder b, Vector3 centre, float length)
    {
        b.Ball(centre, V(1, 0.45f, 0.3f) * length, Crust);
        // The cuts' positions scale with length but their size is fixed, to suit a loaf of about
        // 0.75.
        foreach (float x in Strokes.Spread(3, length * 1.2f))
        {
            using (b.At(centre + V(x, 0.03f, 0.29f * length), roll: -0.5f))
                b.Diamond(default, 0.1f, 0.4f, Palette.Plaster);
        }
    }
}

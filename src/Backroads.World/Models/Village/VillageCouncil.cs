/*
 * Builds the council house, with its flag and notice board standing in the yard in front. Solid
 * parts, columns, flag and board are made before the IsFittings check; walls, roofs and windows
 * come after it. The portico is a second shell that borrows the main one's floor and eaves, so the
 * two roofs start at the same height. The portico's roof and sign are drawn last, in a frame moved
 * to the front wall.
 */
namespace Backroads.World.Models.Village;

/// <summary>The seat of the village: a portico, a flag and a notice board.</summary>
public static class VillageCouncil
{
    /// <summary>
    /// Must come before Portico and Entrance, which read it while the static fields are being set
    /// in written order.
    /// </summary>
    static readonly Shell Body = new(14, 8, 0.6f, 4.3f);
    static readonly Shell Portico = new(5.4f, 4.4f, Body.Floor, Body.Eaves);
    static readonly Paint Roof = 0x4C7C62;

    public static readonly Doorway Entrance = Doorway.At(V(0, Body.Floor, Body.Depth / 2), 4.5f);

    public static readonly Model Model = new(b =>
    {
        var sill = Entrance.Door.Position;
        Body.MakeSolid(b);
        b.Stoop(sill, Portico.Width, 2.3f, Palette.Concrete);
        b.WallLamp(sill + Up * 2.7f, 12);
        // The wider gap between -1.2 and 1.2 leaves the way to the door open.
        foreach (float x in (ReadOnlySpan<float>)[-2.4f, -1.2f, 1.2f, 2.4f])
        {
            b.SolidCylinder(sill + V(x, 0, 2), 0.18f, Body.Height);
            b.Cylinder(sill + V(x, 0, 2), sill + V(x, Body.Height, 2), 0.19f, Palette.White, 7, 0.85f, caps: false);
        }
        Flag(b, V(-5.5f, 0, 7));
        NoticeBoard(b, V(5.6f, 1.6f, 7));
        if (b.IsFittings)
            return;
        b.Plinth(Body, Palette.Brick * 0.85f);
        b.BoardWalls(Body, 0xE2BE68, Palette.White);
        b.HipRoof(Body, 2.6f, Roof);
        b.Chimney(V(3, 7.6f, -0.6f), 2, Palette.Brick);
        b.PanelledDoor(sill, Palette.Cherry, 1.5f);
        AddWindows(b);
        // Stays in force to the end of the build, so AddWindows has to run before it. Centred on
        // the front wall, the portico reaches 2.2 forward, and its other half runs back under the
        // main roof. The sign at 2.3 and roundel at 2.25 therefore sit just in front of the gable.
        using var _ = b.At(V(0, 0, Body.Depth / 2));
        b.GableRoof(Portico, 1.6f, Roof, Palette.White, 0.35f);
        b.Bargeboards(Portico, 1.6f, Palette.White, 0.35f);
        b.Box(Up * (Body.Eaves - 0.1f), V(Portico.Width, 0.2f, Portico.Depth), Palette.White);
        b.Signboard("СЕЛЬСОВЕТ", V(0, Body.Eaves - 0.15f, 2.3f), V(4.4f, 0.8f), Palette.Cherry, Palette.Yellow);
        b.Roundel(V(0, Body.Eaves + 0.8f, 2.25f), 0.32f, Palette.Gold);
    });

    static void AddWindows(MeshBuilder b)
    {
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = Body.On(b, wall);
            float length = Body.LengthOf(wall);
            // About one window to two metres: 7 along the front and back, 4 along the sides. On
            // the front the middle one falls at x = 0 and is left out for the door; the sides'
            // inner pair at ±0.875 is kept, hence the test for the wall.
            foreach (float x in Strokes.Spread((int)(length / 2), length - 1))
            {
                if (wall == Wall.Front && Abs(x) < 1)
                    continue;
                b.CottageWindow(V(x, 2.3f, 0), Windows.Lit, Palette.White, null);
                b.Carving(V(x, 2.3f, 0), 1, Palette.White, Roof);
            }
        }
    }

    static void Flag(MeshBuilder b, Vector3 foot)
    {
        const float Height = 9;
        const float Band = 0.45f;
        using var _ = b.At(foot);
        b.SolidCylinder(default, 0.1f, Height);
        b.Block(Up * 0.15f, V(0.7f, 0.3f, 0.7f), Palette.White);
        b.Bar(default, Up * Height, 0.09f, Palette.White);
        ReadOnlySpan<Paint> bands = [Palette.White, Palette.Blue, Palette.Red];
        for (int band = 0; band < bands.Length; band++)
        {
            for (int fold = 0; fold < 4; fold++)
                b.TwoSided(bands[band], At(fold, band), At(fold, band + 1), At(fold + 1, band + 1), At(fold + 1, band));
        }

        // Corners shared by neighbouring patches come from the same sum, so the cloth has no gaps.
        // Odd folds stand 0.18 out and each fold hangs 0.07 lower: fold 1, band 1 gives (0.55,
        // 8.48, 0.18).
        static Vector3 At(int fold, int band) => V(fold * 0.55f, Height - band * Band - fold * 0.07f, fold % 2 * 0.18f);
    }

    static void NoticeBoard(MeshBuilder b, Vector3 centre)
    {
        b.StandingSign("ОБЪЯВЛЕНИЯ", centre + Up * 0.75f, V(2.4f, 0.4f), Palette.White, Palette.Cherry);
        b.Block(centre, V(2.4f, 1.1f, 0.08f), Palette.Timber);
        var dice = new Dice(9);
        // A count of 0 leaves the board bare unless the viewer is near.
        foreach (float x in Strokes.Spread(b.IsNear ? 5 : 0, 2.2f))
        {
            using (b.At(centre + V(x, dice.Range(-0.2f, 0.2f), 0.05f), roll: dice.Range(-0.12f, 0.12f)))
                b.Panel(default, 0.32f, 0.44f, dice.Pick(Palette.White, Palette.Plaster, Palette.Mint));
        }
    }
}

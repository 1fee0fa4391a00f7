/*
 * Builds a chapel as a Model whose callback draws into a MeshBuilder; the caller chooses only the
 * paint of the dome. The solid body, porch and wall lamp are issued before the IsFittings check,
 * so they belong to both kinds of run, while walls, roof and dome follow it. Face draws in the
 * frame of one wall at a time, which Body.On opens and the using closes.
 */
namespace Backroads.World.Models.Country;

/// <summary>A whitewashed wayside chapel under one onion dome.</summary>
public static class Chapel
{
    const float GableRadius = 1.3f;

    static readonly Shell Body = new(5.4f, 5.4f, 0.5f, 5.4f);

    public static Model Domed(Paint dome) => new(b =>
    {
        var sill = V(0, Body.Floor, Body.Depth / 2);
        Body.MakeSolid(b);
        b.Porch(sill, 2.6f, 1.6f, Palette.Green, Palette.White);
        b.WallLamp(sill + V(0, 2.6f, 1.6f), 14);
        if (b.IsFittings)
            return;
        b.Plinth(Body, Palette.Concrete, 0.2f);
        b.PlainWalls(Body, Palette.White);
        b.PanelledDoor(sill, Palette.Cherry, 1.2f);
        foreach (var wall in Shell.AllWalls)
        {
            using var _ = Body.On(b, wall);
            Face(b, hasWindows: wall != Wall.Front);
        }
        b.Lathe(Up * Body.Eaves, 8, Palette.Green, 2.8f, 0, 1.1f, 3.2f);
        // The roof above starts at radius 2.8, but the corners of the 5.4 square lie about 3.8
        // from the axis, so this sheet covers them.
        b.Floor(Up * Body.Eaves, Body.Width, Body.Depth, Palette.Green);
        b.Cylinder(Up * 8, Up * 10.4f, 1.05f, Palette.White, 8, caps: false);
        // The numbers after the paint are pairs of radius and height above the base. The dome
        // starts at the drum's 1.05, swells to 1.8 and ends at y 14.7, which hides the foot of the
        // cross at 14.5.
        b.Lathe(Up * 10.4f, 10, dome, 1.05f, 0, 1.7f, 0.7f, 1.8f, 1.5f, 1.25f, 2.4f, 0.4f, 3.3f, 0.05f, 4.3f);
        b.Bar(Up * 14.5f, Up * 16.5f, 0.13f, Palette.Gold);
        b.Bar(V(-0.55f, 15.9f, 0), V(0.55f, 15.9f, 0), 0.13f, Palette.Gold);
        b.Bar(V(-0.35f, 15.35f, 0), V(0.35f, 15.15f, 0), 0.11f, Palette.Gold);
    });

    static void Face(MeshBuilder b, bool hasWindows)
    {
        foreach (float x in Strokes.Spread(2, Body.Width))
        {
            var gable = V(x, Body.Eaves, 0);
            var (back, front) = (gable with { Z = -1.5f }, gable with { Z = 0.08f });
            b.Cylinder(back, front, GableRadius, Palette.Green, 10, capPaint: Palette.White);
            if (b.Detail == DetailLevel.Far)
                continue;
            // At z 0.11 the roundel lies 0.03 in front of the gable's white cap, so the two never
            // share a plane.
            b.Roundel(gable + V(0, 0.3f, 0.11f), 0.45f, Palette.Ochre);
            b.Stand(V(x * 1.9f, Body.Floor, 0), V(0.5f, Body.Height, 0.3f), Palette.Plaster);
            if (hasWindows)
                b.CottageWindow(V(x * 0.85f, 2.6f, 0), Windows.Lit, Palette.Plaster, null);
        }
    }
}

/*
 * Builds a derelict hall from one static shell, which gives walls, roof and doorway their shared
 * sizes. The solid shell, stoop and two rubble heaps come first and are made even when IsFittings
 * ends the build early. After that BrokenRoof covers the shell, Bays fills one wall at a time in
 * that wall's own coordinates, and Boards lays planks across the windows and doors. The dice start
 * from fixed seeds, so a rebuild repeats the same damage.
 */
namespace Backroads.World.Models.Village;

/// <summary>A brick hall with half its roof fallen in, its windows boarded and a letter gone from its sign.</summary>
public static class RuinedSportsHall
{
    const float Rise = 3;

    /// <summary>
    /// Must stay above Entrance: static fields are set in the order they are written, and the
    /// doorway is worked out from this shell.
    /// </summary>
    static readonly Shell Body = new(14, 22, 0.4f, 6);

    public static readonly Doorway Entrance = Doorway.At(V(0, Body.Floor, Body.Depth / 2), 3.5f);

    public static readonly Model Model = new(b =>
    {
        var sill = Entrance.Door.Position;
        Body.MakeSolid(b);
        b.Stoop(sill, 4.4f, 1.6f, Palette.Concrete * 0.9f);
        Rubble(b, V(5.4f, 0, 12.6f));
        Rubble(b, V(8.6f, 0, 3));
        if (b.IsFittings)
            return;
        b.Plinth(Body, Palette.Concrete * 0.8f);
        b.BrickWalls(Body, Palette.Brick, new Dice(5));
        BrokenRoof(b);
        foreach (var wall in Shell.AllWalls)
        {
            using (Body.On(b, wall, 0.02f))
                Bays(b, Body.LengthOf(wall), wall);
        }
        b.BarnDoors(sill + V(0, 0, 0.06f), 2.6f, 2.6f, Palette.Teal * 0.8f, Palette.GreyTimber);
        Boards(b, sill + V(0, 1.4f, 0.2f), 3, new Dice(1));
        using (b.At(sill + V(0, 4.1f, 0.3f), roll: -0.07f))
            b.Signboard("СПОРТЗ  Л", default, V(4.6f, 1), Palette.Navy.Mix(Palette.Slate, 0.3f), Palette.Plaster);
    });

    /// <summary>
    /// Divides the wall into whole bays: 14 / 4.3 gives 3 and 22 / 4.3 gives 5. Seeding by wall
    /// gives the four sides different draws.
    /// </summary>
    static void Bays(MeshBuilder b, float length, Wall wall)
    {
        var dice = new Dice((int)wall);
        int count = (int)(length / 4.3f);
        foreach (float x in Strokes.Spread(count, length))
        {
            if (wall != Wall.Front || Abs(x) > 1)
            {
                b.Glazing(V(x, 3.5f, 0.02f), 2.6f, 2.6f, 3, Palette.Ink, Palette.GreyTimber);
                Boards(b, V(x, 3.2f, 0.12f), 3, dice);
            }
            if (b.Detail < DetailLevel.Middle)
                continue;
            var patch = V(x + dice.Range(-1.4f, -0.6f), Body.Floor, 0);
            b.Cutout(patch, Palette.Plaster * 0.9f, 0.6f, 0, 2.2f, 0, 2, 0.7f, 1.3f, 0.9f, 0.9f, 1.5f, 0, 1.2f, -0.5f, 0);
            foreach (int side in BothSides)
            {
                // Piers are 0.3 wide and centred 0.15 inside the bay's edge, so those of
                // neighbouring bays meet as one pier 0.6 wide.
                var pier = V(x + side * (length / count / 2 - 0.15f), 0, 0.05f);
                b.Stand(pier, V(0.3f, Body.Eaves, 0.25f), Palette.Plaster * 0.85f);
            }
        }
    }

    static void Boards(MeshBuilder b, Vector3 centre, float length, Dice dice)
    {
        for (int i = 0; b.Detail >= DetailLevel.Middle && i < 3; i++)
        {
            // The tilted planks can cross, so each lies 0.015 further out than the one before to
            // keep their faces apart.
            using (b.At(centre + V(0, (i - 1) * 0.55f, i * 0.015f), roll: dice.Range(-0.35f, 0.35f)))
                b.Panel(default, length, 0.24f, Palette.PaleTimber * dice.Range(0.65f, 0.9f));
        }
    }

    static void BrokenRoof(MeshBuilder b)
    {
        const int Spans = 8;
        float half = Body.Width / 2;
        using var _ = b.At(Up * Body.Eaves);
        b.Floor(default, Body.Width, Body.Depth, Palette.Ink);
        b.Extrude(V(0, 0, 0.15f - Body.Depth / 2), 0.3f, Palette.Brick, -half, 0, half, 0, 0, Rise);
        b.Extrude(
            V(0, 0, Body.Depth / 2 - 0.15f), 0.3f, Palette.Brick * 0.95f,
            0, 0, half, 0, 4.4f, 0.5f, 3.2f, 0.4f, 2.6f, 1.3f, 1.4f, 1.4f, 0.8f, 2.6f, 0, Rise, -half, 0);
        var dice = new Dice(3);
        foreach (float z in Strokes.Spread(Spans, Body.Depth + 0.6f))
        {
            using var span = b.At(V(0, 0, z));
            foreach (int side in BothSides)
            {
                var eave = V(side * (half + 0.4f), -0.15f);
                // The share of the slope still covered, measured up from the eave. Span centres
                // fall at ±1.41, ±4.24, ±7.06 and ±9.89, so the +x side loses five sheets (z above
                // -2) and the other two (z from 2 to 8). A whole sheet takes no draw here, so
                // moving a limit also shifts the draws after it.
                float left = z > (side > 0 ? -2 : 2) && (side > 0 || z < 8) ? dice.Range(0, 0.35f) : 1;
                var sheet = Palette.Slate.Mix(Palette.Rust, dice.Range(0, 0.7f));
                b.RoofSlope(Vector2.Lerp(eave, V(0, Rise), left), eave, (Body.Depth + 0.6f) / Spans, sheet);
                for (int i = -1; left < 1 && i <= 1; i += 2)
                    b.Bar(V(0, Rise - 0.1f, i * 0.7f), V(eave.X, eave.Y, i * 0.7f), 0.18f, Palette.DarkTimber);
            }
        }
        b.Bar(V(0, Rise - 0.1f, -Body.Depth / 2), V(0, Rise - 0.1f, Body.Depth / 2), 0.22f, Palette.DarkTimber);
    }

    static void Rubble(MeshBuilder b, Vector3 foot)
    {
        b.SolidHull([foot + Up * 0.7f, .. MeshBuilder.Ring(foot, Up, 1.5f, 6)]);
        if (b.Detail < DetailLevel.Middle)
            return;
        var dice = new Dice((int)foot.X);
        b.Blob(foot, V(1.6f, 0.7f, 1.4f), Palette.Brick.Mix(Palette.Concrete, 0.4f), dice);
        for (int i = 0; b.IsNear && i < 14; i++)
        {
            // Bricks lie lower the further out they land: 0.75 up at the centre, 0.35 at one
            // metre, and no less than 0.05.
            var offset = dice.Scatter() * V(1.5f, 0, 1.4f);
            using (b.At(foot + offset + Up * Max(0.05f, 0.75f - offset.Length() * 0.4f), i, dice.Range(-0.5f, 0.5f)))
                b.Box(default, V(0.42f, 0.16f, 0.22f), Palette.Brick * dice.Range(0.8f, 1.15f));
        }
    }
}

/*
 * Dresses the city square and the forecourt of the house of culture from fixed offsets in each
 * plot's own frame. Build lays the tiles first, sets Inlay and the fountain at the centre, and
 * then mirrors beds, flags, lamps and hedges by multiplying x by the side. Only the square's tiles
 * take their size from the plan, so a resized square needs the other numbers looked at again.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.City;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Places.Towns;

/// <summary>The square before the house of culture: a fountain, the rocket, flower beds and kiosks.</summary>
static class CitySquare
{
    /// <summary>Granite rings and rays round the fountain, inside a border.</summary>
    static readonly Model Inlay = new(mesh =>
    {
        var granite = Masonry.Granite.Mix(Pavings.Tiles.Paint, 0.35f);
        mesh.PaintedCircle(default, 5.6f, 1.6f, granite);
        mesh.PaintedCircle(default, 11, 0.6f, granite);
        for (int ray = 0; ray < 16; ray++)
        {
            // Disposed at the end of each pass, so turns do not add up: ray 4 stands at 4 / 16 of
            // a circle, a quarter turn.
            using var _ = mesh.At(Up * Pavings.PaintLevel, ray * Tau / 16);
            // With an even number of rays the two colours still alternate where the last meets the
            // first.
            mesh.Tri(V(-1, 0, 5.8f), V(0, 0, 10.2f), V(1, 0, 5.8f), ray % 2 == 0 ? granite : Palette.White * 0.9f);
        }
        foreach (int side in BothSides)
        {
            // The side strips cover x from 21.6 to 22.4, and the cross strips are 43.2 long,
            // ending at 21.6, so the border meets at its corners without overlapping.
            mesh.Floor(V(side * 22, Pavings.PaintLevel, 0), 0.8f, 27.2f, granite);
            mesh.Floor(V(0, Pavings.PaintLevel, side * 13.2f), 43.2f, 0.8f, granite);
        }
    });

    public static void Build(Site site)
    {
        var square = SvetloiarskPlan.Square;
        var forecourt = SvetloiarskPlan.HouseOfCulture;
        site.Add(Pavings.Area(square.Width, square.Depth, Pavings.Tiles), square);
        site.Add(Pavings.Area(26, 8, Pavings.Tiles), forecourt, z: 14);
        site.Add(Inlay, square);
        site.Add(Greenery.Fountain, square);
        site.Add(Monument.Model, square, x: -16, z: -2);
        site.Add(Greenery.Bed(8, 6, Palette.Red), square, x: 16, z: -2);
        site.Add(Trees.YoungFir[2], square, x: 16, z: -2);
        site.Add(Stalls.Kiosk("МОРОЖЕНОЕ", Palette.SkyBlue), square, x: 22, z: 17.5f);
        site.Add(Stalls.Kiosk("ПЕЧАТЬ", Palette.Red), square, x: -22, z: 17.5f);
        foreach (var bench in SvetloiarskPlan.Benches)
            site.Add(Seating.ParkBench, bench);
        foreach (int side in BothSides)
        {
            site.Add(Greenery.Bed(9, 2.6f, Palette.Red), square, side * 11, 16);
            site.Add(Greenery.Bed(9, 2.6f, Palette.Yellow), square, side * 16, -16);
            site.Add(Festive.Flag(side < 0 ? Palette.Blue : Palette.Red), square, side * 10, -19);
            foreach (float z in Strokes.Spread(2, 40))
                site.Add(Lighting.Globes, square, side * 10, z);
            foreach (float z in Strokes.Spread(3, 24))
            {
                site.Add(Greenery.Tub, square, side * 25, z);
                site.Add(Greenery.Hedge(6), square, side * 27.5f, z, PI / 2);
            }
            // The offset doubles as the variant's index, which gives both sides matching firs.
            foreach (float x in (float[])[16, 22, 28])
                site.Add(Trees.YoungFir[(int)x], forecourt, side * x, 13);
        }
    }
}

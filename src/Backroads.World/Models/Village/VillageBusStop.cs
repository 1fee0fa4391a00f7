namespace Backroads.World.Models.Village;

/// <summary>A concrete shelter with a mosaic sun, a bench and the name of the stop.</summary>
public static class VillageBusStop
{
    const float Width = 5.6f;
    const float Depth = 2.4f;
    const float Height = 2.7f;

    public static Model Named(string name) => new(b =>
    {
        b.Block(V(0, Height / 2, -Depth / 2), V(Width, Height, 0.2f), Palette.Plaster);
        foreach (int side in BothSides)
            b.Block(V(side * (Width / 2 - 0.1f), Height / 2, -0.2f), V(0.24f, Height, Depth - 0.6f), Palette.Teal);
        b.Block(V(0, Height + 0.09f, 0.15f), V(Width + 0.7f, 0.18f, Depth + 0.7f), Palette.White);
        b.Add(YardProps.Bench, V(-1, 0, -0.75f));
        b.Add(YardProps.Bench, V(1, 0, -0.75f));
        b.WallLamp(V(0, Height - 0.15f, 0.6f), 9);
        b.SolidCylinder(V(Width / 2 + 1, 0, 1.4f), 0.06f, 3);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Stand(V(0, -0.3f, 0.2f), V(Width + 0.6f, 0.35f, Depth + 0.8f), Palette.Concrete);
        b.Signboard(name, V(0, Height + 0.5f, Depth / 2 + 0.4f), V(4.2f, 0.66f), Palette.Blue, Palette.White);
        Mosaic(b, V(0, 1.1f, -Depth / 2 + 0.115f));
        b.Bar(V(Width / 2 + 1, -0.2f, 1.4f), V(Width / 2 + 1, 3, 1.4f), 0.07f, Palette.Iron);
        b.Signboard("А", V(Width / 2 + 1, 2.65f, 1.48f), V(0.6f, 0.7f), Palette.Yellow, Palette.Black);
    });

    static void Mosaic(MeshBuilder b, Vector3 foot)
    {
        const float Tile = 0.25f;
        var dice = new Dice(7);
        foreach (float x in Strokes.Spread(20, 20 * Tile))
        {
            for (float y = Tile / 2; y < 6 * Tile; y += Tile)
            {
                var fromSun = V(x, y - 0.3f);
                bool isRay = (int)(Atan2(fromSun.Y, Abs(x)) * 4) % 2 == 0;
                var sky = isRay ? Palette.Yellow : Palette.SkyBlue;
                var paint = y < Tile ? Palette.Green : fromSun.Length() < 0.75f ? Palette.Orange : sky;
                b.Panel(foot + V(x, y, 0), Tile - 0.02f, Tile - 0.02f, paint * dice.Range(0.9f, 1.05f));
            }
        }
    }
}

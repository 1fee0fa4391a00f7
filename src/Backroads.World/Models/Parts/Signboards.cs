namespace Backroads.World.Models.Parts;

/// <summary>Painted signs and awnings that face +z.</summary>
public static class Signboards
{
    /// <summary>A board with a border in the colour of its letters.</summary>
    public static void Signboard(this MeshBuilder b, string text, Vector3 centre, Vector2 size, Paint board, Paint ink)
    {
        float border = Min(0.14f, size.Y * 0.14f);
        b.Box(centre, V(size.X, size.Y, 0.08f), ink);
        b.Panel(centre + V(0, 0, 0.055f), size.X - border, size.Y - border, board);
        if (b.Detail >= DetailLevel.Middle)
            b.Text(text, centre + V(0, 0, 0.07f), size.X - 3 * border, size.Y * 0.66f, ink);
    }

    /// <summary>A <see cref="Signboard"/> on two solid posts that stand on the ground.</summary>
    public static void StandingSign(this MeshBuilder b, string text, Vector3 centre, Vector2 size, Paint board, Paint ink)
    {
        b.Signboard(text, centre, size, board, ink);
        float height = centre.Y + size.Y / 2;
        foreach (int side in BothSides)
        {
            var middle = V(centre.X + side * (size.X / 2 - 0.1f), height / 2, centre.Z - 0.11f);
            b.Block(middle, V(0.14f, height, 0.14f), Palette.DarkTimber);
        }
    }

    /// <summary>A striped canvas that slopes out from a wall.</summary>
    public static void StripedAwning(this MeshBuilder b, Vector3 top, float width, float reach, Paint stripe)
    {
        int count = b.Detail < DetailLevel.Middle ? 1 : (int)(width / (b.IsNear ? 0.4f : 0.9f)) | 1;
        var across = V(width / count, 0, 0);
        var fall = V(0, -reach * 0.42f, reach);
        for (int i = 0; i < count; i++)
        {
            var paint = i % 2 == 0 ? stripe : Palette.White;
            var start = top + across * (i - count / 2f);
            var edge = start + fall;
            b.TwoSided(paint, start, edge, edge + across, start + across);
            b.TwoSided(paint, edge, edge - Up * 0.14f, edge + across / 2 - Up * 0.22f, edge + across - Up * 0.14f, edge + across);
        }
    }
}

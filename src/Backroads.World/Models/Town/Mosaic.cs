/*
 * Draws a picture 9.6 by 12 m as rows of coloured panels. A Mosaic holds a function from a point,
 * measured from the middle of the picture, to a paint; the first test that matches wins, so shapes
 * in front are tested before those behind. AddTo asks it for the colour of each tile and joins
 * equal neighbours in a row into strips.
 */
namespace Backroads.World.Models.Town;

/// <summary>A picture in coloured tiles, the height of a house, from a rule that colours each point of it.</summary>
public sealed class Mosaic(Func<Vector2, Paint> colourAt)
{
    const float Width = 9.6f;
    const float Height = 12;

    /// <summary>A rocket climbing past the moon.</summary>
    public static readonly Mosaic Rocket = new(point =>
    {
        var p = Vector2.Transform(point, Matrix3x2.CreateRotation(0.45f));
        // Half the rocket's width: 1.05 up to y = 2, then narrowing as a square root, 0.525 at
        // 4.25, to nothing at 5.
        float hull = 1.05f * Sqrt(Clamp01((5 - p.Y) / 3));
        if (Vector2.Distance(p, V(0, 1.6f)) < 0.55f)
            return Palette.Teal;
        if (p.Y > -1.8f && Abs(p.X) < hull)
            return p.Y > 3.2f ? Palette.Red : Palette.White;
        if (p.Y > -2.4f && Abs(p.X) > 0.8f && Abs(p.X) < Min(2.1f, 1.4f - p.Y * 0.6f))
            return Palette.Red;
        if (p.Y < -1.8f && Abs(p.X) < 0.3f - p.Y * 0.2f)
            return Abs(p.X) < 0.5f ? Palette.Yellow : Palette.Orange;
        // Uses point rather than p, so the moon and the rings around it are not turned with the
        // rocket.
        float fromMoon = Vector2.Distance(point, V(-2.8f, 3.8f));
        return fromMoon < 1.2f ? Palette.Yellow : (int)(fromMoon / 1.5f) % 2 == 0 ? Palette.Blue : Palette.Navy;
    });

    /// <summary>The sun rising over ploughland.</summary>
    public static readonly Mosaic Sunrise = new(point =>
    {
        var fromSun = point - V(0, -0.5f);
        float land = point.Y + Sin(point.X * 0.6f) * 0.6f;
        if (land < -1.4f)
            return (int)(-land / 1.1f) % 2 == 0 ? Palette.Ochre : Palette.Green;
        if (fromSun.Length() < 2.7f)
            return fromSun.Length() < 2.1f ? Palette.Red : Palette.White;
        // Twenty rays of PI / 10. The 0.5 centres one on straight up; directly below, where the
        // angle wraps, sectors 0 and 20 are both even, so the seam doesn't show.
        return (int)((Atan2(fromSun.X, fromSun.Y) + PI) / (PI / 10) + 0.5f) % 2 == 0 ? Palette.Yellow : Palette.Orange;
    });

    /// <summary>A yacht under a red sail.</summary>
    public static readonly Mosaic Sail = new(p =>
    {
        if (p.Y is > -3.2f and < -2 && Abs(p.X) < 5.6f + p.Y)
            return Palette.DarkTimber;
        if (p.Y > -1.6f && p.X > -0.3f && p.X < (5 - p.Y) * 0.55f - 0.3f)
            return Palette.Red;
        if (p.Y > -1.6f && p.X < -0.7f && p.X > (p.Y - 3.8f) * 0.5f - 0.7f)
            return Palette.White;
        float wave = p.Y + Sin(p.X * 1.6f) * 0.35f;
        if (wave < -2.4f)
            return (int)(-wave / 0.9f) % 2 == 0 ? Palette.Blue : Palette.Navy;
        return Vector2.Distance(p, V(3, 4.2f)) < 1.2f ? Palette.Yellow : Palette.Mint;
    });

    internal void AddTo(MeshBuilder mesh)
    {
        // These sizes divide both 9.6 and 12, giving 32, 24 or 8 columns. Strip widths are counted
        // in whole tiles, so a new size has to divide both too.
        float tile = mesh.IsNear ? 0.3f : mesh.Detail == DetailLevel.Middle ? 0.4f : 1.2f;
        var columns = Strokes.Spread((int)Round(Width / tile), Width).ToArray();
        var dice = new Dice(1);
        foreach (float y in Strokes.Spread((int)Round(Height / tile), Height))
        {
            // Tiles of one colour are laid as one strip, and a short one from close by, where each should glint.
            int longest = mesh.IsNear ? 3 : columns.Length;
            for (int first = 0, next; first < columns.Length; first = next)
            {
                var paint = colourAt(V(columns[first], y));
                next = first + 1;
                // The bounds test comes first, as it guards columns[next].
                while (next < columns.Length && next - first < longest && colourAt(V(columns[next], y)) == paint)
                    next++;
                var middle = V((columns[first] + columns[next - 1]) / 2, y, 0);
                mesh.Panel(middle, (next - first) * tile, tile, paint * dice.Range(0.93f, 1.05f));
            }
        }
    }
}

/*
 * Makes the signs and clock faces of the town from boxes, panels and text, with paints that glow
 * at night. A sign keeps its glowing part at every level of detail and drops its border or
 * supports from afar. Hoarding is built on Fascia, which it calls once for each side.
 */
namespace Backroads.World.Models.Town.Fabric;

/// <summary>Signs that glow after dark.</summary>
static class LitSigns
{
    /// <summary>A board on a wall at z = 0.</summary>
    public static void Fascia(this MeshBuilder mesh, string text, Vector3 centre, Vector2 size, Paint board)
    {
        mesh.Box(centre + V(0, 0, 0.09f), V(size.X, size.Y, 0.18f), board.Glowing(Glow.AtNight, 0.45f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // The border is a larger box whose front is at 0.13, behind the board's at 0.18, so just
        // 0.08 of it shows all round. The letters float at 0.21, clear of the board.
        mesh.Box(centre + V(0, 0, 0.06f), V(size.X + 0.16f, size.Y + 0.16f, 0.14f), Palette.White);
        mesh.Text(text, centre + V(0, 0, 0.21f), size.X * 0.9f, size.Y * 0.78f, Palette.White.Glowing(Glow.AtNight));
    }

    /// <summary>Neon letters on a frame that stands on a roof.</summary>
    public static void RoofLetters(this MeshBuilder mesh, string text, Vector3 foot, Vector2 size, Paint neon)
    {
        mesh.Text(text, foot + V(0, 0.3f + size.Y / 2, 0.1f), size.X, size.Y, neon.Glowing(Glow.AtNight));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Bar(foot + V(-size.X / 2, 0.45f, 0), foot + V(size.X / 2, 0.45f, 0), 0.06f, Palette.Iron);
        foreach (float x in Strokes.Spread(5, size.X))
        {
            var top = foot + V(x, size.Y * 0.8f, 0);
            mesh.Bar(foot + V(x, 0, 0), top, 0.04f, Palette.Iron);
            // A stay from 1 m behind meets the upright at the same top, four fifths of the
            // letters' height above the foot.
            mesh.Bar(foot + V(x, 0, -1), top, 0.04f, Palette.Iron);
        }
    }

    /// <summary>A board on two posts, read from both sides.</summary>
    public static void Hoarding(this MeshBuilder mesh, string text, Vector3 centre, Vector2 size, Paint board)
    {
        // Each pass adds one post and one face. The half turn for the second side makes its text
        // read properly from behind, and the frame is put back before the next post, which is
        // placed in the caller's frame.
        foreach (int side in BothSides)
        {
            var foot = V(centre.X + side * size.X / 2, 0, centre.Z);
            mesh.Upright(foot, 0.1f, centre.Y + size.Y / 2 + 0.2f, Palette.Iron);
            using var _ = mesh.At(centre, side < 0 ? PI : 0);
            mesh.Fascia(text, default, size, board);
        }
        mesh.SolidBox(centre, V(size.X, size.Y, 0.3f));
    }

    public static void ClockFace(this MeshBuilder mesh, Vector3 centre, float radius)
    {
        mesh.Roundel(centre, radius * 1.15f, Palette.Iron, 16);
        mesh.Roundel(centre + V(0, 0, 0.04f), radius, Palette.White.Glowing(Glow.AtNight, 0.8f), 16);
        // The hands show three o'clock. Both run 0.06 of the radius past the centre so that they
        // cross there: this one reaches 0.78 up, the other 0.54 to the right.
        mesh.Panel(centre + V(0, radius * 0.36f, 0.08f), radius * 0.1f, radius * 0.84f, Palette.Black);
        mesh.Panel(centre + V(radius * 0.24f, 0, 0.08f), radius * 0.6f, radius * 0.13f, Palette.Black);
    }
}

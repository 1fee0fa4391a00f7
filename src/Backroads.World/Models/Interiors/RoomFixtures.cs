/*
 * Furnishes a room through a MeshBuilder with a door, windows, lamps, pictures and rugs. Wall
 * pieces expect the frame that Room.On opens, with y = 0 at the floor, while the lamp and the rug
 * are placed by points of whatever frame is current. RoomWindow and WallPicture move the frame to
 * their own lower edge and share Hills for the landscape. Flat layers lie a few millimetres apart,
 * since surfaces in one plane would flicker.
 */
namespace Backroads.World.Models.Interiors;

/// <summary>What every room has. What goes on a wall faces +z: see <see cref="Room.On"/>.</summary>
public static class RoomFixtures
{
    const float SillHeight = 0.95f;

    public static void RoomDoor(this MeshBuilder b, Paint paint, float width = 0.95f)
    {
        b.PanelledDoor(default, paint, width);
        b.Stand(V(0, 0, 0.45f), V(width, 0.015f, 0.6f), Palette.DarkTimber);
    }

    /// <summary>A window with a view, a radiator under it, and curtains if they are given a paint.</summary>
    public static void RoomWindow(this MeshBuilder b, Paint? curtains = null, float width = 1.3f, float height = 1.35f)
    {
        using var _ = b.At(Up * SillHeight);
        // The wall behind is not cut: the view is a picture 2 cm in front of it, and the bars
        // reach z = 0.065 to stand proud of it.
        Outlook(b, width, height);
        foreach (float x in (ReadOnlySpan<float>)[-width / 2, 0, width / 2])
            b.Box(V(x, height / 2, 0.03f), V(0.06f, height, 0.07f), Palette.White);
        // The head is 6 cm wider than the window to cover the outer halves of the side posts. The
        // sill closes the bottom.
        foreach (float y in (ReadOnlySpan<float>)[height * 0.7f, height])
            b.Box(V(0, y, 0.03f), V(width + 0.06f, 0.06f, 0.06f), Palette.White);
        b.Box(V(0, 0, 0.09f), V(width + 0.2f, 0.05f, 0.2f), Palette.White);
        // Heights count from the sill, so the ribs stand from 0.95 - 0.72 = 0.23 m to 0.78 m above
        // the floor.
        foreach (float x in Strokes.Spread(8, 0.8f))
            b.Stand(V(x, -0.72f, 0.1f), V(0.07f, 0.55f, 0.1f), Palette.White * 0.9f);
        if (curtains is { } cloth)
            Curtains(b, width, height, cloth);
    }

    /// <summary>A shaded lamp that hangs from a point of the ceiling and throws a pool of light.</summary>
    public static void CeilingLamp(this MeshBuilder b, Vector3 hook, Paint shade, float range = 7)
    {
        // The cord stops 0.2 above the rim, inside the shade, whose top is at 0.24.
        var rim = hook - Up * 0.55f;
        b.Light(new Lamp(rim - Up * 0.1f, Palette.Lamplight, range) { Halo = 0.5f, OnlyAtNight = false });
        b.Bar(hook, rim + Up * 0.2f, 0.015f, Palette.Black);
        b.Lathe(rim, 10, shade.Glowing(Glow.Always, 0.5f), 0.3f, 0, 0.24f, 0.14f, 0.08f, 0.24f);
        b.Ball(rim, new Vector3(0.07f), Palette.Lamplight.Glowing(Glow.Always), 6);
    }

    /// <summary>A framed landscape.</summary>
    public static void WallPicture(this MeshBuilder b, Vector3 centre, float width = 0.8f, float height = 0.55f)
    {
        b.Box(centre, V(width + 0.1f, height + 0.1f, 0.05f), Palette.Gold);
        using var _ = b.At(centre + V(0, -height / 2, 0.03f));
        b.ShadedPanel(Up * height / 2, width, height, Palette.Amber, Palette.SkyBlue);
        Hills(b, width, height, Palette.Needles, Palette.Straw);
    }

    /// <summary>A rug with a border and a medallion, lying on the floor.</summary>
    public static void Rug(this MeshBuilder b, Vector3 centre, float width, float depth, Paint paint)
    {
        // The pitch turns panels that face +z to face up, so z below is height above the floor.
        // Width and depth must exceed 0.32, or the inner panel has no size left.
        using var _ = b.At(centre, pitch: -PI / 2);
        b.Panel(V(0, 0, 0.004f), width, depth, paint * 0.8f);
        b.Panel(V(0, 0, 0.007f), width - 0.2f, depth - 0.2f, Palette.Ochre);
        b.Panel(V(0, 0, 0.01f), width - 0.32f, depth - 0.32f, paint);
        b.Diamond(V(0, 0, 0.013f), width * 0.55f, depth * 0.55f, Palette.Ochre);
        b.Diamond(V(0, 0, 0.016f), width * 0.4f, depth * 0.4f, Palette.Navy);
    }

    static void Outlook(MeshBuilder b, float width, float height)
    {
        using var _ = b.At(V(0, 0, 0.02f));
        b.ShadedPanel(Up * height / 2, width, height, Sunlit(Palette.Paper), Sunlit(Palette.SkyBlue));
        Hills(b, width, height, Sunlit(Palette.Grass), Sunlit(Palette.Meadow));

        static Paint Sunlit(Paint paint) => paint.Glowing(Glow.Always);
    }

    static void Hills(MeshBuilder b, float width, float height, Paint far, Paint near)
    {
        var (x, y) = (width / 2, height / 10);
        // Numbers are x, y pairs in half widths and tenths of the height. The ridge dips in the
        // middle, so the outline starts at the bottom centre, from where a straight line reaches
        // every corner inside the shape.
        b.Cutout(V(0, 0, 0.003f), far, 0, 0, x, 0, x, 3 * y, x / 2, 4 * y, 0, 3 * y, -x / 2, 3.5f * y, -x, 2.5f * y, -x, 0);
        b.Cutout(V(0, 0, 0.006f), near, -x, 0, x, 0, x, 1.2f * y, -x / 3, 2.2f * y, -x, 1.8f * y);
    }

    static void Curtains(MeshBuilder b, float width, float height, Paint cloth)
    {
        var rail = V(width / 2 + 0.35f, height + 0.18f, 0.14f);
        b.Bar(rail, rail with { X = -rail.X }, 0.035f, Palette.DarkTimber);
        foreach (int side in BothSides)
        {
            foreach (float fold in Strokes.Spread(4, 0.4f))
            {
                // Folds sit at -0.15, -0.05, 0.05 and 0.15 around a point just outside the
                // window's edge, which leaves most of the view clear.
                var top = rail with { X = side * (width / 2 + 0.08f) + fold };
                b.Cylinder(top, top with { Y = -0.35f }, 0.065f, cloth, 5, taper: 0.9f);
            }
        }
    }
}

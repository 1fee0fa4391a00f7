/*
 * Dresses a wall with windows, shop fronts and flower boxes, built from thin panels stacked
 * outwards along +z. The glass comes first, since it is all that shows from far off; frames join
 * it at middle detail, and bars, sills, curtains and goods only near by. Chance comes from dice
 * seeded by the spot where a thing stands, so the caller's frame must already be on the wall when
 * these methods run.
 */
namespace Backroads.World.Models.Town.Fabric;

/// <summary>Windows, on a wall at z = 0. Each is placed by its middle.</summary>
static class Glazing
{
    /// <summary>
    /// Must stay above Lit, which is made from it: static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Paint Unlit = Palette.Glass.Mix(Palette.SkyBlue, 0.16f);
    public static readonly Paint Lit = Unlit.Glowing(Glow.Window);

    const float LitShare = 0.5f;

    /// <summary>A framed casement, whose household may be up after dark.</summary>
    public static void Casement(this MeshBuilder mesh, float x, float y, float width, float height, float arch = 0)
    {
        // The rolls for the glass come before any return on detail, so a window that is lit from
        // afar does not go dark on approach. A new roll must go after these, or it would change
        // the glass of existing windows.
        var dice = mesh.DiceAt(V(x, y, 0));
        var glass = (dice.Chance(LitShare) ? Unlit.Glowing(Glow.Window, dice.Range(0.55f, 1)) : Unlit)
            * dice.Range(0.8f, 1.25f);
        var crown = V(x, y + height / 2, 0.08f);
        mesh.Panel(V(x, y, 0.08f), width, height, glass);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // The frame is a larger panel behind the glass, not a ring: at 0.05 against 0.08 it shows
        // only as a border 0.11 wide on each side.
        mesh.Panel(V(x, y, 0.05f), width + 0.22f, height + 0.22f, Palette.White);
        if (arch > 0)
        {
            // The same trick for the arch: a casement 1.1 wide with an arch of 0.2 gets a white
            // half-circle of radius 0.75 behind glass of 0.55.
            mesh.Lunette(crown with { Z = 0.05f }, width / 2 + arch, Palette.White);
            mesh.Lunette(crown, width / 2, glass);
        }
        if (!mesh.IsNear)
            return;
        mesh.Panel(V(x, y, 0.1f), 0.07f, height, Palette.White);
        mesh.Panel(V(x, y + height * 0.24f, 0.1f), width, 0.06f, Palette.White);
        mesh.Panel(V(x, y - height / 2 - 0.12f, 0.14f), width + 0.36f, 0.09f, Palette.White * 0.85f);
        if (dice.Chance(0.6f))
            Curtains(mesh, V(x, y, 0.09f), width, height, dice.Pick<Paint>(0xD8CCB0, 0xC89868, 0xA8B8A0, 0xC08880));
    }

    /// <summary>A plate-glass front, lit all night, with goods on shelves behind it if it is stocked.</summary>
    public static void PlateGlass(
        this MeshBuilder mesh, float x, float y, float width, float height, Paint frame, bool isStocked = false)
    {
        // The glass stands proud of the wall, so a face pressed to it would be in it.
        mesh.SolidBox(V(x, y, 0.06f), V(width + 0.24f, height + 0.24f, 0.12f));
        mesh.Panel(V(x, y, 0.08f), width, height, Lit.Mix(Palette.SkyBlue, 0.2f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Panel(V(x, y, 0.055f), width + 0.24f, height + 0.24f, frame);
        // Rounding up keeps a pane within 1.6 m. Glass 3.9 wide gets three panes of 1.3, and the
        // loop starts at 1 to put bars at the two inner joints only.
        int panes = (int)Ceiling(width / 1.6f);
        for (int i = 1; i < panes; i++)
            mesh.Panel(V(x - width / 2 + i * width / panes, y, 0.11f), 0.09f, height, frame);
        mesh.Panel(V(x, y + height * 0.3f, 0.11f), width, 0.07f, frame);
        if (!isStocked || !mesh.IsNear)
            return;
        // Goods at 0.095 lie between the glass at 0.08 and the bars at 0.11, so the bars pass in
        // front of them.
        Shelf(mesh, V(x, y - height * 0.44f, 0.095f), width);
        Shelf(mesh, V(x, y - height * 0.08f, 0.095f), width);
    }

    /// <summary>A box of geraniums under a sill.</summary>
    public static void FlowerBox(this MeshBuilder mesh, float x, float y)
    {
        if (!mesh.IsNear)
            return;
        var dice = mesh.DiceAt(V(x, y, 0));
        var bloom = dice.Pick(Palette.Red, Palette.Pink, Palette.Yellow);
        mesh.Box(V(x, y, 0.24f), V(1.1f, 0.2f, 0.26f), Palette.Green * 0.8f);
        foreach (float along in Strokes.Spread(3, 1))
            mesh.Blob(V(x + along, y + 0.2f, 0.27f), V(0.2f, 0.15f, 0.15f), bloom, dice, 3);
    }

    static void Curtains(MeshBuilder mesh, Vector3 centre, float width, float height, Paint cloth)
    {
        var (x, y) = (V(width / 2, 0, 0), Up * height / 2);
        // Each curtain hangs from the side of the window, covering 65% of its half at the top and
        // drawn back to 20% at the bottom.
        mesh.Quad(centre - x - y, centre - x * 0.8f - y, centre - x * 0.35f + y, centre - x + y, cloth);
        mesh.Quad(centre + x * 0.8f - y, centre + x - y, centre + x + y, centre + x * 0.35f + y, cloth);
    }

    static void Shelf(MeshBuilder mesh, Vector3 centre, float width)
    {
        var dice = mesh.DiceAt(centre);
        mesh.Panel(centre, width, 0.05f, Palette.PaleTimber);
        // Rounding the count down keeps the places at least 0.28 apart, so packets, at most 0.22
        // wide, do not overlap.
        foreach (float x in Strokes.Spread((int)(width / 0.28f), width))
        {
            float tall = dice.Range(0.16f, 0.36f);
            var label = dice.Pick(Palette.Red, Palette.Yellow, Palette.White, Palette.Green, Palette.Blue);
            mesh.Panel(centre + V(x, tall / 2 + 0.025f, 0), dice.Range(0.11f, 0.22f), tall, label);
        }
    }
}

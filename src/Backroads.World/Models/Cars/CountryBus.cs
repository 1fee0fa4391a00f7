namespace Backroads.World.Models.Cars;

/// <summary>The round-nosed district bus. It stands on its origin and faces -z.</summary>
static class CountryBus
{
    const float Width = 2.4f;
    const float Length = 7.2f;
    const float Floor = 0.5f;
    const float Waist = 1.6f;
    const float Eaves = 2.5f;
    const float WheelRadius = 0.48f;
    const int Windows = 5;

    public static readonly Model Model = new(b =>
    {
        b.Loft([Outline(Floor, 0.08f), Outline(0.8f), Outline(Waist - 0.25f)], Palette.Yellow);
        b.Loft([Outline(Waist - 0.25f), Outline(Waist - 0.08f)], Palette.Red);
        b.Loft([Outline(Waist - 0.08f), Outline(Eaves), Outline(Eaves + 0.25f, 0.16f), Outline(Eaves + 0.38f, 0.5f)], Palette.White);
        foreach (int side in BothSides)
            Flank(b, side);
        using (b.At(V(0, 0, -Length / 2 - 0.01f), PI))
            End(b, Palette.Lamplight);
        using (b.At(V(0, 0, Length / 2 + 0.01f)))
            End(b, Palette.Red);
        foreach (float z in (ReadOnlySpan<float>)[-1.5f, 1.3f])
            b.Box(V(0, Eaves + 0.42f, z), V(0.8f, 0.1f, 0.8f), Palette.Concrete);
    });

    static Vector3[] Outline(float y, float inset = 0)
    {
        const float Chamfer = 0.22f;
        var (x, z) = (Width / 2 - inset, Length / 2 - inset);
        return
        [
            V(-x + Chamfer, y, -z), V(x - Chamfer, y, -z), V(x, y, -z + Chamfer), V(x, y, z - Chamfer),
            V(x - Chamfer, y, z), V(-x + Chamfer, y, z), V(-x, y, z - Chamfer), V(-x, y, -z + Chamfer),
        ];
    }

    static void Flank(MeshBuilder b, int side)
    {
        foreach (float z in (ReadOnlySpan<float>)[-2.1f, 1.9f])
        {
            var hub = V(side * (Width / 2 + 0.02f), WheelRadius, z);
            b.Cylinder(hub - V(side * 0.35f, 0, 0), hub, WheelRadius, Palette.Rubber, sides: 12);
            b.Cylinder(hub, hub + V(side * 0.04f, 0, 0), 0.25f, Palette.White, sides: 10);
        }
        using var _ = b.At(V(side * (Width / 2 + 0.01f), 0, 0), side * PI / 2);
        for (int window = 0; window < Windows; window++)
            Window(b, V((window - 2) * 1.3f, 2.02f, 0), window * side);
        b.Box(V(0, 0.84f, 0), V(Length - 0.5f, 0.05f, 0.04f), Palette.Chrome);
        b.Box(V(side * (Length / 2 - 0.3f), 2.05f, 0.2f), V(0.05f, 0.34f, 0.2f), Palette.Iron);
        b.Text("СВЕТЛОЯРСК — ПОДДУБНЕВО", V(0, 1.15f, 0.01f), 3, 0.24f, Palette.Cherry);
    }

    /// <summary>With its curtains tied back, and in most a passenger.</summary>
    static void Window(MeshBuilder b, Vector3 centre, int seat)
    {
        using var _ = b.At(centre);
        b.Panel(default, 1.2f, 0.78f, Palette.Rubber);
        b.ShadedPanel(V(0, 0, 0.005f), 1.12f, 0.7f, Palette.Slate, Palette.SkyBlue);
        b.Cutout(V(0, 0, 0.02f), Palette.Paper, -0.56f, -0.3f, -0.3f, 0.35f, -0.56f, 0.35f);
        b.Cutout(V(0, 0, 0.02f), Palette.Paper, 0.56f, -0.3f, 0.56f, 0.35f, 0.3f, 0.35f);
        if (seat % 3 == 0)
            return;
        var dice = new Dice(seat);
        var coat = dice.Pick(Palette.Cherry, Palette.Navy, Palette.Green);
        b.Cutout(V(0, -0.35f, 0.01f), coat, -0.24f, 0, 0.24f, 0, 0.17f, 0.2f, -0.17f, 0.2f);
        b.Roundel(V(0, 0.03f, 0.012f), 0.15f, dice.Pick(Palette.DarkTimber, Palette.Red));
        b.Roundel(V(0, -0.02f, 0.016f), 0.125f, 0xE8B890);
    }

    static void End(MeshBuilder b, Paint lamps)
    {
        b.Box(V(0, 0.58f, 0.03f), V(Width - 0.2f, 0.18f, 0.2f), Palette.Iron);
        b.Panel(V(0, 1.02f, 0), 0.8f, 0.36f, Palette.Iron);
        foreach (int side in BothSides)
        {
            b.Panel(V(side * 0.48f, 2.02f, 0), 0.9f, 0.76f, Palette.Glass);
            b.Cylinder(V(side * 0.74f, 1.02f, -0.05f), V(side * 0.74f, 1.02f, 0.04f), 0.14f, lamps, sides: 10);
        }
    }
}

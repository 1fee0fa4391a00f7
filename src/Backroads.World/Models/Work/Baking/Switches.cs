namespace Backroads.World.Models.Work;

/// <summary>The big buttons of the bakery's machines. The origin is on the face, which looks along +z.</summary>
static class Switches
{
    public static readonly Vector3 Size = V(0.34f, 0.44f, 0.16f);

    /// <summary>The ring that lights up round a button.</summary>
    public static readonly Model Highlight = new(b =>
    {
        b.Roundel(V(0, 0, 0.004f), 0.12f, Palette.Amber.Glowing(Glow.Always), 16);
        b.Light(new Lamp(V(0, 0, 0.15f), Palette.Amber, 0) { Halo = 0.45f, OnlyAtNight = false });
    });

    public static void SwitchBox(this MeshBuilder b, string label, Paint button)
    {
        b.Box(V(0, 0.03f, -Size.Z / 2), Size, Palette.Iron);
        b.Panel(V(0, 0.185f, 0.003f), 0.28f, 0.08f, Palette.White);
        b.Text(label, V(0, 0.185f, 0.008f), 0.25f, 0.06f, Palette.Black);
        b.Cylinder(default, V(0, 0, 0.02f), 0.09f, Palette.Chrome, 14);
        b.Cylinder(default, V(0, 0, 0.06f), 0.072f, button.Shiny(0.5f), 14, taper: 0.9f);
    }
}

/*
 * Models four hand tools and the fuse box as shared, fixed shapes. The tools lie flat along x with
 * y = 0 as the surface beneath them, so they can be put straight on a floor or bench. Nothing here
 * adds a solid box.
 */
namespace Backroads.World.Models.Missions;

/// <summary>The electrician's tools, each lying on its origin, and what they mend.</summary>
static class RepairProps
{
    public static readonly Model Spanner = new(b =>
    {
        b.Stand(default, V(0.4f, 0.03f, 0.06f), Palette.Chrome);
        foreach (int end in BothSides)
        {
            b.Stand(V(end * 0.2f, 0, 0), V(0.05f, 0.035f, 0.14f), Palette.Chrome);
            // The jaws leave a mouth 0.06 wide, and overlap the head by 5 mm so that no crack
            // shows.
            foreach (int jaw in BothSides)
                b.Stand(V(end * 0.26f, 0, jaw * 0.05f), V(0.08f, 0.035f, 0.04f), Palette.Chrome);
        }
    });

    /// <summary>
    /// The profile goes up the outside, over the top and down the hole. The underside is left open,
    /// as the roll lies on it.
    /// </summary>
    public static readonly Model Tape = new(b =>
        b.Lathe(default, 12, Palette.Blue, 0.13f, 0, 0.13f, 0.07f, 0.07f, 0.07f, 0.07f, 0));

    public static readonly Model Screwdriver = new(b =>
    {
        // Raised by the handle's own radius, so that it rests on the surface.
        b.Cylinder(V(-0.22f, 0.04f, 0), V(-0.02f, 0.04f, 0), 0.04f, Palette.Yellow);
        b.Cylinder(V(-0.02f, 0.04f, 0), V(0.26f, 0.04f, 0), 0.012f, Palette.Chrome);
    });

    public static readonly Model Pliers = new(b =>
    {
        foreach (int side in BothSides)
        {
            b.Bar(V(-0.22f, 0.02f, side * 0.08f), V(0.05f, 0.02f, 0), 0.04f, Palette.Red);
            b.Bar(V(0.05f, 0.02f, 0), V(0.19f, 0.02f, side * 0.03f), 0.035f, Palette.Iron);
        }
    });

    /// <summary>On a post, with the middle of the box 1.4 m up.</summary>
    public static readonly Model FuseBox = new(b =>
    {
        // The post reaches 2 cm into the back of the box, so the two join. The signs lie 5 and 10
        // mm before its front at z = 0.1.
        b.Stand(V(0, 0, -0.15f), V(0.14f, 2, 0.14f), Palette.GreyTimber);
        b.Box(Up * 1.4f, V(0.6f, 0.8f, 0.2f), Palette.Teal);
        b.Tri(V(-0.2f, 1.35f, 0.105f), V(0.2f, 1.35f, 0.105f), V(0, 1.7f, 0.105f), Palette.Yellow);
        b.Text("!", V(0, 1.48f, 0.11f), 0.12f, 0.2f, Palette.Black);
        b.Text("220 В", V(0, 1.18f, 0.11f), 0.4f, 0.14f, Palette.White);
    });
}

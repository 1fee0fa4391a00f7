namespace Backroads.World.Models.Plants;

/// <summary>The harvest, standing in the fields.</summary>
public static class Hay
{
    /// <summary>Built round a pole, 3.6 m across.</summary>
    public static readonly Model Stack = new(b =>
    {
        b.SolidCylinder(-Up / 2, 1.7f, 3.2f);
        b.Lathe(default, b.IsNear ? 9 : 5, Palette.Straw * 0.92f, 1.6f, -0.4f, 1.85f, 1, 1.4f, 2.5f, 0.1f, 3.7f);
        if (b.Detail >= DetailLevel.Middle)
            b.Spire(Up * 3.4f, 0.07f, 1.5f, Palette.DarkTimber, 3);
    });

    /// <summary>A round bale on its side.</summary>
    public static readonly Model Bale = new(b =>
    {
        var (left, right) = (V(-0.7f, 0.7f, 0), V(0.7f, 0.7f, 0));
        b.SolidBox(Up * 0.7f, new Vector3(1.4f));
        b.Cylinder(left, right, 0.8f, Palette.Straw, b.IsNear ? 10 : 5, capPaint: Palette.Straw * 1.12f);
        if (b.IsNear)
            b.Cylinder(left * V(1.02f, 1, 1), right * V(1.02f, 1, 1), 0.4f, Palette.Straw * 0.95f, 7);
    });
}

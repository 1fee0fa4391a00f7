namespace Backroads.World.Models.Village;

/// <summary>What lies about a mill at the end of summer.</summary>
public static class Harvest
{
    /// <summary>Sheaves stood against each other to dry.</summary>
    public static readonly Model Stook = new(b =>
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Lathe(default, 7, Palette.Straw, 0.6f, 0, 0.24f, 0.95f, 0.46f, 1.4f, 0, 1.6f);
        b.Lathe(Up * 0.88f, 7, Palette.Ochre * 0.8f, 0.29f, 0, 0.28f, 0.13f);
    });

    /// <summary>Worn stones: two lie flat and one leans on them.</summary>
    public static readonly Model Millstones = new(b =>
    {
        b.SolidCylinder(default, 0.9f, 0.6f);
        if (b.Detail < DetailLevel.Middle)
            return;
        Millstone(b, default, Up);
        Millstone(b, V(0.12f, 0.3f, 0), Up);
        Millstone(b, V(0, 0.75f, 0.85f), Unit(V(0, 0.4f, 1)));
    });

    public static readonly Model Sign = new(b =>
        b.StandingSign("МЕЛЬНИЦА", Up * 2.3f, V(3.6f, 0.9f), Palette.Cherry, Palette.White));

    static void Millstone(MeshBuilder b, Vector3 underside, Vector3 axis)
    {
        b.Cylinder(underside, underside + axis * 0.3f, 0.85f, Palette.Concrete, 12);
        b.Face(Palette.Iron, MeshBuilder.Ring(underside + axis * 0.31f, axis, 0.17f, 4));
    }
}

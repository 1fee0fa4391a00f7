namespace Backroads.World.Models.Props;

/// <summary>A timber pole whose lamp reaches out to +z, with wires that run along x.</summary>
public static class UtilityPole
{
    const float WireHeight = 7.55f;

    /// <summary>Not quite opaque, so that it casts no shadow: one so thin would fall as a row of dots.</summary>
    public static readonly Paint Wire = ((Paint)0x30343A).Faded(0.8f);

    /// <summary>From afar a wire is drawn thick and faint, since one thinner than a pixel breaks into dashes.</summary>
    public static readonly Paint FarWire = Wire.Faded(0.24f);

    static readonly Vector3 Bulb = V(0, 6.2f, 1.6f);
    static readonly float[] Insulators = [-0.7f, 0.7f];

    public static readonly Model Unlit = new(b =>
    {
        b.SolidCylinder(default, 0.2f, 8);
        if (b.IsFittings)
            return;
        b.Cylinder(-Up * 0.5f, Up * 8, 0.15f, 0x6A5A4A, b.IsNear ? 6 : 3, 0.7f, caps: false);
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Bar(V(0, 7.4f, -0.85f), V(0, 7.4f, 0.85f), 0.1f, Palette.DarkTimber);
        if (!b.IsNear)
            return;
        b.Stand(V(0, -0.4f, -0.22f), V(0.2f, 2.4f, 0.2f), Palette.Concrete);
        foreach (float z in Insulators)
            b.Cylinder(V(0, 7.45f, z), V(0, 7.62f, z), 0.05f, Palette.White, 4);
    });

    public static readonly Model Model = new(b =>
    {
        Unlit.AddTo(b);
        b.Light(new Lamp(Bulb, Palette.Lamplight, 20) { Halo = 2 });
        if (b.Detail < DetailLevel.Middle)
            return;
        b.Bar(Up * 5.9f, Bulb + Up * 0.32f, 0.05f, Palette.Iron);
        b.Lathe(Bulb + Up * 0.13f, 6, Palette.Slate, 0.3f, 0, 0.06f, 0.2f);
        b.Lathe(Bulb, 4, Palette.Lamplight.Glowing(Glow.AtNight), 0.07f, 0, 0.15f, 0.13f);
    });

    /// <summary>The wires between two poles, whose poses are given in the frame that the wires are placed in.</summary>
    public static Model Wires(Pose from, Pose to) => new(b =>
    {
        if (b.Detail < DetailLevel.Middle)
            return;
        var (radius, paint) = b.IsNear ? (0.026f, Wire.Faded(0.65f)) : (0.07f, FarWire);
        foreach (float z in Insulators)
        {
            var insulator = V(0, WireHeight, z);
            b.Slack(from.ToWorld(insulator), to.ToWorld(insulator), 0.6f, radius, paint);
        }
    });
}

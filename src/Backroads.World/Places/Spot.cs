namespace Backroads.World.Places;

/// <summary>A zone that the player can see: a glowing ring on the ground with a turning gem above it.</summary>
static class Spot
{
    const float WalkerRadius = 1.1f;
    const float CarRadius = 3.4f;
    const int Sides = 24;

    static readonly Paint Light = Palette.White.Glowing(Glow.Always);

    static readonly Model Gem = new(b =>
    {
        b.Lathe(Vector3.Zero, 4, Light * 0.7f, 0, -0.24f, 0.15f, 0);
        b.Lathe(Vector3.Zero, 4, Light, 0.15f, 0, 0, 0.14f);
    });

    /// <summary>Stood in on foot. The components hear who comes and goes.</summary>
    public static Entity OnFoot(string name, Vector3 ground, Paint colour, params ReadOnlySpan<Component> listeners) =>
        Round(name, ground, WalkerRadius, colour, Layer.Player).With(listeners);

    /// <summary>Wide enough for a car; it notices the player on foot too.</summary>
    public static Entity ForCar(string name, Vector3 ground, Paint colour, params ReadOnlySpan<Component> listeners) =>
        Round(name, ground, CarRadius, colour, Layer.Player | Layer.Vehicle).With(listeners);

    public static Entity Round(string name, Vector3 ground, float radius, Paint colour, Layer notices)
    {
        const float Height = 3;
        var zone = new Zone(new Solid.Cylinder(radius, Height).At(Up * (Height / 2 - 0.3f))) { Mask = notices };
        return new Entity(name, ground).With(zone).Holding(Marker(radius, colour));
    }

    /// <summary>The look alone, for a zone of another shape.</summary>
    public static Entity Marker(float radius, Paint colour)
    {
        float size = Sqrt(radius);
        var gem = new Entity("Gem", Up * (0.5f + 0.7f * size)) { Scale = new Vector3(size) };
        return new Entity("Marker").With(View(Ring(radius), colour))
            .Holding(gem.With(View(Gem, colour), new Hover { GoneWithin = 1.9f * radius }));
    }

    static ModelView View(Model model, Paint colour) => new(model) { Tint = colour, CastsShadow = false, ViewDistance = 120 };

    static Model Ring(float radius) => new(b =>
    {
        const float Lift = 0.07f;
        float band = 0.09f * Sqrt(radius);
        var inner = MeshBuilder.Ring(Up * Lift, Up, radius - band, Sides);
        var outer = MeshBuilder.Ring(Up * Lift, Up, radius, Sides);
        var top = MeshBuilder.Ring(Up * (Lift + 4 * band), Up, radius, Sides);
        b.Loft([outer, inner], Light, caps: false);
        b.Loft([outer, top], Light.Faded(0.22f), caps: false);
        b.Loft([top, outer], Light.Faded(0.22f), caps: false);
    });
}

/*
 * Builds a car's lens models and lamps and returns them together in one CarLamps. Lens views sit
 * on the car itself with no glow, while lamps are grouped on hidden child entities, so that
 * showing one entity lights a whole group. Lamps that throw light stand singly on the car's centre
 * line; the pairs at the lenses have no range and carry only a halo.
 */
namespace Backroads.World.Vehicles;

/// <summary>Fits a car with its lenses and the light that they throw. One lamp serves each pair: lamps are dear.</summary>
static class CarLighting
{
    static readonly Paint Beam = 0xFFF2D4;
    static readonly Paint TailRed = 0xFF2814;

    public static CarLamps Fit(Entity car, CarDesign design)
    {
        ModelView Lenses(Model model) => car.Attach(new ModelView(model) { Glow = 0, CastsShadow = false });
        Entity Group(string name, params Lamp[] lamps) =>
            car.Add(new Entity(name).With([.. lamps.Select(lamp => new LampView(lamp))]).Hidden());

        // This group must exist before the loop below, which adds the headlamp halos to it. Each
        // halo's view is attached first, because its flare needs that view as its glare.
        var running = Group("Running lights", Halos(design.TailLamp, TailRed, 0.55f));
        foreach (var lamp in Halos(design.HeadLamps[^1], Beam, 1.4f))
            running.Attach(new LensFlare { Glare = running.Attach(new LampView(lamp)) });
        return new CarLamps
        {
            HeadLenses = Lenses(design.HeadLenses()),
            TailLenses = Lenses(design.TailLenses()),
            ReverseLenses = Lenses(design.ReverseLenses()),
            Running = running,
            LowBeam = Group("Low beam", Headlight(design, range: 60, spread: 0.8f, dip: 0.16f, brightness: 3.2f)),
            HighBeam = Group("High beam", Headlight(design, range: 120, spread: 0.62f, dip: 0.03f, brightness: 4.2f)),
            Braking = Group("Brake lights", [.. Halos(design.TailLamp, TailRed, 0.8f), Backwards(design, TailRed, 3.5f)]),
            Reversing = Group("Reversing lights", [.. Halos(design.ReverseLamp, Beam, 0.5f), Backwards(design, Beam, 11)]),
        };
    }

    /// <summary>
    /// The dip is the fall for each unit forward, along -Z. From a height of 0.8, the middle of a
    /// beam dipped by 0.16 meets level ground 5 ahead; dipped by 0.03, about 27 ahead.
    /// </summary>
    static Lamp Headlight(CarDesign design, float range, float spread, float dip, float brightness) =>
        new(V(0, design.HeadLamps[0].Centre.Y + 0.25f, design.Nose + 0.1f), Beam, range)
        {
            Direction = Unit(V(0, -dip, -1)),
            Spread = spread,
            Brightness = brightness,
            OnlyAtNight = false,
        };

    static Lamp Backwards(CarDesign design, Paint colour, float range) =>
        new(V(0, design.TailLamp.Centre.Y, design.Tail + 0.1f), colour, range)
        {
            Direction = Unit(V(0, -1, 1)),
            Spread = 1.3f,
            Brightness = 0.6f,
        };

    static Lamp[] Halos(Lens lens, Paint colour, float width) =>
    [
        .. BothSides.Select(side => new Lamp(lens.Centre with { X = lens.Centre.X * side }, colour, Range: 0)
        {
            // Faces away from the middle of the car: a lens at Z -2 gives -1, forwards, and one at
            // Z 2 gives 1, backwards. The lens must not lie at Z 0, which gives no direction.
            Direction = V(0, 0, Sign(lens.Centre.Z)),
            Spread = 0.5f,
            Halo = width,
            OnlyAtNight = false,
        }),
    ];
}

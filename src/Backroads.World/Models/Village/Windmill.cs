/*
 * Builds the windmill as two models, a standing Tower and the turning Sails, which meet at the Hub
 * pose: Tower runs its shaft up to that point and Sails is drawn round it. Both lambdas return
 * early when the builder reports IsFittings, Tower only after its solid cylinder, stoop and lamps.
 * From DetailLevel.Middle up, the cladding is split into courses, the sails get their laths and
 * Gallery is added.
 */
namespace Backroads.World.Models.Village;

/// <summary>An eight-sided smock mill. Its sails are a model of their own, so that they can turn.</summary>
public static class Windmill
{
    const float Height = 12.5f;
    const float FootRadius = 4.2f;
    const float TopRadius = 2.5f;
    const float SailLength = 9;

    /// <summary>Where the sails go. They turn about its z axis.</summary>
    public static readonly Pose Hub = new(V(0, Height + 0.9f, 4.3f));

    public static readonly Doorway Entrance = Doorway.At(V(0, 0.3f, FootRadius - 0.25f), 2.5f);

    public static readonly Model Tower = new(b =>
    {
        b.SolidCylinder(default, FootRadius - 0.15f, Height);
        b.Stoop(Entrance.Door.Position, 2.2f, 0.9f, Palette.Concrete);
        b.WallLamp(Entrance.Door.Position + Up * 2.6f, 14);
        b.Light(new Lamp(Hub.Position + V(0, -2, 7), Palette.Lamplight, 22) { Brightness = 0.6f });
        if (b.IsFittings)
            return;
        b.Cylinder(-Up * 0.5f, Up * 3.2f, FootRadius, Palette.White, 8, capPaint: Palette.Slate);
        int courses = b.Detail < DetailLevel.Middle ? 1 : 18;
        // A float counter keeps the fraction in i / courses, which whole numbers would cut to 0.
        // With 18 courses each is about 0.52 high, and its lower ring is 0.06 wider than the top
        // of the course beneath, so the boards overlap.
        for (float i = 0; i < courses; i++)
        {
            var shade = Palette.Timber * (i % 2 == 0 ? 1 : 0.88f);
            b.Loft([Girth(i / courses, 0.06f), Girth((i + 1) / courses, 0)], shade, caps: false);
        }
        b.Lathe(Up * Height, 8, 0xA24836, 3.1f, 0, 2.8f, 1.3f, 1.7f, 2.6f, 0.1f, 3.4f, 0.04f, 4.6f);
        b.Cylinder(Hub.Position with { Z = 2 }, Hub.Position, 0.3f, Palette.DarkTimber);
        b.BarnDoors(Entrance.Door.Position, 1.8f, 2.3f, Palette.Blue, Palette.White);
        foreach (var wall in Shell.AllWalls)
        {
            using var side = b.At(default, (int)wall * PI / 2);
            // At height 7.5 the radius from Girth is about 3.33, and the middle of an octagon's
            // side lies at cos 22.5° of that, 3.08, so 3.12 is just outside. The pitch matches the
            // inward lean of the walls.
            using var slope = b.At(V(0, 7.5f, 3.12f), pitch: -0.15f);
            b.CottageWindow(default, Windows.Lit, Palette.White, Palette.Blue);
        }
        if (b.Detail >= DetailLevel.Middle)
            Gallery(b);
    });

    /// <summary>Centred on the <see cref="Hub"/>.</summary>
    public static readonly Model Sails = new(b =>
    {
        if (b.IsFittings)
            return;
        b.Cylinder(V(0, 0, -0.3f), V(0, 0, 0.35f), 0.55f, Palette.Cherry, 8);
        for (int i = 0; i < 4; i++)
        {
            // The 0.4 sets the sails at 36°, 126°, 216° and 306° instead of upright.
            using var _ = b.At(default, roll: (i + 0.4f) * PI / 2);
            b.Bar(default, Up * SailLength, 0.24f, Palette.DarkTimber);
            b.TwoSided(Palette.White * 0.95f, V(0.1f, 2, 0), V(1.8f, 2, 0), V(2.1f, SailLength, 0), V(0.1f, SailLength, 0));
            if (b.Detail < DetailLevel.Middle)
                continue;
            b.Bar(V(1.8f, 2, 0), V(2.1f, SailLength, 0), 0.1f, Palette.Timber);
            for (float y = 2; y <= SailLength; y++)
                b.Bar(V(-0.4f, y, 0), V(2.15f, y, 0), 0.09f, Palette.Timber);
        }
    });

    /// <summary>
    /// Share 0 is the top of the white base at 3.2, and share 1 is the foot of the cap at Height.
    /// </summary>
    static Vector3[] Girth(float share, float flare) => MeshBuilder.Ring(
        Up * float.Lerp(3.2f, Height, share), Up, float.Lerp(FootRadius - 0.15f, TopRadius, share) + flare, 8);

    static void Gallery(MeshBuilder b)
    {
        const float Level = 3.25f;
        b.Cylinder(Up * (Level - 0.15f), Up * Level, FootRadius + 0.9f, Palette.DarkTimber, 8);
        var rail = MeshBuilder.Ring(Up * (Level + 0.9f), Up, FootRadius + 0.8f, 8);
        for (int i = 0; i < rail.Length; i++)
        {
            var next = rail[(i + 1) % rail.Length];
            b.Bar(rail[i], next, 0.1f, Palette.White);
            // Stops short of 1 because the next side begins with that post: four to a side, 32 in
            // all.
            for (float share = 0; share < 1; share += 0.25f)
            {
                var top = Vector3.Lerp(rail[i], next, share);
                b.Bar(top, top with { Y = Level }, 0.07f, Palette.White);
            }
        }
    }
}

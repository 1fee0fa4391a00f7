/*
 * Models the things villagers work at or rest on, and finds the one that goes with a state or a
 * pose. Each model is placed relative to its user, who stands at the origin with the work towards
 * negative Z. The two For methods only look up these shared models, and answer null where nothing
 * is needed.
 */
using static Backroads.Game.Villagers.AnimationsStatesForNPC;
using static Backroads.Game.Villagers.NPCStateController;

namespace Backroads.World.Villagers;

/// <summary>What villagers work at and rest on, built in the frame of whoever uses it.</summary>
static class Workplaces
{
    /// <summary>
    /// Static fields are set in the order written, so this stays above Cauldron, whose builder
    /// reads it.
    /// </summary>
    static readonly Vector3 Hearth = V(0.06f, 0, -0.72f);

    public static readonly Model Anvil = new(b =>
    {
        using var _ = b.At(V(0.08f, 0, -0.68f));
        b.SolidCylinder(default, 0.28f, 0.85f);
        b.Cylinder(-Up * 0.1f, Up * 0.58f, 0.28f, Palette.Timber, 7, capPaint: Palette.PaleTimber);
        // The numbers run in fours, each led by a height: 0.58, where the timber ends, then 0.68
        // for the narrow waist, and 0.78 to 0.86 for the face.
        b.Stack(Palette.Iron, 0.58f, 0.17f, 0.12f, 0, 0.68f, 0.08f, 0.06f, 0, 0.78f, 0.2f, 0.1f, 0, 0.86f, 0.2f, 0.1f, 0);
        b.Cylinder(V(0.18f, 0.81f, 0), V(0.42f, 0.84f, 0), 0.055f, Palette.Iron, 5, taper: 0.1f);
        b.Bar(V(-0.2f, 0.92f, 0.26f), V(0, 0.875f, 0.04f), 0.025f, Palette.Iron);
        b.Bar(V(0, 0.875f, 0.04f), V(0.1f, 0.875f, 0), 0.03f, Palette.Orange.Glowing(Glow.Always));
    });

    public static readonly Model Stones = new(b =>
    {
        b.SolidCylinder(V(0, 0, -1.35f), 0.6f, 0.5f);
        // A fixed seed, so the stones lie the same way each time they are built.
        var dice = new Dice(3);
        b.Blob(V(0, 0.05f, -1), V(0.36f, 0.26f, 0.3f), Palette.Concrete, dice);
        b.Blob(V(0.3f, 0.2f, -1.7f), V(0.65f, 0.6f, 0.5f), Palette.Slate, dice);
        for (int i = 0; i < 7; i++)
        {
            var chip = V(dice.Range(-0.9f, 0.9f), 0.03f, dice.Range(-1.6f, -0.6f));
            b.Blob(chip, V(0.14f, 0.11f, 0.14f), Palette.Concrete, dice, 3);
        }
    });

    public static readonly Model Cauldron = new(b =>
    {
        using var _ = b.At(Hearth);
        b.SolidCylinder(default, 0.34f, 0.75f);
        // Pairs of radius and height above 0.42. The last two turn back inside the rim, ending at
        // radius 0.29 and height 0.70, where the ochre disc closes the pot.
        b.Lathe(Up * 0.42f, 8, Palette.Iron, 0.14f, 0, 0.3f, 0.14f, 0.34f, 0.34f, 0.3f, 0.34f, 0.29f, 0.28f);
        b.Cylinder(Up * 0.69f, Up * 0.71f, 0.29f, Palette.Ochre, 8);
        b.Cylinder(Up * 0.05f, Up * 0.44f, 0.17f, Palette.Orange.Glowing(Glow.Always), 5, taper: 0.2f);
        foreach (var foot in MeshBuilder.Ring(default, Up, 0.38f, 3))
        {
            b.Bar(foot, foot * 0.75f + Up * 0.6f, 0.035f, Palette.Iron);
            // The foot turned a quarter about the pot gives the outer end. The inner end lies
            // across the middle, and 0.6 scales its height too, to 0.06.
            b.Bar(V(foot.Z, 0.04f, -foot.X), V(-foot.Z, 0.1f, foot.X) * 0.6f, 0.08f, Palette.DarkTimber);
        }
    });

    public static readonly Model Basket = new(b =>
    {
        using var _ = b.At(V(-0.5f, 0, -0.2f));
        b.Cylinder(default, Up * 0.24f, 0.16f, Palette.Straw * 0.85f, 7, taper: 1.4f);
        b.Blob(Up * 0.25f, V(0.19f, 0.1f, 0.19f), Palette.Leaf, new Dice(1));
    });

    public static readonly Model Rug = new(b =>
    {
        b.Stand(-Up * 0.05f, V(1.1f, 0.105f, 2), Palette.Cherry);
        // The slab's top is at 0.055, so each layer lies 5 mm above the last and they do not
        // flicker through each other.
        b.Floor(Up * 0.06f, 0.85f, 1.75f, Palette.Ochre);
        b.Floor(Up * 0.065f, 0.65f, 1.55f, Palette.Red);
    });

    public static readonly Model Stool = new(b =>
    {
        b.Cylinder(Up * (Person.SeatHeight - 0.04f), Up * Person.SeatHeight, 0.21f, Palette.PaleTimber, 8);
        foreach (var foot in MeshBuilder.Ring(default, Up, 0.22f, 3))
            b.Bar(foot, foot * 0.6f + Up * (Person.SeatHeight - 0.03f), 0.045f, Palette.Timber);
    });

    public static Model? For(States state) => state switch
    {
        States.Hammering => Anvil,
        States.Mining => Stones,
        States.Cooking => Cauldron,
        States.Gathering => Basket,
        States.Meditate => Rug,
        _ => null,
    };

    public static Model? For(CurrentAnimation pose) => pose switch
    {
        CurrentAnimation.LiesOnFloor or CurrentAnimation.Meditate => Rug,
        CurrentAnimation.SitOnChair => Stool,
        _ => null,
    };
}

/*
 * Builds the models of things held or carried, each as a recipe drawn into a MeshBuilder with the
 * grip at the origin. Tools with a shaft run along Up from the grip, their shafts mostly drawn by
 * Handle. Goods that hang go through Carried, which gives the whole recipe a quarter turn, so that
 * their own coordinates stay upright with negative y below the fist. A part moved in a recipe
 * therefore moves against the hand that holds it.
 */
namespace Backroads.World.Models.People;

/// <summary>What people hold, built from the grip for <see cref="Person.Hand"/>.</summary>
public static class HandTools
{
    /// <summary>
    /// Static fields are set in textual order, so this stands above the models whose recipes read
    /// it.
    /// </summary>
    static readonly Paint RubberGreen = 0x3C5A40;

    public static readonly Model Hammer = new(b =>
    {
        Handle(b, 0.06f, 0.3f);
        // The head is centred at 0.28 and 0.06 high, so it spans 0.25 to 0.31 and swallows the
        // handle's end at 0.3.
        b.Box(Up * 0.28f, V(0.055f, 0.06f, 0.16f), Palette.Slate);
    });

    public static readonly Model Axe = new(b =>
    {
        Handle(b, 0.2f, 0.56f);
        // From the back at z 0.04 to the cutting edge at -0.16, the thickness falls from 0.044 to
        // 0.006 while the height grows from 0.08 to 0.17.
        b.Loft([Edge(0.04f, 0.022f, 0.04f), Edge(-0.05f, 0.018f, 0.04f), Edge(-0.16f, 0.003f, 0.085f)], Palette.Chrome * 0.8f);

        // Here x and y are half sizes about a centre at 0.5. The corners keep one order in each
        // section, so that the loft joins matching corners.
        static Vector3[] Edge(float z, float x, float y) =>
            [V(-x, 0.5f - y, z), V(x, 0.5f - y, z), V(x, 0.5f + y, z), V(-x, 0.5f + y, z)];
    });

    public static readonly Model Pickaxe = new(b =>
    {
        Handle(b, 0.2f, 0.64f);
        foreach (int side in BothSides)
            b.Cylinder(Up * 0.61f, V(0, 0.54f, side * 0.27f), 0.034f, Palette.Slate, 4, taper: 0.15f);
    });

    public static readonly Model FishingRod = new(b =>
    {
        var tip = V(0, 2.6f, -0.15f);
        // The direction is almost a unit vector, so 3.4 is nearly the line's length, and the hook
        // lands at y 0.9, z -3.11.
        var hook = tip + V(0, -0.5f, -0.87f) * 3.4f;
        // The taper scales the radius at the far end: 0.02 * 0.7 = 0.014, where the next piece
        // starts, so the rod has no step.
        b.Cylinder(-Up * 0.3f, Up * 1.5f, 0.02f, Palette.Straw, 4, taper: 0.7f);
        b.Cylinder(Up * 1.5f, tip, 0.014f, Palette.Straw, 4, taper: 0.5f);
        b.Cylinder(tip, hook, 0.004f, Palette.White, 3);
        b.Ball(hook, new Vector3(0.05f), Palette.Red, 4);
    });

    public static readonly Model Ladle = new(b =>
    {
        Handle(b, 0.1f, 0.46f);
        b.Ball(Up * 0.48f, V(0.06f, 0.06f, 0.03f), Palette.PaleTimber, 5);
    });

    public static readonly Model Sickle = new(b =>
    {
        Handle(b, 0.06f, 0.1f);
        ReadOnlySpan<Vector3> blade =
            [V(0, 0.1f, 0), V(0.08f, 0.17f, 0), V(0.09f, 0.27f, 0), V(0, 0.35f, 0), V(-0.11f, 0.32f, 0)];
        // A bar joins each point to the one before, hence the start at 1; the four bars thin from
        // 0.026 to 0.014.
        for (int i = 1; i < blade.Length; i++)
            b.Bar(blade[i - 1], blade[i], 0.03f - i * 0.004f, Palette.Chrome);
    });

    public static readonly Model Handkerchief = new(b =>
        b.TwoSided(Palette.White, Up * 0.03f, V(0.2f, 0.16f, 0), V(0.34f, -0.04f, 0.04f), V(0.15f, -0.14f, 0)));

    public static readonly Model Loaf = new(b => b.Ball(V(-0.02f, 0.09f, -0.02f), V(0.07f, 0.22f, 0.06f), Palette.Ochre, 6));

    public static readonly Model Briefcase = Carried(b =>
    {
        b.Box(-Up * 0.2f, V(0.09f, 0.3f, 0.42f), Palette.DarkTimber);
        b.Box(-Up * 0.1f, V(0.1f, 0.04f, 0.05f), Palette.Gold);
    });

    public static readonly Model Bucket = Carried(b =>
    {
        // The rim's radius is 0.09 * 1.35 = 0.1215, so the handle's bars, which end 0.12 out and
        // 0.01 below the rim, meet the wall.
        b.Cylinder(-Up * 0.4f, -Up * 0.16f, 0.09f, Palette.Chrome * 0.85f, 7, taper: 1.35f, capPaint: Palette.Water);
        foreach (int side in BothSides)
            b.Bar(default, V(0, -0.17f, side * 0.12f), 0.01f, Palette.Iron);
    });

    public static readonly Model ShoppingBag = Carried(b =>
    {
        b.Stack(Palette.Teal, -0.42f, 0.06f, 0.15f, 0, -0.14f, 0.05f, 0.17f, 0);
        // It starts inside the bag and passes the mouth at y -0.14, so that only its upper part
        // shows.
        b.Cylinder(V(0, -0.2f, 0.03f), V(0, -0.02f, 0.19f), 0.035f, Palette.Ochre, 5);
        foreach (int side in BothSides)
            b.Bar(default, V(0, -0.15f, side * 0.08f), 0.014f, Palette.Teal);
    });

    /// <summary>Mihalych's parcel for his sister, in brown paper tied with twine, carried by the twine.</summary>
    public static readonly Model Parcel = Carried(b =>
    {
        b.Box(-Up * 0.2f, V(0.16f, 0.22f, 0.3f), Palette.Straw * 0.8f);
        b.Box(-Up * 0.2f, V(0.165f, 0.225f, 0.02f), Palette.PaleTimber);
        b.Box(-Up * 0.2f, V(0.02f, 0.225f, 0.305f), Palette.PaleTimber);
        b.Bar(default, -Up * 0.09f, 0.008f, Palette.PaleTimber);
    });

    /// <summary>Oleg's books for his subscribers, a strapped stack.</summary>
    public static readonly Model Books = Carried(b =>
    {
        ReadOnlySpan<Paint> covers = [Palette.Red, Palette.Navy, Palette.Green, Palette.Ochre];
        // Books 0.042 thick at steps of 0.045 leave gaps of 0.003, and the odd ones are 0.02
        // shorter to make the stack uneven.
        for (int i = 0; i < covers.Length; i++)
            b.Box(V(0, -0.11f - i * 0.045f, 0), V(0.16f, 0.042f, 0.23f - i % 2 * 0.02f), covers[i]);
        b.Box(V(0, -0.17f, 0), V(0.03f, 0.2f, 0.235f), Palette.DarkTimber);
        b.Bar(default, -Up * 0.09f, 0.01f, Palette.DarkTimber);
    });

    /// <summary>Ildar's holdall for the pier, asked about by nobody.</summary>
    public static readonly Model Holdall = Carried(b =>
    {
        b.Stack(Palette.Slate * 0.7f, -0.36f, 0.1f, 0.24f, 0, -0.32f, 0.13f, 0.27f, 0, -0.16f, 0.12f, 0.25f, 0,
            -0.12f, 0.08f, 0.2f, 0);
        // At this height the bag measures about 0.25 by 0.52, so a strap of 0.27 by 0.55 stands
        // clear of it.
        b.Box(V(0, -0.24f, -0.001f), V(0.27f, 0.025f, 0.55f), Palette.Iron);
        foreach (int side in BothSides)
            b.Bar(V(0, -0.12f, side * 0.1f), V(0, 0, side * 0.02f), 0.014f, Palette.Black);
    });

    /// <summary>A pair of rubber boots tied by the tops, what Oleg offers round the village.</summary>
    public static readonly Model RubberBoots = Carried(b =>
    {
        foreach (int side in BothSides)
        {
            // Disposed at the end of each pass, so the second boot does not inherit the first
            // one's shift and the twine is drawn unshifted.
            using var _ = b.At(V(side * 0.055f, 0, 0));
            b.Stack(RubberGreen, -0.42f, 0.045f, 0.06f, 0, -0.1f, 0.05f, 0.06f, 0);
            b.Stack(RubberGreen * 0.8f, -0.47f, 0.05f, 0.1f, -0.04f, -0.4f, 0.05f, 0.09f, -0.03f);
        }
        b.Bar(default, -Up * 0.1f, 0.008f, Palette.PaleTimber);
    });

    /// <summary>
    /// Both distances are given as positive, measured from the grip.
    /// </summary>
    static void Handle(MeshBuilder b, float below, float above) =>
        b.Cylinder(-Up * below, Up * above, 0.02f, Palette.PaleTimber, 5);

    /// <summary>Something that hangs upright from an arm that hangs.</summary>
    static Model Carried(Action<MeshBuilder> recipe) => new(b =>
    {
        // There is no shift, only a turn, so the grip stays the origin; the turn holds until the
        // recipe has returned.
        using var _ = b.At(default, pitch: PI / 2);
        recipe(b);
    });
}

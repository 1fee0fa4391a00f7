/*
 * Models three dishes, each by a callback that lays the board or plate first and then stacks the
 * food from the height Top. HalfWrap and Skewer draw around their own origin, and the caller's
 * frame sets place and tilt. Each callback seeds one Dice and hands it on to whatever needs
 * chance, so the draws form a single sequence: a draw added or moved in the middle changes the
 * look of all that is drawn from the dice after it.
 */
using static Backroads.World.Models.Food.Tableware;

namespace Backroads.World.Models.Food;

/// <summary>The dishes that fill a stomach, at their real size.</summary>
public static class Meals
{
    static readonly Paint Roast = ((Paint)0xA85428).Shiny(0.3f);
    static readonly Paint Rice = 0xF4C258;
    static readonly Paint Carrot = 0xF07818;
    static readonly Paint Cream = 0xFFF4DC;
    static readonly Paint Lavash = 0xF4DCA4;

    /// <summary>A grilled wrap cut in two, with its filling spilling out.</summary>
    public static readonly Model Shaurma = new(mesh =>
    {
        var dice = new Dice(7);
        mesh.ServingBoard(0.29f, 0.2f);
        using (mesh.At(V(-0.055f, Top + 0.035f, -0.005f), 0.05f))
            HalfWrap(mesh, dice, Palette.Red);
        // The second half is higher and pitched, so it shows its cut face beside the first.
        using (mesh.At(V(0.028f, Top + 0.048f, -0.012f), 0.3f, -0.2f))
            HalfWrap(mesh, dice, Palette.Red);
        mesh.SauceBowl(V(0.108f, Top, -0.04f), Cream);
        mesh.CherryTomato(V(0.115f, Top, 0.06f));
        mesh.Parsley(V(-0.118f, Top + 0.006f, 0.06f), dice);
    });

    /// <summary>A golden mound with lamb, carrots and a head of garlic.</summary>
    public static readonly Model Plov = new(mesh =>
    {
        const float Radius = 0.11f;
        var dice = new Dice(11);
        mesh.Plate(0.155f, Palette.Navy);
        // The body of the mound is sampled from the same Mound function that places the grains, so
        // the strewn pieces sit on its surface. The profile runs from the rim to the axis.
        mesh.Lathe(default, 20, Rice * 0.9f, Radius, Mound(Radius), 0.08f, Mound(0.08f), 0.04f, Mound(0.04f), 0, Mound(0));
        // The paint is worked out inside the lambda, so each grain draws its own shade.
        Strew(700, Radius, () => mesh.Ball(default, V(0.0062f, 0.0026f, 0.0026f), Rice.Mix(Cream, dice.Next() * 0.7f), 5));
        Strew(46, Radius * 0.95f, () => mesh.Box(Up * 0.002f, V(0.024f, 0.0045f, 0.0045f), Carrot));
        Strew(24, Radius * 0.9f, () => mesh.Ball(Up * 0.003f, new Vector3(0.003f), Palette.Cherry, 6));
        for (int piece = 0; piece < 7; piece++)
        {
            // The meat is centred 0.007 above the surface with a half height of 0.014, so each
            // piece is partly sunk in the rice.
            var centre = Around(piece * Tau / 7, 0.05f, Mound(0.05f) + 0.007f);
            mesh.Blob(centre, V(0.019f, 0.014f, 0.017f), Roast * dice.Range(0.85f, 1.15f), dice, 6);
        }
        // Seven cloves stand almost touching the axis and merge into one head, and the small lathe
        // below forms its neck.
        for (int clove = 0; clove < 7; clove++)
            mesh.Ball(Around(clove * Tau / 7, 0.01f, Mound(0) + 0.012f), V(0.011f, 0.014f, 0.011f), Cream);
        mesh.Lathe(Up * (Mound(0) + 0.022f), 6, Cream, 0.008f, 0, 0.002f, 0.014f, 0, 0.014f);
        mesh.Parsley(V(0.075f, 0.032f, 0.095f), dice);

        // The height is a parabola over the radius: Top + 0.066 at the centre, Top + 0.0505 at
        // half the radius and Top + 0.004 at the rim. Beyond Radius it would sink below that.
        static float Mound(float radius) => Top + 0.062f * (1 - radius * radius / (Radius * Radius)) + 0.004f;

        void Strew(int count, float within, Action piece)
        {
            for (int i = 0; i < count; i++)
            {
                // The square root gives each piece an equal share of the area, and steps of 2.4
                // radians, close to the golden angle, keep pieces from lining up. With 700 grains
                // over 0.11 the first lies at about 0.003 and the last just inside the edge.
                float radius = within * Sqrt((i + 0.5f) / count);
                // The turn and the tilt are drawn before piece runs, so they come ahead of the
                // piece's own draws in the sequence.
                using (mesh.At(Around(i * 2.4f, radius, Mound(radius)), dice.Range(0, Tau), 0, dice.Range(-0.4f, 0.4f)))
                    piece();
            }
        }
    });

    /// <summary>Three skewers on flatbread, with onion rings and sauce.</summary>
    public static readonly Model Shashlyk = new(mesh =>
    {
        var dice = new Dice(13);
        mesh.ServingBoard(0.36f, 0.24f);
        mesh.Box(V(-0.01f, Top, -0.025f), V(0.28f, 0.004f, 0.165f), Lavash);
        for (int skewer = 0; skewer < 3; skewer++)
        {
            // The factor skewer - 1 turns the three by -0.05, 0 and 0.05, so they fan out
            // slightly.
            using (mesh.At(V(-0.01f, Top + 0.02f, -0.078f + skewer * 0.052f), 0.05f * (skewer - 1)))
                Skewer(mesh, dice);
        }
        mesh.SauceBowl(V(0.125f, Top, 0.083f), Palette.Red);
        for (int slice = 0; slice < 3; slice++)
        {
            mesh.OnionRing(V(-0.14f + slice * 0.022f, Top + slice * 0.002f, 0.088f), 0.02f);
            mesh.Slice(V(0.01f + slice * 0.024f, Top + slice * 0.002f, 0.09f), 0.019f, Herb * 0.7f, 0xD4ECA0);
        }
        mesh.Parsley(V(-0.04f, Top + 0.008f, 0.09f), dice);
    });

    static void HalfWrap(MeshBuilder mesh, Dice dice, Paint paper)
    {
        const float Radius = 0.035f;
        const float Cut = 0.07f;
        // The paper widens from a pinched end and stops at z -0.035, where the flatbread begins.
        // It is 0.002 wider than the bread, so its edge stands out.
        mesh.Loft([Band(-0.085f, 0.02f), Band(-0.075f, Radius + 0.002f), Band(-0.035f, Radius + 0.002f)], paper);
        mesh.Loft([Band(-0.035f, Radius), Band(Cut, Radius)], Lavash, capPaint: Cream);
        // The stripes lie 0.0004 outside the bread so that the surfaces don't coincide. Stopping
        // 0.01 short of the cut keeps each stripe, 0.005 wide, on the bread.
        for (float z = -0.02f; z < Cut - 0.01f; z += 0.02f)
            mesh.Loft([Band(z, Radius + 0.0004f), Band(z + 0.005f, Radius + 0.0004f)], 0xC88C44, caps: false);
        Paint[] fillings = [Roast, Herb, Roast * 1.2f, Tomato, Cream, Roast, 0xB8DC70];
        for (int bit = 0; bit < 26; bit++)
        {
            // Around lays its points out flat, so its X and Z are used as x and y to stand the
            // spiral up against the cut face. The last bit is 0.026 from the middle, and with its
            // size of 0.009 it just reaches the wrap's radius of 0.035.
            var across = Around(bit * 2.4f, 0.0052f * Sqrt(bit), 0);
            var centre = V(across.X, across.Z, Cut + dice.Range(0, 0.008f));
            mesh.Blob(centre, new Vector3(0.009f), fillings[bit % fillings.Length], dice);
        }

        // The fixed 14 sides give all bands the same number of points, so any two can be lofted
        // together.
        static Vector3[] Band(float z, float radius) => MeshBuilder.Ring(V(0, 0, z), Vector3.UnitZ, radius, 14);
    }

    static void Skewer(MeshBuilder mesh, Dice dice)
    {
        const int Pieces = 5;
        const float Step = 0.05f;
        mesh.Box(V(0.01f, 0, 0), V(0.36f, 0.003f, 0.006f), Palette.Chrome);
        mesh.Cylinder(V(0.16f, 0, 0), V(0.215f, 0, 0), 0.006f, Palette.DarkTimber);
        for (int piece = 0; piece < Pieces; piece++)
        {
            // Pieces / 2 is a whole-number division giving 2, so the pieces run from x -0.1 to 0.1
            // around the origin.
            float x = (piece - Pieces / 2) * Step;
            mesh.Blob(V(x, 0, 0), V(0.023f, 0.022f, 0.023f), Roast * dice.Range(0.95f, 1.3f), dice, 7);
            mesh.Blob(V(x, 0.015f, 0.002f), V(0.006f, 0.007f, 0.015f), Roast * 0.6f, dice);
            // The slice fills the gap before its piece, so the first piece has none. Cream is
            // listed twice to be picked twice as often as the others.
            if (piece > 0)
                mesh.Cylinder(V(x - 0.028f, 0, 0), V(x - 0.022f, 0, 0), 0.019f, dice.Pick(Cream, Tomato, Cream, Herb));
        }
    }
}

/*
 * Splits the mixer into a fixed Frame and three separate models, Paddle, Wheel and Dough, each
 * drawn round its own origin. DoughSpot, PaddleSpot and WheelSpot say where those origins go
 * within the frame, and Frame itself uses the first two to place the bowl and the paddle's socket.
 * Keep shapes and spots in step: the dough's radius is made for the bowl at the height of
 * DoughSpot.
 */
using Backroads.World.Models.Food;

namespace Backroads.World.Models.Work;

/// <summary>The dough mixer, with its back to a wall at the origin. Its moving parts are models of their own.</summary>
static class Mixer
{
    public const float BowlRadius = 0.52f;

    public static readonly Vector3 DoughSpot = V(0, 0.8f, 1.05f);
    public static readonly Vector3 PaddleSpot = DoughSpot with { Y = 1.6f };
    public static readonly Vector3 WheelSpot = V(0.4f, 1.45f, 0.36f);
    public static readonly Vector3 ButtonSpot = V(1.05f, 1.2f, 1.02f);

    static readonly Paint Enamel = Palette.Mint.Shiny(0.35f);

    public static readonly Model Frame = new(b =>
    {
        var bowl = DoughSpot with { Y = 0 };
        b.Stand(V(0, 0, 0.8f), V(0.95f, 0.14f, 1.6f), Palette.Green);
        b.Block(V(0, 0.9f, 0.26f), V(0.62f, 1.8f, 0.52f), Enamel);
        b.Cylinder(V(0, 1.78f, 0), V(0, 1.78f, 1.3f), 0.27f, Enamel, 10, taper: 0.8f, capPaint: Palette.Green);
        b.Text("ТЕСТОМЕС", V(0, 1.78f, 1.31f), 0.36f, 0.09f, Palette.White);
        b.Cylinder(PaddleSpot, PaddleSpot - Up * 0.12f, 0.1f, Palette.Chrome, 8);
        b.SolidCylinder(bowl, BowlRadius, 0.85f);
        b.Turned(bowl, 20, Palette.Chrome, 0.22f, 0.14f, 0.26f, 0.26f, 0.44f, 0.38f, 0.5f, 0.6f, 0.5f, 0.88f, 0.54f, 0.92f);
        // Goes on from the outer profile over the rim and down the inside. It can stop at 0.7
        // because the dough lies above that, at 0.8, where the wall's radius of about 0.475 is
        // also the dough's.
        b.Turned(bowl, 20, Palette.Mist, 0.54f, 0.92f, 0.48f, 0.92f, 0.47f, 0.7f);

        // Half of the switch box's depth behind its face, which centres the post and its foot
        // under the box.
        var box = ButtonSpot - V(0, 0, 0.08f);
        b.Block(box with { Y = 0.5f }, V(0.08f, 1, 0.08f), Palette.Iron);
        b.Stand(box with { Y = 0 }, V(0.36f, 0.04f, 0.36f), Palette.Iron);
        b.Slack(box - Up * 0.3f, V(0.3f, 0.7f, 0.3f), 0.35f, 0.014f, Palette.Rubber);
        using (b.At(ButtonSpot))
            b.SwitchBox("ЗАМЕС", Palette.Good);
    });

    /// <summary>A spiral hook that hangs from its origin.</summary>
    public static readonly Model Paddle = new(b =>
    {
        const int Pieces = 14;
        // The 1.1 lets each piece run a tenth into the next, which closes the joints where the
        // hook bends.
        for (float i = 0; i < Pieces; i++)
            b.Cylinder(PointAt(i / Pieces), PointAt((i + 1.1f) / Pieces), 0.028f, Palette.Chrome);

        // The radius grows until t = 0.4 and then stays at 0.24, while the angle runs through 9
        // radians, about 1.4 turns. From PaddleSpot the tip reaches down to about 0.75, just under
        // DoughSpot.
        static Vector3 PointAt(float t) => Tableware.Around(t * 9, Min(t * 0.6f, 0.24f), -0.1f - t * 0.75f);
    });

    /// <summary>Turns about x.</summary>
    public static readonly Model Wheel = new(b =>
    {
        var rim = MeshBuilder.Ring(default, Vector3.UnitX, 0.32f, 15);
        b.Cylinder(V(-0.1f, 0, 0), V(0.05f, 0, 0), 0.06f, Palette.Iron, 8);
        for (int i = 0; i < rim.Length; i++)
        {
            b.Cylinder(rim[i], rim[(i + 1) % rim.Length], 0.04f, Palette.Red);
            // Every third of 15 rim points gets a spoke, five in all; another point count should
            // stay a multiple of 3.
            if (i % 3 == 0)
                b.Bar(default, rim[i], 0.035f, Palette.Red);
        }
    });

    public static readonly Model Dough = new(b =>
    {
        b.Turned(default, 20, BakeWare.Dough * 0.95f, 0.475f, 0, 0.3f, 0.09f, 0, 0.1f);
        for (int fold = 0; fold < 6; fold++)
        {
            float angle = fold * Tau / 6;
            // The yaw falls as the angle grows, which gives all six folds the same slant to the
            // bowl's rim.
            using (b.At(Tableware.Around(angle, 0.26f, 0.07f), 0.5f - angle))
                b.Ball(default, V(0.13f, 0.09f + fold % 2 * 0.03f, 0.19f), BakeWare.Dough);
        }
    });
}

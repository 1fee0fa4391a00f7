/*
 * Makes the craft and nets of the lake shore, each as a model built by a lambda. The launch, the
 * boats, the yacht and the upturned boat share Hull, a small hull about 4 m long that each caller
 * scales, rolls or fits out through the frame it sets beforehand. Nets and Launch are single
 * shared models, while the others make a new model for each call, so a caller that needs many
 * should keep the result.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>Boats and tackle. What floats has its origin on the waterline and its bow towards -z.</summary>
public static class Fishing
{
    /// <summary>A net drying between two poles, with its cork floats.</summary>
    public static readonly Model Nets = new(mesh =>
    {
        foreach (int side in BothSides)
            mesh.Upright(V(side * 2.5f, 0, 0), 0.06f, 2.4f, Palette.GreyTimber);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // The net's top edge sags between the poles: 2 m high in the middle and about 2.31 at x =
        // 2.5, where the poles are 2.4.
        static Vector3 Knot(float x, float drop) => V(x, 2 + x * x * 0.05f - drop, 0);
        var (twine, eye) = (Palette.Green * 0.7f, mesh.IsNear ? 0.2f : 0.6f);
        // Eyes are three times as wide from middle distance, which cuts the threads to about a
        // third. Thread width grows with the eye, so the net looks about equally dense.
        foreach (float x in Strokes.Spread((int)(4 / eye), 4))
        {
            var thread = V(eye * 0.11f, 0, 0);
            foreach (int way in BothSides)
            {
                // Each place gets two threads leaning opposite ways, a metre across over a drop of
                // 1.5, and their crossings form the diamond mesh.
                var (top, foot) = (Knot(x + way * 0.5f, 0), Knot(x - way * 0.5f, 1.5f));
                mesh.TwoSided(twine, top, foot, foot + thread, top + thread);
            }
        }
        mesh.Slack(Knot(-2.5f, 0), Knot(2.5f, 0), 0.3f, 0.02f, Palette.Straw);
        foreach (float x in Strokes.Spread(6, 4.8f))
            mesh.Bar(Knot(x - 0.08f, 0), Knot(x + 0.08f, 0), 0.11f, Palette.Orange);
    });

    /// <summary>The steamer that goes round the lake on holidays.</summary>
    public static readonly Model Launch = new(mesh =>
    {
        var cabin = V(2.6f, 1.9f, 5.5f);
        // The block ends the threefold scale before the cabin is built, as the cabin's sizes are
        // in plain metres.
        using (mesh.At(default, scale: 3))
            Hull(mesh, Palette.Navy);
        // The hull's deck is at 0.36 x 3 = 1.08, so the cabin stands just on top of it.
        using var _ = mesh.At(V(0, 1.1f, 1));
        mesh.Stand(default, cabin, Palette.White);
        mesh.Band(cabin, cabin.Y, 0.14f, 0.3f, Palette.Red);
        mesh.Lathe(V(0, cabin.Y, 1), 8, Palette.Ochre, 0.5f, 0, 0.45f, 1.3f);
        mesh.Lathe(V(0, cabin.Y + 1.3f, 1), 8, Palette.Black, 0.46f, 0, 0.45f, 0.35f);
        mesh.Bar(V(0, 0, -4), V(0, 4.8f, -4), 0.09f, Palette.White);
        Festive.Bunting(mesh, V(0, 4.8f, -4), V(0, 2.2f, 3));
        foreach (var wall in mesh.Facades(cabin))
        {
            foreach (float x in wall.Bays(1.1f))
                mesh.Panel(V(x, 1.25f, 0.03f), 0.8f, 0.7f, Glazing.Lit);
            mesh.Text("ЗАРЯ", V(0, 0.5f, 0.04f), 1.8f, 0.5f, Palette.Navy);
        }
    });

    public static Model Boat(Paint paint) => new(mesh =>
    {
        Hull(mesh, paint);
        foreach (int side in BothSides)
        {
            mesh.Box(V(0, 0.42f, 0.5f + side * 0.6f), V(1.2f, 0.05f, 0.3f), Palette.PaleTimber);
            if (mesh.IsNear)
                mesh.Bar(V(side * 0.2f, 0.5f, -1), V(side * 0.5f, 0.5f, 2.2f), 0.05f, Palette.PaleTimber);
        }
    });

    public static Model Yacht(Paint sail) => new(mesh =>
    {
        using var _ = mesh.At(default, roll: 0.08f, scale: 1.7f);
        Hull(mesh, Palette.White);
        mesh.Bar(V(0, 0, -0.5f), V(0, 5.6f, -0.5f), 0.06f, Palette.Timber);
        // Sails are single sheets seen from either side of the boat, hence TwoSided. The loose
        // corner is moved 0.5 along x, as if the wind had swung it out.
        mesh.TwoSided(sail, V(0, 0.9f, -0.4f), V(0.5f, 0.9f, 2), V(0, 5.5f, -0.4f));
        mesh.TwoSided(Palette.White, V(0, 0.6f, -2.1f), V(0.3f, 0.8f, -0.6f), V(0, 4.8f, -0.55f));
    });

    /// <summary>A boat ashore, keel up on two logs.</summary>
    public static Model Upturned(Paint paint) => new(mesh =>
    {
        // Added before the return on detail, so the boat is solid even where the logs and hull are
        // not drawn here.
        mesh.SolidBox(Up * 0.4f, V(1.3f, 0.8f, 4));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (int side in BothSides)
            mesh.Cylinder(V(-0.9f, 0.1f, side), V(0.9f, 0.1f, side), 0.14f, Palette.Timber);
        // Rolled half over, a height y in the hull comes to 0.7 - y. The rim at 0.48 ends at 0.22,
        // resting on logs whose tops are at 0.24, and the keel is uppermost at 0.85.
        using var _ = mesh.At(Up * 0.7f, roll: PI);
        Hull(mesh, paint);
    });

    static void Hull(MeshBuilder mesh, Paint paint)
    {
        // Seven points from the bow round by +x to the stern and back. The rings of a loft must
        // keep the same count and order, as they are joined point to point.
        static Vector3[] Waterline(float y, float beam, float reach) =>
        [
            V(0, y, -2.2f * reach), V(0.48f * beam, y, -1.2f * reach), V(0.68f * beam, y, 0.2f),
            V(0.52f * beam, y, 1.9f * reach), V(-0.52f * beam, y, 1.9f * reach),
            V(-0.68f * beam, y, 0.2f), V(-0.48f * beam, y, -1.2f * reach),
        ];
        var deck = Waterline(0.36f, 1, 1);
        mesh.Loft([Waterline(-0.15f, 0.45f, 0.8f), Waterline(0.12f, 0.85f, 0.92f), deck], paint, capPaint: Palette.Timber);
        // The rim starts on the deck's edge, rises outwards to 0.48 and turns in and down to 0.37,
        // just over the deck. It has no caps, which would cover the timber deck.
        mesh.Loft([deck, Waterline(0.48f, 1.04f, 1.02f), Waterline(0.37f, 0.85f, 0.94f)], Palette.White, caps: false);
    }
}

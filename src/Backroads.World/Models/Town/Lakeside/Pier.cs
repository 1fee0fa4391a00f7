/*
 * Lays a pier from four spans end to end: Span sets the piles, rails and planks of one run, and
 * Rail builds one length of railing. Build gives the spans heights measured from the promenade,
 * then moves the origin down to the deck for the furniture and for the rails that close off the
 * landing stage.
 */
using Backroads.World.Models.Street;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Town.Lakeside;

/// <summary>A plank pier that slopes down from the promenade and runs out along +z to a landing stage.</summary>
public static class Pier
{
    /// <summary>The deck's height, below the promenade's.</summary>
    const float Deck = -1.7f;

    const float Width = 4;

    public static readonly Model Model = new(Build);

    /// <summary>On the landing stage, looking back at the town.</summary>
    public static readonly Pose End = new(V(0, Deck, 42));

    static void Build(MeshBuilder mesh)
    {
        Span(mesh, V(0, 0.05f, 0), V(0, 0.05f, 4), Width);
        Span(mesh, V(0, 0.05f, 4), V(0, Deck, 16), Width);
        Span(mesh, V(0, Deck, 16), V(0, Deck, 38), Width);
        Span(mesh, V(0, Deck, 38), V(0, Deck, 46), 3 * Width);
        mesh.Hoarding("ПРИСТАНЬ", V(0, 3.6f, 0.5f), V(4.4f, 0.9f), Palette.Blue);
        // Comes after the spans, whose heights already contain Deck; in this frame they would be
        // lowered by it twice.
        using var _ = mesh.At(Up * Deck);
        Rail(mesh, V(-6, 0, 46), V(6, 0, 46));
        mesh.Add(Seating.ParkBench, V(3.5f, 0, 44.6f));
        mesh.Add(YardProps.Barrel(Palette.Blue), V(-5, 0, 39.2f));
        foreach (int side in BothSides)
        {
            // The stage is 12 m wide and the walkway 4, so these two pieces close its near edge
            // from 2 to 6 and leave the way through open.
            Rail(mesh, V(side * 2, 0, 38), V(side * 6, 0, 38));
            mesh.Add(Lighting.Globes, V(side * 5.5f, 0, 45.5f));
            mesh.Add(Lighting.Globes, V(side * 1.8f, 0, 24 + side * 6), PI / 2);
        }
    }

    /// <summary>
    /// The edges are offset along x and the frame below gets a pitch but no yaw, so a span may
    /// slope but has to run along z.
    /// </summary>
    static void Span(MeshBuilder mesh, Vector3 from, Vector3 to, float width)
    {
        float length = Vector3.Distance(from, to);
        foreach (int side in BothSides)
        {
            var edge = V(side * width / 2, 0, 0);
            Rail(mesh, from + edge, to + edge);
            // The shares lie around zero, hence the 0.5 added for Lerp. The cast rounds down: 22 m
            // gives 6 piles a side.
            foreach (float share in Strokes.Spread((int)(length / 3.5f), 1))
            {
                var top = Vector3.Lerp(from, to, share + 0.5f) + edge;
                mesh.Cylinder(top with { Y = -5 }, top + Up * 0.1f, 0.17f, Palette.DarkTimber, 5);
            }
        }
        // Piles and rails come before this because their points are in the unpitched frame.
        using var _ = mesh.At((from + to) / 2, pitch: -PitchOf(to - from));
        mesh.Block(-Up * 0.15f, V(width, 0.28f, length), Palette.Timber * 0.8f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        var dice = mesh.DiceAt(default);
        foreach (float z in Strokes.Spread((int)(length / 0.4f), length))
            mesh.Floor(V(0, 0.01f, z), width, 0.37f, Palette.GreyTimber.Mix(Palette.PaleTimber, dice.Next()));
    }

    static void Rail(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        // The cross product gives the sideways direction, so from and to must not lie one straight
        // above the other.
        var (rise, across) = (Up * 1.05f, Unit(Vector3.Cross(to - from, Up)) * 0.1f);
        mesh.SolidHull(from - across, from + across, to - across, to + across, from + rise, to + rise);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Bar(from + rise, to + rise, 0.08f, Palette.White);
        mesh.Bar(from + rise / 2, to + rise / 2, 0.05f, Palette.White);
        // Kept as a float so that i / spans isn't an integer division. A rail of 22 m has 11 spans
        // and 12 posts, counting both ends.
        float spans = Ceiling(Vector3.Distance(from, to) / 2);
        for (int i = 0; i <= spans; i++)
        {
            var foot = Vector3.Lerp(from, to, i / spans);
            mesh.Bar(foot, foot + rise, 0.09f, Palette.Blue);
        }
    }
}

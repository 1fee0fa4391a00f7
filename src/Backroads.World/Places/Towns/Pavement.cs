/*
 * Lays kerbs and slabs along both sides of the given streets and leaves gaps where other roads cut
 * through. Lay splits each street into stretches and hands the site a drawing callback for each.
 * Draw samples a stretch for clear runs with IsClear, and Slabs turns each run into quads whose
 * detail depends on the mesh. The order of the streets matters, as it decides whose footway gives
 * way at a corner. Crossing stands apart and needs no instance.
 */
using Backroads.World.Landscape;
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Places.Towns;

/// <summary>Lays kerbs and footways, low enough to drive over, along a town's streets.</summary>
sealed class Pavement(IReadOnlyList<Road> streets, float width, Paint paint)
{
    const float Stretch = 16;
    const float SurveyStep = 0.1f;
    const float Kerb = 0.3f;

    public void Lay(Site site)
    {
        foreach (var street in streets)
        {
            for (float start = 0; start < street.Length; start += Stretch)
            {
                // A street 40 long gives 0 to 16, 16 to 32 and 32 to 40. The callback captures
                // these fresh locals, because start is shared by all passes of the loop.
                var (from, to) = (start, Min(start + Stretch, street.Length));
                site.Draw(street.PointAt((from + to) / 2).XZ(), mesh => Draw(mesh, street, from, to));
            }
        }
    }

    /// <summary>Paints a zebra crossing over a street.</summary>
    public static void Crossing(Site site, Road street, Vector2 near)
    {
        var zebra = new Model(mesh =>
        {
            if (mesh.Detail < DetailLevel.Middle)
                return;
            foreach (float x in Strokes.Spread((int)street.Width - 1, street.Width - 0.6f))
                mesh.Floor(V(x, mesh.Clearance() * 3.4f, 0), 0.55f, 3, Palette.White * 0.92f);
        });
        site.Add(zebra, street.PoseAt(street.Nearest(near).Distance));
    }

    void Draw(MeshBuilder mesh, Road street, float from, float to)
    {
        if (mesh.IsFittings)
            return;
        foreach (int side in BothSides)
        {
            var clear = new List<float>();
            // At least 1, since a stretch is never empty, so the division below is sound.
            int steps = (int)Ceiling((to - from) / SurveyStep);
            for (int step = 0; step <= steps; step++)
            {
                float distance = float.Lerp(from, to, (float)step / steps);
                bool isClear = IsClear(street, street.PointAt(distance, side * (street.Width + width) / 2).XZ());
                if (isClear)
                    clear.Add(distance);
                // Goes on while there is no run or the run is still growing. A blocked sample or
                // the last step closes it: with 5 to 9 blocked, slabs cover 0 to about 4.9 and
                // about 9.1 to 16.
                if (clear.Count == 0 || isClear && step < steps)
                    continue;
                Slabs(mesh, street, side, clear[0], clear[^1]);
                clear.Clear();
            }
        }
    }

    // At a corner the earlier street's footway runs on to the kerb, and the later one's stops at it.
    bool IsClear(Road street, Vector2 point)
    {
        // Streets listed before this one must be a full footway away, later ones need only not
        // cover the point.
        float margin = width;
        foreach (var other in streets)
        {
            if (other == street)
            {
                margin = 0;
                continue;
            }
            var spot = other.Nearest(point);
            // A point nearest to the very end of an open street is let through; a loop has no
            // ends, so it blocks anywhere.
            if (spot.EdgeGap < margin && (other.IsLoop || spot.Distance > 0 && spot.Distance < other.Length))
                return false;
        }
        return Highways.Ring.Nearest(point).EdgeGap > 8;
    }

    void Slabs(MeshBuilder mesh, Road street, int side, float from, float to)
    {
        float lift = mesh.Clearance() * 2 + 0.04f;
        // Slabs are at most 2 long, or 6 from afar: 16 gives 8 or 3. A run of a single sample has
        // no length and gives none.
        int count = (int)Ceiling((to - from) / (mesh.Detail == DetailLevel.Far ? 6 : 2));
        for (int i = 0; i < count; i++)
        {
            var (near, far) = (float.Lerp(from, to, (float)i / count), float.Lerp(from, to, (i + 1f) / count));
            var dice = mesh.DiceAt(street.PointAt(near, side) * 9);
            Strip(Kerb, width, lift, lift, paint * dice.Range(0.96f, 1.04f));
            if (mesh.Detail == DetailLevel.Far)
                continue;
            var stone = Palette.White * (i % 2 == 0 ? 0.86f : 0.78f);
            Strip(0, Kerb, lift, lift, stone);
            if (mesh.IsNear)
                Strip(-0.04f, 0, 0, lift, stone * 0.8f);

            void Strip(float inner, float outer, float innerLift, float outerLift, Paint colour)
            {
                Vector3 At(float distance, float offset, float height) =>
                    Terrain.At(street.PointAt(distance, side * (street.Width / 2 + offset)).XZ()) + Up * height;
                // Changing sides mirrors the quad, so its ends are swapped to keep it facing the
                // same way.
                var (a, b) = side > 0 ? (near, far) : (far, near);
                mesh.Quad(
                    At(a, inner, innerLift), At(a, outer, outerLift),
                    At(b, outer, outerLift), At(b, inner, innerLift), colour);
            }
        }
    }
}

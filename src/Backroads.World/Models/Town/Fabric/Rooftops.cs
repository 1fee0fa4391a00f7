/*
 * Covers a body whose foot is centred on the origin, taking the same size that was given to the
 * body. FeltRoof makes a flat top and TinRoof a pitched one, which builds one half and repeats it
 * after a half turn, with Gable and Seams adding trim as the viewer comes closer. ChimneyStack and
 * Pediment stand apart from these and are placed by their foot.
 */
namespace Backroads.World.Models.Town.Fabric;

/// <summary>Roofs for a masonry body of a given size.</summary>
static class Rooftops
{
    const float Eaves = 0.5f;

    /// <summary>Tarred felt inside a coping, with vents.</summary>
    public static void FeltRoof(this MeshBuilder mesh, Vector3 size, Paint coping)
    {
        mesh.Band(size, size.Y + 0.1f, 0.36f, 0.25f, coping);
        // The coping is a whole box with its top at 0.28 above the wall, so the felt must lie
        // higher than that or the box would hide it. The vents start at 0.30 and are thus sunk a
        // little into the felt.
        mesh.Floor(Up * (size.Y + 0.36f), size.X, size.Z, Palette.Asphalt * 0.9f);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (float x in Strokes.Spread((int)(size.X / 9), size.X))
            mesh.Box(V(x, size.Y + 0.75f, -size.Z / 6), V(1.5f, 0.9f, 0.9f), Palette.Concrete * 0.85f);
    }

    /// <summary>Seamed tin with its ridge along x. With no <paramref name="gable"/> wall its ends are hipped.</summary>
    public static void TinRoof(this MeshBuilder mesh, Vector3 size, float rise, Paint tin, Paint? gable = null)
    {
        if (mesh.IsFittings)
            return;
        var (width, depth) = (size.X + 2 * Eaves, size.Z + 2 * Eaves);
        // A hipped ridge is shorter than the roof by its depth, which gives all four slopes one
        // pitch. A body of 16 by 8 has a roof of 17 by 9 and a ridge of 8, leaving 4.5 at each
        // end, the same as half the depth. A roof no wider than deep comes to a point.
        float ridge = gable is null ? Max(0, width - depth) : width;
        var eaves = MeshBuilder.Rect(Up * (size.Y + 0.1f), width, depth);
        mesh.Band(size, size.Y, 0.2f, Eaves, Palette.White);
        foreach (int side in BothSides)
        {
            // The half turn lets one slope and one end serve for both: what is written for +x and
            // the front also makes -x and the back.
            using var _ = mesh.At(default, side < 0 ? PI : 0);
            var peak = V(ridge / 2, size.Y + rise, 0);
            mesh.Quad(eaves[3], eaves[2], peak, peak with { X = -peak.X }, tin);
            mesh.Tri(eaves[2], eaves[1], peak, gable ?? tin);
            if (gable is not null && mesh.Detail >= DetailLevel.Middle)
                Gable(mesh, V(width / 2, size.Y + 0.1f, 0), depth / 2, rise - 0.1f);
            if (mesh.IsNear)
                Seams(mesh, eaves[2], peak, tin * 0.82f);
        }
    }

    public static void ChimneyStack(this MeshBuilder mesh, Vector3 foot, float height)
    {
        if (mesh.Detail < DetailLevel.Middle)
            return;
        mesh.Box(foot + Up * height / 2, V(0.9f, height, 0.6f), Palette.Brick * 0.92f);
        mesh.Box(foot + Up * height, V(1.1f, 0.16f, 0.8f), Palette.White * 0.85f);
    }

    /// <summary>A classical gable facing +z, reaching back <paramref name="size"/>.Z from its foot.</summary>
    public static void Pediment(this MeshBuilder mesh, Vector3 foot, Vector3 size, Paint field, Paint tin)
    {
        var (half, rise) = (size.X / 2, size.Y);
        // Extrude is given the middle of its length, so this steps back half the depth to bring
        // the front face to the foot.
        var middle = foot - V(0, 0, size.Z / 2);
        mesh.Extrude(middle, size.Z, Palette.White, -half, 0, half, 0, 0, rise);
        // The field is the white triangle shrunk to 0.74 both ways and set 0.05 in front, which
        // leaves a white moulding around it.
        mesh.Tri(
            foot + V(-half * 0.74f, rise * 0.1f, 0.05f), foot + V(half * 0.74f, rise * 0.1f, 0.05f),
            foot + V(0, rise * 0.84f, 0.05f), field);
        foreach (int side in BothSides)
        {
            float edge = side * (half + 0.2f);
            mesh.Extrude(middle, size.Z + 0.5f, tin, edge, -0.05f, edge, 0.1f, 0, rise + 0.2f, 0, rise + 0.05f);
        }
    }

    static void Gable(MeshBuilder mesh, Vector3 foot, float halfSpan, float rise)
    {
        const float Bargeboard = 0.32f;
        // A quarter turn points +z out of the end wall, so the boards and the half-round window
        // can be laid out as on any front.
        using var _ = mesh.At(foot, PI / 2);
        var (peak, drop) = (V(0, rise + 0.1f, 0.06f), Up * Bargeboard);
        var (left, right) = (V(-halfSpan, 0.1f, 0.06f), V(halfSpan, 0.1f, 0.06f));
        mesh.Quad(left, left - drop, peak - drop, peak, Palette.White);
        mesh.Quad(peak, peak - drop, right - drop, right, Palette.White);
        mesh.Lunette(V(0, rise * 0.2f, 0.04f), rise * 0.3f, Palette.White);
        mesh.Lunette(V(0, rise * 0.23f, 0.08f), rise * 0.23f, Glazing.Unlit);
    }

    static void Seams(MeshBuilder mesh, Vector3 corner, Vector3 peak, Paint paint)
    {
        var half = V(0.035f, 0, 0);
        foreach (float x in Strokes.Spread((int)(corner.X * 2.4f), corner.X * 2))
        {
            // Past the end of the ridge a seam stops at the hip. With the corner at 8.5 and the
            // peak at 4, a seam at 6.25 goes 2.25 / 4.5, or half of the way up. Under a gable the
            // peak is as far out as the corner, so the first case applies and nothing is divided
            // by zero.
            float reach = Abs(x) <= peak.X ? 1 : (corner.X - Abs(x)) / (corner.X - peak.X);
            var low = corner with { X = x } + Up * 0.03f;
            var high = Vector3.Lerp(low, peak with { X = x } + Up * 0.03f, reach);
            mesh.Quad(low - half, low + half, high + half, high - half, paint);
        }
    }
}

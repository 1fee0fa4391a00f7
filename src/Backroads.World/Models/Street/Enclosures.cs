/*
 * Builds fences as straight runs between two ground points. Panels and Railings both enter the
 * frame that Along sets at the midpoint, so their own x goes from minus half the length to plus
 * half, and Yard joins five Panels runs into an enclosure. What stops the player is added before
 * any test of detail, and ornament is added only as the detail rises.
 */
using Backroads.World.Models.Town.Fabric;

namespace Backroads.World.Models.Street;

/// <summary>The fences of town: concrete panels round yards and iron railings round gardens.</summary>
public static class Enclosures
{
    /// <summary>Walls a yard on all sides but for a gap in the middle of its front.</summary>
    public static void Yard(MeshBuilder mesh, float width, float depth, float gap)
    {
        var corners = MeshBuilder.Rect(default, width, depth);
        Panels(mesh, corners[0], corners[1]);
        Panels(mesh, corners[1], corners[2]);
        Panels(mesh, corners[3], corners[0]);
        // The front is the side between corners 2 and 3. Each piece starts at its corner and stops
        // half a gap from the middle: with a width of 20 and a gap of 4, one runs from x = 10 to 2
        // and the other from -10 to -2.
        Panels(mesh, corners[2], corners[2] with { X = gap / 2 });
        Panels(mesh, corners[3], corners[3] with { X = -gap / 2 });
    }

    public static void Panels(MeshBuilder mesh, Vector3 from, Vector3 to)
    {
        var size = V(Vector3.Distance(from, to), 2.2f, 0.16f);
        using var _ = Along(mesh, from, to);
        mesh.Standing(default, size, Palette.Concrete);
        if (mesh.Detail < DetailLevel.Middle)
            return;
        // Rounding up keeps panels to 4 or shorter. A run of 10 gives 3 panels, and the inclusive
        // loop then sets 4 posts, one at each end.
        int panels = (int)Ceiling(size.X / 4);
        for (int i = 0; i <= panels; i++)
            mesh.Box(V(size.X * i / panels - size.X / 2, 1.2f, 0), V(0.3f, 2.4f, 0.3f), Palette.Concrete * 0.85f);
        if (!mesh.IsNear)
            return;
        foreach (var face in mesh.Facades(size).Where(face => !face.IsEnd))
        {
            foreach (float x in Strokes.Spread(panels * 4, size.X))
            {
                // The small z lifts the relief off the wall's face, so the two don't lie in one
                // plane.
                Diamond(mesh, V(x, 0.7f, 0.012f));
                Diamond(mesh, V(x, 1.55f, 0.012f));
            }
        }
    }

    public static void Railings(MeshBuilder mesh, Vector3 from, Vector3 to, float height, Paint paint)
    {
        float length = Vector3.Distance(from, to);
        using var _ = Along(mesh, from, to);
        mesh.SolidBox(Up * height / 2, V(length, height, 0.15f));
        if (mesh.Detail < DetailLevel.Middle)
            return;
        foreach (float y in (float[])[0.2f, height - 0.08f])
            mesh.Bar(V(-length / 2, y, 0), V(length / 2, y, 0), 0.06f, paint);
        int spans = (int)Ceiling(length / 3);
        for (int i = 0; i <= spans; i++)
            mesh.Bar(V(length * i / spans - length / 2, 0, 0), V(length * i / spans - length / 2, height, 0), 0.09f, paint);
        // A depth of zero puts both long faces on the centre line, so each upright gets a panel
        // facing either way.
        foreach (var face in mesh.Facades(V(length, height, 0)).Where(face => !face.IsEnd))
        {
            foreach (float x in face.Bays(mesh.IsNear ? 0.25f : 0.75f))
                mesh.Panel(V(x, height / 2 + 0.06f, 0), 0.035f, height - 0.28f, paint);
        }
    }

    /// <summary>A frame in the middle of a line, with x running along it.</summary>
    static MeshBuilder.Scope Along(MeshBuilder mesh, Vector3 from, Vector3 to) =>
        mesh.At((from + to) / 2, YawOf(to - from) + PI / 2);

    static void Diamond(MeshBuilder mesh, Vector3 centre)
    {
        var (x, y) = (V(0.36f, 0, 0), Up * 0.36f);
        // A lighter upper half and a darker lower half make a flat diamond look raised.
        mesh.Tri(centre - x, centre + x, centre + y, Palette.Concrete * 1.08f);
        mesh.Tri(centre + x, centre - x, centre - y, Palette.Concrete * 0.86f);
    }
}

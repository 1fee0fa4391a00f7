/*
 * Packs a lamp into three vectors, working out its cone and strength once; Reaches then tests a
 * box against the range, whose inverse is in place.W.
 */
using System.Runtime.InteropServices;
using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering.Lighting;

/// <summary>A lamp laid out as surface.glsl reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
readonly struct ShadingLamp
{
    public const int Rows = 3;

    readonly Vector4 place;
    readonly Vector4 beam;
    readonly Vector4 colour;

    public ShadingLamp(Lamp lamp, Vector3 position, Vector3 direction, float power)
    {
        float edge = lamp.Spread < PI ? Cos(lamp.Spread) : -3;
        place = new Vector4(position, 1 / lamp.Range);
        // For a unit direction, a dot product with XYZ less W gives 2 on the axis and 0 at the
        // cone's edge; edge -3 gives 1 to 2 all round.
        beam = new Vector4(direction, edge) * 2 / (1 - edge);
        colour = (lamp.Colour.Rgb * lamp.Colour.Rgb * lamp.Brightness * power).AsVector4();
    }

    public bool Reaches(in Bounds bounds) => bounds.DistanceTo(place.AsVector3()) * place.W < 1;
}

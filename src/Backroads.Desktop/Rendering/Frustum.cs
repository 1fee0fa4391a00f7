using Backroads.Desktop.Rendering.Meshes;

namespace Backroads.Desktop.Rendering;

/// <summary>The four sides of what a projection takes in.</summary>
readonly struct Frustum
{
    readonly Vector4 left;
    readonly Vector4 right;
    readonly Vector4 bottom;
    readonly Vector4 top;

    public Frustum(in Matrix4x4 toClip)
    {
        var columns = Matrix4x4.Transpose(toClip);
        (left, right) = (columns.W + columns.X, columns.W - columns.X);
        (bottom, top) = (columns.W + columns.Y, columns.W - columns.Y);
    }

    public bool Touches(in Bounds bounds) => IsInside(bounds, reach: 1);

    /// <summary>Whether the whole box is in view.</summary>
    public bool Holds(in Bounds bounds) => IsInside(bounds, reach: -1);

    /// <param name="reach">1 if any corner of the box may be inside each side, -1 if every corner must.</param>
    bool IsInside(in Bounds bounds, float reach)
    {
        var centre = new Vector4(bounds.Centre, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return Within(left) && Within(right) && Within(bottom) && Within(top);

        bool Within(Vector4 side) => Vector4.Dot(side, centre) + reach * Vector4.Dot(Vector4.Abs(side), half) >= 0;
    }
}

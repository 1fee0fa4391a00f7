namespace Backroads.World.Models.Cars;

/// <summary>The glass of a lamp on the right of a car, and of its twin on the left. With no height it is round.</summary>
public readonly record struct Lens(Vector3 Centre, float Width, float Height = 0)
{
    const float Depth = 0.06f;

    public void AddTo(MeshBuilder b, Paint paint)
    {
        foreach (int side in BothSides)
        {
            var centre = Centre with { X = Centre.X * side };
            var half = V(0, 0, Depth / 2);
            if (Height > 0)
                b.Box(centre, V(Width, Height, Depth), paint);
            else
                b.Cylinder(centre - half, centre + half, Width / 2, paint, b.IsNear ? 12 : 6);
        }
    }

    /// <summary>A slightly larger lens set a little deeper, to be drawn as this one's rim.</summary>
    public Lens Surround(float margin) => new(
        Centre - V(0, 0, Sign(Centre.Z) * 0.01f), Width + 2 * margin, Height > 0 ? Height + 2 * margin : 0);
}

namespace Backroads.Engine.Graphics;

/// <summary>A camera, looking along its entity's forward direction.</summary>
public sealed class Viewpoint : Listed<Viewpoint>
{
    /// <summary>The one that is drawn: the active camera of the highest priority, the latest among equals.</summary>
    public static Viewpoint? Current
    {
        get
        {
            Viewpoint? best = null;
            for (int i = 0; i < Active.Count; i++)
            {
                if (best is null || Active[i].Priority >= best.Priority)
                    best = Active[i];
            }
            return best;
        }
    }

    /// <summary>From the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = Degrees(60);

    public int Priority { get; init; }

    /// <summary>Whether any of a ball may be in the picture, whatever stands in front of it.</summary>
    public bool Sees(Vector3 centre, float radius, float range)
    {
        var local = Entity.Pose.ToLocal(centre);
        float distance = local.Length();
        if (distance <= radius || distance > range)
            return distance <= radius;
        var window = Runtime.Current.WindowSize;
        float toCorner = Atan(Tan(FieldOfView / 2) * window.Length() / window.Y);
        return Acos(Math.Clamp(-local.Z / distance, -1, 1)) < toCorner + Asin(radius / distance);
    }

    /// <summary>Where a point appears: -1 to 1 across the picture, y upwards. z is the distance ahead.</summary>
    public Vector3 Project(Vector3 point, float aspect)
    {
        var local = Entity.Pose.ToLocal(point);
        float halfHeight = Max(Abs(local.Z), 1e-4f) * Tan(FieldOfView / 2);
        return V(local.X / (halfHeight * aspect), local.Y / halfHeight, -local.Z);
    }
}

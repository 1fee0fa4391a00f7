namespace Backroads.Engine.Graphics;

/// <summary>
/// A camera, looking along its entity's forward direction. Given an <see cref="Anchor"/>, it never looks from inside
/// a solid or a crown of leaves: the picture is taken from as far along the way from the anchor as is clear.
/// </summary>
public sealed class Viewpoint : Listed<Viewpoint>
{
    /// <summary>Nothing nearer than this is drawn.</summary>
    public const float NearPlane = 0.15f;

    /// <summary>A little more than the corners of the near plane need, so that no rounding shows a face.</summary>
    const float ReachMargin = 1.05f;

    long settledFrame = -1;
    Pose settledFrom;
    Pose settled;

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

    /// <summary>A point in the clear that the camera is pulled towards, ahead of whatever stands between.</summary>
    public Vector3? Anchor { get; set; }

    /// <summary>The body that the camera rides on or follows, which it may come as close to as it likes.</summary>
    public Body? Ignoring { get; set; }

    /// <summary>How far the corners of the near plane are from the eye, in the window's shape.</summary>
    public float NearReach
    {
        get
        {
            var window = Runtime.Current.WindowSize;
            float aspect = window.Y > 0 ? window.X / window.Y : 1;
            float halfHeight = Tan(FieldOfView / 2);
            return NearPlane * Sqrt(1 + halfHeight * halfHeight * (1 + aspect * aspect)) * ReachMargin;
        }
    }

    /// <summary>Where the picture is taken from: the entity's pose, drawn in towards the anchor as needed.</summary>
    public Pose Pose
    {
        get
        {
            var wanted = Entity.Pose;
            if (settledFrame != Time.Frame || settledFrom != wanted)
                (settledFrame, settledFrom, settled) = (Time.Frame, wanted, Clear(wanted));
            return settled;
        }
    }

    /// <summary>Whether any of a ball may be in the picture, whatever stands in front of it.</summary>
    public bool Sees(Vector3 centre, float radius, float range)
    {
        var local = Pose.ToLocal(centre);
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
        var local = Pose.ToLocal(point);
        float halfHeight = Max(Abs(local.Z), 1e-4f) * Tan(FieldOfView / 2);
        return V(local.X / (halfHeight * aspect), local.Y / halfHeight, -local.Z);
    }

    Pose Clear(Pose wanted)
    {
        if (Anchor is not { } anchor)
            return wanted;
        var towards = wanted.Position - anchor;
        float length = towards.Length();
        if (length < 1e-4f
            || !Scene.Current.Physics.SweepSphere(anchor, NearReach, towards, length, out var hit, Layer.View, Ignoring))
            return wanted;
        return wanted with { Position = anchor + towards * (hit.Distance / length) };
    }
}

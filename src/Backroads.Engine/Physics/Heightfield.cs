using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Backroads.Engine.Physics;

/// <summary>Makes the land of a height grid solid, on the ground layer, wherever its entity is. One to a scene.</summary>
public sealed class Heightfield(HeightGrid grid) : Component
{
    /// <summary>What is buried less deep rises to the surface; what lies deeper is left alone.</summary>
    public const float Thickness = 30;

    const float ContactMargin = 0.002f;
    const float WellClear = 2;
    const int RayRefinements = 4;

    /// <summary>Slight tilts of "down", which find the corners of a flat underside.</summary>
    static readonly Vector3[] Tilts =
        [Vector3.Zero, V(0.1f, 0, 0.07f), V(-0.07f, 0, 0.1f), V(-0.1f, 0, -0.07f), V(0.07f, 0, -0.1f)];

    readonly ulong id = Jitter2.World.RequestId();
    RigidBody ground = null!;

    public HeightGrid Grid { get; } = grid;

    /// <summary>Marches in half cells, so a grazing ray can skip the very tip of a crest.</summary>
    internal bool Raycast(Vector3 origin, Vector3 direction, float length, out RayHit hit)
    {
        hit = default;
        float near = 0;
        float above = Clearance(origin, out _);
        while (above >= 0 && near < length)
        {
            float far = Min(near + Grid.CellSize / 2, length);
            float below = Clearance(origin + direction * far, out _);
            if (below < 0)
            {
                hit = Refine(origin, direction, (near, above), (far, below));
                return true;
            }
            (near, above) = (far, below);
        }
        return false;
    }

    /// <summary>Makes contacts of each shape's lowest points. They use face normals, so no edge can snag.</summary>
    internal void Collide(Body body)
    {
        var rigid = body.Rigid!;
        if (Clearance(rigid.Position, out var slope) < -Thickness)
            return;
        foreach (var (shape, collider) in body.Parts)
        {
            if (collider.IsBlocking && (collider.Meets & Layer.Ground) != 0)
                Collide(body, shape, slope);
        }
    }

    protected override void OnShow()
    {
        ground = Scene.Current.Physics.CreateFixed(this);
        Scene.Current.Physics.Land = this;
    }

    protected override void OnHide()
    {
        Scene.Current.Physics.Remove(ground);
        Scene.Current.Physics.Land = null;
    }

    void Collide(Body body, RigidBodyShape shape, Vector3 slope)
    {
        var rigid = body.Rigid!;
        var frame = new Pose(rigid.Position, rigid.Orientation);
        foreach (var tilt in Tilts)
        {
            shape.SupportMap(Vector3.Transform(tilt - slope, Quaternion.Conjugate(frame.Rotation)), out var lowest);
            var point = frame.ToWorld((Vector3)lowest);
            float gap = Clearance(point, out var normal) * normal.Y;
            float reach = body.IsFast ? Max(0, -Vector3.Dot(body.VelocityAt(point), normal) * Time.Step) : 0;
            if (gap < reach + ContactMargin)
                rigid.World.RegisterContact(id, shape.ShapeId, ground, rigid, point - normal * gap, point, normal);
            if (shape is SphereShape or TransformedShape { OriginalShape: SphereShape } || gap > WellClear + reach)
                return;
        }
    }

    internal float Clearance(Vector3 point, out Vector3 normal) => point.Y - Grid.HeightAt(point.X, point.Z, out normal);

    RayHit Refine(Vector3 origin, Vector3 direction, (float At, float Gap) near, (float At, float Gap) far)
    {
        float distance = near.At;
        var normal = Up;
        for (int i = 0; i < RayRefinements; i++)
        {
            distance = float.Lerp(near.At, far.At, near.Gap / (near.Gap - far.Gap));
            float gap = Clearance(origin + direction * distance, out normal);
            if (gap >= 0)
                near = (distance, gap);
            else
                far = (distance, gap);
        }
        return new RayHit(Entity, null, origin + direction * distance, normal, distance);
    }
}

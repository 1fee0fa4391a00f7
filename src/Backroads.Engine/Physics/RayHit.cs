namespace Backroads.Engine.Physics;

/// <summary>Where a ray or a sweep met something.</summary>
/// <param name="Entity">The entity of the collider that was hit.</param>
/// <param name="Body">The body that the collider is part of, if any.</param>
public readonly record struct RayHit(Entity Entity, Body? Body, Vector3 Point, Vector3 Normal, float Distance)
{
    /// <summary>How fast the surface moves where it was hit.</summary>
    public Vector3 Velocity => Body?.VelocityAt(Point) ?? Vector3.Zero;
}

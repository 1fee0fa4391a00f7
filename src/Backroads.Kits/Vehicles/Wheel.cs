namespace Backroads.Kits.Vehicles;

/// <summary>One wheel of a car: a sprung ray, and what it found in the last substep.</summary>
public sealed class Wheel
{
    internal Wheel(Vector3 mount) => Mount = mount;

    public bool IsFront => Mount.Z < 0;

    public bool IsTouching { get; internal set; }

    /// <summary>How far it is above its place on a car at rest.</summary>
    public float Lift { get; internal set; }

    /// <summary>The top of its ray, in the car's frame.</summary>
    internal Vector3 Mount { get; }

    internal RayHit Ground;
    internal Vector3 Along;
    internal Vector3 Across;
    internal Vector3 PushPoint;

    // The impulses of this substep.
    internal float Load;
    internal float Bump;
    internal float Traction;
    internal float SideGrip;
}

/*
 * Works out once, from a camera's pose, field of view and picture size, the matrices that take
 * world points to clip space and the frustum that drawing culls by.
 */
namespace Backroads.Desktop.Rendering;

/// <summary>A camera and the picture it takes.</summary>
readonly struct View
{
    const float NearPlane = Viewpoint.NearPlane;
    const float FarPlane = 4000;
    const float UndergroundRange = 60;

    public View(Pose pose, float fieldOfView, Vector2 size)
    {
        (Pose, Size) = (pose, size);
        float zoom = 1 / Tan(fieldOfView / 2);
        // Made for row vectors and a camera looking along -Z: M34 puts the distance ahead into w,
        // so depth after the division runs from -1 at NearPlane to 1 at FarPlane.
        Projection = new Matrix4x4
        {
            M11 = zoom * size.Y / size.X,
            M22 = zoom,
            M33 = (FarPlane + NearPlane) / (NearPlane - FarPlane),
            M34 = -1,
            M43 = 2 * FarPlane * NearPlane / (NearPlane - FarPlane),
        };
        Matrix4x4.Invert(pose.Matrix, out var toCamera);
        // Row vectors meet the left matrix first: world to camera, then camera to clip.
        ToClip = toCamera * Projection;
        Frustum = new Frustum(ToClip);
    }

    public Pose Pose { get; }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    public Matrix4x4 Projection { get; }

    public Matrix4x4 ToClip { get; }

    public Frustum Frustum { get; }

    public Vector3 Eye => Pose.Position;

    public bool IsUnderground => Scenery.IsUnderground(Eye);

    /// <summary>Rooms beneath the map and the land above never see each other.</summary>
    public bool CanSee(Vector3 point, float distance) =>
        Scenery.IsUnderground(point) ? IsUnderground && distance < UndergroundRange : !IsUnderground;
}

/*
 * Gathers the values that shaders share in a frame, in a struct whose field order is its memory
 * layout. SetView fills in the camera and its ranges, SetAtmosphere the sky and light, in either
 * order. Neither touches the two shadow matrices or ShadowTexel, which have to be assigned
 * directly.
 */
using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering;

/// <summary>What all shaders know of a frame. Laid out as the block in common.glsl.</summary>
[StructLayout(LayoutKind.Sequential)]
struct FrameUniforms
{
    const float SunStrength = 1.7f;
    const float LampShareByDay = 0.3f;

    public Matrix4x4 ToClip;
    public Matrix4x4 ClipToRay;
    public Matrix4x4 ToSceneryShadows;
    public Matrix4x4 ToModelShadows;
    /// <summary>
    /// From here each Vector3 is followed by a float that fills its 16 bytes; a field put between
    /// them would shift the rest.
    /// </summary>
    public Vector3 Eye;
    public float ViewRange;
    public Vector3 ToSun;
    public float Night;
    public Vector3 ToMoon;
    public float WindowsLit;
    public Vector3 ToLight;
    public float Drift;
    public Vector3 Zenith;
    public float ShadowTexel;
    public Vector3 Horizon;
    public float UnderSky;
    public Vector3 SunGlow;
    public float LampShare;
    public Vector3 Clouds;
    public float CloseRange;
    public Vector4 Light;
    public Vector4 SkyAmbient;
    public Vector4 GroundAmbient;

    public void SetView(in View view, QualityProfile quality)
    {
        (ToClip, Eye, ViewRange, CloseRange) = (view.ToClip, view.Eye, quality.ViewRange, quality.CloseRange);
        // Undoes the projection's scaling and looks along -Z; with the rotation alone, rays come
        // out relative to the eye.
        var lens = Matrix4x4.CreateScale(1 / view.Projection.M11, 1 / view.Projection.M22, -1);
        ClipToRay = lens * Matrix4x4.CreateFromQuaternion(view.Pose.Rotation);
    }

    public void SetAtmosphere(Atmosphere air)
    {
        (ToSun, ToMoon, ToLight) = (air.ToSun, air.ToMoon, air.ToLight);
        (Night, WindowsLit, Drift) = (air.Night, air.AreWindowsLit ? 1 : 0, air.Drift);
        (Zenith, Horizon) = (air.Zenith.Rgb, air.Horizon.Rgb);
        (SunGlow, Clouds) = (air.SunGlow.Rgb, air.Clouds.Rgb);
        // A night of 0.5 gives 0.65 outdoors; a room stays at 0.3.
        LampShare = float.Lerp(LampShareByDay, 1, air.IsRoom ? 0 : air.Night);
        UnderSky = air.IsRoom ? 0 : 1;
        Light = Linear(air.Light) * SunStrength;
        SkyAmbient = Linear(air.SkyAmbient);
        GroundAmbient = Linear(air.GroundAmbient);
    }

    /// <summary>
    /// Squaring approximates the step from screen colour to linear light: 0.5 becomes 0.25. Opacity
    /// is dropped and W is 0.
    /// </summary>
    static Vector4 Linear(Paint paint) => (paint.Rgb * paint.Rgb).AsVector4();
}

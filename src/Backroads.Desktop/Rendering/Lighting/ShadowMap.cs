using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Rendering.Lighting;

/// <summary>The depth of things as the sun sees them, over a patch of the world.</summary>
sealed unsafe class ShadowMap : IDisposable
{
    /// <summary>Metres towards the light and away from it that the map tells apart.</summary>
    const float HalfDepth = 200;

    readonly uint framebuffer = Rlgl.LoadFramebuffer();
    readonly int size;

    public ShadowMap(int size)
    {
        this.size = size;
        // 16 bits tell apart 6 mm over the map's depth, finer than shadows are offset from their casters.
        Texture = Gl.DepthTexture(size);
        Gl.SmoothAndClamp(Texture);
        Gl.TexParameter(Gl.Texture2D, Gl.CompareMode, Gl.CompareToReference);
        Rlgl.FramebufferAttach(
            framebuffer, Texture, FramebufferAttachType.Depth, FramebufferAttachTextureType.Texture2D, 0);
        Bind();
        Gl.DrawBuffer(0);
    }

    public uint Texture { get; }

    public Matrix4x4 ToClip { get; private set; }

    /// <summary>Metres from the middle of the patch to its sides.</summary>
    public float Range { get; private set; }

    /// <summary>The width in metres of one cell of the map.</summary>
    public float Texel => 2 * Range / size;

    /// <summary>Moves the patch, binds the map and clears it.</summary>
    public void Begin(Vector3 centre, float range, Vector3 toLight)
    {
        Range = range;
        // The patch moves in whole texels about a point near by, or shadow edges would crawl with camera and sun.
        var anchor = Vector3.Round(centre / range) * range;
        var toSunSpace = Matrix4x4.CreateLookAt(anchor, anchor - toLight, Abs(toLight.Y) < 0.99f ? Up : Vector3.UnitX);
        // A low sun sees the ground foreshortened, so the same texels can cover less height, more finely.
        float squeeze = Math.Clamp(Ceiling(toLight.Y * 4) / 4 + 0.25f, 0.5f, 1);
        var texel = V(Texel, Texel * squeeze, 1);
        var offset = Vector3.Round(Vector3.Transform(centre, toSunSpace) / texel) * texel;
        ToClip = toSunSpace * Matrix4x4.CreateTranslation(-offset)
            * Matrix4x4.CreateScale(1 / range, 1 / (range * squeeze), -1 / HalfDepth);
        Bind();
        Gl.Clear(Gl.DepthBit);
    }

    public void Bind()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, size, size);
    }

    public void Dispose() => Rlgl.UnloadFramebuffer(framebuffer);
}

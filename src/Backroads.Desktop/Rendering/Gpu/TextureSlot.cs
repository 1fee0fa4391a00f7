using Raylib_cs;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>Where each texture is bound. Shaders name it with "the" in front. The lower slots are raylib's.</summary>
enum TextureSlot
{
    Grain = 6,
    SceneryShadows,
    ModelShadows,
    Glyphs,
    Picture,
    Thin,
}

static unsafe class TextureSlots
{
    public static void Bind(this TextureSlot slot, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Rlgl.EnableTexture(texture);
        Rlgl.ActiveTextureSlot(0);
    }

    /// <summary>Binds a texture with samples, or none if 0.</summary>
    public static void BindSamples(this TextureSlot slot, uint texture)
    {
        Rlgl.ActiveTextureSlot((int)slot);
        Gl.BindTexture(Gl.Texture2DMultisample, texture);
        Rlgl.ActiveTextureSlot(0);
    }
}

/*
 * Binds OpenGL functions as typed unmanaged pointers, beside the constants that are passed to
 * them. The pointers are copied once, when the class is initialised, out of the variables in which
 * raylib's loader keeps the addresses. Those variables are filled as the window opens, so a
 * pointer field touched earlier would hold null from then on. The helpers at the end go through
 * the same pointers and need a current context, on the thread that owns it.
 */
using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>The OpenGL calls that raylib loads but does not wrap. Usable once the window is open.</summary>
static unsafe class Gl
{
    public const int Triangles = 0x0004;
    public const int Byte = 0x1400;
    public const int UnsignedByte = 0x1401;
    public const int Short = 0x1402;
    public const int UnsignedShort = 0x1403;
    public const int UnsignedInt = 0x1405;
    public const int Float = 0x1406;
    /// <summary>
    /// The two bits can be joined, so that one Clear or Blit covers colour and depth together.
    /// </summary>
    public const int ColourBit = 0x4000;
    public const int DepthBit = 0x0100;
    public const int Nearest = 0x2600;
    public const int Linear = 0x2601;
    public const int Rgba = 0x1908;
    /// <summary>
    /// Blends texels within the one nearest mipmap level, while LinearMipmapLinear also blends
    /// between two levels. Both suit MinFilter only, as magnifying uses no mipmaps.
    /// </summary>
    public const int LinearMipmapNearest = 0x2701;
    public const int LinearMipmapLinear = 0x2703;
    public const int Texture2D = 0x0DE1;
    public const int Texture2DMultisample = 0x9100;
    public const int MagFilter = 0x2800;
    public const int MinFilter = 0x2801;
    public const int WrapS = 0x2802;
    public const int WrapT = 0x2803;
    public const int ClampToEdge = 0x812F;
    /// <summary>
    /// Set to CompareToReference, it makes a depth texture answer with the result of a comparison
    /// instead of the depth, as shadow samplers expect.
    /// </summary>
    public const int CompareMode = 0x884C;
    public const int CompareToReference = 0x884E;
    public const int PolygonOffsetFill = 0x8037;
    /// <summary>
    /// While enabled, what lies beyond the near or far plane is kept with its depth clamped, not
    /// clipped away.
    /// </summary>
    public const int DepthClamp = 0x864F;
    public const int UniformBuffer = 0x8A11;
    public const int ArrayBuffer = 0x8892;
    public const int StreamDraw = 0x88E0;
    public const int Framebuffer = 0x8D40;
    public const int ReadFramebuffer = 0x8CA8;
    public const int DrawFramebuffer = 0x8CA9;
    public const int Renderbuffer = 0x8D41;
    public const int ColourAttachment = 0x8CE0;
    public const int DepthAttachment = 0x8D00;
    public const int Rgba8 = 0x8058;
    public const int Depth24 = 0x81A6;
    public const int Depth16 = 0x81A5;
    public const int DepthComponent = 0x1902;
    /// <summary>
    /// Rows are taken to start at multiples of 4 bytes unless this is set: a tightly packed row of
    /// 5 bytes would be read as 8.
    /// </summary>
    public const int UnpackAlignment = 0x0CF5;

    public const int SamplesPassed = 0x8914;
    public const int QueryResult = 0x8866;

    const int RendererString = 0x1F01;

    /// <summary>
    /// Has to stand above the pointers, as static fields are initialised in the order of the text
    /// and Find reads this one. Loading by way of the binding's assembly is meant to reach the
    /// library that the binding itself uses, since another copy would have loader variables of its
    /// own.
    /// </summary>
    static readonly nint Library = NativeLibrary.Load("raylib", typeof(Raylib_cs.Raylib).Assembly, null);

    public static readonly delegate* unmanaged<int, void> Enable = (delegate* unmanaged<int, void>)Find("Enable");
    public static readonly delegate* unmanaged<int, void> Disable = (delegate* unmanaged<int, void>)Find("Disable");
    public static readonly delegate* unmanaged<int, void> Clear = (delegate* unmanaged<int, void>)Find("Clear");
    /// <summary>
    /// Waits until the work sent so far is done, whereas Flush only hands it on and returns.
    /// </summary>
    public static readonly delegate* unmanaged<void> Finish = (delegate* unmanaged<void>)Find("Finish");
    public static readonly delegate* unmanaged<void> Flush = (delegate* unmanaged<void>)Find("Flush");

    /// <summary>
    /// The last argument is an offset in bytes into the bound index buffer, not an index: with
    /// 16-bit indices, the seventh begins at 12.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, nint, void> DrawElements =
        (delegate* unmanaged<int, int, int, nint, void>)Find("DrawElements");

    public static readonly delegate* unmanaged<float, float, void> PolygonOffset =
        (delegate* unmanaged<float, float, void>)Find("PolygonOffset");

    public static readonly delegate* unmanaged<int, int, int, void> TexParameter =
        (delegate* unmanaged<int, int, int, void>)Find("TexParameteri");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("TexImage2D");

    /// <summary>
    /// The byte says whether to transpose. With 0, the rows of a Matrix4x4 are read as columns,
    /// which suits shaders that write matrix * vector.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, byte, Matrix4x4*, void> UniformMatrix =
        (delegate* unmanaged<int, int, byte, Matrix4x4*, void>)Find("UniformMatrix4fv");

    public static readonly delegate* unmanaged<int, int, uint, void> BindBufferBase =
        (delegate* unmanaged<int, int, uint, void>)Find("BindBufferBase");

    /// <summary>
    /// The size is in bytes. A null pointer reserves the space without filling it.
    /// </summary>
    public static readonly delegate* unmanaged<int, nint, void*, int, void> BufferData =
        (delegate* unmanaged<int, nint, void*, int, void>)Find("BufferData");

    public static readonly delegate* unmanaged<int, uint*, void> GenRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("GenRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteRenderbuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteRenderbuffers");

    public static readonly delegate* unmanaged<int, uint*, void> DeleteFramebuffers =
        (delegate* unmanaged<int, uint*, void>)Find("DeleteFramebuffers");

    public static readonly delegate* unmanaged<int, uint, void> BindRenderbuffer =
        (delegate* unmanaged<int, uint, void>)Find("BindRenderbuffer");

    /// <summary>
    /// Bound to the multisample variant, so the second argument is the number of samples, and 0
    /// gives a plain buffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> RenderbufferStorage =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("RenderbufferStorageMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, void> FramebufferRenderbuffer =
        (delegate* unmanaged<int, int, int, uint, void>)Find("FramebufferRenderbuffer");

    public static readonly delegate* unmanaged<int, void> DrawBuffer =
        (delegate* unmanaged<int, void>)Find("DrawBuffer");

    /// <summary>
    /// Takes the corners of the source and then of the target, the bits to copy and the filter.
    /// Depth can be copied with Nearest only.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void> Blit =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, int, int, void>)Find("BlitFramebuffer");

    /// <summary>
    /// Rows come from the bottom up.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, int, void*, void> ReadPixels =
        (delegate* unmanaged<int, int, int, int, int, int, void*, void>)Find("ReadPixels");

    public static readonly delegate* unmanaged<int, uint*, void> GenQueries =
        (delegate* unmanaged<int, uint*, void>)Find("GenQueries");

    public static readonly delegate* unmanaged<int, uint, void> BeginQuery =
        (delegate* unmanaged<int, uint, void>)Find("BeginQuery");

    public static readonly delegate* unmanaged<int, void> EndQuery = (delegate* unmanaged<int, void>)Find("EndQuery");

    /// <summary>
    /// Asked for QueryResult, it waits until the count is ready, which stalls the caller if the
    /// query has only just ended.
    /// </summary>
    public static readonly delegate* unmanaged<uint, int, uint*, void> GetQueryObject =
        (delegate* unmanaged<uint, int, uint*, void>)Find("GetQueryObjectuiv");

    public static readonly delegate* unmanaged<int, uint*, void> GenTextures =
        (delegate* unmanaged<int, uint*, void>)Find("GenTextures");

    public static readonly delegate* unmanaged<int, uint, void> BindTexture =
        (delegate* unmanaged<int, uint, void>)Find("BindTexture");

    /// <summary>
    /// The last byte asks for the same sample positions in every texel, which must agree among the
    /// attachments of a framebuffer.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, byte, void> TexImage2DMultisample =
        (delegate* unmanaged<int, int, int, int, int, byte, void>)Find("TexImage2DMultisample");

    public static readonly delegate* unmanaged<int, int, int, uint, int, void> FramebufferTexture2D =
        (delegate* unmanaged<int, int, int, uint, int, void>)Find("FramebufferTexture2D");

    /// <summary>
    /// Fixes size, format and levels for the texture's life and takes no pixels; TexSubImage2D puts
    /// them in.
    /// </summary>
    public static readonly delegate* unmanaged<int, int, int, int, int, void> TexStorage2D =
        (delegate* unmanaged<int, int, int, int, int, void>)Find("TexStorage2D");

    public static readonly delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void> TexSubImage2D =
        (delegate* unmanaged<int, int, int, int, int, int, int, int, void*, void>)Find("TexSubImage2D");

    public static readonly delegate* unmanaged<int, int, void> PixelStore =
        (delegate* unmanaged<int, int, void>)Find("PixelStorei");

    /// <summary>
    /// The driver owns the characters, so they are copied into a managed string at each call.
    /// </summary>
    public static string RendererName => new(((delegate* unmanaged<int, sbyte*>)Find("GetString"))(RendererString));

    /// <summary>Makes a texture blend between its texels and not repeat. It is left bound.</summary>
    public static void SmoothAndClamp(uint texture)
    {
        Raylib_cs.Rlgl.EnableTexture(texture);
        // The default filter expects mipmaps, and a texture without them would not be complete
        // enough to sample.
        TexParameter(Texture2D, MinFilter, Linear);
        TexParameter(Texture2D, MagFilter, Linear);
        TexParameter(Texture2D, WrapS, ClampToEdge);
        TexParameter(Texture2D, WrapT, ClampToEdge);
    }

    /// <summary>A square of 16-bit depth, half what the usual kind takes. It is left bound.</summary>
    public static uint DepthTexture(int size)
    {
        uint texture;
        GenTextures(1, &texture);
        Raylib_cs.Rlgl.EnableTexture(texture);
        // With null for pixels this only reserves storage, whose content is undefined until
        // something is drawn or cleared. No filter is set here, so that is left to the caller
        // before sampling.
        TexImage2D(Texture2D, 0, Depth16, size, size, 0, DepthComponent, UnsignedShort, null);
        return texture;
    }

    /// <summary>
    /// The export is a variable, not the function, hence the extra dereference: "Clear" reads the
    /// address held in glad_glClear. A name that is not exported throws, which fails the
    /// initialising of the whole class.
    /// </summary>
    static void* Find(string name) => *(void**)NativeLibrary.GetExport(Library, "glad_gl" + name);
}

using System.Runtime.InteropServices;

namespace Backroads.Desktop.Rendering.Gpu;

/// <summary>
/// Gives the C heap's free pages back now and then. The graphics driver keeps buffers and textures there, on the
/// processor when it renders in software, and glibc holds on to what the streamed meshes freed: over ten megabytes.
/// </summary>
static partial class DriverHeap
{
    /// <summary>A few seconds without a graphics card. It takes a few milliseconds, off the main thread.</summary>
    const int FramesBetween = 60;

    static bool isMissing = !OperatingSystem.IsLinux();
    static int frames;
    static Task trimming = Task.CompletedTask;

    public static void AfterFrame()
    {
        if (isMissing || ++frames < FramesBetween || !trimming.IsCompleted)
            return;
        frames = 0;
        trimming = Task.Run(Trim);
    }

    static void Trim()
    {
        try
        {
            Release(0);
        }
        catch (Exception error) when (error is EntryPointNotFoundException or DllNotFoundException)
        {
            // Another C library than glibc.
            isMissing = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int Release(nuint keep);
}

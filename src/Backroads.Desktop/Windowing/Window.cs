using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Backroads.Desktop.Hosting;
using Backroads.Desktop.Rendering.Gpu;
using Raylib_cs;

namespace Backroads.Desktop.Windowing;

/// <summary>The one window of the process, with its OpenGL context.</summary>
public sealed unsafe class Window : IDisposable
{
    public const int NoDisplayExitCode = 2;

    // The two numbers are GLFW's errors for no OpenGL at all and for one that is too old.
    static readonly string[] FatalMessages = ["GLFW: Failed to initialize", "Error: 65542", "Error: 65543"];
    static readonly string[] SoftwareRenderers = ["llvmpipe", "softpipe", "SwiftShader", "Software", "Basic Render"];

    static bool isOpening;

    bool isHeld;
    long shownAt;

    Window()
    {
    }

    /// <summary>What the graphics library complains of.</summary>
    public static event Action<string>? Warned;

    /// <summary>In pixels.</summary>
    public Vector2 Size => new(Raylib.GetScreenWidth(), Raylib.GetScreenHeight());

    public bool IsCloseRequested => Raylib.WindowShouldClose();

    public bool HasFocus => Raylib.IsWindowFocused();

    /// <summary>The most frames in a second. With none, frames keep pace with the screen.</summary>
    public int? TargetFrameRate
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (value is null)
                Raylib.SetWindowState(ConfigFlags.VSyncHint);
            else
                Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        }
    }

    public string RendererName { get; } = Gl.RendererName;

    /// <summary>Whether the processor does the work of a graphics card.</summary>
    public bool IsSoftwareRendered => SoftwareRenderers.Any(RendererName.Contains);

    /// <summary>Opens the window. Without a display or OpenGL 3.3 it says so in one line and ends the process.</summary>
    /// <param name="hidden">For tools: nothing appears.</param>
    /// <param name="isPaced">Whether frames wait for the screen. Those of a hidden window never do.</param>
    public static Window Open(WindowSize size, bool fullscreen = false, bool hidden = false, bool isPaced = true)
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnLibraryMessage);
        Raylib.SetConfigFlags(hidden ? ConfigFlags.HiddenWindow : ConfigFlags.ResizableWindow);
        if (isPaced && !hidden)
            Raylib.SetConfigFlags(ConfigFlags.VSyncHint);
        isOpening = true;
        Raylib.InitWindow(size.Width, size.Height, "Backroads");
        isOpening = false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        var window = new Window();
        if (fullscreen)
            window.ToggleFullscreen();
        return window;
    }

    public void ToggleFullscreen() => Raylib.ToggleBorderlessWindowed();

    /// <summary>Shows what was drawn since the last call, and collects the input that came meanwhile.</summary>
    public void ShowFrame()
    {
        Show();
        CollectInput();
    }

    /// <summary>Takes in the keys, mouse and focus that came since the last time, before a frame is played.</summary>
    public void CollectInput()
    {
        Raylib.PollInputEvents();
        Raylib.BeginDrawing();
    }

    /// <summary>Puts what was drawn on the screen, no sooner than <see cref="TargetFrameRate"/> allows.</summary>
    public void Show()
    {
        Rlgl.DrawRenderBatchActive();
        Raylib.SwapScreenBuffer();
        isHeld = false;
        if (TargetFrameRate is > 0 and var rate)
        {
            double rest = 1.0 / rate - Stopwatch.GetElapsedTime(shownAt).TotalSeconds;
            if (rest > 0)
                Raylib.WaitTime(rest);
        }
        shownAt = Stopwatch.GetTimestamp();
    }

    /// <summary>
    /// Keeps a finished frame back until <see cref="ShowHeldFrame"/>, so that a software renderer can shade it while
    /// the next frame's first draws are sent: showing a frame waits until all of it is shaded. A graphics card keeps
    /// pace with the screen instead, and its frame is shown at once.
    /// </summary>
    public void HoldFrame()
    {
        if (IsSoftwareRendered)
            isHeld = true;
        else
            Show();
    }

    /// <summary>Shows the frame kept back, if there is one. It has to come before the next frame draws on the window.</summary>
    public void ShowHeldFrame()
    {
        if (isHeld)
            Show();
    }

    /// <summary>Saves what has been drawn but not yet shown as a PNG file.</summary>
    public void SaveScreenshot(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        Raylib.ImageFormat(ref image, PixelFormat.UncompressedR8G8B8);
        bool isSaved = Raylib.ExportImage(image, path);
        Raylib.UnloadImage(image);
        if (!isSaved)
            throw new IOException($"Cannot write {path}.");
    }

    public void Dispose() => Raylib.CloseWindow();

    // A failed InitWindow crashes the process, so its log is the only chance to explain and leave.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnLibraryMessage(int level, sbyte* format, sbyte* arguments)
    {
        string message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (isOpening && FatalMessages.Any(message.Contains))
        {
            StartupNotice.Tell("Cannot open a window: Backroads needs a display with OpenGL 3.3.");
            Environment.Exit(NoDisplayExitCode);
        }
        Warned?.Invoke(message);
    }
}

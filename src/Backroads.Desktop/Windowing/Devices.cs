using Raylib_cs;

namespace Backroads.Desktop.Windowing;

/// <summary>Hands the window's size, focus, keyboard and mouse to a game.</summary>
public sealed class Devices(Window window)
{
    /// <summary>Capturing or freeing the cursor moves it, which must not turn the view.</summary>
    const int FramesToSettle = 2;

    readonly Keyboard keyboard = new();
    readonly MouseButtonWatch left = new(MouseButton.Left, Key.MouseLeft);
    readonly MouseButtonWatch right = new(MouseButton.Right, Key.MouseRight);
    bool isCursorCaptured;
    int unsettledFrames = FramesToSettle;

    /// <summary>Call once before each frame of the game, also while it has no focus.</summary>
    public void Feed(Runtime runtime)
    {
        runtime.WindowSize = Vector2.Max(window.Size, Vector2.One);
        runtime.SetFocus(window.HasFocus);
        CaptureCursor(runtime.HasFocus && !runtime.Scene.Screen.IsCursorFree);
        if (!runtime.HasFocus)
            return;
        keyboard.Feed(runtime.Input);
        if (keyboard.WasTapped(Key.F11))
        {
            window.ToggleFullscreen();
            unsettledFrames = FramesToSettle;
        }
        FeedMouse(runtime.Input);
    }

    void FeedMouse(InputFeed input)
    {
        left.Feed(input);
        right.Feed(input);
        input.Pointer = Raylib.GetMousePosition();
        input.Scroll(Raylib.GetMouseWheelMove());
        var moved = Raylib.GetMouseDelta();
        if (unsettledFrames == 0)
            input.MoveMouse(moved);
        else
            unsettledFrames--;
    }

    void CaptureCursor(bool capture)
    {
        if (capture == isCursorCaptured)
            return;
        isCursorCaptured = capture;
        unsettledFrames = FramesToSettle;
        if (capture)
            Raylib.DisableCursor();
        else
            Raylib.EnableCursor();
    }
}

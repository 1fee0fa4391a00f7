namespace Backroads.Engine.Controls;

/// <summary>Keyboard and mouse as they are in this frame.</summary>
public static class Input
{
    /// <summary>In pixels from the window's top left corner.</summary>
    public static Vector2 Pointer => Feed.Pointer;

    /// <summary>How far the mouse moved, in pixels to the right and down.</summary>
    public static Vector2 MouseDelta => Feed.MouseDelta;

    /// <summary>Notches of the wheel, positive away from the player.</summary>
    public static float Wheel => Feed.Wheel;

    public static bool WasAnyPressed => Feed.Pressed != 0;

    static InputFeed Feed => Runtime.Current.Input;

    /// <summary>A tap shorter than a frame is held for one.</summary>
    public static bool IsHeld(Key key) => (Feed.Held & InputFeed.Bit(key)) != 0;

    public static bool WasPressed(Key key) => (Feed.Pressed & InputFeed.Bit(key)) != 0;

    public static bool WasReleased(Key key) => (Feed.Released & InputFeed.Bit(key)) != 0;

    /// <summary>Uses up a press, so that nobody else acts on it.</summary>
    /// <returns>Whether there was one.</returns>
    public static bool TakePress(Key key)
    {
        bool wasPressed = WasPressed(key);
        Feed.Pressed &= ~InputFeed.Bit(key);
        return wasPressed;
    }

    /// <summary>W A S D and the arrows: x to the right and y forward, each -1, 0 or 1.</summary>
    public static Vector2 Arrows => new(
        Either(Key.D, Key.Right) - Either(Key.A, Key.Left),
        Either(Key.W, Key.Up) - Either(Key.S, Key.Down));

    static int Either(Key first, Key second) => IsHeld(first) || IsHeld(second) ? 1 : 0;
}

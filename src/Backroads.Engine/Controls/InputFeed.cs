/*
 * Gathers events in private fields until BeginFrame turns them into the frame's state, which Input
 * reads, and clears all but the keys still down.
 */
namespace Backroads.Engine.Controls;

/// <summary>Where a host puts input. What arrives between two frames is what the second one sees.</summary>
public sealed class InputFeed
{
    ulong down;
    ulong newlyPressed;
    Vector2 moved;
    float scrolled;

    public Vector2 Pointer { get; set; }

    internal ulong Held { get; private set; }

    internal ulong Pressed { get; set; }

    internal ulong Released { get; private set; }

    internal Vector2 MouseDelta { get; private set; }

    internal float Wheel { get; private set; }

    public void Press(Key key)
    {
        // Repeated presses of a key already down are masked out.
        newlyPressed |= Bit(key) & ~down;
        down |= Bit(key);
    }

    public void Release(Key key) => down &= ~Bit(key);

    public void MoveMouse(Vector2 pixels) => moved += pixels;

    public void Scroll(float notches) => scrolled += notches;

    public void ReleaseAll() => (down, newlyPressed, moved) = (0, 0, Vector2.Zero);

    /// <summary>
    /// A shift count wraps at 64, so a key numbered 65 would share A's bit.
    /// </summary>
    internal static ulong Bit(Key key) => key == Key.None ? 0 : 1UL << (int)key;

    internal void BeginFrame()
    {
        ulong held = down | newlyPressed;
        // Held is still the previous frame's here, so this must come before it is overwritten.
        Released = Held & ~held;
        (Held, Pressed, MouseDelta, Wheel) = (held, newlyPressed, moved, scrolled);
        (newlyPressed, moved, scrolled) = (0, Vector2.Zero, 0);
    }
}

/*
 * Reports each bound key to the engine once a frame, from two sources: raylib's queue of presses,
 * which catches taps shorter than a frame, and the keys' present state. Feed drains the queue
 * before it looks at the state, and WasTapped answers for the latest Feed.
 */
using Raylib_cs;

namespace Backroads.Desktop.Windowing;

/// <summary>Turns the window's keys into the engine's.</summary>
sealed class Keyboard
{
    static readonly (Key Key, KeyboardKey[] Sources)[] Bindings =
    [
        .. Enum.GetValues<Key>().Select(key => (key, SourcesOf(key))).Where(binding => binding.Item2.Length > 0),
    ];

    readonly HashSet<Key> tapped = [];

    /// <summary>Whether the key went down since the frame before, however briefly.</summary>
    public bool WasTapped(Key key) => tapped.Contains(key);

    public void Feed(InputFeed input)
    {
        ReadQueue();
        foreach (var (key, sources) in Bindings)
        {
            if (WasTapped(key))
            {
                // Released first, so that a key let go and pressed again within a frame still goes
                // up and down. A tap already over gives Release, Press and, below, Release.
                input.Release(key);
                input.Press(key);
            }
            if (IsAnyDown(sources))
                input.Press(key);
            else
                input.Release(key);
        }
    }

    // The queue holds presses that were over before the frame was.
    void ReadQueue()
    {
        tapped.Clear();
        for (int code = Raylib.GetKeyPressed(); code != 0; code = Raylib.GetKeyPressed())
        {
            foreach (var (key, sources) in Bindings)
            {
                if (Array.IndexOf(sources, (KeyboardKey)code) >= 0)
                    tapped.Add(key);
            }
        }
    }

    static bool IsAnyDown(KeyboardKey[] sources)
    {
        foreach (var source in sources)
        {
            if (Raylib.IsKeyDown(source))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Digits go by offset, so both enums must number them in a row: Digit3 is 2 past Digit1 and
    /// gives Three and Kp3. Other keys need a namesake in raylib; those without one get an empty
    /// array, which Bindings drops.
    /// </summary>
    static KeyboardKey[] SourcesOf(Key key) => key switch
    {
        >= Key.Digit1 and <= Key.Digit9 => [KeyboardKey.One + (key - Key.Digit1), KeyboardKey.Kp1 + (key - Key.Digit1)],
        Key.Digit0 => [KeyboardKey.Zero, KeyboardKey.Kp0],
        Key.Enter => [KeyboardKey.Enter, KeyboardKey.KpEnter],
        Key.Shift => [KeyboardKey.LeftShift, KeyboardKey.RightShift],
        Key.Control => [KeyboardKey.LeftControl, KeyboardKey.RightControl],
        _ => Enum.TryParse(key.ToString(), out KeyboardKey namesake) ? [namesake] : [],
    };
}

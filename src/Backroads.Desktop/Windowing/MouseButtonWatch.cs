using Raylib_cs;

namespace Backroads.Desktop.Windowing;

/// <summary>
/// Follows a mouse button, clicks shorter than a frame included. raylib keeps no queue of clicks, but it mirrors every
/// button event into a touch flag. That flag is raised here while the button is up: if it has fallen by the next
/// frame, the button was pressed and released in between.
/// </summary>
sealed class MouseButtonWatch(MouseButton button, Key key)
{
    const uint TouchDownEvent = 15;

    bool isFlagRaised;

    public void Feed(InputFeed input)
    {
        // "Down" is the button or the flag; "not up" is both.
        bool isHeld = !Raylib.IsMouseButtonUp(button);
        bool wasClicked = isFlagRaised && !Raylib.IsMouseButtonDown(button);
        if (isHeld || wasClicked)
            input.Press(key);
        isFlagRaised = !isHeld;
        if (isHeld)
            return;
        input.Release(key);
        RaiseFlag();
    }

    unsafe void RaiseFlag()
    {
        var touch = new AutomationEvent { Type = TouchDownEvent };
        touch.Params[0] = (int)button;
        Raylib.PlayAutomationEvent(touch);
    }
}

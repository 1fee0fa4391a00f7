namespace Backroads.Engine.Controls;

/// <summary>Keys by their place on a US keyboard, and the mouse buttons.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9, Digit0,
    Up, Down, Left, Right,
    Space, Enter, Escape, Backspace, Tab, Shift, Control,
    F1, F11,
    MouseLeft, MouseRight,
}

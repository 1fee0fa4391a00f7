/*
 * Lays out a table of key caps and phrases for display; it binds no keys, so a key that changes
 * elsewhere must be changed here as well. Build nests Group, Lines and Line, and the short names
 * passed to them become phrase ids under "keys.".
 */
using static Backroads.World.Screens.Kit;

namespace Backroads.World.Screens;

/// <summary>What the keys do, on foot, in a car and everywhere.</summary>
static class KeyList
{
    public static Column Build() => Inset(
        Grid(2,
            Group("onFoot",
                Line("walk", Key.W, Key.A, Key.S, Key.D),
                Line("jump", Key.Space),
                Line("sprint", Key.Shift),
                Line("crouch", Key.Control),
                Line("use", Key.E),
                Line("enter", Key.F),
                Line("throw", Key.R)),
            Group("inCar",
                Line("drive", Key.W, Key.A, Key.S, Key.D),
                Line("handbrake", Key.Space),
                Line("getOut", Key.E),
                Line("service", Key.F),
                Line("lights", Key.L),
                Line("camera", Key.V),
                Line("upright", Key.Backspace))),
        Divider(),
        Grid(2,
            Lines(Line("map", Key.M), Line("lists", Key.N, Key.B), Line("leave", Key.G)),
            Lines(Line("settings", Key.P), Line("cursor", Key.Escape), Line("fullScreen", Key.F11))));

    static Column Group(string name, params Row[] lines) =>
        Lines([Strong(Phrase.Of($"keys.{name}")).Coloured(Palette.Amber), .. lines]);

    static Column Lines(params IEnumerable<Widget> lines) => Column(lines).Spaced(7).Padded(4, 0);

    /// <summary>
    /// The caps come first in the order given, then the phrase, which grows into the width left:
    /// "walk" gives four caps and the text of keys.walk.
    /// </summary>
    static Row Line(string action, params Key[] keys) =>
        Row([.. keys.Select(PaleCap), Text(Phrase.Of($"keys.{action}"), 14, Palette.Paper).Padded(6, 0).Growing()]).Spaced(3);

    /// <summary>
    /// Takes the secondary buttons' pale cap, where Kit.KeyCap would give the amber one.
    /// </summary>
    static KeyCap PaleCap(Key key) => new(key) { Skin = Theme.Secondary.KeySkin, Ink = Theme.Secondary.KeyInk };
}

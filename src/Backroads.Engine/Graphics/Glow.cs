namespace Backroads.Engine.Graphics;

/// <summary>When a surface gives light of its own.</summary>
public enum Glow : byte
{
    None,

    /// <summary>Warm lamplight behind glass, while the windows are lit.</summary>
    Window,

    /// <summary>In its own colour after dark.</summary>
    AtNight,

    Always,
}

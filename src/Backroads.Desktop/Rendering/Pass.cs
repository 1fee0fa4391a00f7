namespace Backroads.Desktop.Rendering;

/// <summary>The parts of a frame, in the order they are drawn.</summary>
public enum Pass
{
    /// <summary>The maps of the sun's shadows.</summary>
    Shadows,

    /// <summary>Matte and glossy surfaces.</summary>
    Opaque,

    /// <summary>Grass, wires and all else too slight to cast a shadow. Apart from the opaque only while timed.</summary>
    Foliage,
    Sky,

    /// <summary>Lettering, glass, water's edge, particles and halos.</summary>
    Transparent,

    /// <summary>From the rendered world to the window: grading and smoothing.</summary>
    Screen,
    Hud,
}

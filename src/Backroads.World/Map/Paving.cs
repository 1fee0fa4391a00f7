namespace Backroads.World.Map;

/// <summary>What covers a plot. The landscape draws it, at most 3 cm above the ground.</summary>
public enum Paving
{
    /// <summary>Mown ground with nothing growing on it.</summary>
    None,

    /// <summary>Grass and wild flowers grow here as they do outside, though no trees.</summary>
    Meadow,

    Earth,
    Asphalt,
    Concrete,
}

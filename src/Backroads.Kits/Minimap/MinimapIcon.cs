namespace Backroads.Kits.Minimap;

/// <summary>Puts its entity on the map for as long as it is active.</summary>
public sealed class MinimapIcon(Picture picture, Paint colour) : Listed<MinimapIcon>
{
    public Picture Picture { get; set; } = picture;

    public Paint Colour { get; set; } = colour;

    /// <summary>What the full map calls it under the pointer.</summary>
    public Phrase Caption { get; set; }

    /// <summary>Takes it off the map and leaves it active.</summary>
    public bool IsShown { get; set; } = true;

    /// <summary>Only the full map has room for it.</summary>
    public bool IsMinor { get; init; }

    /// <summary>Beyond the small map's reach it stays on the rim.</summary>
    public bool HoldsToRim { get; init; }
}

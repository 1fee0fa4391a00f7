namespace Backroads.Engine.Graphics;

/// <summary>What a model is being built for, from least to most.</summary>
public enum DetailLevel
{
    /// <summary>Only its solids and lamps are kept. This runs for the whole world at every start: return early.</summary>
    Fittings,

    /// <summary>A silhouette, from 90 m at low quality.</summary>
    Far,

    /// <summary>The main forms and the windows, from 22 m at low quality.</summary>
    Middle,

    Near,
}

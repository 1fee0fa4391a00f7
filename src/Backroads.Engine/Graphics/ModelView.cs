namespace Backroads.Engine.Graphics;

/// <summary>Draws a model at its entity. What never moves or hides is cheaper as <see cref="Scenery"/>.</summary>
public sealed class ModelView(Model model) : Listed<ModelView>
{
    public Model Model { get; set; } = model;

    /// <summary>Multiplies the model's colours and opacity.</summary>
    public Paint Tint { get; set; } = 0xFFFFFF;

    /// <summary>Multiplies whatever glows in the model; 0 puts its lamps out.</summary>
    public float Glow { get; set; } = 1;

    /// <summary>Farther than this from the camera it is not drawn.</summary>
    public float ViewDistance { get; init; } = 200;

    /// <summary>One level for every distance, if given.</summary>
    public DetailLevel? Detail { get; init; }

    public bool CastsShadow { get; init; } = true;
}

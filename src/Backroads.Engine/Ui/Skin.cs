namespace Backroads.Engine.Ui;

/// <summary>The look of a box. A radius beyond half its shorter side makes a pill or a disc.</summary>
public sealed record Skin(Paint Fill, float Radius = 0)
{
    public const float Round = 1000;

    /// <summary>The colour that the fill turns into towards the bottom, or the right.</summary>
    public Paint? FadesTo { get; init; }

    public bool FadesSideways { get; init; }

    public Paint Border { get; init; }

    public float BorderWidth { get; init; }

    /// <summary>How far the shadow reaches.</summary>
    public float Shadow { get; init; }
}

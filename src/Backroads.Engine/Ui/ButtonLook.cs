namespace Backroads.Engine.Ui;

/// <summary>How a kind of button is drawn.</summary>
public sealed record ButtonLook(Skin Skin, Paint Ink, Skin KeySkin, Paint KeyInk)
{
    public float TextSize { get; init; } = 17;

    public Edges Padding { get; init; } = new(16, 9);

    public float MinHeight { get; init; } = 44;
}

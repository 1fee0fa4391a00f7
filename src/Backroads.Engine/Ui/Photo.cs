namespace Backroads.Engine.Ui;

/// <summary>A model seen whole in daylight, on a clear background.</summary>
public sealed class Photo(Model model) : Picture
{
    public Model Model => model;

    /// <summary>Where the camera stands: at 0 on the model's +z side, at π on its -z side.</summary>
    public float Yaw { get; init; } = Degrees(30);

    /// <summary>How steeply the camera looks down.</summary>
    public float Pitch { get; init; } = Degrees(18);

    public override float? Aspect => null;
}

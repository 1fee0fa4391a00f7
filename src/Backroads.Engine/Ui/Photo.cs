namespace Backroads.Engine.Ui;

/// <summary>A model or a piece of scenery, rendered in daylight.</summary>
public sealed class Photo : Picture
{
    /// <summary>A model seen whole, on a clear background.</summary>
    public Photo(Model model) => Model = model;

    /// <summary>A model seen from a pose of its own frame, as a room is.</summary>
    public Photo(Model model, Pose camera) => (Model, Camera, FieldOfView) = (model, camera, Degrees(60));

    /// <summary>Scenery under its sky, seen from a pose.</summary>
    public Photo(Scenery scenery, Pose camera) =>
        (Scenery, Camera, FieldOfView, HasSky) = (scenery, camera, Degrees(50), true);

    public Model? Model { get; }

    public Scenery? Scenery { get; }

    public Pose? Camera { get; }

    /// <summary>Where the camera stands if it has no pose: at 0 on the model's +z side, at π on its -z side.</summary>
    public float Yaw { get; init; } = Degrees(30);

    /// <summary>How steeply the camera looks down if it has no pose.</summary>
    public float Pitch { get; init; } = Degrees(18);

    public float FieldOfView { get; init; } = Framing.FieldOfView;

    public bool HasSky { get; init; }

    /// <summary>Equal for photos that come out the same.</summary>
    public object Likeness => field ??= (Model, Scenery, Camera, Yaw, Pitch, FieldOfView, HasSky);

    public override float? Aspect => null;
}

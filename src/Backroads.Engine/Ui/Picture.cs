namespace Backroads.Engine.Ui;

/// <summary>
/// Something an <see cref="Image"/> shows: an <see cref="Icon"/>, a <see cref="Raster"/> or a <see cref="Photo"/>.
/// A painter keeps what it made of a picture, so make each once.
/// </summary>
public abstract class Picture
{
    /// <summary>Width over height, for a picture with a shape of its own.</summary>
    public abstract float? Aspect { get; }
}

namespace Backroads.Desktop.Painting;

/// <summary>A colour that changes evenly across a box, downwards or to the right.</summary>
readonly record struct Wash(Vector4 From, Vector4 To, Rect Box, int Axis)
{
    public static implicit operator Wash(Vector4 colour) => new(colour, colour, new Rect(0, 0, 1, 1), 0);

    public Vector4 At(Vector2 point) => Vector4.Lerp(From, To, Clamp01((point - Box.Corner)[Axis] / Box.Size[Axis]));
}

namespace Backroads.Engine.Graphics;

/// <summary>A line of bold letters, centred on the origin of its frame, facing +z, as large as fits its box.</summary>
public readonly record struct Lettering(string Text, Matrix4x4 Frame, Vector2 Box, Paint Ink);

namespace Backroads.Desktop.Painting;

/// <summary>A piece of the sheet in texels, and for a letter where its corner lies from the pen.</summary>
readonly record struct Sprite(Rect Area, Vector2 Offset);

/// <summary>What a sprite was made from, and at which measures.</summary>
readonly record struct SpriteKey(object? Source, int First, int Second, int Third = 0);

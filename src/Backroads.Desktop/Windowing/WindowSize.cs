namespace Backroads.Desktop.Windowing;

/// <summary>A window's size in pixels, written as 1280x720.</summary>
public readonly record struct WindowSize(int Width, int Height)
{
    public static readonly WindowSize Default = new(1280, 720);
    public static readonly WindowSize Smallest = new(320, 200);
    public static readonly WindowSize Largest = new(8192, 8192);

    /// <returns>Null unless the text is a size that a window can have.</returns>
    public static WindowSize? Parse(string text) =>
        text.Split('x', 'X') is [var across, var down]
        && int.TryParse(across, out int width) && width >= Smallest.Width && width <= Largest.Width
        && int.TryParse(down, out int height) && height >= Smallest.Height && height <= Largest.Height
            ? new WindowSize(width, height)
            : null;

    public override string ToString() => $"{Width}x{Height}";
}

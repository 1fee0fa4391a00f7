/*
 * Lays children out line by line in equal cells, each line as tall as its tallest child. Measuring
 * and placing share CellWidth and LineHeight, so both arrive at the same lines for the same width.
 */
namespace Backroads.Engine.Ui;

/// <summary>Children in cells of equal width, wrapping to a new line after so many.</summary>
public sealed class Grid(int columns, string name = "Grid") : Widget(name)
{
    public float Gap { get; set => Change(ref field, value); }

    protected override Vector2 MeasureContent(float within)
    {
        float cell = CellWidth(within);
        float height = 0;
        for (int first = 0; first < Parts.Count; first += columns)
            height += LineHeight(first, cell) + (first > 0 ? Gap : 0);
        // The sum counts one gap per column, and the last is taken off again.
        return V((base.MeasureContent(cell).X + Gap) * columns - Gap, height);
    }

    protected override void PlaceContent(Rect room)
    {
        float cell = CellWidth(room.Width);
        float y = room.Y;
        for (int first = 0; first < Parts.Count; first += columns)
        {
            float height = LineHeight(first, cell);
            for (int i = first; i < Math.Min(first + columns, Parts.Count); i++)
                Parts[i].Place(new Rect(room.X + (i - first) * (cell + Gap), y, cell, height));
            y += height + Gap;
        }
    }

    /// <summary>
    /// Adding one gap makes every cell own the gap after it: 320 wide with three columns and a gap
    /// of 10 gives 330 / 3 - 10 = 100.
    /// </summary>
    float CellWidth(float width) => (width + Gap) / columns - Gap;

    float LineHeight(int first, float cell)
    {
        float height = 0;
        for (int i = first; i < Math.Min(first + columns, Parts.Count); i++)
            height = Max(height, Parts[i].Measure(cell).Y);
        return height;
    }
}

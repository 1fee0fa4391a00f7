namespace Backroads.World.Landscape;

/// <summary>A square of the map that is built as one piece.</summary>
readonly record struct Tile(int Column, int Row)
{
    public const float Size = 32;

    const int Across = (int)(2 * Atlas.HalfSize / Size);

    public static IEnumerable<Tile> All => Enumerable.Range(0, Across * Across).Select(i => new Tile(i % Across, i / Across));

    /// <summary>The north-western one.</summary>
    public Vector2 Corner => V(Column, Row) * Size - new Vector2(Atlas.HalfSize);

    public Vector2 Centre => Corner + new Vector2(Size / 2);

    /// <summary>The same for the same tile and <paramref name="purpose"/>.</summary>
    public Dice Dice(int purpose) => new((purpose * Across + Row) * Across + Column);

    /// <summary>One point at random in each of <paramref name="across"/> by <paramref name="across"/> squares.</summary>
    public IEnumerable<Vector2> Scatter(int across, Dice dice)
    {
        for (int i = 0; i < across * across; i++)
            yield return Corner + V(i % across + dice.Range(0.1f, 0.9f), i / across + dice.Range(0.1f, 0.9f)) * Size / across;
    }
}

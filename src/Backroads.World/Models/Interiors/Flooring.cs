namespace Backroads.World.Models.Interiors;

public enum Flooring
{
    Boards,

    /// <summary>Chequered with white.</summary>
    Tiles,

    /// <summary>Large squares of concrete.</summary>
    Slabs,
}

namespace Backroads.World.Models.Village;

public enum HouseForm
{
    /// <summary>Three windows under a gable that faces the street.</summary>
    Gabled,

    /// <summary>Long side to the street, parted by a fifth wall.</summary>
    FiveWall,

    /// <summary>With a little upper room and its balcony.</summary>
    Mezzanine,

    Hipped,

    /// <summary>With a summer room under a broken-backed roof.</summary>
    Mansard,

    /// <summary>Low and long, under straw.</summary>
    Thatched,
}

namespace Backroads.World.Models.Parts;

public enum FenceKind
{
    Picket,
    Boards,

    /// <summary>Woven withies.</summary>
    Wattle,

    /// <summary>Two long poles on posts.</summary>
    Rails,

    /// <summary>Tall odd sheets of corrugated iron.</summary>
    Sheets,
}

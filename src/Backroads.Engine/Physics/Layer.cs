namespace Backroads.Engine.Physics;

/// <summary>What kind of thing a collider is. Several together are a mask for rays, zones and contacts.</summary>
[Flags]
public enum Layer
{
    None = 0,

    /// <summary>Land, buildings, platforms: whatever bears feet and wheels.</summary>
    Ground = 1,
    Vehicle = 2,
    Player = 4,
    Person = 8,

    /// <summary>Loose things: balls, sacks, planks.</summary>
    Item = 16,
    Ragdoll = 32,

    /// <summary>In a ray's mask: also find the colliders that do not block.</summary>
    Passable = 64,

    /// <summary>Leaves: they stop a camera's eye, and a head that asks. Not in <see cref="All"/>: few meet them.</summary>
    Foliage = 128,

    /// <summary>
    /// The air over a low fence, which people do not jump through. Only people meet it, and no ray finds it unless it
    /// asks. Not in <see cref="All"/>.
    /// </summary>
    Barrier = 256,

    /// <summary>
    /// The deep side of a guard rail, which only cars meet, so that none is pushed over it or through it. No ray finds
    /// it unless it asks. Not in <see cref="All"/>.
    /// </summary>
    Fender = 512,

    /// <summary>What a camera keeps out of, so that it never looks from inside a wall or a crown.</summary>
    View = Ground | Vehicle | Foliage,

    /// <summary>All that the player can look at.</summary>
    Sight = All & ~Player,
    All = Ground | Vehicle | Player | Person | Item | Ragdoll | Passable,
}

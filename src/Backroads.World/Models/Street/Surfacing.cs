namespace Backroads.World.Models.Street;

/// <summary>A kind of hard ground: slabs of one size whose shades differ by up to <paramref name="Mottle"/>.</summary>
public readonly record struct Surfacing(Paint Paint, float Slab, float Mottle);

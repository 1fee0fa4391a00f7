namespace Backroads.World.Models.Town.Fabric;

/// <summary>The wall being dressed. Its frame has the wall's foot along x and its outside towards +z.</summary>
readonly record struct Facade(int Quarter, float Length)
{
    public bool IsFront => Quarter == 0;

    public bool IsBack => Quarter == 2;

    public bool IsEnd => Quarter % 2 == 1;

    /// <summary>The middles of equal bays about <paramref name="pitch"/> wide.</summary>
    public float[] Bays(float pitch) => [.. Strokes.Spread(Math.Max(1, (int)Round(Length / pitch)), Length)];
}

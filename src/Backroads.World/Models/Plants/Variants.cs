namespace Backroads.World.Models.Plants;

/// <summary>A few models from one recipe, each with dice of its own. Any number picks one of them.</summary>
public sealed class Variants(int count, Action<MeshBuilder, Dice> recipe)
{
    readonly Model[] models =
        [.. Enumerable.Range(1, count).Select(seed => new Model(builder => recipe(builder, new Dice(seed * 7919))))];

    public Model this[int number] => models[(number & int.MaxValue) % models.Length];

    public Model Pick(Dice dice) => models[dice.Index(models.Length)];
}

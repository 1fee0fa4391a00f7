namespace Backroads.World.Models.Plants;

/// <summary>A few models from one recipe, each with dice of its own. Any number picks one of them.</summary>
/// <param name="finish">Makes each model that the recipe draws into the one that is used.</param>
public sealed class Variants(int count, Action<MeshBuilder, Dice> recipe, Func<Model, Model>? finish = null)
{
    readonly Model[] models =
    [
        .. Enumerable.Range(1, count)
            .Select(seed => new Model(builder => recipe(builder, new Dice(seed * 7919))))
            .Select(finish ?? (model => model)),
    ];

    public Model this[int number] => models[(number & int.MaxValue) % models.Length];

    public Model Pick(Dice dice) => models[dice.Index(models.Length)];

    public bool Contains(Model model) => Array.IndexOf(models, model) >= 0;
}

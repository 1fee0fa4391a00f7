namespace Backroads.Engine.Graphics;

/// <summary>
/// The recipe of a shape, with its solids and lamps. It may run on any thread and at any time, once for each level
/// of detail, so it reads nothing that changes and rolls only its own seeded dice.
/// </summary>
public sealed class Model(Action<MeshBuilder> recipe)
{
    /// <summary>The solids and lamps, in the model's own frame.</summary>
    public MeshBuilder Fittings => field ??= Build(DetailLevel.Fittings);

    public MeshBuilder Build(DetailLevel detail)
    {
        var builder = new MeshBuilder(detail);
        recipe(builder);
        return builder;
    }

    public void AddTo(MeshBuilder builder) => recipe(builder);
}

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>Neighbouring placements, merged into one mesh for each level of detail that is in use.</summary>
sealed class Chunk(Placement[] placements, Bounds bounds) : IDisposable
{
    const int Levels = (int)DetailLevel.Near + 1;

    [ThreadStatic]
    static MeshBuilder?[]? builders;

    readonly Mesh?[] meshes = new Mesh?[Levels];
    readonly Task<MeshData>?[] builds = new Task<MeshData>?[Levels];

    /// <summary>As far as it is known before the finer levels are built.</summary>
    public Bounds Bounds { get; } = bounds;

    /// <summary>This thread's builder, emptied. Reusing its lists spares the collector megabytes a chunk.</summary>
    public static MeshBuilder Scratch(DetailLevel level)
    {
        var builder = (builders ??= new MeshBuilder?[Levels])[(int)level] ??= new MeshBuilder(level);
        builder.Clear();
        return builder;
    }

    public bool Has(DetailLevel level) => meshes[(int)level] is not null;

    public bool IsBuilding(DetailLevel level) => builds[(int)level] is not null;

    /// <summary>The level asked for, or else the nearest one there is.</summary>
    public Mesh? Best(DetailLevel level) => meshes[(int)level]
        ?? meshes[(int)DetailLevel.Middle] ?? meshes[(int)DetailLevel.Far] ?? meshes[(int)DetailLevel.Near];

    public void BeginBuilding(DetailLevel level) => builds[(int)level] = Task.Run(() => Build(level));

    /// <returns>Whether the mesh is there now.</returns>
    public bool FinishBuilding(DetailLevel level, bool wait)
    {
        var build = builds[(int)level]!;
        if (!wait && !build.IsCompleted)
            return false;
        builds[(int)level] = null;
        meshes[(int)level] = new Mesh(build.GetAwaiter().GetResult());
        return true;
    }

    public void Drop(DetailLevel level)
    {
        meshes[(int)level]?.Dispose();
        meshes[(int)level] = null;
    }

    public void Dispose()
    {
        for (var level = DetailLevel.Far; level <= DetailLevel.Near; level++)
            Drop(level);
    }

    MeshData Build(DetailLevel level)
    {
        var builder = Scratch(level);
        foreach (var placement in placements)
            placement.AddTo(builder);
        return new MeshData(builder, isScenery: true);
    }
}

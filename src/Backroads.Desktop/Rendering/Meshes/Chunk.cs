namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>Neighbouring placements, merged into one mesh for each level of detail that is in use.</summary>
sealed class Chunk(Placement[] placements, Bounds bounds) : IDisposable
{
    const int Levels = (int)DetailLevel.Near + 1;

    /// <summary>As many as are built at once in the background; more are wanted only while the world waits.</summary>
    const int KeptBuilders = SceneryMeshes.BackgroundBuilds;

    /// <summary>
    /// Builders to reuse, at any level. Reusing their lists spares the collector megabytes a chunk; keeping no more
    /// than the usual builds in the background spares memory, where one for each thread and level grew to tens of
    /// megabytes. One pool for all levels, not one each, keeps about 3 MB less at the bench's peak.
    /// </summary>
    static readonly Stack<MeshBuilder> Spares = [];

    readonly Mesh?[] meshes = new Mesh?[Levels];
    readonly Task<MeshData>?[] builds = new Task<MeshData>?[Levels];

    /// <summary>As far as it is known before the finer levels are built.</summary>
    public Bounds Bounds { get; } = bounds;

    /// <summary>An empty builder, to be given back with <see cref="Return"/> once its mesh data is made.</summary>
    public static MeshBuilder Rent(DetailLevel level)
    {
        lock (Spares)
        {
            if (!Spares.TryPop(out var builder))
                return new MeshBuilder(level);
            builder.Clear(level);
            return builder;
        }
    }

    public static void Return(MeshBuilder builder)
    {
        builder.Clear(builder.Detail);
        lock (Spares)
        {
            if (Spares.Count < KeptBuilders)
                Spares.Push(builder);
        }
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
        var builder = Rent(level);
        foreach (var placement in placements)
            placement.AddTo(builder);
        var data = new MeshData(builder, isScenery: true, isCut: true);
        Return(builder);
        return data;
    }
}

using System.Collections.Concurrent;
using Backroads.Desktop.Rendering.Meshes;
using Backroads.Kits.Vehicles;

namespace Backroads.Desktop.Rendering;

/// <summary>Sets a stage from the running game, and keeps the meshes for it from scene to scene.</summary>
sealed class Stagehand(QualityProfile quality) : IDisposable
{
    const int SceneriesKept = 3;

    /// <summary>Districts laid ahead, each taken by the first presenter to show its scenery.</summary>
    static readonly ConcurrentDictionary<Scenery, Task<District[]>> Foreseen = new();

    /// <summary>The most recently used comes last.</summary>
    readonly OrderedDictionary<Scenery, SceneryMeshes> sceneries = [];
    readonly ModelMeshes models = new(quality);

    /// <summary>Lays a scenery's districts in the background, before any window needs them.</summary>
    public static void Foresee(Scenery scenery) => Foreseen.TryAdd(scenery, Task.Run(() => District.Lay(scenery)));

    /// <param name="meanwhile">Done once, while the scenery's meshes are built if the stage waits for them.</param>
    public void SetScene(Stage stage, Action? meanwhile = null)
    {
        for (int i = 0; i < SceneryView.Active.Count; i++)
            AddScenery(stage, SceneryView.Active[i].Scenery, ref meanwhile);
        meanwhile?.Invoke();
        while (sceneries.Count > Math.Max(SceneriesKept, SceneryView.Active.Count))
        {
            sceneries.GetAt(0).Value.Dispose();
            sceneries.RemoveAt(0);
        }

        models.Collect(stage.View, stage.Models);
        for (int i = 0; i < ModelView.Active.Count; i++)
        {
            var shown = ModelView.Active[i];
            if (shown.Model.Fittings.Lamps is { Count: > 0 } lamps)
                stage.Lamps.Add(lamps, shown.Entity.Matrix, shown.Glow);
            AddFootprint(stage, shown);
        }
        for (int i = 0; i < LampView.Active.Count; i++)
            stage.Lamps.Add(LampView.Active[i].Lamp, LampView.Active[i].Entity.Matrix);
        for (int i = 0; i < ParticleEmitter.Active.Count; i++)
            AddParticles(stage, ParticleEmitter.Active[i]);
    }

    public void AddScenery(Stage stage, Scenery scenery)
    {
        Action? meanwhile = null;
        AddScenery(stage, scenery, ref meanwhile);
    }

    void AddScenery(Stage stage, Scenery scenery, ref Action? meanwhile)
    {
        if (!sceneries.Remove(scenery, out var meshes))
        {
            meshes = new SceneryMeshes(scenery, quality, Foreseen.TryRemove(scenery, out var laid) ? laid.Result : null);
            stage.IsCut = true;
        }
        sceneries.Add(scenery, meshes);
        meshes.Stream(stage.View, wait: stage.IsCut, ref meanwhile);
        meshes.Collect(stage.View, stage.Scenery);
        stage.Lamps.Add(scenery.Fittings.Lamps, Matrix4x4.Identity);
    }

    public void Dispose()
    {
        foreach (var meshes in sceneries.Values)
            meshes.Dispose();
        models.Dispose();
    }

    /// <summary>
    /// A car's body is the first model that its entity shows, and its collider's corners give its extent. Rooms have
    /// no grass, and their shelves are not to bend.
    /// </summary>
    void AddFootprint(Stage stage, ModelView shown)
    {
        var car = shown.Entity;
        float distance = Vector3.Distance(car.Position, stage.View.Eye);
        if (stage.View.IsUnderground || distance > quality.MiddleRange)
            return;
        if (car.Find<CarController>() is null || car.Find<ModelView>() != shown)
            return;
        if (car.Find<Collider>()?.Solids is not [Solid.Hull hull, ..])
            return;
        var body = Bounds.Empty;
        foreach (var corner in hull.Points)
            body = body.With(corner);
        stage.Footprints.Add(car.Matrix, body, distance);
    }

    void AddParticles(Stage stage, ParticleEmitter emitter)
    {
        var position = emitter.Entity.Position;
        float distance = Vector3.Distance(position, stage.View.Eye);
        if (distance > quality.MiddleRange || !stage.View.CanSee(position, distance))
            return;
        var particles = emitter.CatchUp();
        for (int i = 0; i < particles.Count; i++)
            stage.Particles.Add(particles[i]);
    }
}

/*
 * Turns the active model views into drawables, sharing one entry of meshes among the views of the
 * same model. Collect runs once a frame: Add builds a level of detail when first needed and stamps
 * the entry with the frame, and a periodic sweep disposes of entries whose stamp is old.
 */
namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>The meshes of the models that entities show, built on first sight and freed once nothing shows them.</summary>
sealed class ModelMeshes(QualityProfile quality) : IDisposable
{
    const int FramesKeptUnused = 600;

    readonly Dictionary<Model, Entry> entries = [];
    long frame;

    /// <summary>Lists the active model views that are within range, on every side of the camera.</summary>
    public void Collect(in View view, List<Drawable> drawables)
    {
        var active = ModelView.Active;
        for (int i = 0; i < active.Count; i++)
            Add(active[i], view, drawables);
        // As the sweep comes only every 600 frames, an unused model lasts between 600 and 1,199
        // frames.
        if (++frame % FramesKeptUnused == 0)
            FreeUnusedSince(frame - FramesKeptUnused);
    }

    /// <summary>
    /// No stamp reaches this value, so every entry goes.
    /// </summary>
    public void Dispose() => FreeUnusedSince(long.MaxValue);

    void Add(ModelView shown, in View view, List<Drawable> drawables)
    {
        var position = shown.Entity.Position;
        float distance = Vector3.Distance(position, view.Eye);
        if (distance > shown.ViewDistance || shown.Tint.Opacity <= 0 || !view.CanSee(position, distance))
            return;
        if (!entries.TryGetValue(shown.Model, out var entry))
            entries[shown.Model] = entry = new Entry();
        entry.LastFrame = frame;
        // Measured from the model's edge rather than its middle: at 30 m with a radius of 5 m,
        // detail is chosen for 25 m. The radius is 0 until a mesh has been built.
        var level = shown.Detail ?? (view.IsUnderground ? DetailLevel.Near : quality.DetailAt(distance - entry.Radius));
        var mesh = entry.Meshes[(int)level] ??= new Mesh(new MeshData(shown.Model.Build(level)));
        if (mesh.Bounds.IsEmpty)
            return;
        entry.Radius = Max(entry.Radius, mesh.Bounds.Size.Length() / 2);
        var place = shown.Entity.Matrix;
        var bounds = mesh.Bounds.Transformed(place);
        // Skips what looks too small, by the ratio of radius to distance; the entry is already
        // stamped, so its meshes stay.
        if (bounds.Size.Length() / 2 < distance * quality.SmallestModel)
            return;
        drawables.Add(new Drawable(mesh, bounds, bounds.DistanceTo(view.Eye))
        {
            Place = place,
            Tint = new Vector4(shown.Tint.Rgb, shown.Tint.Opacity),
            Glow = shown.Glow,
            CastsShadow = shown.CastsShadow,
        });
    }

    void FreeUnusedSince(long oldest)
    {
        foreach (var (model, entry) in entries)
        {
            if (entry.LastFrame >= oldest)
                continue;
            foreach (var mesh in entry.Meshes)
                mesh?.Dispose();
            // Dictionary allows removal during enumeration.
            entries.Remove(model);
        }
    }

    sealed class Entry
    {
        public Mesh?[] Meshes { get; } = new Mesh?[(int)DetailLevel.Near + 1];

        public float Radius { get; set; }

        public long LastFrame { get; set; }
    }
}

namespace Backroads.Desktop.Rendering.Meshes;

/// <summary>The meshes of one scenery. Finer ones are built in the background, and only near the camera.</summary>
/// <param name="laid">The districts, if they were laid ahead; otherwise they are laid here.</param>
sealed class SceneryMeshes(Scenery scenery, QualityProfile quality, District[]? laid = null) : IDisposable
{
    /// <summary>How many metres before it is needed a mesh is ordered.</summary>
    const float Foresight = 20;

    /// <summary>How many metres after it was needed a mesh is dropped.</summary>
    const float Patience = 50;

    public const int BackgroundBuilds = 3;

    readonly District[] districts = District.Load(laid ?? District.Lay(scenery));
    readonly List<Order> wanted = [];
    readonly List<Order> building = [];

    /// <summary>Orders what is missing, takes in what is done and drops what is left behind.</summary>
    /// <param name="wait">Whether to stay until all that this view needs is there.</param>
    /// <param name="meanwhile">If it waits, done and taken once the builds have begun, rather than sitting idle.</param>
    public void Stream(in View view, bool wait, ref Action? meanwhile)
    {
        // First, so that what was ordered before a jump is dropped with the district it was for.
        TakeIn(wait);
        wanted.Clear();
        float foresight = wait ? 0 : Foresight;
        foreach (var district in districts)
        {
            float distance = district.Bounds.DistanceTo(view.Eye);
            if (distance < quality.MiddleRange + foresight && view.CanSee(district.Bounds.Centre, distance))
                Review(district, view.Eye, foresight);
            else if (district.IsOpen && distance > quality.MiddleRange + Patience)
                district.Close();
        }

        wanted.Sort(static (a, b) => a.Slack.CompareTo(b.Slack));
        foreach (var order in wanted)
        {
            if (building.Count >= (wait ? Environment.ProcessorCount : BackgroundBuilds))
            {
                if (!wait)
                    break;
                Meanwhile(ref meanwhile);
                building[0].Chunk.FinishBuilding(building[0].Level, wait: true);
                building.RemoveAt(0);
            }
            order.Chunk.BeginBuilding(order.Level);
            building.Add(order);
        }
        if (wait)
        {
            Meanwhile(ref meanwhile);
            TakeIn(wait);
        }
    }

    /// <summary>Lists all that is within range, on every side of the camera.</summary>
    public void Collect(in View view, List<Drawable> drawables)
    {
        foreach (var district in districts)
        {
            float distance = district.Bounds.DistanceTo(view.Eye);
            if (distance > quality.ViewRange || !view.CanSee(district.Bounds.Centre, distance))
                continue;
            if (distance >= quality.MiddleRange || !IsReady(district))
            {
                Add(district.Whole, distance, drawables);
                continue;
            }
            foreach (var chunk in district.Chunks)
            {
                distance = chunk.Bounds.DistanceTo(view.Eye);
                if (view.CanSee(chunk.Bounds.Centre, distance))
                    Add(chunk.Best(quality.DetailAt(distance))!, distance, drawables);
            }
        }
    }

    public void Dispose()
    {
        foreach (var district in districts)
            district.Dispose();
    }

    static void Add(Mesh mesh, float distance, List<Drawable> drawables)
    {
        if (!mesh.Bounds.IsEmpty)
            drawables.Add(new Drawable(mesh, mesh.Bounds, distance));
    }

    static void Meanwhile(ref Action? work)
    {
        work?.Invoke();
        work = null;
    }

    static bool IsReady(District district) =>
        Array.TrueForAll(district.Chunks, static chunk => chunk.Best(DetailLevel.Far) is not null);

    void TakeIn(bool wait)
    {
        for (int i = building.Count - 1; i >= 0; i--)
        {
            if (building[i].Chunk.FinishBuilding(building[i].Level, wait))
                building.RemoveAt(i);
        }
    }

    void Review(District district, Vector3 eye, float foresight)
    {
        district.IsOpen = true;
        foreach (var chunk in district.Chunks)
        {
            float distance = chunk.Bounds.DistanceTo(eye);
            Want(chunk, quality.DetailAt(distance), distance - quality.MiddleRange);
            if (quality.DetailAt(distance - foresight) != quality.DetailAt(distance))
                Want(chunk, quality.DetailAt(distance - foresight), distance - quality.MiddleRange);
            if (distance > quality.NearRange + Patience && chunk.Has(quality.DetailAt(distance)))
                chunk.Drop(DetailLevel.Near);
        }
    }

    void Want(Chunk chunk, DetailLevel level, float slack)
    {
        if (!chunk.Has(level) && !chunk.IsBuilding(level))
            wanted.Add(new Order(chunk, level, slack));
    }

    readonly record struct Order(Chunk Chunk, DetailLevel Level, float Slack);
}

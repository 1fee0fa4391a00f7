namespace Backroads.Playtest;

/// <summary>Finds a way on foot by feeling for the ground and for obstacles, cell by cell.</summary>
sealed class Footpath(PhysicsWorld physics)
{
    const float Cell = 0.5f;
    const float Girth = 0.36f;

    /// <summary>
    /// A sweep misses what it starts in, so from beside a bush or a wall it would plan straight on into it: where the
    /// feet land, the body must have room too. A little less than its own radius, so it fits where the body stands.
    /// </summary>
    static readonly Solid Room = new Solid.Ball(0.28f);
    const float HighestStep = 0.35f;
    const float DeepestDrop = 1.2f;
    const float HeadHeight = 1.45f;
    const int MostCells = 150_000;
    const int LongestStraight = 24;

    /// <summary>Above 1 the search hurries towards the goal and settles for a way that is not the very shortest.</summary>
    const float Haste = 1.6f;
    const Layer Obstacles = Layer.Ground | Layer.Vehicle | Layer.Person;

    static readonly (int X, int Z)[] Steps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    sealed record Footprint((int X, int Z) Cell, Vector3 Point, float Walked, Footprint? Before);

    /// <returns>The corners of the way, without the start.</returns>
    public List<Vector3> Find(Vector3 from, Vector3 goal, float within)
    {
        var open = new PriorityQueue<Footprint, float>([(new Footprint(default, from, 0, null), 0)]);
        HashSet<(int, int)> reached = [default];
        while (reached.Count < MostCells && open.TryDequeue(out var here, out _))
        {
            float left = (goal - here.Point).XZ().Length();
            if (left <= within)
                return Straightened(here);
            if (left <= Cell && Step(here.Point, goal.XZ()) is { } end)
                return [.. Straightened(here), end];
            foreach (var (x, z) in Steps)
            {
                var cell = (X: here.Cell.X + x, Z: here.Cell.Z + z);
                if (reached.Contains(cell) || Step(here.Point, from.XZ() + V(cell.X, cell.Z) * Cell) is not { } next)
                    continue;
                reached.Add(cell);
                float walked = here.Walked + Vector3.Distance(here.Point, next);
                open.Enqueue(new Footprint(cell, next, walked, here), walked + Haste * (goal - next).XZ().Length());
            }
        }
        throw new InvalidOperationException($"There is no way on foot from {from} to within {within} m of {goal}.");
    }

    /// <summary>Where the feet land after a short step, if it can be made.</summary>
    Vector3? Step(Vector3 from, Vector2 to)
    {
        if (!physics.Raycast(to.AtHeight(from.Y + HighestStep + Cell / 2), -Up,
            HighestStep + DeepestDrop, out var ground, Layer.Ground))
            return null;
        var across = (ground.Point - from) with { Y = Max(0, ground.Point.Y - from.Y) };
        bool IsClearAt(float height) => !physics.SweepSphere(from + Up * height, Girth, across, across.Length(), out _, Obstacles)
            && !physics.Raycast(from + Up * height, across, across.Length() + Girth, out _, Obstacles)
            && !physics.Overlaps(Room, new Pose(ground.Point + Up * height), Obstacles);
        bool isDry = ground.Point.Y > Waters.Level - HighestStep || ground.Entity.Find<Heightfield>() is null
            || from.Y < Waters.Level - DeepestDrop;
        return isDry && IsClearAt(HighestStep + Girth) && IsClearAt(HeadHeight) ? ground.Point : null;
    }

    List<Vector3> Straightened(Footprint last)
    {
        List<Vector3> prints = [];
        for (var print = last; print is not null; print = print.Before)
            prints.Add(print.Point);
        prints.Reverse();
        List<Vector3> corners = [];
        for (int at = 0; at < prints.Count - 1; corners.Add(prints[at]))
        {
            int next = Math.Min(at + LongestStraight, prints.Count - 1);
            while (next > at + 1 && !IsStraight(prints[at], prints[next]))
                next--;
            at = next;
        }
        return corners;
    }

    bool IsStraight(Vector3 from, Vector3 to)
    {
        int steps = (int)Ceiling(Vector3.Distance(from, to) / Cell);
        Vector3? feet = from;
        for (int step = 1; step <= steps && feet is { } standing; step++)
            feet = Step(standing, Vector2.Lerp(from.XZ(), to.XZ(), (float)step / steps));
        return feet is { } end && Abs(end.Y - to.Y) < HighestStep;
    }
}

using System.Reflection;
using Backroads.World.Models.Plants;

namespace Backroads.Playtest.Soak;

/// <summary>
/// The leafy crowns of the world's trees and bushes, as their distant models draw them, so that a camera among them is
/// found apart from the screens that keep it out. A far model is a whole silhouette: a far fir reaches the ground,
/// while a near one's lowest boughs hang over a walker's head. So a crown starts no lower than the plant's screens.
/// </summary>
public sealed class Canopies
{
    const float Cell = 32;

    /// <summary>Not down: a fir's far model is an open cone.</summary>
    static readonly Vector3[] Axes = [Vector3.UnitX, -Vector3.UnitX, Up, Vector3.UnitZ, -Vector3.UnitZ];

    /// <summary>The plants whose crowns count: all trees, and the bushes.</summary>
    static readonly HashSet<Model> Plants = [.. typeof(Trees).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => field.GetValue(null)).OfType<Variants>().Append(Shrubs.Bush).SelectMany(Models)];

    readonly ILookup<(int, int), Placement> planted = WorldScenery.Shared.Placements
        .Where(placement => Plants.Contains(placement.Model)).ToLookup(placement => CellOf(placement.Position));

    readonly Dictionary<(int, int), Crown[]> crowns = [];

    sealed record Crown(Vector3 Centre, float Radius, float Hem, Vector3[] Triangles);

    /// <summary>Whether a point lies within a crown: every way out of it but down passes through the crown's skin.</summary>
    public bool Holds(Vector3 point)
    {
        var (column, row) = CellOf(point);
        for (int x = column - 1; x <= column + 1; x++)
        {
            for (int z = row - 1; z <= row + 1; z++)
            {
                foreach (var crown in CrownsIn((x, z)))
                {
                    if (point.Y >= crown.Hem && Vector3.Distance(point, crown.Centre) < crown.Radius
                        && Axes.All(axis => Crosses(crown.Triangles, point, axis)))
                        return true;
                }
            }
        }
        return false;
    }

    Crown[] CrownsIn((int, int) cell)
    {
        if (crowns.TryGetValue(cell, out var built))
            return built;
        return crowns[cell] = [.. planted[cell].Select(Build).Where(crown => crown.Triangles.Length > 0)];
    }

    static Crown Build(Placement placement)
    {
        var mesh = new MeshBuilder(DetailLevel.Far);
        placement.AddTo(mesh);
        Vector3[] triangles = [.. mesh.Indices.Select(index => mesh.Vertices[index].Position)];
        var centre = triangles.Aggregate(Vector3.Zero, (sum, corner) => sum + corner) / Max(triangles.Length, 1);
        var fittings = new MeshBuilder(DetailLevel.Fittings);
        placement.AddTo(fittings);
        float hem = fittings.Screens.OfType<Solid.Hull>().SelectMany(hull => hull.Points)
            .Select(corner => corner.Y).DefaultIfEmpty(float.NegativeInfinity).Min();
        float radius = triangles.Select(corner => Vector3.Distance(corner, centre)).DefaultIfEmpty().Max();
        return new Crown(centre, radius, hem, triangles);
    }

    /// <summary>Whether a ray meets any of the triangles, from either side.</summary>
    static bool Crosses(Vector3[] triangles, Vector3 origin, Vector3 direction)
    {
        const float Flat = 1e-7f;
        for (int i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (ab, ac) = (b - a, c - a);
            var p = Vector3.Cross(direction, ac);
            float determinant = Vector3.Dot(ab, p);
            if (Abs(determinant) < Flat)
                continue;
            var t = (origin - a) / determinant;
            float u = Vector3.Dot(t, p);
            var q = Vector3.Cross(t, ab);
            float v = Vector3.Dot(direction, q);
            if (u >= 0 && v >= 0 && u + v <= 1 && Vector3.Dot(ac, q) > 0)
                return true;
        }
        return false;
    }

    static IEnumerable<Model> Models(Variants variants)
    {
        for (int number = 0; number == 0 || variants[number] != variants[0]; number++)
            yield return variants[number];
    }

    static (int, int) CellOf(Vector3 point) => ((int)Floor(point.X / Cell), (int)Floor(point.Z / Cell));
}

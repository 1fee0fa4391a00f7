namespace Backroads.Kits.Minimap;

/// <summary>Moves the icons of a crowded place just far enough apart for each to be read.</summary>
public sealed class IconSpread(float iconSize)
{
    const int Tries = 120;
    const float GoldenAngle = 2.4f;

    readonly List<Vector2> taken = [];

    public void Clear() => taken.Clear();

    /// <summary>The nearest free point on a spiral about the wanted one.</summary>
    public Vector2 Take(Vector2 wanted)
    {
        var point = wanted;
        for (int i = 1; i < Tries && IsTaken(point); i++)
            point = wanted + V(Sin(i * GoldenAngle), Cos(i * GoldenAngle)) * Sqrt(i) * iconSize / 6;
        taken.Add(point);
        return point;
    }

    bool IsTaken(Vector2 point)
    {
        foreach (var other in taken)
        {
            if (Vector2.Distance(other, point) < iconSize * 0.9f)
                return true;
        }
        return false;
    }
}

/*
 * Lays thin strips just above the surface of one stretch of road. Draw cuts the stretch into equal
 * parts and picks strokes by the kind of road, and Stroke asks isClear before it weaves one.
 */
namespace Backroads.World.Landscape;

/// <summary>Paints the lines on asphalt and the joints between concrete slabs, leaving junctions clear.</summary>
sealed class RoadMarkings(MeshBuilder b, Road road, float surfaceLift, Func<Vector2, bool> isClear)
{
    const float LineWidth = 0.15f;
    const int StrokesToAStretch = 4;

    static readonly Paint Line = 0xE4E0D4;

    public void Draw(float from, float to)
    {
        float length = (to - from) / StrokesToAStretch;
        for (int i = 0; i < StrokesToAStretch; i++)
        {
            float start = from + i * length;
            // On a 16 m stretch each part is 4 m, so dashes of 3 m start at 0 and 8.
            if (road.Kind >= RoadKind.Street && i % 2 == 0)
                Stroke(start, length * 0.75f, 0, LineWidth, Line);
            if (road.Kind == RoadKind.Concrete)
                Stroke(start, 0.1f, 0, road.Width, Palette.Iron);
            if (road.Kind != RoadKind.Highway)
                continue;
            foreach (int side in BothSides)
                Stroke(start, length, side * (road.Width / 2 - 0.3f), LineWidth, Line);
        }
    }

    void Stroke(float start, float length, float side, float width, Paint paint)
    {
        // A highway's centre line runs on through junctions. Other strokes are tested at 1.7 times
        // their offset, beyond the road's edge, so an edge line breaks where a side road comes in.
        bool isHighwayCentre = road.Kind == RoadKind.Highway && side == 0;
        if (!isHighwayCentre && !isClear(road.PointAt(start + length / 2, side * 1.7f).XZ()))
            return;
        b.Weave(1, 1, (column, row) =>
        {
            var point = Bridge.Surface(road, start + row * length, side + (0.5f - column) * width);
            return b.Corner(point + Up * (surfaceLift + b.Clearance()), Up, paint);
        });
    }
}

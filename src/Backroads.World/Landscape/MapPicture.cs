/*
 * Paints the map from above by stacking layers on one MapCanvas: land, fields, water, plots, roads
 * and then buildings. Later layers cover earlier ones, so the order of steps in Draw decides what
 * stays visible where, say, a road crosses water. Land and Water work out a colour for each point,
 * while the other layers come from lists of fields, plots, roads and solids.
 */
namespace Backroads.World.Landscape;

/// <summary>The whole map seen from above, north up, reaching <see cref="Atlas.HalfSize"/> each way from its middle.</summary>
public static class MapPicture
{
    const int Pixels = 1600;

    /// <summary>A solid at least this big every way is taken for a building.</summary>
    const float SmallestBuilding = 2.2f;

    const float LargestBuilding = 150;

    static readonly Paint Meadow = 0x8FAE62;
    static readonly Paint Built = 0xB4BC8C;
    static readonly Paint Birches = 0x6E9C50;
    static readonly Paint Conifers = 0x4A7A4C;
    static readonly Paint Shallows = 0x7CB8D0;
    static readonly Paint Depths = 0x4C8CBC;
    static readonly Paint Casing = 0x5C5C4C;
    static readonly Paint Roof = 0xB86C54;
    static readonly Vector3 Light = Unit(V(-1, 1.2f, -1));

    /// <summary>
    /// Static initialisers run from top to bottom, so this stays below the colours and Light, which
    /// Draw reads.
    /// </summary>
    public static Raster Raster { get; } = new(Pixels, Pixels, Draw);

    static byte[] Draw()
    {
        var canvas = new MapCanvas(Pixels);
        canvas.Wash(Land);
        foreach (var field in Farmland.Fields)
            Draw(canvas, field);
        canvas.Overlay(Water);
        foreach (var plot in Atlas.Plots)
        {
            if (PlotPaving.PaintOf(plot.Paving) is { } paving)
                canvas.Rectangle(plot, 0, paving.Mix(Palette.Paper, 0.35f));
        }
        // Casings go down before the surfaces, so that none cuts across another road at a
        // crossing. Ordering the surfaces by kind then leaves the greater road on top.
        foreach (var road in Atlas.Roads)
            canvas.Line(road.Points, road.Width / 2 + 1.8f, Casing);
        foreach (var road in Atlas.Roads.OrderBy(road => road.Kind))
            canvas.Line(road.Points, road.Width / 2 + 0.6f, PaintOf(road.Kind));
        var footprints = Footprints().ToList();
        footprints.ForEach(footprint => canvas.Rectangle(footprint, 0.9f, Roof * 0.55f));
        footprints.ForEach(footprint => canvas.Rectangle(footprint, 0, Roof));
        return canvas.Bytes;
    }

    static Paint Land(Vector2 point)
    {
        var (kind, thickness) = Woods.At(point);
        var crowns = (kind == WoodKind.Birch ? Birches : Conifers) * (0.92f + 0.16f * Noise.At(point.X / 5, point.Y / 5));
        var paint = Meadow.Mix(Built, Smooth(10, -30, Atlas.DistrictGap(point)) * 0.7f)
            .Mix(crowns, Smooth(0.2f, 0.6f, thickness));
        // Taking off Light.Y leaves level ground at a factor of 1. Light.Y is about 0.65, so a
        // slope squarely facing the light gets 1 + 0.7 * 0.35, about 1.25.
        return paint * (1 + 0.7f * (Vector3.Dot(Terrain.Normal(point, 8), Light) - Light.Y));
    }

    static Paint Water(Vector2 point)
    {
        float depth = Waters.Level - Terrain.Height(point);
        // The fade ends at a depth of -0.1, so the colour is at full strength just before the
        // ground dips below the water level.
        return Shallows.Mix(Depths, Smooth(0, Waters.Depth, depth)).Faded(Smooth(-0.6f, -0.1f, depth));
    }

    static void Draw(MapCanvas canvas, Field field)
    {
        const float Furrow = 5;
        var paint = FieldPatch.PaintOf(field.Crop).Mix(Palette.Paper, 0.15f);
        for (int furrow = 0; furrow * Furrow < field.Depth; furrow++)
        {
            var line = Enumerable.Range(0, 21)
                .Select(i => field.Point(field.Length * i / 20, (furrow + 0.5f) * Furrow).AtHeight(0));
            canvas.Line([.. line], Furrow * 0.6f, paint * (furrow % 2 == 0 ? 1 : 0.94f));
        }
    }

    static Paint PaintOf(RoadKind kind) => kind switch
    {
        RoadKind.Highway => Palette.Amber.Mix(Palette.Paper, 0.45f),
        RoadKind.Dirt => 0xDCC498,
        _ => Palette.Paper,
    };

    /// <summary>
    /// The smallest side rules out thin solids: a wall of 10 by 3 by 0.3 fails at 0.3. The upper
    /// limit is held against the diagonal of the box, not its longest side.
    /// </summary>
    static IEnumerable<Plot> Footprints() =>
        from box in WorldScenery.Shared.Fittings.Solids.OfType<Solid.Box>()
        where Min(box.Size.Y, Min(box.Size.X, box.Size.Z)) >= SmallestBuilding && box.Size.Length() < LargestBuilding
        where box.Pose.Position.Y > Waters.Level
        select new Plot(box.Pose.Position.XZ(), box.Size.X, box.Size.Z, box.Pose.Yaw);
}

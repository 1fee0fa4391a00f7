namespace Backroads.World.Landscape;

/// <summary>A square of pixels that covers the map and is painted in metres, with soft edges.</summary>
sealed class MapCanvas(int pixels)
{
    /// <summary>A wash is worked out once for a block of pixels this wide.</summary>
    const int WashBlock = 2;

    readonly float metresPerPixel = 2 * Atlas.HalfSize / pixels;

    /// <summary>Rows from the north, four bytes a pixel.</summary>
    public byte[] Bytes { get; } = new byte[pixels * pixels * 4];

    /// <summary>Covers everything with a colour that changes slowly.</summary>
    public void Wash(Func<Vector2, Paint> paintAt) => Parallel.For(0, pixels / WashBlock, band =>
    {
        for (int column = 0; column < pixels; column += WashBlock)
        {
            var paint = paintAt(PointOf(column, band * WashBlock));
            for (int i = 0; i < WashBlock * WashBlock; i++)
                Blend(column + i % WashBlock, band * WashBlock + i / WashBlock, paint, 1);
        }
    });

    /// <summary>Lays a colour over every pixel, as far as it is opaque.</summary>
    public void Overlay(Func<Vector2, Paint> paintAt) => Parallel.For(0, pixels, row =>
    {
        for (int column = 0; column < pixels; column++)
        {
            var paint = paintAt(PointOf(column, row));
            Blend(column, row, paint, paint.Opacity);
        }
    });

    public void Rectangle(Plot area, float margin, Paint paint) =>
        Fill(area.Centre, V(area.Width, area.Depth).Length() / 2 + margin, point => area.Gap(point) - margin, paint);

    public void Line(IReadOnlyList<Vector3> points, float halfWidth, Paint paint)
    {
        foreach (var (from, to) in points.Zip(points.Skip(1), (from, to) => (from.XZ(), to.XZ())))
        {
            var span = to - from;
            Fill((from + to) / 2, span.Length() / 2 + halfWidth, Gap, paint);

            float Gap(Vector2 point) =>
                Vector2.Distance(point, from + span * Clamp01(Vector2.Dot(point - from, span) / span.LengthSquared())) - halfWidth;
        }
    }

    void Fill(Vector2 centre, float reach, Func<Vector2, float> gapAt, Paint paint)
    {
        reach += metresPerPixel;
        for (int row = PixelOf(centre.Y - reach); row <= PixelOf(centre.Y + reach); row++)
        {
            for (int column = PixelOf(centre.X - reach); column <= PixelOf(centre.X + reach); column++)
                Blend(column, row, paint, Clamp01(0.5f - gapAt(PointOf(column, row)) / metresPerPixel));
        }
    }

    int PixelOf(float metres) => Math.Clamp((int)((metres + Atlas.HalfSize) / metresPerPixel), 0, pixels - 1);

    Vector2 PointOf(int column, int row) => V(column + 0.5f, row + 0.5f) * metresPerPixel - new Vector2(Atlas.HalfSize);

    void Blend(int column, int row, Paint paint, float share)
    {
        if (share == 0)
            return;
        int first = (row * pixels + column) * 4;
        for (int channel = 0; channel < 3; channel++)
            Bytes[first + channel] = (byte)float.Lerp(Bytes[first + channel], Clamp01(paint.Rgb[channel]) * byte.MaxValue, share);
        Bytes[first + 3] = byte.MaxValue;
    }
}

/*
 * Checks CarFootprints, which keeps a box for each of the nearest cars and tells whether given
 * bounds touch one. The tests add the same Body at different places and probe with a Speck, bounds
 * of no size, so that an answer depends on a single point.
 */
using Backroads.Desktop.Rendering;
using Bounds = Backroads.Desktop.Rendering.Meshes.Bounds;

namespace Backroads.Tests.Desktop;

/// <summary>Which cars the grass is pressed out of, and where each one's body is.</summary>
public class CarFootprintTests
{
    static readonly Bounds Body = new(V(-0.8f, 0.27f, -2), V(0.8f, 1.45f, 2.3f));

    static Bounds Speck(Vector3 at) => new(at, at);

    /// <summary>
    /// Turned first and moved second; the other way round, the car would swing about the world's
    /// origin.
    /// </summary>
    static Matrix4x4 Standing(Vector3 at, float yaw) => Matrix4x4.CreateRotationY(yaw) * Matrix4x4.CreateTranslation(at);

    [Fact]
    public void OnlyTheNearestCarsAreKeptWhateverTheOrderTheyCameIn()
    {
        var footprints = new CarFootprints();
        // Each number is both the car's distance and, times ten, its X, so the cars kept must be
        // those numbered below Most.
        int[] order = [9, 2, 7, 0, 5, 3, 8, 1, 6, 4];
        foreach (int i in order)
            footprints.Add(Standing(V(10 * i, 0, 0), 0), Body, distance: i);

        Assert.Equal(CarFootprints.Most, footprints.Count);
        Assert.Equal(
            Enumerable.Range(0, order.Length).Select(i => i < CarFootprints.Most),
            Enumerable.Range(0, order.Length).Select(i => footprints.Touch(Speck(V(10 * i, 0.3f, 0)))));
    }

    /// <summary>
    /// The body ends at 2.3 behind, so 2.4 touches only by the margin, and 2.3 + Margin + 0.1 is
    /// just out of reach.
    /// </summary>
    [Theory]
    [InlineData(0, -2.1f, true)]
    [InlineData(0, 2.4f, true)]
    [InlineData(0.8f + CarFootprints.Margin + 0.1f, 0, false)]
    [InlineData(0, 2.3f + CarFootprints.Margin + 0.1f, false)]
    public void ABoxFollowsItsCarsTurnAndReachesJustBeyondTheBody(float right, float back, bool touches)
    {
        var footprints = new CarFootprints();
        var place = Standing(V(40, 3, -7), PI / 2);
        footprints.Add(place, Body, distance: 5);
        var point = Vector3.Transform(V(right, 0.3f, back), place);

        Assert.Equal(touches, footprints.Touch(Speck(point)));
        // The first three rows take a world point into the box's frame, one coordinate each. The
        // fourth holds the half sizes without the margin, here 0.8 and 2.15.
        var rows = footprints.Boxes;
        var local = new Vector3(
            Vector4.Dot(rows[0], new Vector4(point, 1)),
            Vector4.Dot(rows[1], new Vector4(point, 1)),
            Vector4.Dot(rows[2], new Vector4(point, 1)));
        // The box's own frame is centred on the body across, with the ground under the wheels at nought.
        Assert.True(Vector3.Distance(V(right, 0.3f, back - Body.Centre.Z), local) < 1e-4f, $"{local}");
        Assert.Equal(new Vector2(Body.Size.X, Body.Size.Z) / 2, new Vector2(rows[3].X, rows[3].Y));
    }
}

/*
 * Tests the renderer's work on plain data: sorting and cutting meshes, choosing lamps and light,
 * packing corners and shrinking pictures. Most tests build a small input by hand, often with
 * MeshBuilder, and compare the arrays that come out. Nothing here opens a window. LookingNorthFrom
 * gives the view tests a camera that looks towards negative Z.
 */
using Backroads.Desktop.Painting;
using Backroads.Desktop.Rendering;
using Backroads.Desktop.Rendering.Gpu;
using Backroads.Desktop.Rendering.Lighting;
using Backroads.Desktop.Rendering.Meshes;
using Backroads.World.Models.Interiors;
using Raylib_cs;
using Bounds = Backroads.Desktop.Rendering.Meshes.Bounds;

namespace Backroads.Tests.Desktop;

/// <summary>What the renderer decides before it needs a graphics card.</summary>
public class RenderingTests
{
    static readonly Paint Grey = 0x808080;

    static View LookingNorthFrom(Vector3 eye) => new(new Pose(eye), Degrees(60), V(1280, 720));

    [Theory]
    [InlineData(true, new[] { 0, 2, 4, 6, 8 })]
    [InlineData(false, new[] { 0, 0, 4, 6, 8 })]
    public void TrianglesAreSortedByFinishAndOnlySliversOfSceneryLoseTheirShadow(bool isScenery, int[] starts)
    {
        var b = new MeshBuilder(DetailLevel.Near);
        // Each panel's Z is its expected place after sorting, and they are added out of order on
        // purpose.
        b.Panel(V(0, 0, 3), 1, 1, Grey.Faded(0.5f).Shiny(1));
        b.Panel(V(0, 0, 2), 1, 1, Grey.Rippling());
        b.Panel(V(0, 0, 0), 9, 0.02f, Grey);
        b.Panel(V(0, 0, 1), 1, 1, Grey);

        var data = new MeshData(b, isScenery);

        // Starts counts triangles, two to a panel, and ends with the total. As scenery the sliver
        // has the first group to itself, 0 to 2; otherwise that group is empty and the sliver
        // joins the matte panel, 0 to 4.
        Assert.Equal(starts, data.Starts);
        Assert.Equal([0f, 1, 2, 3], data.Indices.Chunk(6).Select(panel => data.Vertices[panel[0]].Position.Z));
    }

    [Fact]
    public void WideSceneryIsCutIntoPiecesThatHoldEveryTriangleOnceAndKeepWhatLetsLightThroughInOrder()
    {
        var b = new MeshBuilder(DetailLevel.Near);
        var paints = new[] { Grey, Grey.Shiny(1), Grey.Faded(0.5f) };
        // The steps of 37 and 11 scatter the floors over the whole 40 by 20 without putting two in
        // one spot, while the paints take turns.
        for (int i = 0; i < 30; i++)
            b.Floor(V(i * 37 % 40, 0, i * 11 % 20), 0.5f, 0.5f, paints[i % 3]);
        var source = Triangles(b.Vertices, b.Indices);

        var data = new MeshData(b, isCut: true);

        // 40 m by 20 m in squares of about 4 m, at most eight across.
        Assert.Equal(8 * 5, data.Pieces);
        var cut = Triangles(data.Vertices, data.Indices);
        // Cutting may reorder the opaque triangles, so both sides are sorted; a lost or doubled
        // one would still show.
        Assert.Equal(source.Order(), cut.Order());
        // Floor i owns triangles 2i and 2i + 1, so i / 2 % 3 == 2 picks the faded ones. These are
        // compared unsorted, because blending depends on the order of drawing.
        Assert.Equal(source.Where((_, i) => i / 2 % 3 == 2), cut[data.Starts[(int)Finish.Translucent]..]);
        Assert.Equal(data.Vertices.Length, data.Indices.Distinct().Count());
        Assert.Equal(data.Starts[(int)Finish.Matte], data.Runs[data.FirstRuns[(int)Finish.Matte]].Start);
        // A run ends where the next begins, and the last at the total. None may be empty, and a
        // corner that clamping leaves unmoved lies within the run's bounds.
        for (int run = 0; run < data.Runs.Length; run++)
        {
            var (start, bounds) = data.Runs[run];
            int end = run + 1 < data.Runs.Length ? data.Runs[run + 1].Start : data.Starts[^1];
            Assert.True(end > start);
            Assert.All(cut[start..end], triangle => Assert.All(
                triangle.Split(' ').Select(float.Parse).Chunk(3).Select(xyz => new Vector3(xyz[0], xyz[1], xyz[2])),
                corner => Assert.Equal(corner, Vector3.Clamp(corner, bounds.Min, bounds.Max))));
        }

        // Triangles become text made of their corner positions, so they can be sorted and compared
        // even though cutting renumbers the vertices.
        static string[] Triangles(IReadOnlyList<Vertex> vertices, IReadOnlyList<int> indices) =>
        [
            .. indices.Chunk(3).Select(corners => string.Join(' ', corners.SelectMany(corner =>
                new[] { vertices[corner].Position.X, vertices[corner].Position.Y, vertices[corner].Position.Z }))),
        ];
    }

    /// <summary>
    /// The box reaches 1 m either way from z: at -20 it is all in view, at 0 it surrounds the eye,
    /// and at 20 it is behind.
    /// </summary>
    [Theory]
    [InlineData(-20, true, true)]
    [InlineData(0, true, false)]
    [InlineData(20, false, false)]
    public void AViewTellsABoxWhollyInItFromOneItOnlyTouches(float z, bool touches, bool holds)
    {
        var view = LookingNorthFrom(Vector3.Zero);
        var box = new Bounds(V(-1, -1, z - 1), V(1, 1, z + 1));

        Assert.Equal((touches, holds), (view.Frustum.Touches(box), view.Frustum.Holds(box)));
    }

    [Fact]
    public void TheNearestLampsInViewLightSurfacesAndBareHalosTakeNoPlace()
    {
        var lamps = new BurningLamps();
        lamps.Begin(LookingNorthFrom(Vector3.Zero), night: 1);
        // The lamp at -2 has no range and the one at 10 is behind the eye, so neither uses up one
        // of the two places. Of the other three, -90 is the farthest and drops out.
        foreach (var (z, range) in new[] { (-90, 5), (-2, 0), (10, 5), (-60, 5), (-30, 5) })
            lamps.Add(new Lamp(V(0, 0, z), Grey, range), Matrix4x4.Identity);

        lamps.Choose(most: 2);

        bool IsLit(int z) => lamps.Chosen.Any(lamp => lamp.Reaches(new Bounds(V(0, 0, z), V(1, 1, z))));
        // The probe at -45 is 15 m from both chosen lamps, whose range is 5, so it must stay dark.
        Assert.Equal([-30, -60], new[] { 10, -2, -30, -45, -60, -90 }.Where(IsLit));
    }

    [Fact]
    public void ARoomHasItsOwnLightAndSeesNothingOfTheLandAbove()
    {
        var outside = new Atmosphere();
        var (eye, stage) = (V(0, Room.Level, 0), new Stage());

        stage.Begin(LookingNorthFrom(eye), outside);
        Assert.True(stage.Atmosphere.IsRoom);
        Assert.False(stage.View.CanSee(Vector3.Zero, distance: 1));

        // The same stage is used again, to show that nothing of the room is left over once the eye
        // is back above ground.
        stage.Begin(LookingNorthFrom(Up), outside);
        Assert.Same(outside, stage.Atmosphere);
        Assert.False(stage.View.CanSee(eye, distance: 1));
    }

    [Fact]
    public void BuildersComeBackEmptyAndNoMoreAreKeptThanBuildAtOnceInTheBackground()
    {
        // All eight are out at once, so they are eight different builders, and filled ones go
        // back.
        var lent = Enumerable.Range(0, 8).Select(_ => Chunk.Rent(DetailLevel.Middle)).ToList();
        lent.ForEach(builder => builder.Panel(V(0, 0, 0), 1, 1, Grey));
        lent.ForEach(Chunk.Return);

        var again = Enumerable.Range(0, 8).Select(_ => Chunk.Rent(DetailLevel.Near)).ToList();

        Assert.All(again, builder => Assert.Empty(builder.Vertices));
        Assert.All(again, builder => Assert.Equal(DetailLevel.Near, builder.Detail));
        // At least one builder must be reused, and no more than the pool keeps; the rest of the
        // eight are new.
        Assert.InRange(again.Count(lent.Contains), 1, SceneryMeshes.BackgroundBuilds);
        again.ForEach(Chunk.Return);
    }

    /// <summary>Undoes the packing as the shaders do.</summary>
    static Vector3 Unpacked(PackedVertex corner, Vector4 unpack)
    {
        // The low three bits are eighths of a grid cell along X, the next two quarters along Y,
        // and the rest eighths along Z. So 179 gives 3/8, 2/4 and 5/8.
        int fine = corner.Fine;
        var finest = V(fine % 8, fine % 32 / 8 * 2, fine / 32) / 8;
        return (V(corner.X, corner.Y, corner.Z) + finest) * unpack.W + V(unpack.X, unpack.Y, unpack.Z);
    }

    [Theory]
    [InlineData(2, 1.2e-4f)]
    [InlineData(40, 1.2e-4f)]
    [InlineData(120, 2.5e-4f)]
    [InlineData(250, 5e-4f)]
    public void CornersArePackedFinelyOnAGridThatNeighboursShare(float width, float step)
    {
        var origin = V(1234.567f, 87.65f, -2345.678f);
        // Seeded from the width, so each case gets the same corners on every run.
        var dice = new Random(width.GetHashCode());
        var paint = Grey.Glowing(Glow.AtNight, 0.5f);
        var corners = Enumerable.Range(0, 200)
            .Select(_ => V(dice.NextSingle(), dice.NextSingle() * 0.3f, dice.NextSingle()) * width)
            .Select(offset => new Vertex(origin + offset, Up, paint))
            .ToArray();
        // Shares one corner with the first mesh but reaches a metre further out, so the two are
        // packed from different bounds.
        var neighbour = new[] { corners[7], new Vertex(origin + V(-1, 0, 0), Up, paint) };

        var packed = PackedVertex.Pack(corners, out var unpack)!;
        var other = PackedVertex.Pack(neighbour, out var otherUnpack)!;

        for (int i = 0; i < corners.Length; i++)
        {
            var error = Vector3.Abs(Unpacked(packed[i], unpack) - corners[i].Position);
            Assert.InRange(error.X, 0, step / 2 + 1e-4f);
            // Height has half as many fine steps as X and Z, so its error may be twice theirs. The
            // extra 1e-4 allows for float rounding at coordinates in the thousands.
            Assert.InRange(error.Y, 0, step + 1e-4f);
            Assert.InRange(error.Z, 0, step / 2 + 1e-4f);
            Assert.Equal(corners[i].Glow, packed[i].Glow);
        }
        // Both on the finest grid, so a corner they share stays shut.
        if (step < 2e-4f)
            Assert.Equal(Unpacked(packed[7], unpack), Unpacked(other[0], otherUnpack));
        // The kind of glow sits above the low six bits and the strength of 0.5 within them: 128 +
        // 32 = 160.
        Assert.Equal(2 << 6 | 32, packed[0].Glow);
    }

    /// <summary>
    /// Pack answers null at 300 m, where the widest case above, 250 m, still packs.
    /// </summary>
    [Fact]
    public void AMeshTooWideToPackFinelyStaysAsItIs() =>
        Assert.Null(PackedVertex.Pack([new Vertex(default, Up, Grey), new Vertex(V(300, 0, 0), Up, Grey)], out _));

    /// <summary>The software renderer rounds each row's mean and then their mean, not the mean of all four.</summary>
    [Theory]
    [InlineData(new byte[] { 0, 1, 0, 0 }, 2, 2, new byte[] { 1 })]
    [InlineData(new byte[] { 0, 1, 1, 1 }, 2, 2, new byte[] { 1 })]
    [InlineData(new byte[] { 10, 21, 200, 255 }, 4, 1, new byte[] { 16, 228 }, new byte[] { 122 })]
    [InlineData(new byte[] { 3, 6 }, 1, 2, new byte[] { 5 })]
    public void SmallerCopiesAreMeansOfMeansRoundedHalfUp(byte[] texels, int width, int height, params byte[][] levels)
    {
        // For 0, 1, 0, 0 the rows give 0.5, rounded to 1, and 0; their mean of 0.5 rounds to 1
        // again, where the plain mean of 0.25 would give 0.
        Assert.Equal(levels, Mipmaps.Of(texels, width, height, channels: 1));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(100)]
    [InlineData(131)]
    [InlineData(255)]
    public void AnOpaquePictureIsKeptInTwoBytesAPixelWhoseDitherKeepsThePatchsColour(byte grey)
    {
        var levels = RasterLevels.Take(new Raster(8, 8, () => Patch(8, grey, alpha: 255)));

        Assert.Equal(PixelFormat.UncompressedR5G6B5, levels.Format);
        Assert.Equal([2 * 4 * 4, 2 * 2 * 2, 2], levels.Smaller.Select(level => level.Length));
        var pixels = Pixels565(levels.First).ToList();
        // Five bits of red and blue, six of green; a grey between two steps is a mix of both, in the right shares.
        Assert.Equal(grey * 31 / 255.0, pixels.Average(pixel => pixel >> 11), tolerance: 1 / 32.0);
        Assert.Equal(grey * 63 / 255.0, pixels.Average(pixel => pixel >> 5 & 63), tolerance: 1 / 32.0);
        Assert.Equal(grey * 31 / 255.0, pixels.Average(pixel => pixel & 31), tolerance: 1 / 32.0);
    }

    [Fact]
    public void APictureThatLetsLightThroughKeepsFourBytesAPixel()
    {
        // An alpha of 254, one short of opaque, is enough to rule out the two-byte format.
        var levels = RasterLevels.Take(new Raster(4, 4, () => Patch(4, 255, alpha: 254)));

        Assert.Equal(PixelFormat.UncompressedR8G8B8A8, levels.Format);
        Assert.Equal(4 * 4 * 4, levels.First.Length);
    }

    static byte[] Patch(int side, byte grey, byte alpha) =>
        [.. Enumerable.Range(0, side * side).SelectMany(_ => new[] { grey, grey, grey, alpha })];

    static IEnumerable<int> Pixels565(byte[] packed) =>
        Enumerable.Range(0, packed.Length / 2).Select(i => (int)BitConverter.ToUInt16(packed, 2 * i));
}

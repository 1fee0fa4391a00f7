/*
 * Numbers each painting in its first byte to show that Paint reuses its pixels until Take hands
 * them over.
 */
namespace Backroads.Tests.Engine.Ui;

public sealed class RasterTests
{
    [Fact]
    public void Pixels_taken_for_a_texture_are_not_kept_and_are_painted_again_if_wanted()
    {
        int paintings = 0;
        var raster = new Raster(1, 1, () => [(byte)++paintings, 0, 0, byte.MaxValue]);

        Assert.Same(raster.Paint(), raster.Take());
        Assert.Equal(2, raster.Paint()[0]);
        Assert.Same(raster.Paint(), raster.Paint());
    }
}

/*
 * Checks block layout, clamping of heights to 0 to 1, and interpolation.
 */
namespace Quenmere.Tests;

public class HeightmapTests
{
    [Fact]
    public void Blocks_have_rows_along_z_and_the_surface_runs_straight_between_samples()
    {
        var map = new Heightmap(5, new Vector3(8f, 10f, 8f));
        map.WriteHeights(1, 2, new[,] { { 0.2f, 0.4f, 7f }, { 0.2f, 0.4f, -1f } });

        Assert.Equal(new[,] { { 0.4f, 1f }, { 0.4f, 0f }, { 0f, 0f } }, map.ReadHeights(2, 2, width: 2, depth: 3));
        // Samples are 2 apart, so x = 3 lies midway between 0.2 and 0.4: 0.3 * 10 = 3.
        var (height, normal) = map.SurfaceAt(3f, 5f);
        Assert.Equal(3f, height, 0.001f);
        VectorAssert.Near(new Vector3(-1f, 1f, 0f).Direction(), normal);
        Assert.Throws<ArgumentOutOfRangeException>(() => map.ReadHeights(3, 0, width: 3, depth: 1));
    }
}

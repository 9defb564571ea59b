/*
 * Digs craters into flat ground and reads the heights back to check their shape, their limits, the
 * trees they take and the list that counts them. The constructor turns smoothing off so that
 * depths can be compared exactly; one test turns it on again. Most tests go through Dig, which
 * asks for a crater and runs a frame, and DepthAt, which measures how far the ground has sunk
 * below Level.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class TerrainDestructor3DTests : IDisposable
{
    private const float Level = 20f; // of the undamaged ground, above the terrain's base

    // Samples are one unit apart. Toward the low corner a crater's centre falls on the sample under its point.
    private static readonly Vector3 Spot = new(-100f, 0f, -90f);

    private readonly TestGame game = new();
    private readonly Terrain ground;
    private readonly TerrainDestructor3D craters;

    public TerrainDestructor3DTests()
    {
        ground = game.AddFlatGround();
        craters = ground.Owner.Add(new TerrainDestructor3D { enableTerrainSmoothing = false });
        game.RunFrames();
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Damage sets the depth between a floor of 1 and a cap of 2.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(30f, 1.5f)]
    [InlineData(1000f, 2f)]
    public void A_crater_is_a_bowl_with_a_small_step_at_its_rim(float damage, float depth)
    {
        Dig(Spot, 4f, damage);

        // Pairs of distance from the centre and share of the full depth, for a radius of 4. With a
        // depth of 1.5 they give 1.5, 0.75, 0.15 and 0.
        foreach (var (outward, share) in new[] { (0f, 1f), (2f, 0.5f), (4f, 0.1f), (5f, 0f) })
        {
            Assert.Equal(depth * share, DepthAt(Spot + Vectors.Right * outward), 0.001f);
            Assert.Equal(depth * share, DepthAt(Spot - Vectors.Forward * outward), 0.001f);
        }
    }

    [Fact]
    public void Smoothing_softens_the_bowl_and_reset_fills_it_in()
    {
        craters.enableTerrainSmoothing = true;
        Dig(Spot, 4f);
        // The same hit digs 2 units here without smoothing.
        Assert.InRange(DepthAt(Spot), 1.1f, 1.6f);
        // One unit beyond the rim the ground would be untouched without smoothing, so any dip here
        // comes from it.
        Assert.InRange(DepthAt(Spot + Vectors.Right * 5f), 0.01f, 0.2f);

        craters.ResetTerrain();
        Assert.Equal((0f, 0), (DepthAt(Spot), craters.GetActiveCraterCount()));
    }

    [Theory]
    [InlineData(-127f, -90f, 4f, 1f)] // clipped on one side
    [InlineData(-128f, -128f, 4f, 1f)] // on a corner
    [InlineData(-135f, -90f, 4f, 0f)] // outside
    [InlineData(-100f, -90f, 0.3f, 0f)] // smaller than a sample
    public void At_the_limits_a_crater_digs_only_what_is_there(float x, float z, float radius, float depthTwoUnitsIn)
    {
        var point = new Vector3(x, 0f, z);
        Dig(point, radius);

        // Two units toward positive X is half the radius of 4, where half of the depth of 2 is
        // left. From the low edge this step leads into the terrain.
        Assert.Equal(depthTwoUnitsIn, DepthAt(point + Vectors.Right * 2f), 0.001f);
        // Undamaged samples are all 0.5, so any other value means that something was dug.
        Assert.Equal(depthTwoUnitsIn > 0f, ground.Heightmap!.Heights.ContainsAnyExcept(0.5f));
        // A crater is counted even when it changes no sample.
        Assert.Equal(1, craters.GetActiveCraterCount());
    }

    [Fact]
    public void A_volley_is_dug_one_crater_a_frame()
    {
        craters.TestContinuousDeformation(Spot, 3);

        // Each step runs one frame. The last crater also empties the queue, so pending turns false
        // in the frame that digs it.
        Assert.Equal([(1, true), (2, true), (3, false)], Enumerable.Range(0, 3).Select(_ =>
        {
            game.RunFrames();
            return (craters.GetActiveCraterCount(), craters.HasPendingCraters());
        }).ToArray());
    }

    [Fact]
    public void A_crater_takes_the_trees_in_and_just_around_it()
    {
        var trees = new[] { 0f, 5.9f, 6.1f }.Select(x => new Tree((Spot + Vectors.Right * x - ground.Transform.Position) / 256f)).ToArray();
        ground.Heightmap!.Trees = trees;
        Assert.Equal(2, craters.CountTreesInArea(Spot, 6f));

        // The opposite point has no trees near it, and the tree array must then stay the same
        // instance.
        Dig(-Spot, 5f);
        Assert.Same(trees, ground.Heightmap.Trees);
        // Trees go out to 1.2 times the radius, here 6 units, so only the one at 6.1 is left.
        Dig(Spot, 5f);
        Assert.Equal([trees[2]], ground.Heightmap.Trees);
    }

    [Theory]
    [InlineData(9.99f, 1)]
    [InlineData(10f, 2)]
    public void Craters_can_be_kept_from_overlapping(float apart, int expected)
    {
        craters.allowOverlappingCraters = false;
        Dig(Spot, 5f);
        // Two radii of 5 overlap below a distance of 10. At exactly 10 they only touch, and both
        // are kept.
        Dig(Spot + Vectors.Right * apart, 5f);

        Assert.Equal(expected, craters.GetActiveCraterCount());
    }

    [Theory]
    [InlineData(0f, new[] { 2f, 3f, 4f })]
    [InlineData(2f, new[] { 3f, 4f })]
    public void Over_its_cap_the_list_drops_the_aged_craters_and_then_the_oldest(float pause, float[] radiiKept)
    {
        (craters.maxActiveCraters, craters.craterCleanupTime) = (3, 1f);
        // Without a pause no crater is over 1 s old, so the fourth pushes out only the oldest,
        // radius 1. After 2 s both early craters have aged and both go, though dropping one would
        // have met the cap of 3.
        Dig(Spot, 1f);
        Dig(Spot, 2f);
        game.RunFor(pause);
        Dig(Spot, 3f);
        Dig(Spot, 4f);

        Assert.Equal(radiiKept, craters.GetActiveCraters().Select(crater => crater.radius));
    }

    [Fact]
    public void A_tank_settles_into_a_crater_dug_under_it()
    {
        using var battle = new Skirmish();
        // The tank comes to rest first, so that its final height is due to the crater.
        battle.RunFor(2f);
        battle.Craters.CreateCrater(battle.Player.Transform.Position, 8f, 60f);
        battle.RunFor(3f);

        Assert.InRange(battle.Player.Transform.Position.Y, -2f, -1.2f);
    }

    /// <summary>
    /// The default damage reaches the full depth of 2. The frame is needed because craters are dug
    /// as frames run.
    /// </summary>
    private void Dig(Vector3 point, float radius, float damage = 40f)
    {
        craters.CreateCrater(point, radius, damage);
        game.RunFrames();
    }

    private float DepthAt(Vector3 point) => Level - craters.GetTerrainHeightAtPosition(point);
}

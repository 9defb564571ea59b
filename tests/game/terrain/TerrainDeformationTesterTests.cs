/*
 * Drives the terrain tester as a user would, by switching its fields on through console commands,
 * and checks the craters and log lines that follow. The constructor puts a crater service on flat
 * ground and the tester at Spot, selects the tester so that commands reach it, and clears the log
 * after one frame so that start-up lines do not count. Each test then calls Switch and runs
 * frames, because a switch takes effect only while the game runs.
 */
using Quenmere.Editor;
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class TerrainDeformationTesterTests : IDisposable
{
    private const string NoService = "TerrainDeformationTester: No TerrainDestructor3D assigned!";
    private static readonly Vector3 Spot = new(-20f, 0f, 30f);

    private readonly TestGame game = new();
    private readonly Terrain ground;
    private readonly TerrainDestructor3D craters;
    private readonly TerrainDeformationTester tester;

    public TerrainDeformationTesterTests()
    {
        ground = game.AddFlatGround();
        craters = ground.Owner.Add<TerrainDestructor3D>();
        tester = game.Add(new TerrainDeformationTester());
        tester.Transform.Position = Spot;
        // The set command names a field but no object, so it depends on this selection.
        game.Engine.Selection = tester.Owner;
        game.RunFrames();
        game.Log.Clear();
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_single_hit_digs_one_crater_at_the_target_and_counts_it()
    {
        // The target stands at the origin and the tester at Spot, so a crater at zero shows that
        // the target was used.
        tester.testTarget = game.Scene.Create("Target").Transform;
        Switch("testSingleHit");
        game.RunFor(1f);

        var crater = Assert.Single(craters.GetActiveCraters());
        Assert.Equal((Vector3.Zero, craters.craterRadius, craters.craterDepth), (crater.worldPosition, crater.radius, crater.depth));
        Assert.Contains("Single hit test completed. Active craters: 1", game.Lines);
    }

    [Fact]
    public void A_scattered_series_keeps_its_pace_and_its_spread_round_where_it_began()
    {
        (tester.numberOfHits, tester.hitSpread) = (8, 3f);
        Switch("testMultipleHits");
        game.RunFrames();
        // The tester is moved once the series has begun. The craters must still lie round Spot,
        // where it started.
        tester.Transform.Position = Vector3.Zero;

        // Eight hits in 4 s make one each half second.
        Assert.Equal(4f, game.RunUntil(() => game.Lines.Contains("Multiple hits test completed. Active craters: 8")), 0.15f);
        var offsets = craters.GetActiveCraters().Select(crater => crater.worldPosition - Spot).ToList();
        Assert.Distinct(offsets);
        // The spread limits X and Z separately, so hits fall in a square with sides of 6 units,
        // not in a circle.
        Assert.All(offsets, offset => Assert.True(MathF.Abs(offset.X) <= 3f && offset.Y == 0f && MathF.Abs(offset.Z) <= 3f));
    }

    [Fact]
    public void A_same_spot_series_reports_each_height_with_its_crater_in_it()
    {
        tester.numberOfHits = 3;
        Switch("testSameSpotHits");
        float height = 20f;
        for (int hit = 1; hit <= 3; hit++)
        {
            game.RunUntil(() => craters.GetActiveCraterCount() == hit);
            Assert.InRange(height - ground.HeightAt(Spot), 0.5f, craters.craterDepth); // the smoothing fills some of it in
            height = ground.HeightAt(Spot);
            // The change is counted from the initial 20, not from the hit before: a height of 18.5
            // would read "change: -1.5".
            Assert.Contains($"  Height after hit {hit}: {height} (change: -{20f - height})", game.Lines);
        }

        game.RunFor(1f);
        Assert.Equal(["  Initial height: 20", $"  Final height: {height}", $"  Total deformation: -{20f - height}", "  Active craters: 3"], game.Lines[^4..]);
    }

    [Fact]
    public void The_reports_give_the_height_and_the_trees_a_hit_would_fell()
    {
        // A crater of radius 5 fells trees out to 5 * 1.2 = 6 units, so the first two count and
        // the one at 6.1 does not.
        ground.Heightmap!.Trees = [TreeAt(0f), TreeAt(5.9f), TreeAt(6.1f)];
        Switch("showTreeCount", "showTerrainHeight");
        // Three frames run but each report comes once, so a switch acts once each time it is set.
        // The height comes first, whatever the order of switching.
        game.RunFrames(3);
        Assert.Equal(
            [
                "Terrain height at (-20.00, 0.00, 30.00) is 20",
                "Total trees on terrain: 3",
                "Tree removal settings: Enabled=True, Radius Multiplier=1.2",
                "Test position: (-20.00, 0.00, 30.00)",
                "Trees within 6m of test position: 2",
            ],
            game.Lines);

        // This service sits on an object without a terrain, so the tester has a service but no
        // trees to count.
        tester.terrainDestructor = game.Add(new TerrainDestructor3D { Enabled = false });
        Switch("showTreeCount");
        game.RunFrames();
        Assert.Equal(["TerrainDeformationTester: No Terrain or TerrainData found!"], game.Errors);

        // Trees are stored as fractions of the terrain's size, measured from its own position.
        Tree TreeAt(float distance) => new((Spot + Vectors.Right * distance - ground.Transform.Position) / ground.Heightmap!.Size);
    }

    [Theory]
    [InlineData("testSingleHit", 0)]
    [InlineData("testSingleHit", 1)]
    [InlineData("testMultipleHits", 0)]
    [InlineData("testMultipleHits", 40)]
    [InlineData("testSameSpotHits", 0)]
    [InlineData("testSameSpotHits", 1)]
    [InlineData("testSameSpotHits", 40)]
    [InlineData("showTerrainHeight", 0)]
    [InlineData("showTreeCount", 0)]
    public void An_action_that_loses_the_crater_service_says_so_once_and_ends(string action, int framesUntilLoss)
    {
        Switch(action);
        // Zero frames lose the service before the action starts; 1 and 40 lose it after the action
        // was switched on and given time to run.
        game.RunFrames(framesUntilLoss);
        ground.Owner.DestroyAtOnce();
        game.RunFor(4f);
        Assert.Equal([NoService], game.Errors);
        // The error must be the last line, so no report of completion may follow it.
        Assert.Equal(NoService, game.Lines[^1]);
    }

    [Fact]
    public void The_wire_spheres_mark_the_spot_the_spread_and_the_crater()
    {
        tester.hitSpread = 3f;
        Assert.Equal([new(Spot, 0.5f, Rgba.Red), new(Spot, 3f, Rgba.Yellow), new(Spot, 5f, Rgba.Blue)], tester.WireSpheres());
        // The blue sphere takes its radius from the crater service and goes with it.
        ground.Owner.DestroyAtOnce();
        Assert.Equal([Rgba.Red, Rgba.Yellow], tester.WireSpheres().Select(sphere => sphere.Color));
    }

    private void Switch(params string[] switches)
    {
        foreach (string name in switches) new CommandInterpreter(game.Engine).Execute($"set {name} true");
    }
}

/*
 * Drives a TerrainDestructor3D by hand, to try out craters in a running game. Each frame OnFrame
 * looks for a destructor if it has none, then takes the switches that were ticked and runs their
 * tests. The hit tests are routines spread over frames, because craters are dug from a queue; they
 * wait for it to empty before they read a count or height. The destructor can vanish during a
 * wait, so RequireDestructor is asked again afterwards.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quenmere.Game;

/// <summary>Fires simulated hits at the terrain and reports on it, from switches set in the editor.</summary>
public sealed class TerrainDeformationTester : Component
{
    /// <summary>
    /// Divided by the destructor's 20 damage per unit of depth this gives 5, which is cut to
    /// craterDepth, 2 by default.
    /// </summary>
    private const float HitDamage = 100f; // enough for a crater of the full depth

    [Heading("Test Settings")]
    public TerrainDestructor3D? terrainDestructor;
    public Transform? testTarget;
    public int numberOfHits = 5;
    public float hitSpread = 1f; // the largest offset along x and along z
    public float timeBetweenHits = 0.5f;

    [Heading("Test Controls")]
    [Editable] private bool testSingleHit;
    [Editable] private bool testMultipleHits;
    [Editable] private bool testSameSpotHits;
    [Editable] private bool showTerrainHeight;
    [Editable] private bool showTreeCount;

    /// <summary>
    /// Worked out anew at each read, so it follows a moving target; without one, this object's own
    /// position serves.
    /// </summary>
    private Vector3 TestPosition => testTarget.Exists() ? testTarget.Position : Transform.Position;

    public override IEnumerable<WireSphere> WireSpheres()
    {
        yield return new WireSphere(TestPosition, 0.5f, Rgba.Red);
        yield return new WireSphere(TestPosition, hitSpread, Rgba.Yellow);
        if (terrainDestructor.Exists()) yield return new WireSphere(TestPosition, terrainDestructor.craterRadius, Rgba.Blue);
    }

    protected override void OnFrame()
    {
        // This comes before the switches, so that a test ticked in the same frame can already use
        // the destructor found here. One that was destroyed is replaced in the same way.
        if (!terrainDestructor.Exists())
        {
            terrainDestructor = Scenes.FindFirst<TerrainDestructor3D>();
            if (terrainDestructor != null) Log.Info($"TerrainDeformationTester: Auto-found TerrainDestructor3D on {terrainDestructor.Name}");
        }

        if (TakeSwitch(ref testSingleHit)) StartRoutine(TestSingleHit());
        if (TakeSwitch(ref testMultipleHits)) TestMultipleHits();
        if (TakeSwitch(ref testSameSpotHits)) TestSameSpotHits();
        if (TakeSwitch(ref showTerrainHeight)) ShowTerrainHeight();
        if (TakeSwitch(ref showTreeCount)) ShowTreeCount();
    }

    /// <summary>
    /// Clears the field itself through the reference, so one tick in the editor runs a test once
    /// and not on every frame.
    /// </summary>
    private static bool TakeSwitch(ref bool isSet)
    {
        bool wasSet = isSet;
        isSet = false;
        return wasSet;
    }

    private IEnumerator<Wait> TestSingleHit()
    {
        if (!RequireDestructor()) yield break;
        Log.Info($"Testing single hit at {TestPosition}");
        terrainDestructor.CreateCrater(TestPosition, terrainDestructor.craterRadius, HitDamage);

        while (IsDigging()) yield return Wait.NextFrame;
        if (RequireDestructor()) Log.Info($"Single hit test completed. Active craters: {terrainDestructor.GetActiveCraterCount()}");
    }

    private void TestMultipleHits()
    {
        if (!RequireDestructor()) return;
        Log.Info($"Testing {numberOfHits} hits with spread of {hitSpread}m around {TestPosition}");
        StartRoutine(MultipleHitsCoroutine());
    }

    private IEnumerator<Wait> MultipleHitsCoroutine()
    {
        // Taken once, so the hits stay around one point even if the target moves during the run.
        var center = TestPosition;
        for (int hit = 1; hit <= numberOfHits; hit++)
        {
            if (!RequireDestructor()) yield break;
            // The two offsets are drawn separately, so the hits fill a square: with a spread of 1,
            // a corner hit lies about 1.41 from the centre.
            var point = center + new Vector3(Random.Between(-hitSpread, hitSpread), 0f, Random.Between(-hitSpread, hitSpread));
            Log.Info($"Hit {hit}/{numberOfHits} at {point}");
            terrainDestructor.CreateCrater(point, terrainDestructor.craterRadius, HitDamage);
            yield return Wait.Seconds(timeBetweenHits);
        }

        while (IsDigging()) yield return Wait.NextFrame;
        if (RequireDestructor()) Log.Info($"Multiple hits test completed. Active craters: {terrainDestructor.GetActiveCraterCount()}");
    }

    private void TestSameSpotHits()
    {
        if (!RequireDestructor()) return;
        Log.Info($"Testing {numberOfHits} hits at the SAME SPOT: {TestPosition}");
        StartRoutine(SameSpotHitsCoroutine());
    }

    private IEnumerator<Wait> SameSpotHitsCoroutine()
    {
        if (!RequireDestructor()) yield break;
        var spot = TestPosition;
        float initialHeight = terrainDestructor.GetTerrainHeightAtPosition(spot);
        Log.Info($"Initial terrain height: {initialHeight}");

        for (int hit = 1; hit <= numberOfHits; hit++)
        {
            Log.Info($"Same-spot hit {hit}/{numberOfHits} at {spot}");
            // Each hit is dug before the next is queued, so that the height read below includes it
            // and no later hit of this run.
            terrainDestructor.CreateCrater(spot, terrainDestructor.craterRadius, HitDamage);
            while (IsDigging()) yield return Wait.NextFrame;
            if (!RequireDestructor()) yield break;

            float height = terrainDestructor.GetTerrainHeightAtPosition(spot);
            // The change is the total since the start, not the share of this hit: from 10 down to
            // 7 after two hits prints -3.
            Log.Info($"  Height after hit {hit}: {height} (change: -{initialHeight - height})");
            yield return Wait.Seconds(timeBetweenHits);
            if (!RequireDestructor()) yield break;
        }

        // The destructor is still there: the check above follows the last pause, and with no hits
        // there has been no wait since the first check.
        float finalHeight = terrainDestructor.GetTerrainHeightAtPosition(spot);
        Log.Info("Same-spot hits test completed!");
        Log.Info($"  Initial height: {initialHeight}");
        Log.Info($"  Final height: {finalHeight}");
        Log.Info($"  Total deformation: -{initialHeight - finalHeight}");
        Log.Info($"  Active craters: {terrainDestructor.GetActiveCraterCount()}");
    }

    private void ShowTerrainHeight()
    {
        if (RequireDestructor()) Log.Info($"Terrain height at {TestPosition} is {terrainDestructor.GetTerrainHeightAtPosition(TestPosition)}");
    }

    private void ShowTreeCount()
    {
        if (!RequireDestructor()) return;
        if (terrainDestructor.Owner.Find<Terrain>()?.Heightmap is not { } heightmap)
        {
            Log.Error("TerrainDeformationTester: No Terrain or TerrainData found!");
            return;
        }

        // The same product that digging uses for a crater of craterRadius, by default 5 × 1.2 = 6,
        // so the count foretells what such a hit would remove here with tree removal on.
        float radius = terrainDestructor.craterRadius * terrainDestructor.treeRemovalRadius;
        Log.Info($"Total trees on terrain: {heightmap.Trees.Count}");
        Log.Info($"Tree removal settings: Enabled={terrainDestructor.removeTreesInCrater}, Radius Multiplier={terrainDestructor.treeRemovalRadius}");
        Log.Info($"Test position: {TestPosition}");
        Log.Info($"Trees within {radius}m of test position: {terrainDestructor.CountTreesInArea(TestPosition, radius)}");
    }

    /// <summary>A crater is only queued at first, and a count or height read before it is dug would leave it out.</summary>
    private bool IsDigging() => terrainDestructor.Exists() && terrainDestructor.HasPendingCraters();

    /// <summary>
    /// The attribute tells the compiler that the field is not null after a true result, so callers
    /// can use it directly.
    /// </summary>
    [MemberNotNullWhen(true, nameof(terrainDestructor))]
    private bool RequireDestructor()
    {
        if (terrainDestructor.Exists()) return true;
        Log.Error("TerrainDeformationTester: No TerrainDestructor3D assigned!");
        return false;
    }
}

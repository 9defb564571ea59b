using Quenmere.Content;
using Quenmere.Game;

namespace Quenmere.Editor;

/// <summary>The game's own scenes, with a terrain tester on the field of every battle.</summary>
public static class EditorScenes
{
    // In the opening view, clear of the panels, and more than a crater's width from the player's tank.
    private static readonly Vector3 TesterSpot = new(10f, 0f, 12f);

    public static IReadOnlyList<ScenePlan> All { get; } =
        [.. GameScenes.All.Select((plan, index) => index == GameScenes.Battle ? plan with { Build = scene => WithTester(plan, scene) } : plan)];

    private static IEnumerable<float> WithTester(ScenePlan battle, Scene scene)
    {
        foreach (float done in battle.Build(scene)) yield return done;

        var ground = scene.Roots.SelectMany(root => root.FindAllAtOrBelow<Terrain>()).First();
        var tester = scene.Create("Tester").Add(new TerrainDeformationTester { hitSpread = 3f });
        tester.Transform.Position = ground.GroundAt(TesterSpot);
    }
}

using Quenmere.Content;
using Quenmere.Desktop;

namespace Quenmere.Tests;

/// <summary>
/// The game takes no options, so the test assembly doubles as a program that opens one scene, by name, in the game's
/// window. It reports each size at which it has shown a frame.
/// </summary>
internal static class SceneHost
{
    private static void Main(string[] arguments)
    {
        List<ScenePlan> plans = [.. GameScenes.All, new("Markers", BuildMarkers)];
        using var engine = new Engine(plans, seed: 1) { StopsOnFaults = true };
        using var window = new GameWindow(engine);
        engine.Scenes.Open(plans.FindIndex(plan => plan.Name == arguments[0]));

        for (var shown = Vector2.Zero; window.RunFrame(); shown = engine.Ui.ScreenSize)
        {
            if (engine.Ui.ScreenSize != shown) engine.Log.Info($"Shown at {engine.Ui.ScreenSize.X}x{engine.Ui.ScreenSize.Y}");
        }
    }

    /// <summary>Seen along +Z: a red box toward +X and a green one toward +Y, each halfway to the edge of the view.</summary>
    private static IEnumerable<float> BuildMarkers(Scene scene)
    {
        scene.Create("Camera").Add(new Camera { FieldOfView = 90f });
        foreach (var (color, center) in (ReadOnlySpan<(Rgba, Vector3)>)[(Rgba.Red, new(9f, 0f, 10f)), (Rgba.Green, new(0f, 5f, 10f))])
        {
            scene.Create("Marker").Add(new Renderer(new MeshBuilder().Paint(color).Box(center, new Vector3(3f)).Build(), new Material("Marker", Shader.Lit)));
        }

        yield break;
    }
}

/*
 * Fills the persistent scene with objects, runs the cleaner for two frames and checks both which
 * roots survive and what is logged about each.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class StartSceneCleanerTests
{
    [Fact]
    public void Leftovers_go_unless_a_pattern_spares_them()
    {
        using var game = new TestGame();
        // "customcursor debug" fits two rules and is logged as a debug object, so that rule is
        // tried first.
        foreach (string name in new[] { "Old Music", "FrameDEBUGGER", "My CustomCursor", "customcursor debug", "Quenmere.Host", "High score" })
        {
            game.Scene.Create(name).KeepAcrossScenes();
        }

        var cleaner = game.Add(new StartSceneCleaner(), "Cleaner");
        // Patterns ignore case: "SCORE" spares "High score".
        cleaner.persistentObjectNamePatterns.Add("SCORE");
        // The cleaner is kept across scenes too, and must spare itself without a log line.
        cleaner.Owner.KeepAcrossScenes();
        game.RunFrames(2);

        Assert.Equal(
            ["FrameDEBUGGER", "My CustomCursor", "customcursor debug", "Quenmere.Host", "High score", "Cleaner"],
            game.Engine.Scenes.Persistent.Roots.Select(root => root.Name));
        Assert.Equal(
            [
                "Cleaning up Persistent object: Old Music",
                "Preserving debug object: FrameDEBUGGER",
                "Preserving persistent game object: My CustomCursor",
                "Preserving debug object: customcursor debug",
                "Preserving debug object: Quenmere.Host",
                "Preserving persistent game object: High score",
                "Scene Cleaner: Removed 1 objects from Persistent",
            ],
            game.Lines);
    }
}

/*
 * Runs the editor's commands against the scenes the game ships with, opened through
 * EditorScenes.All. One test compares the commands declared in the game's assembly with those that
 * objects in the menu and battle scenes really offer and run. The other uses the battle's Tester
 * to dig a hole and measures it. Both open their scene through Open, which lets a second pass
 * before anything is touched.
 */
using System.Reflection;
using Quenmere.Content;
using Quenmere.Editor;
using Quenmere.Game;

namespace Quenmere.Tests;

/// <summary>
/// Test classes that share an xunit collection do not run at the same time.
/// </summary>
[Collection("Splash")]
public sealed class EditorScenesTests
{
    [Fact]
    public void Every_editor_command_of_the_game_runs_on_the_shipped_scenes()
    {
        var declared = typeof(TurnManager).Assembly.GetTypes()
            .SelectMany(type => type.GetMethods(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic))
            .Select(method => method.GetCustomAttribute<EditorCommandAttribute>()?.Name)
            .OfType<string>();

        string[] ran = [.. RunEveryCommand(GameScenes.Menu), .. RunEveryCommand(GameScenes.Battle)];

        // Several objects may offer the same command, so names are compared once each. A command
        // that no object offers fails here.
        Assert.Equal(declared.Distinct().Order(), ran.Distinct().Order());
    }

    [Fact]
    public void The_battle_has_a_tester_that_digs_where_it_stands()
    {
        using var game = Open(GameScenes.Battle);
        var editor = new CommandInterpreter(game.Engine);
        editor.Execute("select Tester");
        var spot = game.Engine.Selection!.Transform.Position;
        var ground = game.Engine.Scenes.FindFirst<Terrain>()!;
        Assert.Equal(spot, ground.GroundAt(spot));

        // The depth is measured from the height where the Tester stood, which the check above has
        // shown to be ground level.
        editor.Execute("set testSingleHit true");
        game.RunFor(0.1f);
        Assert.InRange(spot.Y - ground.GroundAt(spot).Y, 1f, 3f);
    }

    /// <summary>Goes by what 'show' offers for each object, as a developer would, and gives the commands that ran.</summary>
    private static List<string> RunEveryCommand(int scene)
    {
        const string Offer = "  run ";
        using var game = Open(scene);
        var editor = new CommandInterpreter(game.Engine);
        var ran = new List<string>();
        // The list is copied first, since a command may add or remove objects while the loop runs.
        foreach (var item in game.Scene.Roots.SelectMany(root => root.Hierarchy(includeInactive: true)).ToList())
        {
            // Selecting directly avoids names, which several objects may share.
            game.Engine.Selection = item;
            foreach (string line in editor.Execute("show").Split('\n').Where(line => line.StartsWith(Offer)))
            {
                string command = line[Offer.Length..];
                Assert.Equal($"ran {command}", editor.Execute(line));
                ran.Add(command);
                game.RunFor(0.2f);
            }
        }

        game.RunFor(10f); // for whatever the commands have set going
        Assert.Empty(game.Errors);
        return ran;
    }

    private static TestGame Open(int scene)
    {
        var game = new TestGame(scenes: EditorScenes.All);
        game.Engine.Scenes.Open(scene);
        game.RunFor(1f);
        return game;
    }
}

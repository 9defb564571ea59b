/*
 * Runs the real program, or one scene of it, on a virtual X server and follows it by its printed
 * lines, its exit code and the colours on screen. Clicks are aimed with AreaOf, which lays out the
 * same scene in a windowless engine at the same size, so no coordinates are written down here.
 * AwaitLine searches only past the last line it found, so the waits must stand in the order in
 * which the program prints. Disposing the desktop ends the programs it started.
 */
using Quenmere.Content;

namespace Quenmere.Tests;

public sealed class WindowTests
{
    private const string Loading = "LoadingScreen: Loading scene with index";

    [WindowFact]
    public void A_player_goes_from_the_splash_to_a_shot_and_back_and_quits()
    {
        using var desktop = new VirtualDesktop();
        var game = desktop.StartGame();
        game.AwaitLine("Splash sequence complete");

        desktop.Click(InMenu("Credits").Center);
        game.AwaitLine("Starting credit scroll");
        desktop.Click(InMenu("CreditsPanel", "Close").Center);
        game.AwaitLine("Credits closed");

        // The level panel logs nothing, but its button can be seen to appear.
        var start = InMenu("StartBattle");
        // A point 12% of the way from the lower left corner to the upper right, such as (24, 6) in
        // a button of 200 by 50, keeps clear of the caption in the middle.
        var besideCaption = Vector2.Lerp(start.Min, start.Max, 0.12f);
        // This has to be read before Play is clicked, or there is nothing to compare with.
        var before = desktop.ColorAt(besideCaption);
        desktop.Click(InMenu("Play").Center);
        game.Await(() => Vector3.Distance(desktop.ColorAt(besideCaption), before) > 0.2f, "the level panel");
        desktop.Click(start.Center, times: 2);
        game.AwaitLine("Battle started! Player's turn.");
        // The second click of the pair must not load the battle again. This is checked before the
        // return to the menu, which loads a scene too.
        Assert.Single(game.Lines, line => line.Contains(Loading));

        // Space comes last, so the shot also shows that the game still takes input after the other
        // keys.
        desktop.Press("Escape F12 ctrl+F12 space");
        game.AwaitLine("Player fired!");
        desktop.Click(AreaOf(GameScenes.Battle, desktop.WindowSize, "Canvas", "Menu").Center);
        game.AwaitLine("Splash already shown");
        desktop.Click(InMenu("Quit").Center);

        Assert.Equal(0, game.AwaitExit());
        // AwaitExit returns only after both output streams have been read to their end, so no late
        // error is missed.
        Assert.DoesNotContain(game.Lines, line => line.StartsWith("[Error]"));
        // The game ran in this folder and must leave nothing behind in it.
        Assert.Empty(desktop.WorkingFolder.GetFileSystemInfos());

        Area InMenu(params string[] path) => AreaOf(GameScenes.Menu, desktop.WindowSize, path);
    }

    [WindowFact]
    public void Looking_along_Z_shows_X_to_the_right_and_Y_above()
    {
        using var desktop = new VirtualDesktop();
        var host = desktop.StartScene("Markers");
        host.AwaitLine("Shown at 1280x720");

        // Halfway from the centre to the edge is 0.75 of the view, here pixel 960 of 1280. The
        // boxes are lit, so channels are compared with each other instead of with an exact colour.
        host.Await(() => ColorAt(0.75f, 0.5f) is var right && right.X > right.Y + 0.1f, "red on the right");
        host.Await(() => ColorAt(0.5f, 0.75f) is var above && above.Y > above.X + 0.1f, "green above");

        Vector3 ColorAt(float x, float y) => desktop.ColorAt(desktop.WindowSize * new Vector2(x, y));
    }

    [WindowFact]
    public void The_battle_survives_any_window_size_and_its_buttons_follow()
    {
        using var desktop = new VirtualDesktop();
        var host = desktop.StartScene("Battle");
        host.AwaitLine("Shown at 1280x720");

        foreach (var size in (Vector2[])[new(1f, 1f), new(3000f, 2f), new(2f, 2000f), new(5120f, 2880f), new(700f, 850f)])
        {
            desktop.Resize(size);
            // The host prints a size only after showing a frame at it, so each size is really
            // drawn before the next one is set.
            host.AwaitLine($"Shown at {size.X}x{size.Y}");
        }

        // The last size fits on the server's 1600x900 screen, so the button can be reached, and
        // AreaOf works out its place for that new size.
        desktop.Click(AreaOf(GameScenes.Battle, desktop.WindowSize, "Canvas", "Menu").Center);
        host.AwaitLine($"{Loading} {GameScenes.Menu}");
    }

    [WindowFact]
    public void Without_a_sound_device_there_is_one_warning_and_no_other_noise()
    {
        using var desktop = new VirtualDesktop();
        var host = desktop.StartScene("Markers");
        host.AwaitLine("Shown at");

        // Comparing the whole list rules out extra lines from the sound libraries as well as from
        // the game.
        Assert.Equal(["[Warning] No sound device was found; playing without sound.", "Shown at 1280x720"], host.Lines);
    }

    [WindowFact]
    public void Without_a_display_the_game_says_so() => AssertGivesAdvice("needs a desktop", variable: ("DISPLAY", ""));

    [WindowFact]
    public void With_too_old_an_OpenGL_the_game_says_so() => AssertGivesAdvice("needs OpenGL 3.3", variable: ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    /// <summary>
    /// The server itself is started without GLX, the extension through which X programs get OpenGL.
    /// </summary>
    [WindowFact]
    public void Without_any_OpenGL_the_game_says_so() => AssertGivesAdvice("needs OpenGL 3.3", serverOptions: ["-extension", "GLX"]);

    private static void AssertGivesAdvice(string advice, (string Name, string Value)? variable = null, string[]? serverOptions = null)
    {
        using var desktop = new VirtualDesktop(serverOptions ?? []);
        // This must come before StartGame, because a program gets its environment when it starts.
        // An empty DISPLAY here replaces the number the desktop had set.
        if (variable is var (name, value)) desktop.Variables[name] = value;
        var game = desktop.StartGame();

        Assert.Equal(1, game.AwaitExit());
        // Both streams are counted together, so the advice must be the only line, with no stack
        // trace beside it.
        Assert.Contains(advice, Assert.Single(game.Lines));
    }

    /// <summary>Where an element lies, shown or not, found by laying out the same scene without a window.</summary>
    /// <param name="path">The name of an object anywhere in the scene, then those of its child, grandchild and so on.</param>
    private static Area AreaOf(int scene, Vector2 windowSize, params string[] path)
    {
        using var game = new TestGame(scenes: GameScenes.All);
        // The size is set before the scene opens, so the layout starts from the window's size.
        game.Engine.Ui.ScreenSize = windowSize;
        game.Engine.Scenes.Open(scene);
        // Inactive objects are searched too, since a panel may still be hidden when its place is
        // needed. For "CreditsPanel", "Close" this finds the panel, and the next line steps down
        // to its child.
        var first = game.Scene.Roots.SelectMany(root => root.Hierarchy(includeInactive: true)).First(found => found.Name == path[0]);
        return path.Skip(1).Aggregate(first, (parent, name) => parent.FindChild(name)!).Find<UiRect>()!.ScreenArea;
    }
}

/*
 * Runs LoadingScreen in a menu of three invented scenes and checks what is shown during a load,
 * which scene opens and how wrong or absent settings are handled. The constructor makes the
 * button, panel, bar, text and knob, and AddLoader wires them to a loader with the index and mode
 * a test needs. AssertShown then compares bar, text and knob with a single fraction, since the
 * three must agree.
 */
using Pellory.Sceneloader;

namespace Quenmere.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    /// <summary>
    /// The position in this list is the build index: Menu 0, Battle 1, Other 2. The numbers given
    /// for Battle are the progress its load reports step by step.
    /// </summary>
    private readonly TestMenu game = new(new("Menu", _ => []), new("Battle", _ => [0.456f, 1f]), new("Other", _ => []));
    private readonly Image bar;
    private readonly Label text;
    private readonly SceneObject panel, knob;
    private readonly Button button;

    public LoadingScreenTests()
    {
        button = game.Button("Start");
        panel = game.Element<Image>("Loading").Owner;
        (bar, text, knob) = (game.Element<Image>("Bar", panel), game.Element<Label>("Percent", panel), Marker(new Vector3(5f, 6f, 7f)));
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_bar_the_text_and_the_knob_follow_the_load_until_the_battle_opens()
    {
        var loader = AddLoader();
        Assert.False(panel.IsActive);
        loader.LoadAssignedScene();
        Assert.True(panel.IsActive);
        // The empty bar is expected before a frame has run, so starting the load already resets
        // the display.
        AssertShown(0f, "0%");

        game.RunFrames(2);
        AssertShown(0.456f, "46%");
        // Progress is in percent here, while the bar takes a fraction and the text is rounded to
        // 46.
        Assert.Equal(45.6f, loader.Progress(), 0.01f);

        game.RunFrames();
        AssertShown(1f, "100%");
        Assert.Equal("Battle", game.Scene.Name);
    }

    [Fact]
    public void Any_scene_name_loads_the_battle()
    {
        // Both the index and the name point to Other, yet Battle opens, so neither of them decides
        // when loading by name.
        AddLoader(index: 2).LoadSceneByName("Other");
        game.RunFor(1f);
        Assert.Equal("Battle", game.Scene.Name);
    }

    [Fact]
    public void Setting_the_button_up_replaces_its_listeners_but_keeps_the_scenes_binding()
    {
        var heard = new List<string>();
        button.SceneBinding = () => heard.Add("binding");
        button.Clicked += () => heard.Add("listener");
        var loader = AddLoader(index: 2);
        loader.SetupButton();
        // Setting up twice must not load twice: the log below holds a single loading line after
        // one click.
        loader.SetupButton();

        game.Click(button.Owner);
        Assert.Equal(["binding"], heard);
        Assert.Single(game.Lines, "LoadingScreen: Loading scene with index 2");
        Assert.Equal("Other", game.Scene.Name);
    }

    [Fact]
    public void The_test_mode_fills_the_bar_in_ten_seconds_and_loads_nothing()
    {
        var loader = AddLoader(isFake: true);
        game.RunFor(2.5f);
        AssertShown(0.25f, "25%");
        // With 17.5 seconds run in all, well beyond the 10 the bar needs, it stays full and the
        // menu's panel is still live.
        game.RunFor(15f);
        AssertShown(1f, "100%");
        Assert.Equal(1f, loader.Progress(), 0.01f);
        Assert.True(panel.IsLive);
    }

    /// <summary>
    /// The three scenes have indexes 0 to 2, so these are the nearest values outside on either
    /// side.
    /// </summary>
    [Theory]
    [InlineData(-1)]
    [InlineData(3)]
    public void An_unknown_build_index_is_an_error_that_leaves_the_menu_usable(int index)
    {
        var loader = AddLoader(isFake: true);
        loader.LoadScene(index);
        game.RunFor(1f);
        Assert.Equal([$"LoadingScreen: No scene has the build index {index}!"], game.Errors);
        Assert.False(panel.IsActive);

        // A requested load opens the scene even though the loader is in test mode and has just
        // refused an index.
        loader.LoadAssignedScene();
        game.RunFor(1f);
        Assert.Equal("Battle", game.Scene.Name);
    }

    [Fact]
    public void A_loader_with_no_references_still_loads()
    {
        // Only the button is reported; the other references may be null without a warning or an
        // error.
        var loader = game.Add(new LoadingScreen { FakeLoading = true });
        loader.SetupButton();
        loader.LoadAssignedScene();
        game.RunFor(1f);
        Assert.Equal(["LoadingScreen: No trigger button assigned!"], game.Warnings);
        Assert.Equal("Battle", game.Scene.Name);
    }

    private void AssertShown(float fraction, string percent)
    {
        Assert.Equal(fraction, bar.FillAmount, 0.001f);
        Assert.Equal(percent, text.Text);
        // The knob takes just its X from the two points: 0.456 gives -100 + 400 * 0.456 = 82.4.
        // Its Y and Z become 0, whatever the 9 of the points or its own 6 and 7.
        Assert.Equal(0f, Vector3.Distance(new Vector3(-100f + 400f * fraction, 0f, 0f), knob.Transform.LocalPosition), 0.1f);
    }

    private SceneObject Marker(Vector3 position)
    {
        // The markers are children of the panel like the knob, so their local positions can be
        // compared directly.
        var marker = panel.CreateChild("Marker");
        marker.Transform.LocalPosition = position;
        return marker;
    }

    private LoadingScreen AddLoader(int index = 1, bool isFake = false) => game.Add(new LoadingScreen
    {
        FakeLoading = isFake,
        SceneIndexInBuild = index,
        TriggerButton = button,
        LoadingContent = panel,
        LoadingFillImage = bar,
        LoadingText = text,
        MovingLoadingThing = knob.Transform,
        StartPoint = Marker(new Vector3(-100f, 9f, 0f)).Transform,
        EndPoint = Marker(new Vector3(300f, 9f, 0f)).Transform,
    });
}

/*
 * Drives one game from the menu into the battle, either by opening the scenes directly to compare
 * shaders, or by clicks to test what reaches the next scene. The click test depends on its order:
 * the splash must be complete before Play is clicked, and the pointer must be placed before
 * ClickAfter, which sends only the button.
 */
using Quenmere.Content;
using Quenmere.Game;

namespace Quenmere.Tests;

/// <summary>The shipped menu and battle, and the way from one to the other.</summary>
[Collection("Splash")]
public sealed class SceneChangeTests : IDisposable
{
    private readonly TestGame game = new(scenes: GameScenes.All);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_menu_warms_up_the_shader_of_everything_that_the_battle_opens_with()
    {
        game.Engine.Scenes.Open(GameScenes.Menu);
        game.RunUntil(game.Engine.Scenes.FindFirst<MenuMaterialFixer>()!.IsFixComplete);
        game.Engine.Scenes.Open(GameScenes.Battle);

        var drawn = game.Engine.Scenes.FindAll<Renderer>().SelectMany(part => part.Materials, (_, material) => material.Shader!);
        // Renderer materials do not account for the ground and particle shaders here, so these two
        // are added by hand.
        Assert.All(drawn.Append(Shader.Ground).Append(Shader.Particle), shader => Assert.Contains(new ShaderVariant(shader), game.Engine.ShadersToWarm));
    }

    [Theory]
    [InlineData(0.12f)]
    [InlineData(0.4f)]
    public void The_second_half_of_a_double_click_does_not_reach_the_next_scene(float pause)
    {
        game.Engine.Scenes.Open(GameScenes.Menu);
        game.RunUntil(game.Engine.Scenes.FindFirst<SplashScreenManager>()!.IsSplashComplete);
        game.RunFor(1f);
        game.Click(game.Engine.Scenes.FindNamed("Play")!);
        var start = game.Engine.Scenes.FindNamed("StartBattle")!.Find<UiRect>()!.ScreenArea;
        // The pointer goes four fifths of the way to the far corner, a spot that FIRE also covers
        // once the battle is open.
        game.Engine.Input.ReportPointer(Vector2.Lerp(start.Min, start.Max, 0.8f));

        ClickAfter(0f);
        ClickAfter(pause);
        var turns = game.Engine.Scenes.FindFirst<TurnManager>()!;
        Assert.True(turns.IsPlayerTurn());

        // FIRE does lie there, and a click that is meant reaches it.
        ClickAfter(0.5f);
        Assert.False(turns.IsPlayerTurn());
    }

    private void ClickAfter(float pause)
    {
        // The pause runs from the end of the previous click, and the press is held for 0.05
        // seconds so that frames pass with the button down.
        game.RunFor(pause);
        game.Engine.Input.ReportPointerButton(true);
        game.RunFor(0.05f);
        game.Engine.Input.ReportPointerButton(false);
        game.RunFrames();
    }
}

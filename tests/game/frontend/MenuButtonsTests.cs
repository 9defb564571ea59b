/*
 * Clicks through the menu's level picture and quit button in a TestMenu and checks what becomes
 * visible or ends.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class MenuButtonsTests : IDisposable
{
    private readonly TestMenu game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_level_picture_starts_hidden_and_follows_its_two_buttons()
    {
        var picture = game.Element<Picture>("Level");
        var (open, close) = (game.Button("Play"), game.Button("Close"));
        var levels = game.Add(new LevelUIManager { levelRawImage = picture, openLevelButton = open, closeLevelButton = close });
        game.RunFrames();
        Assert.False(picture.IsLive);
        game.Click(open.Owner);
        Assert.True(picture.IsLive);
        game.Click(close.Owner);
        Assert.False(picture.IsLive);

        // With the picture gone, a click must end in one warning that names the manager, and not
        // in an exception.
        levels.levelRawImage = null;
        game.Click(open.Owner);
        Assert.Contains("LevelUIManager", Assert.Single(game.Warnings));
    }

    [Fact]
    public void The_quit_button_ends_the_game()
    {
        var quit = game.Button("Quit");
        // QuitGame is attached through the button's scene binding, so the click reaches it without
        // the manager knowing the button.
        quit.SceneBinding = game.Add(new MenuManager()).QuitGame;
        game.Click(quit.Owner);
        Assert.True(game.Engine.IsQuitting);
    }
}

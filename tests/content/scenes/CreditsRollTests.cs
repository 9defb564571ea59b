/*
 * Opens the credits from the shipped menu in a narrow and a wide window, and checks first that the
 * lines are complete, stacked without overlap and unwrapped, and then that each has been wholly in
 * view by the time the panel closes.
 */
using Quenmere.Content;
using Quenmere.Game;

namespace Quenmere.Tests;

[Collection("Splash")]
public sealed class CreditsRollTests
{
    private const float WideLetter = 0.5f; // ems; a little more than the font's average

    [Theory]
    [InlineData(960, 720)]
    [InlineData(2520, 1080)]
    public void The_credits_lie_apart_and_all_pass_through_the_view_before_the_panel_closes(int width, int height)
    {
        using var game = new TestGame(scenes: GameScenes.All) { FrameTime = 0.05f };
        game.Engine.Ui.ScreenSize = new Vector2(width, height);
        game.Engine.Scenes.Open(GameScenes.Menu);
        game.RunFor(10f); // past the splash
        game.Click(game.Engine.Scenes.FindNamed("Credits")!);

        var credits = game.Engine.Scenes.FindFirst<CreditgGenerator>()!;
        var lines = credits.creditsContent!.Owner.FindAllAtOrBelow<Label>();
        // A section yields one label for its title and one for each entry, so three entries make
        // four lines.
        Assert.Equal(credits.creditSections!.Sum(section => 1 + section.entries!.Length), lines.Count);
        Assert.All(lines.Zip(lines.Skip(1)), pair => Assert.True(pair.Second.Rect.Area.Max.Y <= pair.First.Rect.Area.Min.Y, pair.Second.Text));
        // Twenty letters at size 30 count as 20 * 0.5 * 30 = 300 units, and a line wider than its
        // rectangle would wrap into a second width.
        Assert.All(lines, line => Assert.Single(new TextLayout(line.Text, line.Rect.Size.X, _ => WideLetter * line.FontSize).LineWidths));

        var view = credits.scrollRect!.Owner.Find<UiRect>()!.Area;
        var unseen = lines.ToList();
        game.RunUntil(() =>
        {
            // The stop condition also serves as an observer: whenever it is evaluated, it strikes
            // off the lines that lie wholly inside the view.
            unseen.RemoveAll(line => line.Rect.Area.Intersect(view) == line.Rect.Area);
            return !credits.creditsPanel!.IsActive;
        });
        Assert.Empty(unseen);
        Assert.True(lines[^1].Rect.Area.Min.Y > view.Max.Y, "The last line was still in view.");
    }
}

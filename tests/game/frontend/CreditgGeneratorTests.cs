/*
 * Builds a small menu with a credits panel, scroll view and content, then checks the lines
 * generated, their layout, the scrolling and the closing. The constructor only wires the
 * CreditgGenerator; Open adds it to the game, so a test can change its settings first. Lines reads
 * the labels anew on each use, because opening the credits rebuilds them.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class CreditgGeneratorTests : IDisposable
{
    private readonly TestMenu game = new();
    private readonly SceneObject panel;
    private readonly UiRect content;
    private readonly CreditgGenerator credits;

    public CreditgGeneratorTests()
    {
        panel = game.Element<Image>("Credits").Owner;
        var view = game.Element<ScrollView>("View", panel);
        view.Content = content = game.Element<UiRect>("Content", view.Owner);
        credits = new CreditgGenerator { creditsPanel = panel, scrollRect = view, creditsContent = content, closeButton = game.Button("Close", panel) };
    }

    private List<Label> Lines => content.Owner.FindAllAtOrBelow<Label>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_default_credits_stack_six_sections_of_lines_that_fit_the_panel_and_the_font()
    {
        Open();
        Assert.Equal([5, 22, 22, 23, 6, 24], credits.creditSections!.Select(section => section.entries!.Length));
        // The first entry stands 30 below its title, further entries 10 apart, and the next title
        // 40 below the last entry. A section of n entries thus takes 60 + 10n, which is 110 for
        // these five.
        Assert.Equal([0f, -30f, -40f, -50f, -60f, -70f, -110f], Lines.Take(7).Select(line => line.Rect.Position.Y));
        // A line is named after the first ten characters of its text, so "Game Desig" is cut
        // short, and a spacer line holds a single blank.
        Assert.Equal(["Title_DEVELOPMENT", "Entry_Game Desig", "Entry_Dovrik", "Entry_ "], Lines.Take(4).Select(line => line.Name));
        Assert.Same(Lines[^1], Assert.Single(Lines, line => line.Name == "LAST_CREDIT_ENTRY"));
        // The first five sections hold 78 entries and take 5 * 60 + 780 = 1080. The last entry of
        // the sixth lies 30 + 23 * 10 = 260 further down, at -1340.
        Assert.Equal(-1340f, Lines[^1].Rect.Position.Y);
        Assert.Contains(Lines, line => line.Text == $"© {game.Engine.Today.Year} Dovrik");
        Assert.All(Lines, line => Assert.Matches(@"^[\x20-\xFF]{1,64}$", line.Text));
    }

    /// <summary>
    /// A scrollDuration of 5 is used as it stands, while 4.9 leads to 20 seconds and 0 to 10.
    /// </summary>
    [Theory]
    [InlineData(true, 80f, 30f, 30f)]
    [InlineData(false, 80f, 5f, 5f)]
    [InlineData(false, 2500f, 4.9f, 20f)]
    [InlineData(true, 10000f, 0f, 10f)]
    public void The_credits_scroll_for_their_time_and_close_two_seconds_later(bool down, float speed, float duration, float expectedSeconds)
    {
        (credits.ScrollDownDirection, credits.scrollSpeed, credits.scrollDuration) = (down, speed, duration);
        Open();
        Assert.Equal(expectedSeconds + 2f, game.RunUntil(() => !panel.IsActive), 0.08f);
        // Distance divided by speed gives the seconds actually scrolled, with a minus for
        // downward: -2400 / 80 = -30.
        Assert.Equal(down ? -expectedSeconds : expectedSeconds, content.Position.Y / speed, 0.03f);
        Assert.False(credits.scrollRect!.Enabled);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Opening_the_credits_again_starts_them_afresh(bool closeFirst)
    {
        (credits.initialYPosition, credits.scrollDuration) = (-100f, 5f);
        Open();
        game.RunFor(4f);
        if (closeFirst) game.Click(credits.closeButton!.Owner);
        Assert.Equal(!closeFirst, panel.IsActive);

        credits.OnCreditsButtonClicked();
        game.RunFor(1f);
        // The 102 entries and 6 titles make 108; a higher number would mean that the first set of
        // lines was left behind.
        Assert.Equal(108, Lines.Count);
        // One second at a speed of 80 from the starting -100 gives -180, so the 4 seconds scrolled
        // earlier are forgotten.
        Assert.Equal(-180f, content.Position.Y, 2f);
        // Of 5 seconds of scrolling and 2 of waiting, 1 has passed. A timer left over from the
        // first opening would close the panel after about 2 more.
        Assert.Equal(6f, game.RunUntil(() => !panel.IsActive), 0.08f);
        Assert.Equal(2, credits.Owner.Children.Count); // the two templates, made only once
    }

    [Fact]
    public void The_scenes_own_sections_stand_still_without_auto_scroll_until_the_defaults_replace_them()
    {
        credits.autoScrollOnOpen = false;
        credits.creditSections = [new() { sectionTitle = "Empty" }, new() { sectionTitle = "Crew", entries = ["Ada"] }];
        Open();
        game.RunFor(40f);
        Assert.True(panel.IsActive);
        Assert.Equal(Vector2.Zero, content.Position);
        // A section without entries still takes 60, by the same rule as a filled one.
        Assert.Equal([("Empty", 0f), ("Crew", -60f), ("Ada", -90f)], Lines.Select(line => (line.Text, line.Rect.Position.Y)));
        Assert.Equal(["Section Empty has no entries"], game.Warnings);

        credits.UpdateGameCredits();
        game.RunFrames();
        Assert.Equal(108, Lines.Count);
    }

    [Theory]
    [InlineData("Credits panel")]
    [InlineData("Credits content container")]
    [InlineData("Scroll view")]
    public void Credits_that_lack_a_piece_say_so_and_build_nothing(string piece)
    {
        // The generator is added while complete and loses its piece afterwards, so the error comes
        // from ShowCredits and not from its start.
        game.Add(credits);
        if (piece == "Credits panel") credits.creditsPanel = null;
        else if (piece == "Scroll view") credits.scrollRect = null;
        else credits.creditsContent = null;

        credits.ShowCredits();
        Assert.Equal([$"{piece} is not assigned! Cannot show credits."], game.Errors);
        Assert.False(panel.IsActive);
        Assert.Empty(Lines);
    }

    private void Open()
    {
        game.Add(credits);
        Assert.False(panel.IsActive);
        credits.OnCreditsButtonClicked();
        Assert.True(panel.IsActive);
    }
}

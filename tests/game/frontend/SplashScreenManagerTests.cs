/*
 * Runs the splash screen against a test menu and checks its timing, its once-per-run flag and the
 * way it sets up its own pieces. xUnit builds a new instance for each test, so each has its own
 * menu, while the flag outlives them all and is cleared in the constructor. The timing tests take
 * a splash from AddSplash and step the game until a condition holds, comparing the time that took.
 * The setup tests start from a manager without pieces and call its private setup method through
 * reflection.
 */
using System.Reflection;
using Quenmere.Game;

namespace Quenmere.Tests;

// The once-per-run flag belongs to the process, so whatever shows a splash joins this collection and takes its turn.
[Collection("Splash")]
public sealed class SplashScreenManagerTests : IDisposable
{
    private readonly TestMenu game = new();

    public SplashScreenManagerTests() => SplashScreenManager.ResetSplashState(game.Engine.Log);

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_splash_waits_its_minimum_time_then_pauses_and_fades()
    {
        var splash = AddSplash();
        // Both are turned off first, so the indicator can be live below only if the manager turned
        // it and its panel on.
        splash.splashPanel!.IsActive = splash.loadingIndicator!.IsActive = false;
        game.RunFrames();
        Assert.True(splash.loadingIndicator.IsLive);
        Assert.Equal((splash.companyName, splash.privacyStatement), (splash.companyNameText!.Text, splash.privacyText!.Text));
        // Exactly one warning is allowed. Without a fixer there is no warm-up to wait for, so only
        // the minimum time holds the splash.
        Assert.Contains("No MenuMaterialFixer found", Assert.Single(game.Warnings));

        var fade = splash.splashPanel.Find<AlphaGroup>()!;
        // Each call measures from where the last one stopped: 3 s of waiting, a 0.5 s pause, then
        // a 1 s fade timed in two halves, 4.5 s in all. The tolerance leaves room for whole
        // frames.
        Assert.Equal(3f, game.RunUntil(() => !splash.loadingIndicator.IsActive), 0.04f);
        Assert.Equal(0.5f, game.RunUntil(() => fade.Alpha < 1f), 0.04f);
        Assert.Equal(0.5f, game.RunUntil(() => fade.Alpha < 0.5f), 0.04f);
        Assert.False(SplashScreenManager.HasShownSplashThisSession());
        Assert.Equal(0.5f, game.RunUntil(splash.IsSplashComplete), 0.04f);
        Assert.False(splash.splashPanel.IsActive);
        Assert.True(SplashScreenManager.HasShownSplashThisSession());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_stalled_warm_up_holds_the_splash_until_it_ends_or_is_gone(bool isDestroyed)
    {
        // A disabled fixer does not finish by itself, so the warm-up stays pending far beyond the
        // 3 s minimum.
        var fixer = game.Add(new MenuMaterialFixer { Enabled = false });
        var splash = AddSplash();
        game.RunFor(20f);
        Assert.True(splash.loadingIndicator!.IsLive);

        if (isDestroyed) fixer.Owner.Destroy();
        else fixer.ForceCompleteFix();
        // The minimum time is long over, which leaves only the 0.5 s pause and the 1 s fade.
        Assert.Equal(1.5f, game.RunUntil(splash.IsSplashComplete), 0.08f);
    }

    [Fact]
    public void The_splash_is_shown_once_per_run_unless_it_is_reset()
    {
        var first = AddSplash();
        game.RunFrames();
        first.ForceCompleteSplash();
        Assert.False(first.splashPanel!.IsActive);

        var second = AddSplash();
        game.RunFrames();
        // The flag set by the first splash ends the second one at once, before its company name is
        // filled in.
        Assert.True(second.IsSplashComplete());
        Assert.False(second.splashPanel!.IsActive);
        Assert.Empty(second.companyNameText!.Text);

        SplashScreenManager.ResetSplashState(game.Engine.Log);
        game.RunFor(6f); // long enough for the first sequence to set the flag again, had it run on
        var third = AddSplash();
        game.RunFrames();
        Assert.True(third.splashPanel!.IsActive);
    }

    [Fact]
    public void A_splash_with_nothing_to_show_still_waits_and_ends()
    {
        var splash = game.Add(new SplashScreenManager { enableDebugLogs = false });
        game.Log.Clear();
        // With no panel to fade, the end comes after 3 s of waiting and the 0.5 s pause.
        Assert.Equal(3.5f, game.RunUntil(splash.IsSplashComplete), 0.08f);
        // Nothing but warnings may remain, since the debug lines are switched off.
        Assert.Equal(game.Warnings, game.Lines);
    }

    [Fact]
    public void The_auto_setup_takes_the_pieces_it_finds_by_name_and_builds_the_rest()
    {
        // A decoy: the name fits a splash panel but it carries a label, and the image below must
        // be chosen instead.
        game.Element<Label>("Splash caption");
        // The match ignores case. The name also contains "logo", yet the panel must not double as
        // the logo, so a LogoImage is built.
        var background = game.Element<Image>("SPLASH with logo");
        var legal = game.Element<Label>("Legal notice", background.Owner);
        // An inactive label is passed over, so a new CompanyNameText is built.
        game.Element<Label>("Company", background.Owner).Owner.IsActive = false;
        var spinner = background.Owner.CreateChild("Busy Indicator");

        var splash = game.Add(new SplashScreenManager());
        AutoSetUp(splash);

        Assert.Equal((background.Owner, background, legal, spinner), (splash.splashPanel, splash.backgroundImage, splash.privacyText, splash.loadingIndicator));
        Assert.Equal(("CompanyNameText", "LogoImage"), (splash.companyNameText!.Name, splash.logoImage!.Name));
        Assert.Contains("SplashScreenManager: Found privacy text: Legal notice", game.Lines);
        Assert.Contains("SplashScreenManager: Created logo placeholder automatically", game.Lines);
    }

    [Fact]
    public void The_auto_setup_builds_a_whole_splash_once_there_is_a_canvas()
    {
        var splash = game.Add(new SplashScreenManager());
        // An inactive canvas counts as none: the setup warns and builds nothing, and a later call
        // can still succeed.
        game.Canvas.IsActive = false;
        AutoSetUp(splash);
        Assert.Null(splash.splashPanel);
        Assert.Contains(game.Warnings, line => line.Contains("No Canvas"));

        game.Canvas.IsActive = true;
        AutoSetUp(splash);
        var areas = game.Engine.Ui.PlaceGraphics().Select(placed => placed.Area).ToList();
        var pieces = areas[1..];
        Assert.Equal(game.Engine.Ui.ScreenSize, areas[0].Size);
        Assert.Equal(4, pieces.Count);
        // Each piece may meet only itself, so no two overlap. A piece with an empty area would not
        // meet even itself and would fail too.
        Assert.All(pieces, piece => Assert.Single(pieces, other => !other.Intersect(piece).IsEmpty));
    }

    /// <summary>
    /// The method is looked up by name, so renaming it breaks these tests only when they run.
    /// </summary>
    private static void AutoSetUp(SplashScreenManager splash) =>
        typeof(SplashScreenManager).GetMethod("AutoSetupComponents", BindingFlags.Instance | BindingFlags.NonPublic)!.Invoke(splash, null);

    private SplashScreenManager AddSplash()
    {
        var panel = game.Element<Image>("Panel").Owner;
        return game.Add(new SplashScreenManager
        {
            splashPanel = panel,
            companyNameText = game.Element<Label>("Company", panel),
            privacyText = game.Element<Label>("Privacy", panel),
            loadingIndicator = panel.CreateChild("Indicator"),
        });
    }
}

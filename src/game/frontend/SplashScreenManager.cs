/*
 * Decides on the first frame between ShowSplash and SkipSplash, using a static flag that outlives
 * the scene. ShowSplash prepares the panel and starts SplashSequence, which waits for the clock
 * and for MenuMaterialFixer, fades the panel and ends in Complete. SkipSplash and
 * ForceCompleteSplash reach Complete directly. Complete hides the panel and sets both the static
 * flag and splashComplete, the one that other code can poll on this instance.
 */
namespace Quenmere.Game;

/// <summary>Covers the menu, once per run, until a minimum time has passed and the materials are warm.</summary>
public sealed partial class SplashScreenManager : Component
{
    private const float PauseBeforeFade = 0.5f;

    /// <summary>
    /// A lower limit, not the full length: if the materials need 4 seconds, a minimum of 3 has no
    /// effect, and the pause and the fade still come after that.
    /// </summary>
    [Heading("Splash Screen Settings")]
    [Tooltip("Time to show splash screen (minimum)")]
    public float minimumDisplayTime = 3f;

    /// <summary>
    /// At zero the fade loop is skipped and the alpha goes straight to its final value.
    /// </summary>
    [Tooltip("Fade in/out duration")]
    public float fadeDuration = 1f;

    [Heading("UI References")]
    [Tooltip("Main splash screen panel")]
    public SceneObject? splashPanel;

    [Tooltip("Background image for splash")]
    public Image? backgroundImage;

    [Tooltip("Company logo image")]
    public Image? logoImage;

    [Tooltip("Company name text")]
    public Label? companyNameText;

    [Tooltip("Privacy statement text")]
    public Label? privacyText;

    [Tooltip("Loading indicator (optional)")]
    public SceneObject? loadingIndicator;

    [Heading("Content")]
    [TextLines(3, 5)]
    public string companyName = "Tarnwyck\nby Dovrik Marrowby";

    [TextLines(5, 10)]
    public string privacyStatement = """
        Privacy Notice:

        This game stores data locally on your device only.
        No personal information is collected or transmitted.
        All game progress and settings remain on your device.

        Enjoy the game!
        """;

    [Heading("Material Fixer")]
    [Tooltip("Direct reference to MenuMaterialFixer component")]
    public MenuMaterialFixer? materialFixer;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    [Heading("Debug")]
    public bool enableDebugLogs = true;

    // Static, because it must outlive the menu: coming back from a battle shows no second splash.
    private static bool hasShownSplashThisSession;

    /// <summary>
    /// Belongs to this instance, unlike the static flag, so each new menu starts with false and
    /// gets true through Complete, even when the splash is skipped.
    /// </summary>
    private bool splashComplete;
    private AlphaGroup? splashCanvasGroup;

    protected override void OnFirstFrame()
    {
        if (hasShownSplashThisSession) SkipSplash();
        else ShowSplash();
    }

    public static bool HasShownSplashThisSession() => hasShownSplashThisSession;

    /// <param name="log">Where to report it; a static operation has no engine of its own.</param>
    public static void ResetSplashState(Log log)
    {
        // Affects only the choice made in a later OnFirstFrame; a splash now on screen and any
        // instance's splashComplete are left as they are.
        hasShownSplashThisSession = false;
        log.Info("SplashScreenManager: Splash state reset - will show again on next scene load");
    }

    public bool IsSplashComplete() => splashComplete;

    public void ForceCompleteSplash()
    {
        // The sequence is stopped before the panel is hidden, so that no leftover wait or fade
        // goes on and completes a second time.
        StopRoutines();
        Complete();
        LogDebug("SplashScreenManager: Splash force completed");
    }

    private void ShowSplash()
    {
        LogDebug("SplashScreenManager: First time showing splash this session");
        // More than a log line: the lookup fills materialFixer, which IsMaterialFixComplete reads
        // during the wait.
        if (FindMaterialFixer() is { } fixer) LogDebug($"SplashScreenManager: Found MaterialFixer: {fixer.Name}");
        else Log.Warning("SplashScreenManager: No MenuMaterialFixer found! Materials may not initialize properly.");

        SetupSplashScreen();
        StartRoutine(SplashSequence());
    }

    private void SkipSplash()
    {
        LogDebug("SplashScreenManager: Splash already shown this session, skipping...");
        Complete();

        // The warm-up starts by itself.
        if (FindMaterialFixer() != null) LogDebug("SplashScreenManager: Triggering material fix without splash screen");
    }

    private MenuMaterialFixer? FindMaterialFixer()
    {
        // The scene is searched only while the reference is empty or no longer exists; a fixer
        // assigned in the editor is used as it is.
        if (!materialFixer.Exists()) materialFixer = Scenes.FindFirst<MenuMaterialFixer>();
        return materialFixer;
    }

    private void SetupSplashScreen()
    {
        if (splashPanel.Exists())
        {
            // The alpha group lets one value fade the whole panel. With no panel the field stays
            // null and Fade ends at once, but the timing and Complete still run.
            splashCanvasGroup = splashPanel.FindOrAdd<AlphaGroup>();
            splashPanel.IsActive = true;
            splashCanvasGroup.Alpha = 1f;
        }

        if (companyNameText.Exists()) companyNameText.Text = companyName;
        if (privacyText.Exists()) privacyText.Text = privacyStatement;
        if (loadingIndicator.Exists()) loadingIndicator.IsActive = true;
        LogDebug("SplashScreenManager: Splash screen setup complete");
    }

    private IEnumerator<Wait> SplashSequence()
    {
        LogDebug("SplashScreenManager: Starting splash sequence with material initialization...");
        // Both conditions have to be met. With a minimum of 3 seconds, materials ready at 2 end
        // the wait at 3, and materials ready at 5 end it at 5.
        float startTime = Clock.Time;
        while (Clock.Time - startTime < minimumDisplayTime || !IsMaterialFixComplete()) yield return Wait.NextFrame;

        LogDebug("SplashScreenManager: Material initialization complete, fading out splash...");
        if (loadingIndicator.Exists()) loadingIndicator.IsActive = false;
        yield return Wait.Seconds(PauseBeforeFade);
        // Waiting for the fade matters because Complete deactivates the panel, which would
        // otherwise vanish before fading.
        yield return Wait.For(StartRoutine(FadeOut()));

        Complete();
        LogDebug("SplashScreenManager: Splash sequence complete! Will not show again this session.");
    }

    /// <summary>
    /// A fixer that is missing or has been destroyed counts as done, as the splash would otherwise
    /// never end.
    /// </summary>
    private bool IsMaterialFixComplete() => !materialFixer.Exists() || materialFixer.IsFixComplete();

    private IEnumerator<Wait> FadeIn() => Fade(from: 0f, to: 1f);

    private IEnumerator<Wait> FadeOut() => Fade(from: 1f, to: 0f);

    private IEnumerator<Wait> Fade(float from, float to)
    {
        if (!splashCanvasGroup.Exists()) yield break;

        float elapsed = 0f;
        while (elapsed < fadeDuration)
        {
            elapsed += Clock.FrameTime;
            // Fading out over 1 second, an elapsed time of 0.25 gives an alpha of 0.75.
            splashCanvasGroup.Alpha = Maths.Lerp(from, to, elapsed / fadeDuration);
            yield return Wait.NextFrame;
        }

        // Frame times rarely add up to the exact duration, so the final value is set outright.
        splashCanvasGroup.Alpha = to;
    }

    /// <summary>
    /// Every way of ending the splash comes through here. Because the static flag is raised only at
    /// this point, leaving the menu halfway through means the splash is shown again next time.
    /// </summary>
    private void Complete()
    {
        if (splashPanel.Exists()) splashPanel.IsActive = false;
        hasShownSplashThisSession = true;
        splashComplete = true;
    }

    private void LogDebug(string line)
    {
        if (enableDebugLogs) Log.Info(line);
    }
}

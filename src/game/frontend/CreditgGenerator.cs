/*
 * Runs the credits panel from opening to closing. ShowCredits checks the panel, the content and
 * the scroll view, then Show rebuilds the lines, activates the panel, rewinds the content and, if
 * autoScrollOnOpen is set, starts ScrollCredits. That routine moves the content for a set time,
 * waits and calls CloseCredits, which the close button can also call earlier. isScrolling and
 * scrollCoroutine belong together: the flag lets the loop run, and the handle lets other methods
 * stop it.
 */
namespace Quenmere.Game;

/// <summary>The credits panel: builds its lines each time it opens, scrolls them past and closes itself.</summary>
public sealed partial class CreditgGenerator : Component
{
    /// <summary>
    /// From this value upwards scrollDuration is used as it stands; below it the duration is
    /// computed.
    /// </summary>
    private const float ShortestSetDuration = 5f;
    private const float ShortestComputedDuration = 10f;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupCredits;

    [Heading("Credit UI Elements")]
    public SceneObject? creditsPanel;
    public ScrollView? scrollRect;
    public UiRect? creditsContent;
    public Button? closeButton;

    [Heading("Credit Settings")]
    [Tooltip("Speed of automatic scrolling in pixels per second - higher values make credits scroll faster")]
    public float scrollSpeed = 80f;

    public float autoCloseDelay = 2f; // seconds from the end of the scroll
    public bool autoScrollOnOpen = true;
    public float scrollDuration = 30f; // seconds; below 5, as long as the content's whole height takes

    [Tooltip("Initial Y position for credits content to start at - 0 means start at normal position")]
    public float initialYPosition;

    [Gap(5f)]
    [Tooltip("When true, credits scroll from top to bottom. When false, credits scroll from bottom to top (FLIPPED LOGIC)")]
    [Editable] private bool _scrollDownDirection = true;

    [Heading("Credit Text Settings")]
    public Label? titlePrefab;
    public Label? namePrefab;
    public float sectionSpacing = 30f; // the step after a title, and again after a section
    public float lineSpacing = 10f; // the step after an entry

    [Heading("Credit Content")]
    public List<CreditSection>? creditSections = [];

    private bool isScrolling;
    /// <summary>
    /// Null when no scroll has been started or the last one was dropped.
    /// </summary>
    private TimedRoutine? scrollCoroutine;

    public bool ScrollDownDirection
    {
        get => _scrollDownDirection;
        set => _scrollDownDirection = value;
    }

    protected override void OnCreate()
    {
        Log.Info("CreditGenerator initializing");
        // Sections set in the scene win; the defaults come in only when there are none.
        if (creditSections is null or []) InitializeDefaultCredits();
        if (creditsPanel.Exists()) creditsPanel.IsActive = false;
        // Paired with the removal in OnDestroy, so the button does not go on calling a destroyed
        // component.
        if (closeButton.Exists()) closeButton.Clicked += CloseCredits;
        EnsurePrefabsExist();
        Log.Info("CreditGenerator initialization complete");
    }

    protected override void OnEnable() => Log.Info("CreditGenerator enabled - ready to show credits when button is clicked");

    protected override void OnDestroy()
    {
        if (closeButton.Exists()) closeButton.Clicked -= CloseCredits;
        StopScrolling();
    }

    public void OnCreditsButtonClicked()
    {
        Log.Info("Credits button clicked - showing credits");
        // Checked again, since a template may have been destroyed since OnCreate.
        EnsurePrefabsExist();
        ShowCredits();
    }

    public void ShowCredits()
    {
        Log.Info("ShowCredits called - preparing to display credits");
        if (!creditsPanel.Exists()) Log.Error("Credits panel is not assigned! Cannot show credits.");
        else if (!creditsContent.Exists()) Log.Error("Credits content container is not assigned! Cannot show credits.");
        else if (!scrollRect.Exists()) Log.Error("Scroll view is not assigned! Cannot show credits.");
        else Show(creditsPanel, creditsContent);
    }

    /// <summary>
    /// Does no harm when the credits are already closed: there is then no routine to stop, and the
    /// panel is simply set inactive again.
    /// </summary>
    public void CloseCredits()
    {
        isScrolling = false;
        DropScrollRoutine();
        StopRoutines();
        if (creditsPanel.Exists()) creditsPanel.IsActive = false;
        Log.Info("Credits closed and all state variables reset for next opening");
    }

    public void StartScrolling()
    {
        Log.Info("Starting credits scrolling");
        // Raised before the routine starts, because its loop ends as soon as the flag is down.
        isScrolling = true;
        // Two scrolls running together would each add their step and double the speed.
        DropScrollRoutine();
        scrollCoroutine = StartRoutine(ScrollCredits());
    }

    public void StopScrolling()
    {
        if (!isScrolling) return;
        isScrolling = false;
        // The automatic close is the last step of the same routine, so stopping it here also
        // leaves the panel open until something else closes it.
        DropScrollRoutine();
    }

    /// <summary>Goes back to the default sections, at once if the panel is open.</summary>
    public void UpdateGameCredits()
    {
        // InitializeDefaultCredits appends, so the old sections have to go first.
        creditSections?.Clear();
        InitializeDefaultCredits();
        // A closed panel needs no rebuilding, as Show generates the lines anew at each opening.
        if (!creditsPanel.Exists() || !creditsPanel.IsActive) return;
        ClearLines();
        // This also rewinds the content, so a scroll in progress carries on from the start
        // position with its timer unchanged.
        GenerateCredits();
    }

    private void Show(SceneObject panel, UiRect content)
    {
        Log.Info("Clearing existing content");
        ClearLines();
        isScrolling = false;

        Log.Info("Generating credit content");
        GenerateCredits();
        Log.Info($"Content position after generation: {content.Transform.LocalPosition}");

        Log.Info("Activating credits panel");
        panel.IsActive = true;
        // The layout is brought up to date once the panel is active, so the sizes logged below are
        // current.
        Engine.Ui.UpdateLayout();
        Log.Info($"Credits panel size: {panel.Find<UiRect>()?.Area.Size ?? Vector2.Zero}");
        Log.Info($"Credits content size: {content.Size}");

        // Repeated after the layout update, so that the start position holds whatever the layout
        // did to the content.
        Rewind(content);
        Log.Info($"ShowCredits set content Y position to {initialYPosition} (initialYPosition from inspector)");

        if (autoScrollOnOpen)
        {
            Log.Info("Auto-scroll is enabled, starting auto-scroll...");
            StartScrolling();
        }
        else
        {
            Log.Info($"Auto-scroll is DISABLED - autoScrollOnOpen = {autoScrollOnOpen}");
        }
    }

    private IEnumerator<Wait> ScrollCredits()
    {
        if (!scrollRect.Exists() || !creditsContent.Exists()) yield break;
        var (view, content) = (scrollRect, creditsContent);
        // Lets one frame pass with the panel open before the positions are read and the scroll
        // begins.
        yield return Wait.NextFrame;

        Log.Info($"Starting credit scroll. Initial position: {content.Transform.LocalPosition}");
        Log.Info($"Content size: {content.Size}");
        Log.Info($"Initial normalized position: {view.NormalizedPosition}");
        Log.Info($"Scroll direction: {(_scrollDownDirection ? "DOWN" : "UP")}");
        Log.Info($"Scroll speed: {scrollSpeed} pixels per second");

        Rewind(content);
        Log.Info($"ScrollCredits set content Y position to {initialYPosition} (initialYPosition from inspector)");
        view.Enabled = false;
        Log.Info("Scroll view disabled so that it does not fight the automatic scrolling");

        // A setting of 30 is taken as it is and covers 30 * 80 = 2400 pixels at the default speed.
        // A setting of 3 is replaced by 50000 / 80 = 625 seconds. Speeds above 5000 would compute
        // less than 10 seconds and are held at 10.
        float duration = scrollDuration >= ShortestSetDuration ? scrollDuration : MathF.Max(content.Size.Y / scrollSpeed, ShortestComputedDuration);
        Log.Info($"Credits will scroll for {duration} seconds at {scrollSpeed} pixels/sec");

        float timer = 0f;
        while (timer < duration && isScrolling)
        {
            timer += Clock.FrameTime;
            float amount = scrollSpeed * Clock.FrameTime;
            // The step follows the frame time, so the speed is the same at any frame rate: 80
            // pixels per second is about 1.3 pixels in a sixtieth of a second. True lowers the
            // content's Y and false raises it; the lines are stacked toward negative Y, so raising
            // it brings the later ones up.
            content.Position += new Vector2(0f, _scrollDownDirection ? -amount : amount);
            // Logs once in 60 frames, to keep the log readable.
            if (Clock.FrameCount % 60 == 0)
            {
                Log.Info($"Content Y position: {content.Position.Y}, Time: {timer:F1}s, Content Size: {content.Size.Y}, Scroll Amount: {amount}");
            }

            yield return Wait.NextFrame;
        }

        Log.Info($"Credits scroll completed in {timer:F1} seconds, starting auto-close sequence");
        yield return Wait.Seconds(autoCloseDelay);
        // Has to stay the last step, since CloseCredits stops the very routine that calls it.
        CloseCredits();
    }

    /// <summary>
    /// Only Y is reset; the content's X stays as the scene has it.
    /// </summary>
    private void Rewind(UiRect content) => content.Position = content.Position with { Y = initialYPosition };

    /// <summary>
    /// Can be called with no routine running; clearing the handle keeps a stopped routine from
    /// being stopped again.
    /// </summary>
    private void DropScrollRoutine()
    {
        scrollCoroutine?.Stop();
        scrollCoroutine = null;
    }
}

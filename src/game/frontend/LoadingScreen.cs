/*
 * Starts a scene load and copies its progress to the panel's bar, label and knob once a frame.
 * LoadAssignedScene and LoadSceneByName both end in LoadScene, which runs LoadAsynchronously as a
 * routine. A separate test mode, chosen by fakeLoading, moves the same widgets from OnFrame with
 * no scene involved. ShowPanel and ShowProgress serve both paths and skip whatever widget is not
 * assigned.
 */
namespace Pellory.Sceneloader;

/// <summary>Loads a scene by its build index behind a panel with a bar, a percentage and a sliding knob.</summary>
public sealed class LoadingScreen : Component
{
    private const int BattleSceneIndex = 1;
    /// <summary>
    /// At 0.1 a second the test bar needs about 10 seconds to go from empty to full.
    /// </summary>
    private const float FakeProgressPerSecond = 0.1f;

    [Heading("Testing graf")]
    [Editable] private bool fakeLoading;

    [Heading("Scene Loading")]
    [Tooltip("Scene index in build settings (automatically set from scene asset)")]
    [Editable] private int sceneIndexInBuild = BattleSceneIndex;

    [Heading("Button Setup")]
    [Tooltip("The button that will trigger this loading screen")]
    [Editable] private Button? triggerButton;

    [Heading("References")]
    [Editable] private SceneObject? loadingContent;
    [Editable] private Transform? movingLoadingThing;
    [Editable] private Image? loadingFillImage;
    [Editable] private Label? loadingText;

    [Heading("Loading knob positions")]
    [Editable] private Transform? startPoint;
    [Editable] private Transform? endPoint;

    /// <summary>
    /// Its unit depends on who wrote it: OnFrame adds fractions up to about 1, while
    /// LoadAsynchronously stores 0 to 100. A caller of Progress has to know which mode is running.
    /// </summary>
    private float progress;

    public bool FakeLoading { init => fakeLoading = value; }
    public int SceneIndexInBuild { init => sceneIndexInBuild = value; }
    public Button? TriggerButton { init => triggerButton = value; }
    public SceneObject? LoadingContent { init => loadingContent = value; }
    public Transform? MovingLoadingThing { init => movingLoadingThing = value; }
    public Image? LoadingFillImage { init => loadingFillImage = value; }
    public Label? LoadingText { init => loadingText = value; }
    public Transform? StartPoint { init => startPoint = value; }
    public Transform? EndPoint { init => endPoint = value; }

    /// <summary>
    /// Outside the test mode the panel starts hidden and stays so until LoadAsynchronously has a
    /// load to show.
    /// </summary>
    protected override void OnCreate() => ShowPanel(fakeLoading);

    protected override void OnFrame()
    {
        // The test stops once progress reaches 1, so the last step may land slightly above it, by
        // at most one frame's share.
        if (!fakeLoading || progress >= 1f) return;
        progress += Clock.FrameTime * FakeProgressPerSecond;
        ShowProgress(progress);
    }

    /// <summary>A percentage during a real load, but a fraction in the test mode.</summary>
    public float Progress() => progress;

    public void LoadScene(int _sceneIndex) => StartRoutine(LoadAsynchronously(_sceneIndex));

    public void LoadAssignedScene()
    {
        Log.Info($"LoadingScreen: In build mode, using stored scene index {sceneIndexInBuild}");
        LoadScene(sceneIndexInBuild);
    }

    /// <summary>Loads the battle, whatever the name.</summary>
    public void LoadSceneByName(string sceneName)
    {
        Log.Info($"LoadingScreen: Ignoring provided scene name '{sceneName}' and using direct scene reference instead");
        LoadScene(BattleSceneIndex);
    }

    public void SetupButton()
    {
        if (!triggerButton.Exists())
        {
            Log.Warning("LoadingScreen: No trigger button assigned!");
            return;
        }

        // Clearing first means that calling this twice still gives one load per click. It also
        // drops handlers that other code put on the button, so those must be added afterwards.
        triggerButton.RemoveListeners();
        triggerButton.Clicked += LoadAssignedScene;
        Log.Info($"LoadingScreen: Button '{triggerButton.Name}' setup to trigger this loading screen");
    }

    private IEnumerator<Wait> LoadAsynchronously(int _sceneIndex)
    {
        Log.Info($"LoadingScreen: Loading scene with index {_sceneIndex}");
        // An index with no scene gives null here; the routine then hides the panel and ends,
        // leaving progress as it was.
        if (Scenes.Load(_sceneIndex) is not { } load)
        {
            Log.Error($"LoadingScreen: No scene has the build index {_sceneIndex}!");
            ShowPanel(false);
            yield break;
        }

        ShowPanel(true);
        while (!load.IsDone)
        {
            // SceneLoad.Built is the load progress that counts as a full bar, so dividing by it
            // stretches the range to 0 to 1, and the clamp holds the bar at 1 if the load reports
            // more.
            float fraction = Maths.Clamp01(load.Progress / SceneLoad.Built);
            ShowProgress(fraction);
            // For a fraction of 0.45 the label reads 45% and progress becomes 45.
            progress = fraction * 100f;
            yield return Wait.NextFrame;
        }
    }

    private void ShowPanel(bool isShown)
    {
        if (loadingContent.Exists()) loadingContent.IsActive = isShown;
    }

    private void ShowProgress(float fraction)
    {
        if (loadingFillImage.Exists()) loadingFillImage.FillAmount = fraction;
        if (loadingText.Exists()) loadingText.Text = InvariantText.Of($"{fraction * 100f:F0}%");
        if (movingLoadingThing.Exists() && startPoint.Exists() && endPoint.Exists())
        {
            // Only X follows the progress, while Y and Z are set to 0 in the knob's parent space.
            // With the points at X -200 and 200, a fraction of 0.25 puts the knob at -100.
            movingLoadingThing.LocalPosition = new Vector3(Maths.Lerp(startPoint.LocalPosition.X, endPoint.LocalPosition.X, fraction), 0f, 0f);
        }
    }
}

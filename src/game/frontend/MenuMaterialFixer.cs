/*
 * Runs as a chain of routines begun on the first frame: DelayedStart waits, StartMaterialFix fills
 * allMaterials, and FixMaterialsAndShaders works through that list and then refreshes the scene's
 * renderers. The outcome is the single flag fixComplete, which SplashScreenManager polls through
 * IsFixComplete before it fades out. ForceCompleteFix cuts the chain short and sets the same flag.
 */
namespace Quenmere.Game;

/// <summary>Has the listed materials' shaders compiled behind the splash, one material a frame, so that no later frame stalls on them.</summary>
public sealed partial class MenuMaterialFixer : Component
{
    [Heading("Fix Settings")]
    public Material?[]? materialsToWarmup;

    /// <summary>
    /// Also decides whether StartMaterialFix runs VerifyAssignedMaterials and whether failures in
    /// the warm-up methods are logged.
    /// </summary>
    [Tooltip("Enable debug logging")]
    public bool enableDebugLogs = true;

    private bool fixComplete;
    /// <summary>
    /// Holds the distinct, non-null entries of materialsToWarmup, in their listed order.
    /// </summary>
    private readonly List<Material> allMaterials = [];

    protected override void OnFirstFrame() => StartRoutine(DelayedStart());

    public bool IsFixComplete() => fixComplete;

    public void ForceCompleteFix()
    {
        // Stopping comes first so that a waiting routine cannot wake later and carry on with the
        // warm-up after the flag is set.
        StopRoutines();
        RefreshAllRenderers();
        fixComplete = true;
        LogDebug("MenuMaterialFixer: Material fix force completed");
    }

    /// <summary>
    /// Only reports: it changes no state, and a null material or shader found here does not stop
    /// the warm-up.
    /// </summary>
    public void VerifyAssignedMaterials()
    {
        if (materialsToWarmup is null or [])
        {
            Log.Warning("MenuMaterialFixer: No materials assigned to warm up!");
            return;
        }

        Log.Info($"MenuMaterialFixer: Verifying {materialsToWarmup.Length} assigned materials:");
        foreach (var (index, material) in materialsToWarmup.Index())
        {
            if (material == null) Log.Error($"MenuMaterialFixer: Assigned material at index {index} is NULL!");
            else if (material.Shader == null) Log.Error($"MenuMaterialFixer: Material '{material.Name}' at index {index} has NULL shader!");
            else Log.Info($"MenuMaterialFixer: Material {index}: '{material.Name}' using shader '{material.Shader.Name}' - OK");
        }
    }

    // Two frames are shown first, so that the splash is up before the work begins.
    private IEnumerator<Wait> DelayedStart()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.EndOfFrame;
        StartMaterialFix();
    }

    private void StartMaterialFix()
    {
        LogDebug("MenuMaterialFixer: Starting material fix for build...");
        if (enableDebugLogs) VerifyAssignedMaterials();
        // The list must be filled before the routine starts, because FixMaterialsAndShaders reads
        // it over many frames.
        CollectMaterials();
        StartRoutine(FixMaterialsAndShaders());
    }

    private void CollectMaterials()
    {
        allMaterials.Clear();
        // An empty list is not an error. The routine still runs its waits and sets fixComplete, so
        // a splash waiting on it does get released.
        if (materialsToWarmup is null or [])
        {
            Log.Warning("MenuMaterialFixer: No materials assigned! Please assign your tank and plane materials.");
        }
        else
        {
            LogDebug($"MenuMaterialFixer: Processing {materialsToWarmup.Length} assigned materials...");
            foreach (var material in materialsToWarmup)
            {
                // Nulls and repeats are dropped, so for A, null, B, A the list becomes A, B, and A
                // costs one frame, not two.
                if (material == null || allMaterials.Contains(material)) continue;
                allMaterials.Add(material);
                LogDebug($"MenuMaterialFixer: Added material: {material.Name} (Shader: {material.Shader?.Name})");
            }
        }

        LogDebug($"MenuMaterialFixer: Will fix {allMaterials.Count} assigned materials");
    }

    private IEnumerator<Wait> FixMaterialsAndShaders()
    {
        LogDebug("MenuMaterialFixer: Simulating loading screen behavior for shader compilation...");
        yield return Wait.Seconds(0.5f);

        // The list is enumerated across frames, so adding to it or clearing it while this loop is
        // running would make the next step throw.
        foreach (var material in allMaterials.Where(material => material.Shader != null))
        {
            LogDebug($"MenuMaterialFixer: Warming up material: {material.Name}");
            SimulateSceneLoadingMaterialAccess(material);
            WarmupMaterial(material);
            yield return Wait.NextFrame;
        }

        // A driver may go on compiling in the background.
        LogDebug("MenuMaterialFixer: Material access complete, waiting for shader compilation like LoadingScreen...");
        // With the two half-second waits this makes about 3 seconds of fixed waiting, on top of
        // one frame per material.
        yield return Wait.Seconds(2f);

        RefreshAllRenderers();
        yield return Wait.Seconds(0.5f);

        RefreshAllRenderers();
        // Set only after the second refresh, since the splash may uncover the menu as soon as it
        // reads true.
        fixComplete = true;
        LogDebug("MenuMaterialFixer: Material fix complete! Simulated loading screen behavior.");
    }

    private void RefreshAllRenderers()
    {
        var renderers = Scenes.FindAll<Renderer>();
        foreach (var renderer in renderers)
        {
            // Reading them is what gives the renderer copies of its own.
            var materials = renderer.OwnMaterials;
            // Assigning the array back hands the renderer the same materials again, and the
            // off-and-on switch follows that assignment.
            renderer.OwnMaterials = materials;
            SwitchOffAndBack(renderer);
        }

        LogDebug($"MenuMaterialFixer: Refreshed {renderers.Count} renderers");
    }

    private void RefreshMaterialRenderers(Material material)
    {
        foreach (var renderer in Scenes.FindAll<Renderer>())
        {
            if (renderer.OwnMaterials.Contains(material)) SwitchOffAndBack(renderer);
        }
    }

    private static void SwitchOffAndBack(Renderer renderer)
    {
        // The old state is kept so that a renderer which was disabled stays disabled instead of
        // appearing in the scene.
        bool wasEnabled = renderer.Enabled;
        renderer.Enabled = false;
        renderer.Enabled = wasEnabled;
    }

    private void LogDebug(string line)
    {
        if (enableDebugLogs) Log.Info(line);
    }
}

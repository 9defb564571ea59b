/*
 * Clears out, once, the root objects in the scene that outlives scene changes. On the first frame
 * a throwaway probe object leads to that scene, and then each root's name is tested against the
 * two pattern lists. A match in either spares the root, and the rest are destroyed; which list
 * matched only decides the line that is logged.
 */
namespace Quenmere.Game;

/// <summary>Empties the persistent scene whenever the menu opens, sparing the objects whose names match a pattern.</summary>
public sealed class StartSceneCleaner : Component
{
    [Tooltip("Names of debug objects to preserve (case-insensitive partial matching)")]
    public List<string> debugObjectNamePatterns = ["debug", "[debug", "quenmere.", "debugger"];

    [Tooltip("Names of persistent game objects to preserve (case-insensitive partial matching)")]
    public List<string> persistentObjectNamePatterns = ["customcursor", "premiumcurrency"];

    protected override void OnFirstFrame() => CleanUp();

    private void CleanUp()
    {
        var probe = Owner.Scene.Create("TempSceneCleaner");
        probe.KeepAcrossScenes();
        var persistent = probe.Scene;
        probe.Destroy();

        int removed = 0;
        // Except keeps the probe from being treated as a leftover, and the cleaner from destroying
        // its own object should that be a root here.
        foreach (var leftover in persistent.Roots.Except([probe, Owner]))
        {
            if (Matches(leftover, debugObjectNamePatterns))
            {
                Log.Info($"Preserving debug object: {leftover.Name}");
            }
            else if (Matches(leftover, persistentObjectNamePatterns))
            {
                Log.Info($"Preserving persistent game object: {leftover.Name}");
            }
            else
            {
                Log.Info($"Cleaning up {persistent.Name} object: {leftover.Name}");
                leftover.Destroy();
                removed++;
            }
        }

        Log.Info($"Scene Cleaner: Removed {removed} objects from {persistent.Name}");
    }

    private static bool Matches(SceneObject leftover, List<string> patterns) =>
        patterns.Exists(pattern => leftover.Name.Contains(pattern, StringComparison.OrdinalIgnoreCase));
}

/*
 * Decides from a contact's other object whether a shell has met ground or a tank. ResolveImpact
 * runs all three tests and lets the terrain verdict win over both tank verdicts. The tests change
 * nothing and only log their reasons.
 */
namespace Quenmere.Game;

// Telling ground from tanks, by layer, name, tag and components.
public sealed partial class ProjectileManager
{
    private static bool NameContains(SceneObject sceneObject, string word) => sceneObject.Name.Contains(word, StringComparison.OrdinalIgnoreCase);

    private static bool IsNamedLikeTerrain(SceneObject sceneObject) => NameContains(sceneObject, "terrain") || NameContains(sceneObject, "ground");

    private bool IsTerrainCollision(Contact collision)
    {
        var other = collision.Other;
        Log.Info($"IsTerrainCollision: Checking object '{other.Name}' with tag '{other.Tag}' on layer {other.Layer}");

        bool byLayer = terrainLayer.Contains(other.Layer);
        // The match is on part of the name in any case, so an untagged "Playground" counts as
        // terrain through "ground".
        bool byName = IsNamedLikeTerrain(other) || NameContains(other, "floor");
        bool byTag = other.Tag is Tags.Terrain or Tags.Ground;
        bool isTerrain = byLayer || byName || byTag;
        Log.Info($"IsTerrainCollision: Layer={byLayer}, Name={byName}, Tag={byTag}, Result={isTerrain}");
        return isTerrain;
    }

    private bool IsTankCollisionByTag(Contact collision)
    {
        var other = collision.Other;
        Log.Info($"IsTankCollisionByTag: Checking object '{other.Name}' with tag '{other.Tag}'");

        // This comes before the tag test, so an object named "Ground" is refused here even if it
        // is tagged as an enemy.
        if (IsNamedLikeTerrain(other)) return Verdict(false, $"Excluded terrain object '{other.Name}'");
        if (other.Tag is Tags.Player or Tags.Enemy) return Verdict(true, $"Found tank by tag '{other.Tag}'");
        if (NameContains(other, "tank")) return Verdict(true, $"Found tank by name '{other.Name}'");
        // The search climbs the parents, so a hit on an unnamed, untagged child of a tank still
        // counts.
        if (other.FindAtOrAbove<TankHealth>() != null || other.FindAtOrAbove<TankController>() != null)
        {
            return Verdict(true, $"Found tank by components on '{other.Name}'");
        }

        return Verdict(false, $"No tank detected for '{other.Name}'");

        bool Verdict(bool isTank, string reason)
        {
            Log.Info($"IsTankCollisionByTag: {reason}");
            return isTank;
        }
    }

    /// <summary>
    /// Layer alone decides here, without the name exclusion above.
    /// </summary>
    private bool IsTankCollision(Contact collision) => tankLayer.Contains(collision.Other.Layer);
}

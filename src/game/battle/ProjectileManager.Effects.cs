/*
 * Spawns the visual effect and plays the sound for each kind of impact, then removes the effects
 * again. The impact handlers call the Create and Play methods, and each Create method goes through
 * SpawnEffect, which copies a template and may record the copy in activeEffects. CleanupOldEffects
 * and CleanupAllEffects work from that list alone, so an effect that is not recorded there is out
 * of their reach.
 */
namespace Quenmere.Game;

// The sights and sounds of an impact, and clearing them away.
public sealed partial class ProjectileManager
{
    /// <summary>A spawned effect that the manager will remove once it is old.</summary>
    public sealed class EffectData(SceneObject effect, string type)
    {
        public SceneObject effectObject = effect;
        public float spawnTime = effect.Scene.Engine.Clock.Time;
        public string effectType = type;
    }

    private const float RadiusAtFullScale = 5f; // the blast for which the explosion template is made
    private const float TankHitScale = 0.7f;

    public int GetActiveEffectCount() => activeEffects.Count;

    /// <summary>
    /// The list is a copy, so callers may change it freely, but its entries are the manager's own
    /// objects.
    /// </summary>
    public List<EffectData> GetActiveEffects() => [.. activeEffects];

    [EditorCommand("Clean Up All Effects")]
    public void CleanupAllEffects()
    {
        Log.Info($"Manually cleaning up {activeEffects.Count} effects");
        for (int i = activeEffects.Count - 1; i >= 0; i--)
        {
            var effect = activeEffects[i];
            // An effect may have been destroyed already; its entry goes with the Clear below.
            if (!effect.effectObject.Exists()) continue;
            Log.Info($"Destroying effect: {effect.effectObject.Name} ({effect.effectType})");
            effect.effectObject.Destroy();
        }

        activeEffects.Clear();
        Log.Info("All effects cleaned up");
    }

    private void CleanupOldEffects()
    {
        // Walking backwards keeps RemoveAt from shifting entries that are still to be visited.
        for (int i = activeEffects.Count - 1; i >= 0; i--)
        {
            var effect = activeEffects[i];
            if (effect.effectObject.Exists())
            {
                float age = Clock.Time - effect.spawnTime;
                // Only a living effect that is young enough stays; one destroyed elsewhere falls
                // through to RemoveAt whatever its age.
                if (age <= effectLifetime) continue;
                Log.Info($"Cleaning up old effect: {effect.effectObject.Name} ({effect.effectType}) (age: {age:F2}s)");
                effect.effectObject.Destroy();
            }

            activeEffects.RemoveAt(i);
        }
    }

    private void CreateExplosionEffect(Vector3 position, ProjectileData data) =>
        SpawnEffect(explosionEffectPrefab, $"ExplosionEffect_{data.type}", "explosion", position, BlastScale(data));

    private void CreateTankHitEffect(Vector3 position, ProjectileData data) =>
        SpawnEffect(explosionEffectPrefab, $"TankHitEffect_{data.type}", "tank_hit", position, BlastScale(data) * TankHitScale);

    private void CreateImpactEffect(Vector3 position, ProjectileData data) =>
        SpawnEffect(impactEffectPrefab, $"ImpactEffect_{data.type}", "impact", position, scale: null);

    /// <summary>
    /// A blast radius of 3 gives 3 / 5 = 0.6 of the template's size, and a tank hit 0.6 * 0.7 =
    /// 0.42.
    /// </summary>
    private static float BlastScale(ProjectileData data) => data.explosionRadius / RadiusAtFullScale;

    private void SpawnEffect(Template? template, string name, string effectType, Vector3 position, float? scale)
    {
        if (template == null) return;

        var effect = template.CopyAt(Owner.Scene, position, Quaternion.Identity);
        effect.Name = name;
        // Without a scale, as for plain impacts, the copy keeps the template's own size.
        if (scale != null) effect.Transform.LocalScale = new Vector3(scale.Value);
        // With autoCleanupEffects off the effect is neither counted nor removed by the manager.
        if (autoCleanupEffects) activeEffects.Add(new EffectData(effect, effectType));
        Log.Info($"Created {effectType.Replace('_', ' ')} effect: {name} at {position}");
    }

    private void PlayExplosionSound() => PlaySound(explosionSound, "Played explosion sound for terrain hit");

    private void PlayImpactSound() => PlaySound(impactSound, "Played impact sound for tank hit");

    private void PlaySound(SoundClip? clip, string logLine)
    {
        if (clip == null || !audioSource.Exists()) return;
        audioSource.PlayOnce(clip);
        Log.Info(logLine);
    }
}

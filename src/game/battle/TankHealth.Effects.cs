namespace Quenmere.Game;

// Smoke and fire are each made once, and from then on only tuned, started and stopped.
public sealed partial class TankHealth
{
    private const float SmokeBelow = 0.7f, HeavySmokeBelow = 0.3f; // shares of full health
    private const float LightSmokeRate = 10f, HeavySmokeRate = 25f; // particles per second
    private const float DamageOfLargestEffect = 50f;

    public void ForceCreateSmokeEffect()
    {
        if (CreateSmoke("Manually created")) smokeParticleSystem?.Play();
    }

    public void ForceCreateFireEffect()
    {
        if (CreateFire("Manually created")) fireParticleSystem?.Play();
    }

    public void StopAllEffects()
    {
        smokeParticleSystem?.Stop();
        fireParticleSystem?.Stop();
        Log.Info($"Stopped all effects for {Name}");
    }

    private void UpdateVisualEffects()
    {
        float health = GetHealthPercentage();
        if (health <= SmokeBelow)
        {
            CreateSmoke("Created");
            smokeParticleSystem?.EmissionRate = health > HeavySmokeBelow ? LightSmokeRate : HeavySmokeRate;
            smokeParticleSystem?.Play();
        }
        else
        {
            smokeParticleSystem?.Stop();
        }

        if (isCritical)
        {
            CreateFire("Created");
            fireParticleSystem?.Play();
        }
        else
        {
            fireParticleSystem?.Stop();
        }
    }

    private void CreateDamageEffect(float damage)
    {
        var effect = damageEffectPrefab?.CopyAt(Owner.Scene, Transform.Position, Quaternion.Identity);
        effect?.Transform.LocalScale = new Vector3(Maths.Lerp(0.5f, 2f, damage / DamageOfLargestEffect));
    }

    private void CleanupEffects()
    {
        Remove(ref currentSmokeEffect, ref smokeParticleSystem);
        Remove(ref currentFireEffect, ref fireParticleSystem);
        Log.Info($"Cleaned up all effects for {Name}");

        static void Remove(ref SceneObject? effect, ref ParticleEmitter? emitter)
        {
            emitter?.Stop();
            effect?.Destroy();
            (effect, emitter) = (null, null);
        }
    }

    private bool CreateSmoke(string verb) =>
        CreateEffect(smokeEffectPrefab, smokeEffectSpawnPoint, ref currentSmokeEffect, ref smokeParticleSystem, $"{verb} smoke");

    private bool CreateFire(string verb) =>
        CreateEffect(fireEffectPrefab, fireEffectSpawnPoint, ref currentFireEffect, ref fireParticleSystem, $"{verb} fire");

    /// <summary>False when the effect is there already, or the scene has given nothing to make it from.</summary>
    private bool CreateEffect(Template? template, Transform? spawnPoint, ref SceneObject? effect, ref ParticleEmitter? emitter, string logStart)
    {
        if (effect.Exists() || template == null || !spawnPoint.Exists()) return false;

        effect = template.CopyUnder(spawnPoint.Owner);
        emitter = effect.FindAtOrBelow<ParticleEmitter>();
        Log.Info($"{logStart} effect as child of {spawnPoint.Owner.Name}");
        return true;
    }
}

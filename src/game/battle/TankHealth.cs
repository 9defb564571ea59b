namespace Quenmere.Game;

/// <summary>A tank's health: takes hits, drives the health bar, smokes and burns, and at zero leaves a wreck.</summary>
public sealed partial class TankHealth : Component
{
    [Heading("Health Settings")]
    public float maxHealth = 100f;
    public float currentHealth = 100f; // filled up before the first frame
    public bool isInvulnerable;

    [Heading("Damage Settings")]
    public float damageReduction; // share of each hit that is absorbed, 0 to 1
    public float criticalHealthThreshold = 25f; // in points, not a share

    [Heading("Visual Effects")]
    public Template? damageEffectPrefab; // both of these must remove themselves
    public Template? destructionEffectPrefab;

    [Heading("Effect Spawn Points - ASSIGN EMPTY SCENE OBJECTS")]
    public Transform? smokeEffectSpawnPoint;
    public Transform? fireEffectSpawnPoint;

    [Heading("Effect Templates")]
    public Template? smokeEffectPrefab;
    public Template? fireEffectPrefab;

    [Heading("Tank Destruction")]
    public List<SceneObject?> objectsToDisableOnDeath = [];
    public bool keepMainBodyCollider = true;
    public List<string>? colliderNamesToDisable = ["weapon", "barrel", "turret"];

    [Heading("Audio")]
    public SoundClip? damageSound;
    public SoundClip? criticalDamageSound;
    public SoundClip? destructionSound;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public TurnManager? turnManager;
    public Image? healthBarFill;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private bool isDestroyed;
    private bool isCritical;
    private SoundSource? audioSource;
    private SceneObject? currentSmokeEffect, currentFireEffect;
    private ParticleEmitter? smokeParticleSystem, fireParticleSystem;

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        currentHealth = maxHealth;
        UpdateVisualEffects();
    }

    public void TakeDamage(float damage, bool isFromPlayer)
    {
        Log.Info($"=== TakeDamage called on {Name} ===");
        Log.Info($"Damage: {damage}, IsFromPlayer: {isFromPlayer}");
        Log.Info($"Current state - Health: {currentHealth}/{maxHealth}, Destroyed: {isDestroyed}, Invulnerable: {isInvulnerable}");
        Log.Info($"Damage reduction: {damageReduction * 100f}%");
        if (isDestroyed || isInvulnerable)
        {
            Log.Warning($"{Name} is {(isDestroyed ? "already destroyed" : "invulnerable")}! Cannot take damage.");
            return;
        }

        float actual = (1f - damageReduction) * damage;
        Log.Info($"Actual damage after reduction: {actual} (original: {damage}, reduction: {damageReduction * 100f}%)");

        float before = currentHealth;
        currentHealth = MathF.Max(before - actual, 0f);
        Log.Info($"Health changed: {before} -> {currentHealth} (difference: {before - currentHealth})");
        HandleHealthChanged(GetHealthPercentage());
        ReactToHit(isFromPlayer);

        // Also after a killing hit, which is what sets the wreck smoking.
        CreateDamageEffect(actual);
        UpdateVisualEffects();
        Log.Info($"=== {Name} took {actual:F1} damage. Health: {currentHealth:F1}/{maxHealth:F1} ===");
    }

    public void RestoreHealth(float amount)
    {
        if (isDestroyed) return;

        currentHealth = MathF.Min(maxHealth, currentHealth + amount);
        if (isCritical && currentHealth > criticalHealthThreshold)
        {
            isCritical = false;
            HandleHealthRestored();
        }

        ShowHealth();
        Log.Info($"{Name} restored {amount:F1} health. Health: {currentHealth:F1}/{maxHealth:F1}");
    }

    /// <summary>Keeps the share of health that is left.</summary>
    public void SetMaxHealth(float newMaxHealth)
    {
        (currentHealth, maxHealth) = (GetHealthPercentage() * newMaxHealth, newMaxHealth);
        ShowHealth();
    }

    /// <summary>Does not give a wreck its controls, parts or colliders back.</summary>
    public void ResetHealth()
    {
        (isDestroyed, isCritical, currentHealth) = (false, false, maxHealth);
        ShowHealth();
        Log.Info($"{Name} health reset to full");
    }

    /// <summary>From 0 to 1.</summary>
    public float GetHealthPercentage() => currentHealth / maxHealth;

    public float GetCurrentHealth() => currentHealth;

    public float GetMaxHealth() => maxHealth;

    public bool IsDestroyed() => isDestroyed;

    public bool IsCritical() => isCritical;

    public bool IsInvulnerable() => isInvulnerable;

    public void SetInvulnerable(bool invulnerable) => isInvulnerable = invulnerable;

    public void SetDamageReduction(float reduction) => damageReduction = Maths.Clamp01(reduction);

    private void AutoSetupComponents()
    {
        if (!audioSource.Exists()) audioSource = this.OwnSoundSource();

        WarnUnless(turnManager.Exists(), "TurnManager");
        WarnUnless(healthBarFill.Exists(), "Health Bar Fill", " HP bar won't update visually.");
        WarnUnless(smokeEffectSpawnPoint.Exists(), "Smoke Effect Spawn Point", " Create an empty scene object and assign it.");
        WarnUnless(fireEffectSpawnPoint.Exists(), "Fire Effect Spawn Point", " Create an empty scene object and assign it.");
        WarnUnless(smokeEffectPrefab != null, "Smoke Effect Template", " Assign a smoke particle effect template.");
        WarnUnless(fireEffectPrefab != null, "Fire Effect Template", " Assign a fire particle effect template.");
        Log.Info($"TankHealth: Auto setup completed for {Name}");

        void WarnUnless(bool isSet, string what, string advice = "")
        {
            if (!isSet) Log.Warning($"TankHealth: {what} not assigned in inspector!{advice}");
        }
    }

    private void ReactToHit(bool isFromPlayer)
    {
        if (currentHealth <= 0f)
        {
            Log.Info($"{Name} health reached 0! Destroying tank...");
            DestroyTank(isFromPlayer);
        }
        else if (!isCritical && currentHealth <= criticalHealthThreshold)
        {
            isCritical = true;
            HandleCriticalHealth();
            audioSource?.PlayOnce(criticalDamageSound);
            Log.Info($"{Name} is at critical health!");
        }
        else
        {
            audioSource?.PlayOnce(damageSound);
        }
    }

    private void ShowHealth()
    {
        HandleHealthChanged(GetHealthPercentage());
        UpdateVisualEffects();
    }

    private void HandleHealthChanged(float healthPercentage)
    {
        Log.Info($"Health changed: {healthPercentage:P0}");
        if (!healthBarFill.Exists())
        {
            Log.Warning($"{Name}: Health bar fill not assigned in inspector!");
            return;
        }

        healthBarFill.FillAmount = healthPercentage;
        healthBarFill.Color = healthPercentage > 0.6f ? Rgba.Green : healthPercentage > 0.3f ? Rgba.Yellow : Rgba.Red;
    }

    private void HandleCriticalHealth() => Log.Info("Tank health critical!");

    private void HandleHealthRestored() => Log.Info("Tank health restored from critical!");
}

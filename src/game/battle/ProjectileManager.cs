namespace Quenmere.Game;

/// <summary>The service through which both sides fire: it launches shells, flies them and resolves their impacts.</summary>
public sealed partial class ProjectileManager : Component
{
    public enum ProjectileType { Standard, Bomb, SuperBomb, MultiShot }

    [Heading("Projectile Settings")]
    public float projectileLifetime = 10f; // seconds
    public float minImpactForce = 1f; // the least contact speed that sets a shell off
    public LayerMask terrainLayer = LayerMask.Of(0);
    public LayerMask tankLayer = LayerMask.Of(0);

    [Heading("Damage Settings - CONFIGURE IN THE EDITOR")]
    public float standardProjectileDamage = 25f;
    public float bombProjectileDamage = 40f;
    public float superBombProjectileDamage = 60f;
    public float multiShotProjectileDamage = 15f;

    [Heading("Explosion Settings - CONFIGURE IN THE EDITOR")]
    public float standardExplosionRadius = 3f;
    public float bombExplosionRadius = 5f;
    public float superBombExplosionRadius = 8f;
    public float multiShotExplosionRadius = 2f;

    [Heading("Physics")]
    public float gravityMultiplier = 1f;
    public float airResistance = 0.01f; // drag force per speed squared
    public float bounceThreshold = 2f;
    public float bounceDamping = 0.3f; // share of its velocity that a shell keeps after a weak contact

    [Heading("Ground Detection")]
    public float groundCheckDistance = 100f;
    public float voidYPosition = -50f; // a shell below this height has left the world

    [Heading("Projectile Templates - ASSIGN IN THE EDITOR")]
    public Template? standardProjectilePrefab;
    public Template? bombProjectilePrefab;
    public Template? superBombProjectilePrefab;
    public Template? multiShotProjectilePrefab;

    [Heading("Effect Templates - ASSIGN IN THE EDITOR")]
    public Template? explosionEffectPrefab;
    public Template? impactEffectPrefab;
    public Template? trailEffectPrefab;

    [Heading("Effect Cleanup")]
    public float effectLifetime = 5f; // seconds
    public bool autoCleanupEffects = true;

    [Heading("Audio - ASSIGN SPECIFIC SOUNDS")]
    public SoundClip? explosionSound;
    public SoundClip? impactSound;
    public SoundClip? whistleSound;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public WindManager? windManager;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    [Heading("Debug & Testing")]
    [Editable] private bool testDamageOnStart;
    [Editable] private bool enableVerboseLogging = true;

    private readonly List<SceneObject> activeProjectiles = []; // in launch order
    private readonly Dictionary<SceneObject, ProjectileData> projectileDataMap = [];
    private readonly List<EffectData> activeEffects = [];
    private SoundSource? audioSource;

    /// <summary>The live list behind <see cref="GetActiveProjectiles"/>, for callers that look every frame.</summary>
    public IReadOnlyList<SceneObject> ActiveProjectiles => activeProjectiles;

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        DiagnoseTankSetup();
        if (testDamageOnStart) TestDamageSystem();
    }

    // Pushing once a step and not once a frame keeps a shot's range the same at every frame rate.
    protected override void OnPhysicsStep()
    {
        foreach (var shell in activeProjectiles)
        {
            if (shell.Exists() && shell.Find<RigidBody>() is { } body) ApplyFlightForces(body);
        }
    }

    protected override void OnFrame()
    {
        if (autoSetupAndAssign) AutoSetupComponents();
        autoSetupAndAssign = false;

        UpdateActiveProjectiles();
        CleanupOldProjectiles();
        if (autoCleanupEffects) CleanupOldEffects();
    }

    protected override void OnDestroy()
    {
        CleanupAllEffects();
        CleanupAllProjectiles();
    }

    /// <summary>A copy, in launch order. A shell destroyed since the last frame may still be in it.</summary>
    public List<SceneObject> GetActiveProjectiles() => [.. activeProjectiles];

    public int GetActiveProjectileCount() => activeProjectiles.Count;

    /// <summary>False from the moment a shell goes off, although its object lasts to the end of that frame.</summary>
    public bool IsTracking(SceneObject projectile) => projectileDataMap.ContainsKey(projectile);

    public Template? GetProjectilePrefab(ProjectileType type)
    {
        if (!Enum.IsDefined(type)) Log.Warning($"Unknown projectile type: {type}");
        return ByType(type, standardProjectilePrefab, bombProjectilePrefab, superBombProjectilePrefab, multiShotProjectilePrefab);
    }

    public float GetProjectileDamage(ProjectileType type) =>
        ByType(type, standardProjectileDamage, bombProjectileDamage, superBombProjectileDamage, multiShotProjectileDamage);

    public float GetExplosionRadius(ProjectileType type) =>
        ByType(type, standardExplosionRadius, bombExplosionRadius, superBombExplosionRadius, multiShotExplosionRadius);

    public float GetProjectileRadius(ProjectileType type) => ByType(type, 0.1f, 0.15f, 0.2f, 0.08f);

    private static T ByType<T>(ProjectileType type, T standard, T bomb, T superBomb, T multiShot) => type switch
    {
        ProjectileType.Bomb => bomb,
        ProjectileType.SuperBomb => superBomb,
        ProjectileType.MultiShot => multiShot,
        _ => standard,
    };

    private void AutoSetupComponents()
    {
        if (!windManager.Exists()) Log.Warning("ProjectileManager: WindManager not assigned in inspector!");
        if (!audioSource.Exists()) audioSource = this.OwnSoundSource();
        Log.Info("ProjectileManager: Auto setup completed - check inspector assignments");
    }
}

/*
 * Turns a projectile type, a position and a velocity into a shell that the manager flies and
 * tracks. CreateProjectile copies a template, passes the copy through three set-up steps that add
 * or correct its body, collider and behaviour, and then registers it. Registration fills both
 * activeProjectiles and projectileDataMap, and the two must stay in step: the physics step walks
 * the list, while IsTracking asks the map.
 */
namespace Quenmere.Game;

// Making a shell out of whatever template there is.
public sealed partial class ProjectileManager
{
    /// <summary>What the manager keeps for each shell in flight.</summary>
    public sealed class ProjectileData
    {
        public ProjectileType type;
        public float damage;
        public float explosionRadius;
        public bool hasExploded;
        public float spawnTime;
        public Vector3 lastPosition;
        public bool isPlayerProjectile;
        public SceneObject? trailEffect;
    }

    /// <summary>
    /// Carries its own body and behaviour, so a fallback shell does not set off the warnings about
    /// those two as well.
    /// </summary>
    private static readonly Template FallbackSphere = Template.Sphere.Extend("FallbackProjectile", sphere =>
    {
        sphere.Transform.LocalScale = new Vector3(0.2f);
        sphere.Add<RigidBody>();
        sphere.Add<ProjectileBehavior>();
    });

    /// <summary>Always yields a shell: what its template lacks is added, with a warning.</summary>
    public SceneObject CreateProjectile(ProjectileType type, Vector3 position, Vector3 velocity, bool isPlayerProjectile)
    {
        // An undefined type gets the standard template here, so null means that the field for this
        // type was left unassigned.
        var template = GetProjectilePrefab(type);
        if (template == null)
        {
            Log.Warning($"No template assigned for projectile type {type}! Using a fallback sphere.");
            template = FallbackSphere;
        }

        var shell = template.CopyAt(Owner.Scene, position, Quaternion.Identity);
        // Named before the set-up steps, because SetUpBehavior and AttachTrail write the name to
        // the log.
        shell.Name = $"Projectile_{type}_{Side.Name(isPlayerProjectile)}";
        SetUpBody(shell, template, velocity);
        SetUpCollider(shell, template);
        // Initialize runs once body and collider are in place, but before the shell is registered:
        // IsTracking still answers false for it at this point.
        SetUpBehavior(shell, template).Initialize(this, type, isPlayerProjectile);

        var data = NewRecord(type, isPlayerProjectile);
        data.spawnTime = Clock.Time;
        data.lastPosition = position;
        data.trailEffect = AttachTrail(shell, type);
        activeProjectiles.Add(shell);
        projectileDataMap[shell] = data;
        Log.Info($"Projectile {shell.Name} added to tracking - Damage: {data.damage}, Type: {type}");
        Log.Info($"ProjectileDataMap now contains {projectileDataMap.Count} projectiles");

        audioSource?.PlayOnce(whistleSound);
        Log.Info($"Created {type} projectile for {Side.Name(isPlayerProjectile)}");
        return shell;
    }

    /// <summary>
    /// Reads damage and radius from the settings at launch, so a later change to those settings
    /// does not alter this record. Spawn time, last position and trail are left for the caller to
    /// fill in.
    /// </summary>
    private ProjectileData NewRecord(ProjectileType type, bool isPlayerProjectile) => new()
    {
        type = type,
        damage = GetProjectileDamage(type),
        explosionRadius = GetExplosionRadius(type),
        isPlayerProjectile = isPlayerProjectile,
    };

    private void SetUpBody(SceneObject shell, Template template, Vector3 velocity)
    {
        // Asked before FindOrAdd, after which the answer would be true for every shell.
        bool hadBody = shell.Find<RigidBody>() != null;
        if (!hadBody) Log.Warning($"Projectile template {template.Name} has no RigidBody! Adding one.");

        var body = shell.FindOrAdd<RigidBody>();
        body.Velocity = velocity;
        body.HasGravity = true;
        body.LinearDamping = 0f;
        // Sweeping keeps a fast shell from passing through thin things between two steps: at 30
        // units a second and 50 steps a second it moves 0.6 units a step, several times the 0.1
        // radius of the added collider.
        body.IsSwept = true;
        body.IsInterpolated = true;
        if (hadBody) Log.Info($"Projectile velocity set to {velocity}, gravity and continuous collision detection on");
    }

    private void SetUpCollider(SceneObject shell, Template template)
    {
        var collider = shell.Find<Collider>();
        if (collider == null)
        {
            Log.Warning($"Projectile template {template.Name} has no collider! Adding a SphereCollider.");
            collider = shell.Add(new SphereCollider { Radius = 0.1f });
        }
        else if (collider.IsTrigger)
        {
            Log.Warning("Projectile collider was set as trigger! Changing to solid collider for proper collision detection.");
            // A trigger reports overlaps but does not collide, so the shell would fly through what
            // it should strike.
            collider.IsTrigger = false;
        }

        Log.Info($"Projectile collider: {collider.Kind}, isTrigger={collider.IsTrigger}");
    }

    private ProjectileBehavior SetUpBehavior(SceneObject shell, Template template)
    {
        if (shell.Find<ProjectileBehavior>() != null) Log.Info($"Initializing ProjectileBehavior for {shell.Name}");
        else Log.Warning($"Projectile template {template.Name} has no ProjectileBehavior! Adding one.");
        return shell.FindOrAdd<ProjectileBehavior>();
    }

    /// <summary>
    /// The trail is a child of the shell and so moves with it. Null means that no trail template is
    /// assigned.
    /// </summary>
    private SceneObject? AttachTrail(SceneObject shell, ProjectileType type)
    {
        if (trailEffectPrefab == null) return null;

        var trail = trailEffectPrefab.CopyUnder(shell);
        trail.Name = $"TrailEffect_{type}";
        Log.Info($"Created trail effect: {trail.Name} for projectile {shell.Name}");
        return trail;
    }
}

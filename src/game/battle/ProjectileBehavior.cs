using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

/// <summary>Sits on every shell: passes its contacts to the manager, and sets off bombs and multi-shots.</summary>
public sealed partial class ProjectileBehavior : Component
{
    [Heading("Projectile Info")]
    public ProjectileType projectileType = ProjectileType.Standard;
    public bool isPlayerProjectile = true;

    [Heading("Special Behavior")]
    public bool canDetonate;
    public bool hasDetonated; // also set by a multi-shot's split
    public float detonationDelay;

    [Heading("Multi-Shot Settings")]
    public int splitCount = 3;
    public float splitAngle = 30f; // degrees between neighbouring fragments
    public float splitDistance = 5f; // how far a bomb flies before it can no longer be detonated

    private ProjectileManager? projectileManager;
    private RigidBody? projectileRigidbody;
    private bool hasInitialized;
    private float spawnTime;
    private Vector3 initialVelocity;

    // A shell that has gone off lasts to the end of the frame, and must not split or detonate on top of that.
    private bool IsSpent => projectileManager.Exists() && !projectileManager.IsTracking(Owner);

    protected override void OnFirstFrame()
    {
        projectileRigidbody = Owner.Find<RigidBody>();
        spawnTime = Clock.Time;
        if (projectileRigidbody != null) initialVelocity = projectileRigidbody.Velocity;
    }

    protected override void OnFrame() => HandleSpecialBehavior();

    protected override void OnContact(Contact contact)
    {
        Log.Info($"ProjectileBehavior: {Name} made contact with {contact.Other.Name}");
        Log.Info($"ProjectileManager null? {!projectileManager.Exists()}, HasInitialized? {hasInitialized}");
        if (!projectileManager.Exists() || !hasInitialized)
        {
            Log.Warning($"Cannot forward collision - ProjectileManager: {projectileManager}, Initialized: {hasInitialized}");
            return;
        }

        Log.Info("Forwarding collision to ProjectileManager...");
        projectileManager.OnProjectileImpact(Owner, contact);
    }

    public void Initialize(ProjectileManager manager, ProjectileType type, bool isPlayer)
    {
        (projectileManager, projectileType, isPlayerProjectile) = (manager, type, isPlayer);
        hasInitialized = true;
        if (type is ProjectileType.Bomb or ProjectileType.SuperBomb) canDetonate = true;
        Log.Info($"Projectile initialized: {type}, Player: {isPlayer}");
    }

    public ProjectileType GetProjectileType() => projectileType;

    public bool IsPlayerProjectile() => isPlayerProjectile;

    public Vector3 GetInitialVelocity() => initialVelocity;

    public float GetFlightTime() => Clock.Time - spawnTime;

    private void HandleSpecialBehavior()
    {
        if (!hasInitialized || IsSpent) return;
        if (projectileType is ProjectileType.Bomb or ProjectileType.SuperBomb) HandleBombBehavior();
        else if (projectileType == ProjectileType.MultiShot) HandleMultiShotBehavior();
    }
}

/*
 * Turns a shell's contact into its consequences. OnProjectileImpact looks up the shell's record,
 * lets weak contacts bounce and passes the others to ResolveImpact, which picks the terrain, tank
 * or generic handler. Each handler makes its effect and sound and ends in DestroyProjectile, which
 * drops the record, so a shell is resolved with its own damage only once. Contacts come from the
 * physics or, for a bomb set off by hand, from a ray cast downward.
 */
namespace Quenmere.Game;

// What happens when a shell touches something.
public sealed partial class ProjectileManager
{
    /// <summary>
    /// A hit for 25 damage scores 250 points.
    /// </summary>
    private const float PointsPerDamage = 10f;

    /// <param name="collision">None for a bomb that has gone off with nothing to strike, which then flies on.</param>
    public void OnProjectileImpact(SceneObject projectile, Contact? collision)
    {
        Log.Info($"OnProjectileImpact called for {projectile.Name}");
        Log.Info($"ProjectileDataMap contains projectile? {IsTracking(projectile)}");
        Log.Info($"ProjectileDataMap count: {projectileDataMap.Count}");
        // This test comes before the one for a missing contact, so HandleUntrackedImpact has to
        // cope with null as well.
        if (!projectileDataMap.TryGetValue(projectile, out var data))
        {
            HandleUntrackedImpact(projectile, collision);
            return;
        }

        Log.Info($"Projectile data found - Type: {data.type}, Damage: {data.damage}, IsPlayer: {data.isPlayerProjectile}");
        if (collision == null) return;

        var other = collision.Other;
        // For a bomb set off by hand this is the bomb's own speed, because its contact is built
        // from its negated velocity.
        float speed = collision.RelativeVelocity.Length();
        Log.Info($"Projectile {projectile.Name} collided with {other.Name} (Layer: {other.Layer}, Tag: {other.Tag})");
        Log.Info($"Impact force: {speed}, Min required: {minImpactForce}");
        // A speed equal to the minimum counts as an impact. After a bounce the shell keeps its
        // record and can still strike later.
        if (speed < minImpactForce)
        {
            Log.Info("Impact too weak - bouncing projectile");
            HandleProjectileBounce(projectile);
            return;
        }

        ResolveImpact(projectile, collision, data);
    }

    private void ResolveImpact(SceneObject projectile, Contact collision, ProjectileData data)
    {
        var other = collision.Other;
        // All three tests run even when the first is true, so that the log shows every verdict;
        // the branches below then take the first that applies.
        bool isTerrain = IsTerrainCollision(collision), isTankByTag = IsTankCollisionByTag(collision), isTankByLayer = IsTankCollision(collision);
        Log.Info($"Collision Analysis: Object={other.Name}, Tag={other.Tag}, Layer={other.Layer}");
        Log.Info($"IsTerrain={isTerrain}, IsTankByTag={isTankByTag}, IsTankByLayer={isTankByLayer}");

        // Terrain is tested first, so tanks need a layer outside terrainLayer to take any damage.
        if (isTerrain)
        {
            Log.Info("Detected terrain collision!");
            HandleTerrainImpact(projectile, collision, data);
        }
        else if (isTankByTag || isTankByLayer)
        {
            Log.Info("Detected tank collision!");
            HandleTankImpact(projectile, collision, data);
        }
        else
        {
            Log.Info("Detected generic collision!");
            HandleGenericImpact(projectile, collision, data);
        }
    }

    private void HandleProjectileBounce(SceneObject projectile)
    {
        // All parts of the velocity are scaled alike, so the direction stays: with a damping of
        // 0.5, speed 10 becomes 5. Without a rigid body nothing changes.
        projectile.Find<RigidBody>()?.Velocity *= bounceDamping;
        Log.Info("Projectile bounced");
    }

    private void HandleTerrainImpact(SceneObject projectile, Contact collision, ProjectileData data)
    {
        // The contact must hold at least one point. The one built for a bomb set off by hand holds
        // just the ray's hit.
        var point = collision.Points[0];
        // Only enemy shots are reported to the AI tanks, and only from terrain and tank hits, not
        // from generic ones.
        if (!data.isPlayerProjectile) NotifyAITankOfImpact(point);

        DigCrater(collision.Other, point, data);
        CreateExplosionEffect(point, data);
        PlayExplosionSound();
        DestroyProjectile(projectile, wasImpact: true);
        Log.Info($"Projectile hit terrain at {point}");
    }

    private void HandleTankImpact(SceneObject projectile, Contact collision, ProjectileData data)
    {
        var point = collision.Points[0];
        if (!data.isPlayerProjectile) NotifyAITankOfImpact(point);

        Log.Info($"TANK HIT! Projectile {projectile.Name} hit {collision.Other.Name} at {point}");
        // Without a TankHealth nothing is damaged and killed is false, but the effect, the sound
        // and the shell's removal still follow.
        bool killed = FindHealth(collision.Other) is { } health && DealDamage(health, data);
        CreateTankHitEffect(point, data);
        PlayImpactSound();

        if (Scenes.FindFirst<TurnManager>() is { } turnManager)
        {
            // The side that fired gets the points, and they follow the shell's damage rather than
            // the health lost: 25 damage to a tank with 5 health left still scores 250.
            turnManager.AddScore(data.isPlayerProjectile, Maths.RoundToInt(data.damage * PointsPerDamage));
            if (killed) turnManager.AddKill(data.isPlayerProjectile);
        }

        DestroyProjectile(projectile, wasImpact: true);
        Log.Info($"Projectile hit tank at {point} for {data.damage} damage");
    }

    /// <summary>
    /// Other objects get only an effect and a sound: no crater, damage, score or report to the AI
    /// tanks.
    /// </summary>
    private void HandleGenericImpact(SceneObject projectile, Contact collision, ProjectileData data)
    {
        CreateImpactEffect(collision.Points[0], data);
        PlayImpactSound();
        DestroyProjectile(projectile, wasImpact: true);
    }

    // A shell that has gone off lasts to the end of the frame, and may touch something else on the way.
    private void HandleUntrackedImpact(SceneObject projectile, Contact? collision)
    {
        Log.Error($"Projectile {projectile.Name} not found in projectileDataMap! Cannot apply damage.");
        Log.Error("Available projectiles in map:");
        foreach (var (shell, data) in projectileDataMap)
        {
            // The map can still hold a shell that has been destroyed, whose name must not be read.
            if (shell.Exists()) Log.Error($"  - {shell.Name} (Type: {data.type}, IsPlayer: {data.isPlayerProjectile})");
            else Log.Error($"  - NULL KEY with data: Type: {data.type}, IsPlayer: {data.isPlayerProjectile}");
        }

        Log.Warning("Attempting to handle collision with default projectile data...");
        // With the record gone, the side is taken from the shell's name, matched with exact case.
        bool isPlayers = projectile.Name.Contains(Side.Name(isPlayer: true), StringComparison.Ordinal);
        // The stand-by record only feeds the generic handler, which uses its type to name the
        // effect, so no damage is dealt. DestroyProjectile then warns about the missing record but
        // still removes the shell.
        if (collision != null) HandleGenericImpact(projectile, collision, NewRecord(ProjectileType.Standard, isPlayers));
    }

    private void DigCrater(SceneObject ground, Vector3 point, ProjectileData data)
    {
        // The object's own destructor is preferred. The search through the parents follows only if
        // it has none, so at most one crater is dug for each impact.
        if (ground.Find<TerrainDestructor3D>() is { } own)
        {
            own.CreateCrater(point, data.explosionRadius, data.damage);
            Log.Info($"Crater created by TerrainDestructor3D at {point}");
            return;
        }

        Log.Warning($"No TerrainDestructor3D component found on {ground.Name}! Terrain will not be deformed.");
        if (ground.FindAtOrAbove<TerrainDestructor3D>() is { } parents)
        {
            parents.CreateCrater(point, data.explosionRadius, data.damage);
            Log.Info($"Crater created by parent TerrainDestructor3D at {point}");
            return;
        }

        Log.Error($"No TerrainDestructor3D found on {ground.Name} or its parents! Add TerrainDestructor3D component to terrain objects.");
    }

    /// <summary>
    /// Looks on the object that was hit and then up its parents, since the collider may sit on a
    /// child of the tank. Null means that no health was found, and the hierarchy is logged to show
    /// where the search went.
    /// </summary>
    private TankHealth? FindHealth(SceneObject tank)
    {
        if (tank.Find<TankHealth>() is { } own) return own;

        Log.Info($"No TankHealth on {tank.Name}, checking parent objects...");
        if (tank.FindAtOrAbove<TankHealth>() is { } parents)
        {
            Log.Info($"Found TankHealth on parent object: {parents.Name}");
            return parents;
        }

        Log.Error($"Tank hit but no TankHealth component found on {tank.Name} or its parents!");
        Log.Error($"Hit object hierarchy: {GetObjectHierarchy(tank)}");
        return null;
    }

    /// <summary>True if this hit is the one that destroyed the tank.</summary>
    private bool DealDamage(TankHealth health, ProjectileData data)
    {
        Log.Info($"Applying {data.damage} damage to {health.Name}");
        // Read before TakeDamage, because the verdict below needs the health from both sides of
        // the hit.
        float before = health.currentHealth;
        health.TakeDamage(data.damage, data.isPlayerProjectile);
        Log.Info($"Tank damage applied: {data.damage}, Health: {before} -> {health.currentHealth}");
        // Going from 20 to 0 counts as a kill, while hitting a wreck already at 0 does not, so a
        // tank is not counted twice.
        return before > 0f && health.currentHealth <= 0f;
    }

    private void NotifyAITankOfImpact(Vector3 impactPoint)
    {
        // Every AI tank found is told, not just the one that fired, as the record holds only the
        // side.
        foreach (var tank in Scenes.FindAll<AITankController>()) tank.RecordShotResult(impactPoint);
        Log.Info($"Notified AI tanks of projectile impact at {impactPoint}");
    }

    /// <summary>
    /// Climbs to the root and joins the names from the top down, as in "Tank/Turret/Barrel".
    /// </summary>
    private static string GetObjectHierarchy(SceneObject obj) => obj.Parent == null ? obj.Name : $"{GetObjectHierarchy(obj.Parent)}/{obj.Name}";
}

/*
 * Applies wind, drag and extra gravity to shells, and removes those that fall too low or live too
 * long. A shell is held both in activeProjectiles, which the loops walk, and in projectileDataMap,
 * which holds its record. DestroyProjectile takes it out of both and destroys its trail, so
 * removals should go through it.
 */
namespace Quenmere.Game;

// Shells in the air, and their removal. The lists are walked backwards, since a step may remove its own entry.
public sealed partial class ProjectileManager
{
    /// <param name="wasImpact">Only for the log.</param>
    public void DestroyProjectile(SceneObject? projectile, bool wasImpact)
    {
        if (!projectile.Exists())
        {
            Log.Warning("Attempted to destroy null projectile");
            return;
        }

        Log.Info($"Destroying projectile: {projectile.Name}, wasImpact: {wasImpact}");
        // The record goes before the object does, so if the shell touches something else this
        // frame, OnProjectileImpact treats it as untracked and deals no second damage.
        if (projectileDataMap.Remove(projectile, out var data))
        {
            DestroyTrail(data);
            Log.Info($"Removed {projectile.Name} from projectileDataMap. Remaining count: {projectileDataMap.Count}");
        }
        else
        {
            // A shell without a record is still taken off the list and destroyed below.
            Log.Warning($"Projectile {projectile.Name} was not found in projectileDataMap during destruction");
        }

        activeProjectiles.Remove(projectile);
        projectile.Destroy();
    }

    [EditorCommand("Clean Up All Projectiles")]
    public void CleanupAllProjectiles()
    {
        Log.Info($"Manually cleaning up {activeProjectiles.Count} projectiles");
        for (int i = activeProjectiles.Count - 1; i >= 0; i--)
        {
            if (activeProjectiles[i].Exists()) DestroyProjectile(activeProjectiles[i], wasImpact: false);
        }

        Log.Info("All projectiles cleaned up");
    }

    private void ApplyFlightForces(RigidBody body)
    {
        if (windManager.Exists()) body.Push(windManager.GetWindForce(body.Transform.Position));
        // Drag works against the motion and grows with the square of the speed: at speed 10 and
        // airResistance 0.01 it is 10 * 10 * 0.01 = 1.
        body.Push(-body.Velocity * body.Velocity.Length() * airResistance);
        // The body already falls under normal gravity, so only the difference is added: a
        // multiplier of 1.5 adds another half.
        if (gravityMultiplier != 1f) body.Accelerate((gravityMultiplier - 1f) * Physics.Gravity);
    }

    private void UpdateActiveProjectiles()
    {
        for (int i = activeProjectiles.Count - 1; i >= 0; i--)
        {
            var shell = activeProjectiles[i];
            // A shell destroyed elsewhere leaves its entry behind, which is dropped here.
            if (!shell.Exists()) activeProjectiles.RemoveAt(i);
            else if (projectileDataMap.TryGetValue(shell, out var data)) UpdateProjectilePhysics(shell, data);
        }
    }

    private void UpdateProjectilePhysics(SceneObject shell, ProjectileData data)
    {
        // A shell without a rigid body skips the void check too, and is left to the age limit.
        if (shell.Find<RigidBody>() == null) return;

        var position = shell.Transform.Position;
        if (position.Y < voidYPosition)
        {
            Log.Warning($"Projectile {shell.Name} fell into void at Y={position.Y}. Destroying projectile.");
            DestroyProjectile(shell, wasImpact: false);
            return;
        }

        data.lastPosition = position;
    }

    private void CleanupOldProjectiles()
    {
        for (int i = activeProjectiles.Count - 1; i >= 0; i--)
        {
            var shell = activeProjectiles[i];
            // The age comes from the record, so a shell without one cannot expire here.
            if (!projectileDataMap.TryGetValue(shell, out var data)) continue;

            float age = Clock.Time - data.spawnTime;
            if (age <= projectileLifetime) continue;
            Log.Info($"Cleaning up old projectile: {shell.Name} (age: {age:F2}s)");
            DestroyProjectile(shell, wasImpact: false);
        }
    }

    private void DestroyTrail(ProjectileData data)
    {
        if (!data.trailEffect.Exists()) return;

        Log.Info($"Destroying trail effect: {data.trailEffect.Name}");
        data.trailEffect.Destroy();
        data.trailEffect = null;
    }
}

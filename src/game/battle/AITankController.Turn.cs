/*
 * Runs the enemy's turn as a routine that OnFrame starts: wait, compute the shot, swing the gun,
 * fire, then sharpen the accuracy. The isThinking and isAiming flags mark the phase for the rest
 * of the class, and EndTurn can stop the routine between steps. The shell's velocity comes from
 * the calculated angles in the world's frame, while the gun is posed in the hull's frame to match.
 */
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

// One turn: think, aim, fire.
public sealed partial class AITankController
{
    private IEnumerator<Wait> TakeTurn()
    {
        isThinking = true;
        yield return Wait.Seconds(thinkTime);

        // Comes after the wait, so that it uses the player positions sampled while thinking.
        CalculateShot();
        (isThinking, isAiming) = (false, true);
        yield return Wait.For(StartRoutine(AimAtTarget()));

        // Fire refuses unless isAiming is still set, so the flags are cleared only afterwards.
        Fire();
        isThinking = isAiming = canAct = false;
        ImproveAccuracy();
    }

    private IEnumerator<Wait> AimAtTarget()
    {
        var (startYaw, startElevation) = (turretTransform.Exists() ? turretTransform.LocalRotation.ToEuler().Y : 0f, currentBarrelAngle);
        (currentTurretAngle, float targetElevation) = GunAnglesFor(calculatedAngle);

        // With an aimTime of zero the loop is skipped, nothing is divided by it, and the gun goes
        // straight to its target.
        for (float elapsed = 0f; elapsed < aimTime;)
        {
            elapsed += Clock.FrameTime;
            currentBarrelAngle = Maths.Lerp(startElevation, targetElevation, elapsed / aimTime);
            PoseGun(Maths.LerpAngle(startYaw, currentTurretAngle, elapsed / aimTime), currentBarrelAngle);
            yield return Wait.NextFrame;
        }

        // The last step rarely lands exactly on aimTime, so the final pose is set outright.
        currentBarrelAngle = targetElevation;
        PoseGun(currentTurretAngle, targetElevation);
    }

    private void Fire()
    {
        if (!firePoint.Exists())
        {
            Log.Warning("Cannot fire: Missing fire point");
            return;
        }

        if (!isAiming)
        {
            Log.Warning("AI tried to fire when not aiming - preventing double shot");
            return;
        }

        (waitingForShotResult, shotResultTimer) = (true, 0f);
        var velocity = CalculateProjectileVelocity(calculatedAngle, calculatedPower);
        if (TankRig.Launch(firePoint, velocity, projectileManager, projectilePrefab, ChooseProjectileType(), isPlayer: false) is not { } shell)
        {
            Log.Warning("Cannot fire: Neither a ProjectileManager nor a projectile template is assigned");
            return;
        }

        audioSource?.PlayOnce(fireSound);
        if (turnManager.Exists()) turnManager.OnAIFired(shell);
        // Counts only shells that were really launched; the early returns above skip it.
        shotsFired++;
    }

    /// <summary>
    /// Pitch is negated because a positive elevation must raise the gun. At 30 degrees and power 20
    /// the shell leaves with 10 upward and about 17.3 along the ground.
    /// </summary>
    private Vector3 CalculateProjectileVelocity(float angle, float power) =>
        Rotations.FromEuler(-angle, calculatedHeading, 0f).Rotate(Vectors.Forward) * power;

    /// <summary>The turret's and the barrel's angles on the hull that point the gun the way a shot at that elevation leaves.</summary>
    private (float Yaw, float Elevation) GunAnglesFor(float angle)
    {
        // Only the direction matters, hence a power of 1. On a hull pitched up 10 degrees towards
        // the target, a 30 degree shot needs a barrel elevation of 20.
        var aim = Transform.Rotation.Unrotate(CalculateProjectileVelocity(angle, power: 1f));
        return (aim.Heading(), Maths.Atan2Degrees(aim.Y, aim.Level().Length()));
    }

    private static ProjectileType ChooseProjectileType() => ProjectileType.Standard;

    /// <summary>
    /// With the default settings the first turn already reaches the cap: 0.9 + 0.2 is cut to 0.98.
    /// </summary>
    private void ImproveAccuracy() => currentAccuracy = MathF.Min(currentAccuracy + accuracyImprovementRate, baseAccuracy + maxAccuracyImprovement);
}

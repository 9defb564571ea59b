using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

// One turn: think, aim, fire.
public sealed partial class AITankController
{
    private IEnumerator<Wait> TakeTurn()
    {
        isThinking = true;
        yield return Wait.Seconds(thinkTime);

        CalculateShot();
        (isThinking, isAiming) = (false, true);
        yield return Wait.For(StartRoutine(AimAtTarget()));

        Fire();
        isThinking = isAiming = canAct = false;
        ImproveAccuracy();
    }

    private IEnumerator<Wait> AimAtTarget()
    {
        var (startElevation, targetElevation) = (currentBarrelAngle, calculatedAngle);
        var (startYaw, targetYaw) = (turretTransform.Exists() ? turretTransform.LocalRotation.ToEuler().Y : 0f, currentTurretAngle);

        for (float elapsed = 0f; elapsed < aimTime;)
        {
            elapsed += Clock.FrameTime;
            currentBarrelAngle = Maths.Lerp(startElevation, targetElevation, elapsed / aimTime);
            PoseGun(Maths.LerpAngle(startYaw, targetYaw, elapsed / aimTime), currentBarrelAngle);
            yield return Wait.NextFrame;
        }

        currentBarrelAngle = targetElevation;
        PoseGun(targetYaw, targetElevation);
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
        shotsFired++;
    }

    private Vector3 CalculateProjectileVelocity(float angle, float power) =>
        LaunchVelocity((turretTransform.Exists() ? turretTransform : Transform).Forward, angle, power);

    private static Vector3 LaunchVelocity(Vector3 heading, float angle, float power) =>
        heading * (Maths.CosDegrees(angle) * power) + Vectors.Up * (Maths.SinDegrees(angle) * power);

    private static ProjectileType ChooseProjectileType() => ProjectileType.Standard;

    private void ImproveAccuracy() => currentAccuracy = MathF.Min(currentAccuracy + accuracyImprovementRate, baseAccuracy + maxAccuracyImprovement);
}

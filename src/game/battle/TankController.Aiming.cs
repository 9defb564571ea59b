/*
 * Turns the turret and raises the barrel from three kinds of input: held buttons, single clicks
 * and the aim axis. Start and Stop methods only set flags, which HandleDirectRotations turns into
 * movement; clicks move by a fixed increment at once. Every path ends in TurnTurret or
 * RaiseBarrel, which check MayMove and keep the stored angle and the transform in step.
 */
namespace Quenmere.Game;

// The turret and the barrel.
public sealed partial class TankController
{
    public void StartTurretLeft() => turretLeftHeld = true;

    public void StopTurretLeft() => turretLeftHeld = false;

    public void StartTurretRight() => turretRightHeld = true;

    public void StopTurretRight() => turretRightHeld = false;

    public void StartBarrelUp() => barrelUpHeld = true;

    public void StopBarrelUp() => barrelUpHeld = false;

    public void StartBarrelDown() => barrelDownHeld = true;

    public void StopBarrelDown() => barrelDownHeld = false;

    public void RotateTurretLeft() => TurnTurret(-turretClickIncrement);

    public void RotateTurretRight() => TurnTurret(turretClickIncrement);

    public void AdjustBarrelUp() => RaiseBarrel(barrelClickIncrement);

    public void AdjustBarrelDown() => RaiseBarrel(-barrelClickIncrement);

    public float GetCurrentBarrelAngle() => currentBarrelAngle;

    private void HandleDirectRotations()
    {
        // Speed times frame time makes the turn independent of the frame rate. Holding left and
        // right together cancels out.
        if (turretLeftHeld) TurnTurret(-turretRotationSpeed * Clock.FrameTime);
        if (turretRightHeld) TurnTurret(turretRotationSpeed * Clock.FrameTime);
        if (barrelUpHeld) RaiseBarrel(barrelRotationSpeed * Clock.FrameTime);
        if (barrelDownHeld) RaiseBarrel(-barrelRotationSpeed * Clock.FrameTime);
    }

    private void HandleBarrelAiming()
    {
        if (MathF.Abs(aimInput.Y) > InputDeadZone) RaiseBarrel(aimInput.Y * barrelRotationSpeed * Clock.FrameTime);
    }

    private void TurnTurret(float degrees)
    {
        if (!MayMove) return;
        // Not wrapped: two full turns to the right add 720.
        currentTurretAngle += degrees;
        TankRig.SetYaw(turretTransform, currentTurretAngle);
    }

    private void RaiseBarrel(float degrees)
    {
        if (!MayMove) return;
        // Clamping the stored angle drops any excess, so the barrel answers at once when the input
        // reverses.
        currentBarrelAngle = Maths.Clamp(currentBarrelAngle + degrees, minBarrelAngle, maxBarrelAngle);
        TankRig.SetElevation(barrelTransform, currentBarrelAngle);
    }
}

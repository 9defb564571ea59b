namespace Quenmere.Game;

// The power charges while the fire control is held, and its release fires.
public sealed partial class TankController
{
    public void StartFireCharge()
    {
        if (MayFire) fireHeld = true;
    }

    public void StopFireCharge() => fireHeld = false;

    /// <summary>For a control that cannot be held: one press starts the charge and the next releases it.</summary>
    public void TriggerFire()
    {
        if (MayFire) fireHeld = !isChargingPower;
    }

    public float GetCurrentFirePower() => currentFirePower;

    public bool IsChargingPower() => isChargingPower;

    private void HandleFiring()
    {
        if (fireHeld)
        {
            float power = isChargingPower ? currentFirePower : minFirePower;
            currentFirePower = Maths.Clamp(power + powerChargeRate * Clock.FrameTime, minFirePower, maxFirePower);
        }
        else
        {
            if (isChargingPower) Fire();
            currentFirePower = 0f;
        }

        isChargingPower = fireHeld;
        UpdatePowerBarVisual();
    }

    private void UpdatePowerBarVisual()
    {
        if (!powerBarFill.Exists()) return;

        float charge = Maths.Clamp01((currentFirePower - minFirePower) / (maxFirePower - minFirePower));
        powerBarFill.FillAmount = charge;
        powerBarFill.Color = charge < 0.3f ? Rgba.Yellow : charge < 0.7f ? Rgba.Orange : Rgba.Red;
    }

    private void Fire()
    {
        if (!firePoint.Exists()) return;

        var velocity = firePoint.Forward * currentFirePower;
        if (TankRig.Launch(firePoint, velocity, projectileManager, projectilePrefab, currentProjectileType, isPlayer: true) is not { } shell) return;

        audioSource?.PlayOnce(fireSound);
        if (turnManager.Exists()) turnManager.OnPlayerFired(shell);
    }
}

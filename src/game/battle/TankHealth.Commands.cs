namespace Quenmere.Game;

// Ways to try a tank's damage from the editor.
public sealed partial class TankHealth
{
    [EditorCommand("Test Damage (25)")]
    public void TestDamage25() => TestDamage(25f);

    [EditorCommand("Test Damage (50)")]
    public void TestDamage50() => TestDamage(50f);

    [EditorCommand("Reset Health")]
    public void ResetHealthManual() => ResetHealth();

    [EditorCommand("Show Tank Status")]
    public void ShowTankStatus()
    {
        Log.Info($"=== TANK STATUS: {Name} ===");
        Log.Info($"Health: {currentHealth}/{maxHealth} ({GetHealthPercentage():P0})");
        Log.Info($"Destroyed: {isDestroyed}");
        Log.Info($"Invulnerable: {isInvulnerable}");
        Log.Info($"Critical: {isCritical}");
        Log.Info($"Damage Reduction: {damageReduction * 100f}%");
        Log.Info($"Tag: {Owner.Tag}");
        Log.Info($"Layer: {Owner.Layer}");
        Log.Info($"Smoke Effect Active: {currentSmokeEffect.Exists()}");
        Log.Info($"Fire Effect Active: {currentFireEffect.Exists()}");
        Log.Info($"Smoke Spawn Point: {NameOf(smokeEffectSpawnPoint)}");
        Log.Info($"Fire Spawn Point: {NameOf(fireEffectSpawnPoint)}");

        static string NameOf(Transform? point) => point.Exists() ? point.Owner.Name : "NULL";
    }

    [EditorCommand("Test Create Smoke Effect")]
    public void TestCreateSmokeEffect() => ForceCreateSmokeEffect();

    [EditorCommand("Test Create Fire Effect")]
    public void TestCreateFireEffect() => ForceCreateFireEffect();

    [EditorCommand("Test Stop All Effects")]
    public void TestStopAllEffects() => StopAllEffects();

    [EditorCommand("Test Cleanup Effects")]
    public void TestCleanupEffects() => CleanupEffects();

    private void TestDamage(float damage)
    {
        Log.Info("=== MANUAL DAMAGE TEST ===");
        TakeDamage(damage, isFromPlayer: true);
    }
}

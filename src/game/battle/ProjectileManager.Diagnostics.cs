/*
 * Writes the scene's damage, terrain and tank setup to the log, so that it can be compared with
 * what the impact code looks for. The editor commands start the damage and terrain reports, and
 * the Diagnose methods each pass single objects to a helper. Everything here only reads the scene,
 * except TestTankDamageManual, which really takes health from a tank.
 */
namespace Quenmere.Game;

// Reports for whoever is setting up a scene and wonders why shells do no harm.
public sealed partial class ProjectileManager
{
    [EditorCommand("Test Damage System")]
    public void TestDamageSystemManual() => TestDamageSystem();

    [EditorCommand("Test Tank Damage")]
    public void TestTankDamageManual()
    {
        // One tagged enemy is tested, not all of them.
        if (Scenes.FindTagged(Tags.Enemy) is not { } tank)
        {
            Log.Error("No enemy tanks found to test damage on!");
            return;
        }

        // Only the tagged object itself is searched. A shell's hit also accepts a TankHealth on a
        // parent, so this error alone does not prove that shells do no harm.
        if (tank.Find<TankHealth>() is not { } health)
        {
            Log.Error($"Tank {tank.Name} has no TankHealth component!");
            return;
        }

        Log.Info($"Testing damage on {tank.Name} - Health before: {health.currentHealth}");
        // This is real damage and it is not given back afterwards. It goes straight to TankHealth,
        // so no score or kill is counted, since HandleTankImpact does that.
        health.TakeDamage(standardProjectileDamage, isFromPlayer: true);
        Log.Info($"Health after {standardProjectileDamage} damage: {health.currentHealth}");
    }

    [EditorCommand("Diagnose Terrain Setup")]
    public void DiagnoseTerrainSetup()
    {
        Log.Info("=== TERRAIN DEFORMATION DIAGNOSIS ===");
        var terrains = Scenes.FindAll<Terrain>();
        Log.Info($"Found {terrains.Count} Terrain objects in scene");
        foreach (var terrain in terrains) DiagnoseTerrain(terrain.Owner);

        Log.Info($"Terrain Layer Mask: {terrainLayer}");
        // Candidates are picked by name with the rule the collision tests use, so a Terrain object
        // named "Terrain" is reported in both loops. Compare the logged layer with the mask above.
        foreach (var candidate in Scenes.ActiveObjects().Where(IsNamedLikeTerrain))
        {
            bool hasDestructor = candidate.Find<TerrainDestructor3D>() != null;
            Log.Info($"Potential terrain object '{candidate.Name}': Layer={candidate.Layer}, TerrainDestructor3D={hasDestructor}");
        }
    }

    private static string YesOrNo(Component? component) => component != null ? "YES" : "NO";

    private void DiagnoseTerrain(SceneObject terrain)
    {
        var destructor = terrain.Find<TerrainDestructor3D>();
        Log.Info($"Terrain '{terrain.Name}': TerrainDestructor3D = {YesOrNo(destructor)}");
        // The lines below read the destructor's settings, so the report on this object has to end
        // here.
        if (destructor == null)
        {
            Log.Warning($"Terrain '{terrain.Name}' is missing TerrainDestructor3D component! Add it for projectile deformation.");
            return;
        }

        Log.Info($"  - Crater Radius: {destructor.craterRadius}");
        Log.Info($"  - Crater Depth: {destructor.craterDepth}");
        Log.Info($"  - Active Craters: {destructor.GetActiveCraterCount()}");
    }

    private void DiagnoseTankSetup()
    {
        Log.Info("=== TANK SETUP DIAGNOSIS ===");
        var (players, enemies) = (Scenes.FindAllTagged(Tags.Player), Scenes.FindAllTagged(Tags.Enemy));
        Log.Info($"Found {players.Count} Player tanks and {enemies.Count} Enemy tanks");
        foreach (var tank in players) DiagnoseTank(tank, "Player");
        foreach (var tank in enemies) DiagnoseTank(tank, "Enemy");
    }

    private void DiagnoseTank(SceneObject tank, string kind)
    {
        Log.Info($"--- {kind} Tank: {tank.Name} ---");
        Log.Info($"Position: {tank.Transform.Position}");
        Log.Info($"Tag: {tank.Tag}");
        Log.Info($"Layer: {tank.Layer}");
        Log.Info($"TankHealth component: {YesOrNo(tank.Find<TankHealth>())}");

        // Children are included, because a shell may touch a collider below the tank's root.
        var colliders = tank.FindAllAtOrBelow<Collider>();
        Log.Info($"Colliders found: {colliders.Count}");
        foreach (var collider in colliders) Log.Info($"  - {collider.Name}: {collider.Kind}, isTrigger={collider.IsTrigger}");
    }

    private void TestDamageSystem()
    {
        Log.Info("=== TESTING DAMAGE SYSTEM ===");
        Log.Info($"Standard Projectile Damage: {standardProjectileDamage}");
        Log.Info($"Bomb Projectile Damage: {bombProjectileDamage}");
        Log.Info($"Super Bomb Projectile Damage: {superBombProjectileDamage}");
        Log.Info($"Multi-Shot Projectile Damage: {multiShotProjectileDamage}");
        // Logged next to the field's own value, so a difference between the setting and the damage
        // lookup shows up.
        Log.Info($"GetProjectileDamage(Standard) returns: {GetProjectileDamage(ProjectileType.Standard)}");
        // Health is only read here; the command that deals damage is TestTankDamageManual.
        if (Scenes.FindTagged(Tags.Enemy)?.Find<TankHealth>() is { } health) Log.Info($"Enemy tank health before test: {health.currentHealth}");
    }
}

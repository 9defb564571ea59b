/*
 * Fills in missing references, gives the wind its starting values and makes sure that there is a
 * wind zone. OnFirstFrame calls AutoSetupComponents first, because InitializeWind reads the turn
 * manager found there, and SetupWindZones last, because it passes the starting wind to the zones.
 * AutoSetupComponents can also run later, when its tick box is set.
 */
namespace Quenmere.Game;

// Finding what the scene has not assigned, and starting the first turn's wind.
public sealed partial class WindManager
{
    [EditorCommand("Remove All Wind Particle Effects")]
    public void RemoveAllWindParticleEffects()
    {
        CleanupParticleEffects();
        Log.Info("All wind particle effects removed");
    }

    /// <summary>
    /// Only empty references are searched for, so what the scene assigns is kept and running this
    /// again is harmless to it.
    /// </summary>
    private void AutoSetupComponents()
    {
        if (!windDisplayText.Exists()) windDisplayText = FindDisplayText();
        if (!playerTank.Exists()) playerTank = FindPlayerTank()?.Transform;
        if (!turnManager.Exists())
        {
            turnManager = Scenes.FindFirst<TurnManager>();
            if (turnManager != null) Log.Info($"WindManager: Found TurnManager: {turnManager.Name}");
            else Log.Info("WindManager: TurnManager not found - wind will change on timer instead of per turn");
        }

        CleanupParticleEffects();
        Log.Info("WindManager: Auto setup completed - no particle effects created");
    }

    /// <summary>
    /// An object with the exact name wins if it carries a label; otherwise the first label with
    /// "wind" in its name, in any case, is taken. With null, the read-out is not written.
    /// </summary>
    private Label? FindDisplayText()
    {
        if (Scenes.FindNamed("WindDisplayText")?.Find<Label>() is { } named) return named;

        var likely = Scenes.FindAll<Label>().Find(label => label.Name.Contains("wind", StringComparison.OrdinalIgnoreCase));
        if (likely != null) Log.Info($"WindManager: Found wind display text: {likely.Name}");
        else Log.Info("WindManager: Wind display text not found - please assign manually in inspector");
        return likely;
    }

    /// <summary>
    /// The tag is tried before the name. With null, directions are named by the compass.
    /// </summary>
    private SceneObject? FindPlayerTank()
    {
        if (Scenes.FindTagged(Tags.Player) is { } tagged)
        {
            Log.Info($"WindManager: Found player tank: {tagged.Name}");
            return tagged;
        }

        var named = Scenes.FindNamed("PlayerTank");
        if (named != null) Log.Info($"WindManager: Found player tank by name: {named.Name}");
        else Log.Info("WindManager: Player tank not found - wind direction will be shown in world coordinates");
        return named;
    }

    // This looks at the manager's own object too, so that must not carry an emitter.
    private void CleanupParticleEffects()
    {
        foreach (var emitter in Owner.FindAllAtOrBelow<ParticleEmitter>())
        {
            // These tests respect case, so an emitter named "windfx" stays.
            bool isWindEffect = emitter.Name.Contains("Wind") || emitter.Name.Contains("Particle");
            // An emitter can have gone already, together with a parent destroyed earlier in this
            // loop.
            if (!isWindEffect || !emitter.Exists()) continue;
            Log.Info($"Removing wind particle system: {emitter.Name}");
            // This removes the emitter's whole object, with whatever else it carries.
            emitter.Owner.DestroyAtOnce();
        }
    }

    private void InitializeWind()
    {
        currentWindDirection = baseWindDirection = windDirection.Direction();
        currentWindStrength = baseWindStrength = windStrength;
        lastWindChange = Clock.Time;
        // Noting the turn already under way keeps the assigned wind for turn 1; otherwise the
        // first frame would see a new turn and change it.
        if (turnManager.Exists()) lastTurnNumber = turnManager.GetCurrentTurn();
        Log.Info($"Wind initialized: Direction={currentWindDirection}, Strength={currentWindStrength}");
    }

    private void SetupWindZones()
    {
        windZones = [.. Scenes.FindAll<WindZone>()];
        // A zone is created only when the scene has none; otherwise the existing ones are taken
        // over and driven by this manager.
        if (windZones.Length == 0) windZones = [Owner.CreateChild("GlobalWindZone").Add<WindZone>()];
        UpdateWindZones();
    }
}

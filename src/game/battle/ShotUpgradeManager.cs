/*
 * Counts the player's shots, hits and kills, opens shot types by the number of kills, and holds
 * the selected type. InitializeUpgradeSystem fills the two dictionaries, either in the first frame
 * or when IsShotTypeUnlocked is asked earlier. OnPlayerHit and OnPlayerKill then lead through
 * CheckForUnlocks to UnlockShotType. SelectShotType accepts only unlocked types and writes the
 * choice to the tank's currentProjectileType.
 */
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

/// <summary>Unlocks shot types as the player's kills add up, and loads the selected one into the player's tank.</summary>
public sealed class ShotUpgradeManager : Component
{
    /// <summary>
    /// CheckForUnlocks walks this array and looks up a requirement for each locked type, so a new
    /// enum member also needs an entry in InitializeUpgradeSystem; without one the lookup throws.
    /// </summary>
    private static readonly ProjectileType[] AllTypes = Enum.GetValues<ProjectileType>();

    [Heading("Upgrade Settings")]
    public bool startWithAllUnlocked;

    [Heading("Unlock Requirements")]
    public int bombShotUnlockKills = 3;
    /// <summary>
    /// Like the other two, a running total and not a price: kills are never used up. With these
    /// defaults the bomb opens at 3, the multi-shot at 5 and the super bomb at 8.
    /// </summary>
    public int superBombUnlockKills = 8;
    public int multiShotUnlockKills = 5;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public TankController? playerTank;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    /// <summary>
    /// An empty dictionary means that the system is not initialised yet; IsShotTypeUnlocked relies
    /// on this.
    /// </summary>
    private readonly Dictionary<ProjectileType, bool> unlockedShots = [];
    private readonly Dictionary<ProjectileType, int> unlockRequirements = [];
    private int playerKills;
    private int playerHits;
    private int totalShotsFired;
    private ProjectileType selectedShotType = ProjectileType.Standard;

    protected override void OnFirstFrame()
    {
        // Looks up the tank first, because the initialisation loads the standard shot into it.
        AutoSetupComponents();
        InitializeUpgradeSystem();
    }

    protected override void OnFrame()
    {
        if (autoSetupAndAssign) AutoSetupComponents();
        autoSetupAndAssign = false;
    }

    public void OnPlayerShot()
    {
        totalShotsFired++;
        Log.Info($"Player shot fired. Total shots: {totalShotsFired}");
    }

    public void OnPlayerHit()
    {
        playerHits++;
        CheckForUnlocks();
        Log.Info($"Player hit registered. Total hits: {playerHits}");
    }

    public void OnPlayerKill()
    {
        // Raised before the check, so that the third kill itself opens the bomb.
        playerKills++;
        CheckForUnlocks();
        Log.Info($"Player kill registered. Total kills: {playerKills}");
    }

    public void SelectShotType(ProjectileType shotType)
    {
        // A refused type leaves both the selection and the tank as they were.
        if (!IsShotTypeUnlocked(shotType))
        {
            Log.Warning($"Cannot select {shotType} - not unlocked yet! Need {unlockRequirements.GetValueOrDefault(shotType)} kills.");
            return;
        }

        selectedShotType = shotType;
        UpdatePlayerShotType();
        Log.Info($"Selected shot type: {GetShotTypeName(shotType)}");
    }

    public bool IsShotTypeUnlocked(ProjectileType shotType)
    {
        // The selection panel may ask before this component has had its first frame.
        if (unlockedShots.Count == 0) InitializeUpgradeSystem();
        // A type without an entry counts as locked.
        return unlockedShots.GetValueOrDefault(shotType);
    }

    /// <summary>The kills still missing.</summary>
    public int GetKillsNeededFor(ProjectileType shotType)
    {
        // This call also initialises the system if need be, so the requirements are filled before
        // the next line reads them.
        if (IsShotTypeUnlocked(shotType)) return 0;
        if (unlockRequirements.TryGetValue(shotType, out int required)) return Math.Max(0, required - playerKills);

        Log.Warning($"ShotUpgradeManager: Unknown shot type {shotType}, returning 0 kills needed");
        return 0;
    }

    public ProjectileType GetSelectedShotType() => selectedShotType;

    public string GetShotTypeName(ProjectileType shotType) => TextsOf(shotType).Name;

    public string GetShotTypeDescription(ProjectileType shotType) => TextsOf(shotType).Description;

    /// <summary>
    /// Reads the dictionary directly and does not initialise it, so the list is empty until that
    /// has happened. The order is that of the enum, not that of unlocking.
    /// </summary>
    public List<ProjectileType> GetUnlockedShotTypes() => [.. AllTypes.Where(type => unlockedShots.GetValueOrDefault(type))];

    public int GetUnlockedShotCount() => GetUnlockedShotTypes().Count;

    public int GetPlayerKills() => playerKills;

    public int GetPlayerHits() => playerHits;

    public int GetTotalShotsFired() => totalShotsFired;

    /// <summary>Hits per shot; at most 1, although one multi-shot can hit several times.</summary>
    public float GetAccuracy() => totalShotsFired > 0 ? MathF.Min((float)playerHits / totalShotsFired, 1f) : 0f;

    private static (string Name, string Description) TextsOf(ProjectileType shotType) => shotType switch
    {
        ProjectileType.Standard => ("Standard Shot", "Basic projectile with standard damage"),
        ProjectileType.Bomb => ("Bomb Shot", "Click to detonate mid-flight for tactical explosions"),
        ProjectileType.SuperBomb => ("Super Bomb", "Powerful bomb with larger explosion radius"),
        ProjectileType.MultiShot => ("Multi-Shot", "Splits into 3 projectiles at the peak of its arc"),
        _ => ("Unknown Shot", "Unknown shot type"),
    };

    private void AutoSetupComponents()
    {
        if (!this.LookUp(ref playerTank)) Log.Warning("ShotUpgradeManager: TankController not found! Assign in inspector.");
        Log.Info("ShotUpgradeManager: Auto setup completed - check inspector assignments");
    }

    /// <summary>
    /// Can run twice: early, through IsShotTypeUnlocked, and again in the first frame. Each run
    /// puts the unlocks and the selection back to their starting state and reads the required kills
    /// anew from the settings; later changes to those settings have no effect by themselves.
    /// </summary>
    private void InitializeUpgradeSystem()
    {
        unlockRequirements[ProjectileType.Standard] = 0;
        unlockRequirements[ProjectileType.Bomb] = bombShotUnlockKills;
        unlockRequirements[ProjectileType.SuperBomb] = superBombUnlockKills;
        unlockRequirements[ProjectileType.MultiShot] = multiShotUnlockKills;
        foreach (var type in AllTypes) unlockedShots[type] = type == ProjectileType.Standard || startWithAllUnlocked;

        selectedShotType = ProjectileType.Standard;
        UpdatePlayerShotType();
        Log.Info($"ShotUpgradeManager initialized. Start with all unlocked: {startWithAllUnlocked}");
    }

    private void CheckForUnlocks()
    {
        foreach (var type in AllTypes)
        {
            // Testing the lock first means that a type is announced only once. One check can open
            // several types if their requirements are equal.
            if (!IsShotTypeUnlocked(type) && playerKills >= unlockRequirements[type]) UnlockShotType(type);
        }
    }

    private void UnlockShotType(ProjectileType shotType)
    {
        // Set before the log line, whose count includes the new type.
        unlockedShots[shotType] = true;
        Log.Info($"NEW SHOT UNLOCKED: {shotType}! You now have {GetUnlockedShotCount()} shot types available.");
        ShowUnlockNotification(shotType);
    }

    private void ShowUnlockNotification(ProjectileType shotType) =>
        Log.Info($"🎉 UNLOCK NOTIFICATION: {GetShotTypeName(shotType)} is now available!");

    private void UpdatePlayerShotType()
    {
        // Without a tank the selection is still kept in selectedShotType.
        if (playerTank.Exists()) playerTank.currentProjectileType = selectedShotType;
    }
}

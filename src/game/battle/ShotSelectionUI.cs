/*
 * Shows the shot types with their lock state and passes the player's choice on to
 * ShotUpgradeManager. The first frame finds the managers, builds the panel if there is none and
 * takes over the manager's selection. After that UpdateUI reads unlocks, missing kills and the
 * turn state afresh in every frame, so no event has to announce a change. The selection is held
 * here for display and in the manager for firing.
 */
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

/// <summary>The panel from which the player picks a shot type. It shows only in the player's turn.</summary>
public sealed partial class ShotSelectionUI : Component
{
    [Heading("UI References - ASSIGN IN THE EDITOR")]
    public SceneObject? shotSelectionPanel; // built when unset; a panel from the scene is left entirely alone
    public UiRect? buttonContainer;
    public Button? shotButton1;
    public Button? shotButton2;
    public Button? shotButton3;
    public Button? shotButton4;
    public Label? selectedShotText;
    public Label? shotDescriptionText;

    [Heading("UI Settings")]
    public Rgba unlockedColor = Rgba.White;
    public Rgba lockedColor = Rgba.Grey;
    public Rgba selectedColor = Rgba.Green;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public ShotUpgradeManager? shotUpgradeManager;
    public TurnManager? turnManager;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private readonly List<Button> shotButtons = [];
    private readonly Dictionary<(ProjectileType, int), string> lockedCaptions = []; // so that no frame builds a string twice
    /// <summary>
    /// Empty until the panel is built.
    /// </summary>
    private List<ProjectileType> shotTypes = [];
    private ProjectileType currentSelection = ProjectileType.Standard;

    protected override void OnFirstFrame()
    {
        // Must come first: InitializeUI reads the selection from the manager found here and fills
        // the buttons built here.
        AutoSetupComponents();
        InitializeUI();
    }

    protected override void OnFrame()
    {
        if (autoSetupAndAssign) AutoSetupComponents();
        // Resetting the flag makes it work like a push button: ticking it in the editor runs the
        // setup once.
        autoSetupAndAssign = false;
        UpdateUI();
    }

    public void SelectShotType(ProjectileType shotType)
    {
        if (!shotUpgradeManager.Exists()) return;

        shotUpgradeManager.SelectShotType(shotType);
        currentSelection = shotType;
        Log.Info($"Selected shot type: {shotUpgradeManager.GetShotTypeName(shotType)}");
    }

    private static string GetShortShotName(ProjectileType shotType) => shotType switch
    {
        ProjectileType.Standard => "Standard",
        ProjectileType.Bomb => "Bomb",
        ProjectileType.SuperBomb => "Super Bomb",
        ProjectileType.MultiShot => "Multi-Shot",
        _ => "Unknown",
    };

    private void AutoSetupComponents()
    {
        this.LookUp(ref shotUpgradeManager);
        this.LookUp(ref turnManager);
        if (!shotSelectionPanel.Exists()) CreateShotSelectionUI();
        Log.Info("ShotSelectionUI: Auto setup completed - check inspector assignments");
    }

    private void InitializeUI()
    {
        currentSelection = shotUpgradeManager.Exists() ? shotUpgradeManager.GetSelectedShotType() : ProjectileType.Standard;
        UpdateUI();
    }

    private void UpdateUI()
    {
        // The buttons come from CreateShotSelectionUI. With a panel from the scene the list is
        // empty, and the method ends here before it touches texts or visibility.
        if (!shotUpgradeManager.Exists() || shotButtons.Count == 0) return;

        for (int i = 0; i < shotButtons.Count; i++) UpdateButton(shotButtons[i], shotTypes[i], shotUpgradeManager);
        selectedShotText?.Text = shotUpgradeManager.GetShotTypeName(currentSelection);
        shotDescriptionText?.Text = shotUpgradeManager.GetShotTypeDescription(currentSelection);

        if (!shotSelectionPanel.Exists()) return;
        // Without a turn manager the panel stays visible. Buttons and texts are refreshed even
        // while it is hidden, so it is up to date when the turn comes round.
        shotSelectionPanel.IsActive = !turnManager.Exists() || turnManager.GetCurrentState() == TurnManager.TurnState.PlayerTurn;
    }

    private void UpdateButton(Button button, ProjectileType type, ShotUpgradeManager upgrades)
    {
        bool isUnlocked = upgrades.IsShotTypeUnlocked(type);
        button.IsInteractable = isUnlocked;
        // Being selected outranks being unlocked, which outranks being locked.
        button.Owner.Find<Image>()?.Color = type == currentSelection ? selectedColor : isUnlocked ? unlockedColor : lockedColor;
        button.Owner.FindAtOrBelow<Label>()?.Text = isUnlocked ? GetShortShotName(type) : LockedCaption(type, upgrades.GetKillsNeededFor(type));
    }

    /// <summary>
    /// The missing kills are part of the key, so each new count gets its own caption. With 3 kills
    /// required and 1 made, the bomb reads "Bomb" with "(2 kills)" below it.
    /// </summary>
    private string LockedCaption(ProjectileType type, int killsNeeded) =>
        lockedCaptions.TryGetValue((type, killsNeeded), out string? caption)
            ? caption
            : lockedCaptions[(type, killsNeeded)] = $"{GetShortShotName(type)}\n({killsNeeded} kills)";
}

/*
 * Each frame looks through the projectile manager's shells for the player's armed bombs and lets a
 * key press or a click set off the first of them. OnFirstFrame finds the managers, builds a button
 * if needed and wires it to TriggerDetonation, which the key uses too. OnFrame then reads input,
 * rescans the shells and updates the button, in that order, so a press acts on the list and the
 * availability found by the previous scan.
 */
namespace Quenmere.Game;

/// <summary>Lets the player set off a bomb in flight, with a key or with a button that shows only while there is one.</summary>
public sealed class BombDetonationController : Component
{
    [Heading("UI References - ASSIGN IN THE EDITOR")]
    public Button? detonateButton; // both are built when neither is set
    public SceneObject? detonateButtonPanel;

    [Heading("Input Settings")]
    public Key detonateKey = Key.Space;
    public bool allowKeyboardInput = true;
    public bool allowButtonInput = true;

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public TurnManager? turnManager;
    public ProjectileManager? projectileManager;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private readonly List<SceneObject> activeBombs = []; // as of the last frame's scan
    private bool detonationAvailable;

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        SetupUI();
    }

    protected override void OnFrame()
    {
        // The tick works like a push button in the inspector: the setup runs once and the next
        // line clears it.
        if (autoSetupAndAssign) AutoSetupComponents();
        autoSetupAndAssign = false;

        HandleInput();
        UpdateActiveBombs();
        UpdateUI();
    }

    /// <summary>One bomb for each press, the oldest first.</summary>
    public void TriggerDetonation()
    {
        // The bomb is checked again because it may have landed since the scan. A second press in
        // the same frame finds hasDetonated set and does nothing.
        if (!detonationAvailable || activeBombs.Count == 0 || ArmedBomb(activeBombs[0]) is not { } bomb) return;
        bomb.ManualDetonate();
        Log.Info("Player manually detonated bomb!");
    }

    /// <summary>Lists a bomb ahead of the next scan.</summary>
    public void OnBombFired(SceneObject bomb)
    {
        // This does not raise detonationAvailable; only UpdateActiveBombs sets that.
        if (!activeBombs.Contains(bomb)) activeBombs.Add(bomb);
    }

    public bool HasActiveBombs() => activeBombs.Count > 0;

    public int GetActiveBombCount() => activeBombs.Count;

    public bool IsDetonationAvailable() => detonationAvailable;

    private static ProjectileBehavior? ArmedBomb(SceneObject shell) =>
        shell.Exists() && shell.Find<ProjectileBehavior>() is { canDetonate: true, hasDetonated: false } bomb ? bomb : null;

    private void AutoSetupComponents()
    {
        this.LookUp(ref turnManager);
        this.LookUp(ref projectileManager);
        // One set reference is enough to keep the scene's own UI, with nothing built beside it.
        if (!detonateButton.Exists() && !detonateButtonPanel.Exists()) CreateDetonateButton();
        Log.Info("BombDetonationController: Auto setup completed - check inspector assignments");
    }

    private void CreateDetonateButton()
    {
        var canvas = BuiltPanels.FindOrCreateCanvas(Owner.Scene);
        detonateButtonPanel = BuiltPanels.CreateElement(canvas, "DetonateButtonPanel").Pin(new(0.5f, 0f), new(0f, 100f), new(200f, 80f)).Owner;

        var element = BuiltPanels.CreateElement(detonateButtonPanel, "DetonateButton").Fill();
        detonateButton = BuiltPanels.MakeButton(element, new Rgba(1f, 0.3f, 0.3f, 0.8f), "DETONATE", fontSize: 16f);
        Log.Info("BombDetonationController: Created detonate button UI");
    }

    private void SetupUI()
    {
        detonateButton.BindClick(TriggerDetonation);
        if (detonateButtonPanel.Exists()) detonateButtonPanel.IsActive = false;
    }

    private void HandleInput()
    {
        if (CanDetonate() && allowKeyboardInput && Input.WentDown(detonateKey)) TriggerDetonation();
    }

    private void UpdateActiveBombs()
    {
        activeBombs.Clear();
        var shells = projectileManager.Exists() ? projectileManager.ActiveProjectiles : [];
        for (int i = 0; i < shells.Count; i++)
        {
            // ArmedBomb does not look at the side, so enemy bombs are kept out here.
            if (ArmedBomb(shells[i]) is { isPlayerProjectile: true }) activeBombs.Add(shells[i]);
        }

        detonationAvailable = HasActiveBombs() && CanDetonate();
    }

    private void UpdateUI()
    {
        // Turning allowButtonInput off hides the panel, while the key goes on working under its
        // own flag.
        if (detonateButtonPanel.Exists()) detonateButtonPanel.IsActive = detonationAvailable && allowButtonInput;
        detonateButton?.IsInteractable = detonationAvailable;
    }

    /// <summary>
    /// Without a turn manager detonation is not tied to turns; with one, it needs the player's turn
    /// or a shot still being awaited.
    /// </summary>
    private bool CanDetonate() =>
        !turnManager.Exists() || turnManager.IsPlayerTurn() || turnManager.GetCurrentState() == TurnManager.TurnState.WaitingForProjectile;
}

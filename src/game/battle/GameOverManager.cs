namespace Quenmere.Game;

/// <summary>The result screen. It goes by the tanks' health, so a draw with both sides alive shows nothing.</summary>
public sealed class GameOverManager : Component
{
    [Heading("UI Panel References - Assign in the editor")]
    public SceneObject? youWinPanel;
    public SceneObject? youLosePanel;

    [Heading("Text References - Assign in the editor")]
    public Label? youWinText;
    public Label? youLoseText;

    [Heading("Game References - Assign in the editor")]
    public TurnManager? turnManager;

    [Heading("Editor Tools")]
    [Editable] private bool createAndAssignUI;

    private Canvas? gameCanvas;
    private bool gameOverActive;

    protected override void OnFirstFrame()
    {
        if (!turnManager.Exists()) turnManager = Scenes.FindFirst<TurnManager>();
        if (turnManager == null)
        {
            Log.Error("GameOverManager: No TurnManager found in scene!");
            return;
        }

        gameCanvas = Scenes.FindFirst<Canvas>();
        if (gameCanvas == null)
        {
            Log.Error("GameOverManager: No Canvas found in scene!");
            return;
        }

        HidePanels();
        Log.Info("GameOverManager: Initialized and ready to monitor game state");
    }

    // It keeps looking after a draw: a shell still in the air may yet decide the battle.
    protected override void OnFrame()
    {
        if (gameOverActive || !turnManager.Exists()) return;
        if (turnManager.GetCurrentState() == TurnManager.TurnState.BattleEnd) CheckGameOverConditions(turnManager);
    }

    public void ShowYouWin() => Show(youWinPanel, youWinText, "YOU WIN!", "You Win");

    public void ShowYouLose() => Show(youLosePanel, youLoseText, "YOU LOSE!", "You Lose");

    /// <summary>Does not restart the battle.</summary>
    public void ResetGameOver()
    {
        gameOverActive = false;
        HidePanels();
        Log.Info("GameOverManager: Game over state reset");
    }

    private void CheckGameOverConditions(TurnManager battle)
    {
        if (battle.playerTank.IsWreck()) ShowYouLose();
        else if (!Array.Exists(battle.enemyTanks ?? [], HasHealthLeft)) ShowYouWin();

        // Stricter than the turn manager, for which a tank without health lives for ever.
        static bool HasHealthLeft(AITankController? enemy) => enemy.Exists() && enemy.Owner.Find<TankHealth>()?.IsDestroyed() == false;
    }

    private void Show(SceneObject? panel, Label? label, string text, string screenName)
    {
        if (gameOverActive) return;

        gameOverActive = true;
        if (panel.Exists()) panel.IsActive = true;
        label?.Text = text;
        Log.Info($"GameOverManager: Showing {screenName} screen");
    }

    private void HidePanels()
    {
        if (youWinPanel.Exists()) youWinPanel.IsActive = false;
        if (youLosePanel.Exists()) youLosePanel.IsActive = false;
    }
}

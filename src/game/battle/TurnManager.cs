/*
 * Runs the battle as a state machine that OnFrame drives. StartBattle opens with the player's
 * turn; a reported shot leads through WaitingForProjectile and ShowingImpact to NextTurn, which
 * gives the turn to the side that did not fire last. StartAITurn picks an enemy and lets it act
 * after a pause, while StartPlayerTurn hands back the controls. Routines outlive the state that
 * started them, so they test the state or battleActive again after waiting.
 */
namespace Quenmere.Game;

/// <summary>The referee: hands the turn from side to side, watches each shot and ends the battle.</summary>
public sealed partial class TurnManager : Component
{
    /// <summary>
    /// PlayerTurn and AITurn last until a shot is reported, and the next two states cover its
    /// flight and its impact. BattleEnd can be entered from any of them.
    /// </summary>
    public enum TurnState { PlayerTurn, AITurn, WaitingForProjectile, ShowingImpact, BattleEnd }

    public enum BattleResult { PlayerWin, AIWin, Draw }

    /// <summary>
    /// Seconds an enemy waits before acting when no camera supplies its tankFocusTime.
    /// </summary>
    private const float FocusTimeWithoutCamera = 2f;

    [Heading("Turn Settings")]
    public float turnTransitionDelay = 1f; // seconds from the end of the impact hold to the next turn
    public float projectileWaitTime = 5f;
    public float impactShowTime = 2f; // seconds

    [Heading("Game State")]
    public int maxTurnsPerBattle = 20; // the shots of both sides together
    public float battleTimeLimit = 300f; // seconds

    [Heading("Direct References - ASSIGN IN THE EDITOR")]
    public TankController? playerTank;
    public AITankController?[]? enemyTanks; // in turn order
    public BattleCameraController? cameraController;
    public ShotUpgradeManager? shotUpgradeManager;

    [Heading("Auto Setup")]
    [Editable] private bool autoSetupAndAssign;

    private TurnState currentState = TurnState.PlayerTurn;
    /// <summary>
    /// Starts at 1 and goes up in NextTurn, after a shot's impact. WindManager polls it to see when
    /// the wind is due to change.
    /// </summary>
    private int currentTurn = 1;
    private float battleStartTime;
    private bool battleActive;
    private bool wasPlayerTurn = true; // the side of the last shot
    /// <summary>
    /// An index into enemyTanks. It stays put through an enemy's turn, so that the delayed start
    /// finds the tank that StartAITurn chose.
    /// </summary>
    private int currentEnemyIndex;
    private int aliveEnemyCount;
    private SceneObject? currentProjectile;
    private int playerScore, aiScore, playerHits, aiHits;

    protected override void OnFirstFrame()
    {
        AutoSetupComponents();
        StartBattle();
    }

    protected override void OnFrame()
    {
        // Ending the battle clears battleActive, so the draw is called once; the state handler
        // below then has nothing left to watch.
        if (battleActive && Clock.Time - battleStartTime > battleTimeLimit) EndBattle(BattleResult.Draw);
        HandleCurrentState();
    }

    /// <summary>
    /// Resets the referee's own state and tallies but neither repairs nor moves a tank. The
    /// enemies' health is read here for the count, so it has to be up to date before the call.
    /// </summary>
    public void StartBattle()
    {
        battleActive = true;
        battleStartTime = Clock.Time;
        wasPlayerTurn = true;
        currentState = TurnState.PlayerTurn;
        currentTurn = 1;
        currentEnemyIndex = 0;

        // The rotation moves once here and again at the first enemy turn, so of three or more enemies the third opens fire.
        UpdateAliveEnemyCount();
        if (aliveEnemyCount > 0) GetNextAliveEnemyTank();

        playerScore = aiScore = playerHits = aiHits = 0;
        SetPlayerControls(true);
        HandleBattleStart();
        HandleTurnChanged(isPlayerTurn: true);
        StartRoutine(DelayedInitialCameraFocus());
        Log.Info("Battle started! Player's turn.");
    }

    public TurnState GetCurrentState() => currentState;

    public int GetCurrentTurn() => currentTurn;

    public bool IsPlayerTurn() => currentState == TurnState.PlayerTurn;

    public bool IsAITurn() => currentState == TurnState.AITurn;

    public bool CanUseTurretView() => IsPlayerTurn() && battleActive;

    /// <summary>
    /// A missing reference is logged and the battle goes on, because the code that uses these
    /// references tests them each time.
    /// </summary>
    private void AutoSetupComponents()
    {
        if (!playerTank.Exists()) Log.Warning("TurnManager: PlayerTank not assigned in inspector!");
        if (Enemies.Length == 0) Log.Warning("TurnManager: No enemy tanks assigned in inspector!");

        if (cameraController.Exists())
        {
            cameraController.turnManager = this;
        }
        else
        {
            CountEnemyEntries();
            Log.Warning("TurnManager: CameraController not assigned in inspector!");
        }

        if (!this.LookUp(ref shotUpgradeManager)) Log.Warning("TurnManager: ShotUpgradeManager not assigned in inspector!");
        Log.Info("TurnManager: Auto setup completed - check inspector assignments");
    }

    private void HandleCurrentState()
    {
        if (currentState == TurnState.WaitingForProjectile) CheckProjectileStatus();
    }

    /// <summary>
    /// Called at the end of the impact pause. Wins are checked again here, which also catches an
    /// enemy that has left the scene without reporting its destruction.
    /// </summary>
    private void NextTurn()
    {
        currentTurn++;
        if (currentState == TurnState.BattleEnd) return;

        UpdateAliveEnemyCount();
        if (aliveEnemyCount == 0) EndBattle(BattleResult.PlayerWin);
        else if (playerTank.IsWreck()) EndBattle(BattleResult.AIWin);
        // EndBattle, called just above, may have changed the state; without this test a decided
        // battle would go on to another turn.
        if (currentState != TurnState.ShowingImpact) return;

        Log.Info($"NextTurn: wasPlayerTurn = {wasPlayerTurn}, switching turns...");
        // For example, the player's shot in turn 1 gives turn 2 to an enemy, whose shot gives turn
        // 3 back to the player.
        if (wasPlayerTurn)
        {
            Log.Info("Switching from Player to Enemy turn");
            StartAITurn();
        }
        else
        {
            Log.Info("Switching from Enemy to Player turn");
            StartPlayerTurn();
        }
    }

    private void StartAITurn()
    {
        currentState = TurnState.AITurn;
        // This call moves the rotation on, so it belongs here once per enemy turn; other code asks
        // GetCurrentEnemyTank.
        if (GetNextAliveEnemyTank() is not { } enemy)
        {
            EndBattle(BattleResult.PlayerWin);
            return;
        }

        if (cameraController.Exists())
        {
            // CanUseTurretView is already false in this state, so the player's turret view is
            // given up before the camera turns to the enemy.
            cameraController.ResetTurretView();
            cameraController.StartTurnFocus(enemy.Transform);
        }

        StartRoutine(DelayedAITurnStart());
        HandleTurnChanged(isPlayerTurn: false);
        Log.Info($"Turn {currentTurn}: Enemy Tank {currentEnemyIndex + 1}'s turn - Camera focusing on enemy");
    }

    // The enemy waits until the camera has come round to it.
    private IEnumerator<Wait> DelayedAITurnStart()
    {
        yield return Wait.Seconds(cameraController.Exists() ? cameraController.tankFocusTime : FocusTimeWithoutCamera);
        // During the wait the time limit may have ended the battle, or the enemy's loss may have
        // given the turn to the player.
        if (currentState != TurnState.AITurn) yield break;

        if (GetCurrentEnemyTank() is { } enemy)
        {
            enemy.StartTurn();
        }
        else
        {
            Log.Warning("No current enemy tank available for turn start!");
            StartPlayerTurn();
        }
    }

    /// <summary>
    /// Reached from NextTurn, and also directly when the acting enemy is lost or missing; on that
    /// direct way the turn number does not go up.
    /// </summary>
    private void StartPlayerTurn()
    {
        currentState = TurnState.PlayerTurn;
        SetPlayerControls(true);
        if (playerTank.Exists()) playerTank.StartTurn();

        if (cameraController.Exists() && playerTank.Exists())
        {
            // A locked turret view is kept, since a new focus order would pull the camera out of
            // it.
            if (cameraController.IsTurretViewLocked()) Log.Info("Turret view is active - not changing camera focus");
            else cameraController.StartTurnFocus(playerTank.Transform);
        }

        HandleTurnChanged(isPlayerTurn: true);
        Log.Info($"Turn {currentTurn}: Player's turn - Camera focusing on player");
    }

    /// <summary>
    /// Movement and firing are switched together: on when the player's turn starts, off once the
    /// shot is reported or the battle ends.
    /// </summary>
    private void SetPlayerControls(bool enabled)
    {
        if (!playerTank.Exists()) return;
        playerTank.SetMovementEnabled(enabled);
        playerTank.SetFiringEnabled(enabled);
    }

    private void HandleBattleStart() => Log.Info("Battle started - all systems initialized");

    private void HandleTurnChanged(bool isPlayerTurn) => Log.Info($"Turn changed - Player turn: {isPlayerTurn}");
}

/*
 * Keeps the score and hit tallies, reacts to destroyed tanks and closes the battle.
 * OnTankDestroyed recounts the living enemies, then either ends the battle or, through
 * OnEnemyDestroyed, passes on a turn whose tank has just been lost. Every ending goes through
 * EndBattle, whose BattleEnd state makes later calls return at once until StartBattle sets a new
 * state.
 */
namespace Quenmere.Game;

// The tallies and the end of the battle.
public sealed partial class TurnManager
{
    /// <summary>The first result stands: a shell still in the air may yet destroy a tank, but it ends nothing twice.</summary>
    public void EndBattle(BattleResult result)
    {
        if (currentState == TurnState.BattleEnd) return;

        // The flag and the state change before anything else, so that camera orders still waiting
        // find the battle over and leave the closing view alone.
        battleActive = false;
        currentState = TurnState.BattleEnd;
        SetPlayerControls(false);
        foreach (var enemy in Enemies)
        {
            if (enemy.Exists()) enemy.EndTurn();
        }

        ShowClosingView(result);
        HandleBattleEnd();
        switch (result)
        {
            case BattleResult.PlayerWin:
                HandlePlayerWin();
                Log.Info("Battle ended: Player wins!");
                break;
            case BattleResult.AIWin:
                HandleAIWin();
                Log.Info("Battle ended: AI wins!");
                break;
            case BattleResult.Draw:
                HandleDraw();
                Log.Info("Battle ended: Draw!");
                break;
        }
    }

    /// <summary>
    /// The tank's health must already report it destroyed when this is called, or the recount still
    /// includes it and the last enemy's loss does not end the battle. A tank with neither tag only
    /// causes the recount.
    /// </summary>
    public void OnTankDestroyed(TankHealth destroyedTank, bool destroyedByPlayer)
    {
        Log.Info($"Tank destroyed: {destroyedTank.Name}, destroyed by player: {destroyedByPlayer}");
        UpdateAliveEnemyCount();

        if (destroyedTank.Owner.Tag == Tags.Player) EndBattle(BattleResult.AIWin);
        else if (destroyedTank.Owner.Tag == Tags.Enemy) OnEnemyDestroyed(destroyedTank);
    }

    /// <param name="isPlayer">The side of the shell that hit, whichever tank it hit.</param>
    public void AddScore(bool isPlayer, int points)
    {
        if (isPlayer)
        {
            playerScore += points;
            playerHits++;
            if (shotUpgradeManager.Exists()) shotUpgradeManager.OnPlayerHit();
        }
        else
        {
            aiScore += points;
            aiHits++;
        }

        Log.Info($"Score added: {Side.Name(isPlayer)} +{points} points");
    }

    public void AddKill(bool isPlayer)
    {
        if (isPlayer && shotUpgradeManager.Exists()) shotUpgradeManager.OnPlayerKill();
        Log.Info($"Kill registered: {Side.Name(isPlayer)}");
    }

    public bool IsBattleActive() => battleActive;

    /// <summary>
    /// With a limit of 300 and a start at second 10, second 100 leaves 210; the result stops at 0
    /// and is 0 once the battle is over.
    /// </summary>
    public float GetBattleTimeRemaining() => battleActive ? MathF.Max(0f, battleTimeLimit - (Clock.Time - battleStartTime)) : 0f;

    public int GetPlayerScore() => playerScore;

    public int GetAIScore() => aiScore;

    public int GetPlayerHits() => playerHits;

    public int GetAIHits() => aiHits;

    private void OnEnemyDestroyed(TankHealth destroyedTank)
    {
        // Relies on the recount that OnTankDestroyed makes just before.
        if (aliveEnemyCount <= 0)
        {
            EndBattle(BattleResult.PlayerWin);
            return;
        }

        Log.Info($"Enemy tank destroyed. {aliveEnemyCount} enemies remaining.");
        var acting = GetCurrentEnemyTank();
        // Only the loss of the acting tank, or an acting tank that no longer exists, gives the
        // turn away. The turn number stays as it is, because NextTurn is not involved.
        if (currentState == TurnState.AITurn && (acting == null || acting.Owner.Find<TankHealth>() == destroyedTank))
        {
            Log.Info("Current AI tank destroyed during its turn, switching to player turn");
            StartPlayerTurn();
        }
    }

    private void HandleBattleEnd() => Log.Info("Battle ended - cleaning up");

    private void HandlePlayerWin() => Log.Info("Player victory!");

    private void HandleAIWin() => Log.Info("AI victory!");

    private void HandleDraw() => Log.Info("Battle ended in a draw!");
}

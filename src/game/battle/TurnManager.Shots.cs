/*
 * Follows a shot from the moment a tank reports it until the next turn is due. OnPlayerFired and
 * OnAIFired set WaitingForProjectile through StartShotWatch, and CheckProjectileStatus then polls
 * the shell every frame. Once the shell is gone or slow, ShowImpactAndContinue sets ShowingImpact,
 * which ends the polling, and after its pauses it calls NextTurn or ends the battle.
 */
namespace Quenmere.Game;

// A shot, from the tank's report to the end of the pause on its impact.
public sealed partial class TurnManager
{
    private const float StoppedSpeed = 1f;
    private const int FramesPerStatusLine = 120;

    public void OnPlayerFired(SceneObject? projectile)
    {
        // Only the first report in a turn counts, since StartShotWatch leaves the PlayerTurn
        // state.
        if (currentState != TurnState.PlayerTurn) return;

        Log.Info("=== OnPlayerFired called ===");
        StartShotWatch(projectile, isPlayerProjectile: true);
        if (cameraController.Exists()) cameraController.OnPlayerShoot();
        SetPlayerControls(false);
        if (shotUpgradeManager.Exists()) shotUpgradeManager.OnPlayerShot();
        HandCameraTo(projectile, isPlayerProjectile: true);
        Log.Info("Player fired! Camera should be following projectile.");
    }

    public void OnAIFired(SceneObject? projectile)
    {
        if (currentState != TurnState.AITurn) return;

        Log.Info("=== OnAIFired called ===");
        StartShotWatch(projectile, isPlayerProjectile: false);
        HandCameraTo(projectile, isPlayerProjectile: false);
        Log.Info("AI fired! Camera should be following projectile.");
    }

    /// <summary>
    /// A null projectile is accepted: the next check finds nothing there and goes straight to the
    /// impact pause, so the turn still passes.
    /// </summary>
    private void StartShotWatch(SceneObject? projectile, bool isPlayerProjectile)
    {
        Log.Info($"Projectile: {(projectile.Exists() ? projectile.Name : "NULL")}");
        Log.Info($"CameraController: {(cameraController.Exists() ? cameraController.Name : "NULL")}");
        currentProjectile = projectile;
        wasPlayerTurn = isPlayerProjectile;
        currentState = TurnState.WaitingForProjectile;
    }

    // Needs no time-out of its own: the projectile manager removes a shell that flies for too long.
    private void CheckProjectileStatus()
    {
        if (!currentProjectile.Exists())
        {
            Log.Info("Projectile destroyed - starting impact sequence");
            StartRoutine(ShowImpactAndContinue());
            return;
        }

        KeepCameraOn(currentProjectile);

        float? speed = currentProjectile.Find<RigidBody>()?.Velocity.Length();
        // Without a rigid body the speed is null and this comparison is false, so such a shell is
        // watched until it is gone.
        if (speed < StoppedSpeed)
        {
            Log.Info($"Projectile stopped moving (velocity: {speed}) - starting impact sequence");
            StartRoutine(ShowImpactAndContinue());
        }

        if (Clock.FrameCount % FramesPerStatusLine != 0) return;
        string velocity = speed == null ? "No RB" : InvariantText.Of($"{speed.Value:F2}");
        Log.Info($"Projectile status - Name: {currentProjectile.Name}, Position: {currentProjectile.Transform.Position}, Velocity: {velocity}");
    }

    private IEnumerator<Wait> ShowImpactAndContinue()
    {
        currentState = TurnState.ShowingImpact;
        yield return Wait.Seconds(impactShowTime);

        // With a limit of 20, the shot of turn 20 is the last. If that shot has already decided
        // the battle, EndBattle ignores the draw.
        if (currentTurn >= maxTurnsPerBattle)
        {
            EndBattle(BattleResult.Draw);
            yield break;
        }

        // With the default values, 2 seconds on the impact and 1 second here make 3 seconds before
        // the next turn.
        yield return Wait.Seconds(turnTransitionDelay);
        NextTurn();
    }
}

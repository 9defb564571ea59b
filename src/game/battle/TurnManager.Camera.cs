/*
 * Sends the battle camera to the player's tank at the start, after a shell in flight, and to a
 * wreck or the default position at the end. HandCameraTo starts DelayedCameraFollow, which gives
 * the order and starts VerifyCameraFollowing to check it a frame later; KeepCameraOn repeats the
 * order when the per-frame shot watch finds it lost. The routines test battleActive after their
 * waits, so EndBattle has to clear that flag before it calls ShowClosingView.
 */
using static Quenmere.Game.BattleCameraController;

namespace Quenmere.Game;

// Handing the camera over. An order that comes due after the battle is dropped, or it would break off the closing view.
public sealed partial class TurnManager
{
    private const float InitialFocusDelay = 0.5f;
    private const float FollowDelay = 0.1f;

    private IEnumerator<Wait> DelayedInitialCameraFocus()
    {
        yield return Wait.Seconds(InitialFocusDelay);
        if (!cameraController.Exists() || !playerTank.Exists())
        {
            Log.Warning("Cannot focus camera - missing cameraController or playerTank");
        }
        else if (battleActive)
        {
            cameraController.StartTurnFocus(playerTank.Transform);
            Log.Info("Initial camera focus on player tank");
        }
    }

    /// <summary>
    /// Without a camera or a shell only this order is dropped; the shot watch has already begun and
    /// carries the turn on.
    /// </summary>
    private void HandCameraTo(SceneObject? projectile, bool isPlayerProjectile)
    {
        if (!cameraController.Exists() || !projectile.Exists())
        {
            Log.Error($"Cannot follow projectile - CameraController: {cameraController.Exists()}, Projectile: {projectile.Exists()}");
            return;
        }

        Log.Info($"Camera state before FollowProjectile: {cameraController.GetCurrentState()}");
        StartRoutine(DelayedCameraFollow(projectile, isPlayerProjectile));
    }

    private IEnumerator<Wait> DelayedCameraFollow(SceneObject projectile, bool isPlayerProjectile)
    {
        yield return Wait.Seconds(FollowDelay);
        // Both are tested again because a shell can hit something, and be gone, within the 0.1
        // seconds of the wait.
        if (!projectile.Exists() || !cameraController.Exists())
        {
            Log.Error($"DelayedCameraFollow failed - Projectile: {projectile.Exists()}, Camera: {cameraController.Exists()}");
        }
        else if (battleActive)
        {
            Log.Info($"DelayedCameraFollow: Following {Side.Name(isPlayerProjectile)} projectile {projectile.Name}");
            cameraController.FollowProjectile(projectile.Transform);
            Log.Info($"Camera state after DelayedCameraFollow: {cameraController.GetCurrentState()}");
            StartRoutine(VerifyCameraFollowing(projectile));
        }
    }

    /// <summary>
    /// Checks once, a frame after the order, and repeats it at most once; later losses are left to
    /// KeepCameraOn.
    /// </summary>
    private IEnumerator<Wait> VerifyCameraFollowing(SceneObject projectile)
    {
        yield return Wait.NextFrame;
        if (!projectile.Exists() || !cameraController.Exists() || !battleActive) yield break;

        if (cameraController.GetCurrentState() == CameraState.FollowingProjectile)
        {
            Log.Info("Camera successfully following projectile!");
        }
        else
        {
            Log.Warning("Camera not following projectile! Forcing camera to follow...");
            cameraController.FollowProjectile(projectile.Transform);
        }
    }

    /// <summary>
    /// CheckProjectileStatus has already made sure that the shell exists, so only the camera is
    /// tested here.
    /// </summary>
    private void KeepCameraOn(SceneObject projectile)
    {
        if (!cameraController.Exists() || cameraController.GetCurrentState() == CameraState.FollowingProjectile) return;

        var state = cameraController.GetCurrentState();
        Log.Warning($"Camera lost projectile tracking! Current state: {state}, forcing camera to follow projectile again");
        cameraController.FollowProjectile(projectile.Transform);
    }

    private void ShowClosingView(BattleResult result)
    {
        if (!cameraController.Exists()) return;

        // A removed tank, or one without health, is no wreck and gives null, as does a draw. Of
        // several enemy wrecks, the first in turn order is shown.
        Component? defeated = result switch
        {
            BattleResult.AIWin when playerTank.IsWreck() => playerTank,
            BattleResult.PlayerWin => Enemies.FirstOrDefault(enemy => enemy.IsWreck()),
            _ => null,
        };

        if (defeated != null) cameraController.StartOrbitingDefeatedTank(defeated.Transform);
        else cameraController.SetDefaultPosition();
    }
}

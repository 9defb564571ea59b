/*
 * Moves the camera into and out of the view behind the player's turret. Both ways in need a pose
 * from FindTurretPose, raise isTurretFollowActive at once and start a routine that ends in the
 * TurretFollow state, after which FollowTurret runs each frame. The spin also sets
 * isTurretViewLocked on arrival, so the pose is then applied directly; after the glide it is only
 * a target to ease toward.
 */
namespace Quenmere.Game;

// The view from behind the player's turret, for aiming.
public sealed partial class BattleCameraController
{
    private const float TurretTransitionTime = 1.5f;

    /// <summary>Refused outside the player's turn.</summary>
    public void ToggleTurretView()
    {
        // This holds for leaving the view as well as entering it. Without a turn manager the
        // toggle goes through.
        if (turnManager.Exists() && !turnManager.CanUseTurretView()) return;
        if (isTurretViewLocked) DeactivateTurretView();
        else ActivateTurretViewWith360Spin();
    }

    public void ActivateTurretViewWith360Spin()
    {
        if (FindTurretPose() is not { } pose) return;
        // Raised before the routine starts, because StartTurnFocus checks it to keep a tank focus
        // from cutting into the move.
        isTurretFollowActive = true;
        StartRoutine(Spin360ToTurretView(pose));
    }

    /// <summary>Glides in and does not lock, so the camera trails the turret.</summary>
    public void ActivateTurretView()
    {
        if (FindTurretPose() is not { } pose) return;
        isTurretFollowActive = true;
        StartRoutine(TransitionToTurretView(pose));
    }

    public void DeactivateTurretView()
    {
        // Must come first: FocusOnTank ignores its call while the view is locked.
        ResetTurretView();
        if (playerTankTransform.Exists())
        {
            FocusOnTank(playerTankTransform);
            TargetPose = FocusPose(playerTankTransform);
        }
        else
        {
            (currentState, TargetPose) = (CameraState.Default, DefaultPose);
        }
    }

    public void OnPlayerShoot()
    {
        // Only the flags drop. A camera already in TurretFollow keeps following, now eased, until
        // another state is set.
        if (isTurretFollowActive) ResetTurretView();
    }

    public void ResetTurretView() => isTurretFollowActive = isTurretViewLocked = false;

    public bool IsTurretViewLocked() => isTurretViewLocked;

    public bool IsTurretViewActive() => isTurretFollowActive && isTurretViewLocked;

    private void SetupTurretViewButton() => turretViewButton.BindClick(ToggleTurretView);

    private void FollowTurret()
    {
        if (FindTurretPose() is not { } pose) return;
        // HandleCameraMovement skips the easing while the view is locked, so a target pose alone
        // would not move the camera.
        if (isTurretViewLocked) ActualPose = pose;
        else TargetPose = pose;
    }

    private IEnumerator<Wait> Spin360ToTurretView(CameraPose pose)
    {
        // The roll heads for the pose found at the start; if the turret has turned since,
        // FollowTurret catches up once the state is set.
        yield return Wait.For(StartRoutine(Roll(pose)));
        (currentState, isTurretViewLocked) = (CameraState.TurretFollow, true);
    }

    private IEnumerator<Wait> TransitionToTurretView(CameraPose pose)
    {
        yield return Wait.For(StartRoutine(SmoothTransition(pose, TurretTransitionTime)));
        currentState = CameraState.TurretFollow;
    }

    /// <summary>None while the player's tank or its turret cannot be found.</summary>
    private CameraPose? FindTurretPose()
    {
        // The search by tag runs only when the remembered tank is missing or destroyed, not in
        // each frame.
        if (!playerTankTransform.Exists() && Scenes.FindTagged(Tags.Player) is { } player)
        {
            playerTankTransform = player.Transform;
            if (player.Find<TankController>() is { } tank) playerTurretTransform = tank.turretTransform;
        }

        if (!playerTankTransform.Exists() || !playerTurretTransform.Exists()) return null;

        // Only the turret's yaw is used, on top of the tank's full rotation, so a tilted tank
        // tilts the aim.
        var yaw = Rotations.AboutAxis(Vectors.Up, playerTurretTransform.LocalRotation.ToEuler().Y);
        var aim = (playerTankTransform.Rotation * yaw).Rotate(Vectors.Forward);
        // On level ground the defaults place the camera 8 behind the turret and 2 above it,
        // looking parallel to the aim and not at the turret itself.
        var position = playerTurretTransform.Position - aim.Level() * turretFollowDistance + Vectors.Up * turretFollowHeight;
        return CameraPose.Looking(position, aim, CloseFOV);
    }
}

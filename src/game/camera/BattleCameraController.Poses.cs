/*
 * Works out where the camera belongs in each state and gives the pose helpers that the transitions
 * share. HandleCameraMovement calls one of the per-state methods in a frame. FocusOnTank and
 * FollowProjectile write TargetPose, which ApplySmoothMovement then eases toward, while
 * OrbitDefeatedTank writes ActualPose and moves the camera at once. FollowProjectile also ends its
 * own state, either when the shell is gone or through TransitionToImpactView.
 */
namespace Quenmere.Game;

// Where the camera belongs in each state.
public sealed partial class BattleCameraController
{
    private const float CloseFOV = 45f, ChaseStartFOV = 60f, FastChaseFOV = 75f, OrbitFOV = 50f;
    private const float FastShellSpeed = 50f; // at which the chase is at its widest
    private const float StoppedSpeed = 1f;
    private const float SlowestHeading = 0.1f; // a slower shell has no direction worth following

    private static readonly Vector3 FocusRotation = new(15f, 0f, 0f);

    private CameraPose DefaultPose => new(defaultPosition, defaultRotation, defaultFOV);

    private CameraPose TargetPose
    {
        set => (targetPosition, targetRotation, targetFOV) = value;
    }

    private CameraPose ActualPose
    {
        // Without a camera component the target field of view stands in, so a pose can still be
        // read.
        get => new(Transform.Position, Transform.Rotation.ToEuler(), cameraComponent.Exists() ? cameraComponent.FieldOfView : targetFOV);
        set
        {
            (Transform.Position, Transform.Rotation) = (value.Position, Rotations.FromEuler(value.Rotation));
            cameraComponent?.FieldOfView = value.FieldOfView;
        }
    }

    private CameraPose FocusPose(Transform tank) =>
        new(tank.Position + new Vector3(0f, tankFocusHeight, -tankFocusDistance), FocusRotation, CloseFOV);

    // Only the level part of the heading counts, so the camera closes in as the shell's path steepens.
    private CameraPose ChasePose(Vector3 shell, Vector3 velocity, float fieldOfView)
    {
        // The level part is not stretched back to full length: at the default distance of 15, a
        // shell climbing at 60 degrees has a level part of 0.5 and is trailed by 7.5.
        var position = shell - velocity.Direction().Level() * projectileFollowDistance + Vectors.Up * projectileFollowHeight;
        return CameraPose.Looking(position, shell - position, fieldOfView);
    }

    private void FocusOnTank()
    {
        if (!isTurretViewLocked && currentTarget.Exists()) TargetPose = FocusPose(currentTarget);
    }

    private void InitializeProjectileFollowing(Transform shell) =>
        TargetPose = shell.Owner.Find<RigidBody>() is { } body
            ? ChasePose(shell.Position, body.Velocity, ChaseStartFOV)
            : new CameraPose(shell.Position + new Vector3(0f, projectileFollowHeight, -projectileFollowDistance), FocusRotation, ChaseStartFOV);

    private void FollowProjectile()
    {
        // No new target is set here, so the camera goes on easing toward the last chase pose.
        // ShowingImpact is also what makes the next StartTurnFocus roll instead of glide.
        if (!currentTarget.Exists())
        {
            (currentState, isFollowingProjectile) = (CameraState.ShowingImpact, false);
            return;
        }

        if (currentTarget.Owner.Find<RigidBody>() is not { } body) return;

        var shell = currentTarget.Position;
        float speed = body.Velocity.Length();
        if (speed > SlowestHeading)
        {
            // At speed 25 the share is 0.5, which gives 45 + 0.5 * 30 = 60 degrees.
            var pose = ChasePose(shell, body.Velocity, Maths.Lerp(CloseFOV, FastChaseFOV, speed / FastShellSpeed));
            // With a follow height of 0 and a vertical path the camera would sit on the shell
            // itself, with no line to look along, so the previous target rotation is kept.
            bool hasLineOfSight = (shell - pose.Position).Direction() != Vector3.Zero;
            TargetPose = hasLineOfSight ? pose : pose with { Rotation = targetRotation };
        }

        // Tested even when the shell was too slow to update the pose above, so a shell at rest
        // still ends the chase.
        if (Vector3.Distance(shell, defaultPosition) > maxFollowDistance || speed < StoppedSpeed) StartRoutine(TransitionToImpactView());
    }

    private void OrbitDefeatedTank()
    {
        if (!orbitTarget.Exists()) return;

        currentOrbitAngle += orbitSpeed * Clock.FrameTime;
        // One subtraction is enough while a frame turns less than a full circle: 350 plus 20
        // becomes 10.
        if (currentOrbitAngle >= 360f) currentOrbitAngle -= 360f;

        // At angle 0 the defaults put the camera at (12, 5, 0) from the tank, 13 units away.
        var offset = new Vector3(orbitRadius * Maths.CosDegrees(currentOrbitAngle), orbitHeight, orbitRadius * Maths.SinDegrees(currentOrbitAngle));
        var pose = CameraPose.Looking(orbitTarget.Position + offset, -offset, OrbitFOV);
        ActualPose = pose with { Rotation = pose.Rotation + new Vector3(orbitTiltAngle, 0f, 0f) };
    }
}

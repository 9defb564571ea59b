namespace Quenmere.Game;

// The timed moves between views. Several may run at once; each aims at the pose it was given when it began.
public sealed partial class BattleCameraController
{
    private const float ImpactHoldTime = 2f;

    /// <summary>Leaves the state alone, so a state that sets its own target pose overrides it.</summary>
    public void SmoothTransitionTo(Vector3 position, Vector3 rotation, float fov, float duration) =>
        StartRoutine(SmoothTransition(new CameraPose(position, rotation, fov), duration));

    private void StopTransitions()
    {
        StopRoutines();
        isTransitioning = false;
    }

    private float Eased(float t) => Maths.Clamp01(transitionCurve?.At(t) ?? t);

    /// <summary>Moves only the target pose, so the camera arrives a little after this has ended.</summary>
    private IEnumerator<Wait> SmoothTransition(CameraPose end, float duration)
    {
        isTransitioning = cameraComponent.Exists();
        if (!isTransitioning) yield break;

        var start = ActualPose;
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.FrameTime;
            TargetPose = CameraPose.Lerp(start, end, Eased(elapsed / duration));
            yield return Wait.NextFrame;
        }

        TargetPose = end;
        isTransitioning = false;
    }

    private IEnumerator<Wait> TransitionToTankFocus(Transform tank)
    {
        (currentState, isTransitioning) = (CameraState.TransitioningToTank, true);
        var focus = FocusPose(tank);
        if (cameraComponent.Exists()) yield return Wait.For(StartRoutine(SmoothTransition(focus, tankFocusTime)));
        else ActualPose = focus;

        TargetPose = focus;
        (currentState, isTransitioning) = (CameraState.FocusingOnTank, false);
    }

    private IEnumerator<Wait> Start360RollToTankTransition(Transform tank)
    {
        yield return Wait.For(StartRoutine(Roll(FocusPose(tank))));
        currentState = CameraState.FocusingOnTank;
    }

    /// <summary>Eases the camera itself to a pose while it turns once about its line of sight, at a steady rate.</summary>
    private IEnumerator<Wait> Roll(CameraPose end)
    {
        (currentState, isTransitioning) = (CameraState.Rolling360, true);
        var start = ActualPose;
        float startRoll = Maths.SignedDegrees(start.Rotation.Z); // not upright when this breaks in on another roll
        for (float elapsed = 0f; elapsed < rollDuration;)
        {
            elapsed += Clock.FrameTime;
            float t = elapsed / rollDuration;
            var pose = CameraPose.Lerp(start, end, Eased(t));
            ActualPose = pose with { Rotation = pose.Rotation with { Z = Maths.Lerp(startRoll, 360f, t) } };
            yield return Wait.NextFrame;
        }

        TargetPose = ActualPose = end;
        isTransitioning = false;
    }

    private IEnumerator<Wait> TransitionToImpactView()
    {
        (currentState, isTransitioning) = (CameraState.ShowingImpact, true);
        TargetPose = ActualPose;
        yield return Wait.Seconds(ImpactHoldTime);
        isFollowingProjectile = isTransitioning = false;
    }
}

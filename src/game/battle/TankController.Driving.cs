namespace Quenmere.Game;

// The turn's one step move, and the slow creep before it. Both place the hull directly while its body goes on simulating.
public sealed partial class TankController
{
    private const float CreepSpeed = 0.5f; // units per second
    private const float RideHeight = 0.1f; // keeps the tracks from catching on the ground during a step move
    private const float LeanRate = 2f; // per second
    private const float ProbeReach = 5f; // how far above and below the path the ground is looked for

    public void MoveForward() => StepAlong(Transform.Forward);

    public void MoveBackward() => StepAlong(-Transform.Forward);

    private void StepAlong(Vector3 direction)
    {
        if (!MayMove || hasMovedThisTurn) return;
        StartPhysicsMovement(Transform.Position + direction * moveDistance);
        hasMovedThisTurn = true;
    }

    private void StartPhysicsMovement(Vector3 targetPosition)
    {
        currentMovementCoroutine?.Stop();
        currentMovementCoroutine = StartRoutine(PhysicsMovementCoroutine(targetPosition));
    }

    private IEnumerator<Wait> PhysicsMovementCoroutine(Vector3 targetPosition)
    {
        var start = Transform.Position;
        isPhysicsMoving = true;
        audioSource?.PlayOnce(moveSound);

        float duration = moveSpeed > 0f ? Vector3.Distance(start, targetPosition) / moveSpeed : 0f;
        for (float elapsed = 0f; elapsed < duration;)
        {
            elapsed += Clock.FrameTime;
            if (!DriveTo(Vector3.Lerp(start, targetPosition, Maths.SmoothStep(elapsed / duration))))
            {
                EndStepMove();
                yield break;
            }

            yield return Wait.NextFrame;
        }

        if (GroundNear(targetPosition) is { } ground) RideOn(ground, lean: 1f);
        else Transform.Position = targetPosition;
        EndStepMove();
    }

    /// <summary>False, with the tank where it was, when the ground there is too steep.</summary>
    private bool DriveTo(Vector3 point)
    {
        if (GroundNear(point) is not { } ground)
        {
            Transform.Position = point with { Y = Transform.Position.Y };
            return true;
        }

        if (SlopeOf(ground) > slopeLimit)
        {
            Log.Warning($"Slope too steep ({SlopeOf(ground):F1}°), stopping movement");
            return false;
        }

        RideOn(ground, LeanRate * Clock.FrameTime);
        return true;
    }

    /// <param name="lean">How far, from 0 to 1, the hull turns to lie along the slope.</param>
    private void RideOn(RayHit ground, float lean)
    {
        var heading = Vector3.Cross(Transform.Right, ground.Normal).Direction();
        if (heading != Vector3.Zero) Transform.Rotation = Rotations.Slerp(Transform.Rotation, Rotations.LookAlong(heading, ground.Normal), lean);
        Transform.Position = ground.Point + Vectors.Up * RideHeight;
    }

    private void EndStepMove() => (isPhysicsMoving, currentMovementCoroutine) = (false, null);

    private void HandleMovement()
    {
        if (MathF.Abs(moveInput.X) <= InputDeadZone || hasMovedThisTurn) return;

        Transform.Position += Transform.Forward * MathF.CopySign(CreepSpeed, moveInput.X) * Clock.FrameTime;
        if (moveSound != null && audioSource is { IsPlaying: false }) audioSource.PlayOnce(moveSound);
    }

    private RayHit? GroundNear(Vector3 point) => GroundBelow(point, ProbeReach, 2f * ProbeReach);

    private RayHit? GroundBelow(Vector3 point, float fromHeight, float length) =>
        Physics.CastRay(point + Vectors.Up * fromHeight, Vectors.Down, length, groundLayerMask);

    private static float SlopeOf(RayHit ground) => Vectors.Angle(ground.Normal, Vectors.Up);
}

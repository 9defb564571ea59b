namespace Quenmere.Game;

// Keeping the tank on its tracks, and putting it back where it last stood well when that fails.
public sealed partial class TankController
{
    private const float TiltLimit = 30f; // degrees
    private const float TiltTorque = 50f; // per degree
    private const float FlipTorque = 200f; // per degree
    private const float BellyHeight = 0.5f; // rays for the ground underfoot start here, in case the origin has sunk in
    private const float LandingHeight = 0.1f;
    private const float LandingSpeed = 1f;
    private const float FastestValidFall = 10f;
    private const float StuckDistance = 0.01f; // per frame

    /// <summary>Pitch in X and roll in Z, each in (−180, 180].</summary>
    private Vector3 Tilt
    {
        get
        {
            var angles = Transform.Rotation.ToEuler();
            return new Vector3(Maths.SignedDegrees(angles.X), 0f, Maths.SignedDegrees(angles.Z));
        }
    }

    /// <summary>Does not give back a step move already made.</summary>
    public void ResetToLastValidPosition()
    {
        if (!MayMove) return;

        Log.Info("Resetting tank to last valid position");
        currentMovementCoroutine?.Stop();
        EndStepMove();
        TankRig.PlaceAtRest(Transform, tankRigidbody, lastValidPosition, lastValidRotation);
        (stuckTimer, isStuck, lastFramePosition) = (0f, false, Transform.Position);
        audioSource?.PlayOnce(moveSound);
    }

    public bool IsStuck() => isStuck;

    public bool IsTankInDanger() => IsTankFlipped() || isStuck || !IsInValidState();

    public bool IsTankFlipped() => TiltBeyond(flipDetectionAngle) != Vector3.Zero;

    public bool IsInValidState() =>
        !IsTankFlipped() && IsOnValidSlope() && (!tankRigidbody.Exists() || tankRigidbody.Velocity.Y >= -FastestValidFall);

    public bool IsOnValidSlope()
    {
        if (GroundBelow(Transform.Position, BellyHeight, groundCheckDistance) is not { } ground || SlopeOf(ground) <= slopeLimit) return true;

        Log.Info($"Player Tank on slope too steep: {SlopeOf(ground):F1}° (limit: {slopeLimit}°)");
        return false;
    }

    [EditorCommand("Test Tank Physics")]
    public void TestTankPhysics()
    {
        if (!tankRigidbody.Exists())
        {
            Log.Error("Tank has no RigidBody!");
            return;
        }

        Log.Info("Tank physics status:");
        Log.Info($"- Is Kinematic: {tankRigidbody.IsKinematic}");
        Log.Info($"- Has Gravity: {tankRigidbody.HasGravity}");
        Log.Info($"- Mass: {tankRigidbody.Mass}");
        Log.Info($"- Drag: {tankRigidbody.LinearDamping}");
        Log.Info($"- Angular Drag: {tankRigidbody.AngularDamping}");
        Log.Info($"- Constraints: {tankRigidbody.Constraints}");
        Log.Info($"- Current Velocity: {tankRigidbody.Velocity}");

        var force = Transform.Forward * 2000f;
        tankRigidbody.Push(force);
        Log.Info($"Applied test force: {force}");
    }

    private void Stabilize(RigidBody body)
    {
        body.Twist(-TiltTorque * TiltBeyond(TiltLimit));

        if (IsTankFlipped() && !isPhysicsMoving)
        {
            Log.Warning("Tank is flipped! Applying emergency recovery torque.");
            body.Twist(-FlipTorque * TiltBeyond(flipDetectionAngle));
            if (stuckTimer > stuckDetectionTime * 0.5f) Log.Warning("Tank remains flipped - consider using reset position button!");
        }

        if (body.Velocity.Y < -LandingSpeed && GroundBelow(Transform.Position, BellyHeight, 2f)?.Distance < BellyHeight + LandingHeight)
        {
            body.Velocity = body.Velocity with { Y = -LandingSpeed };
        }
    }

    /// <summary>The tilt, with an angle that is within the limit counted as none.</summary>
    private Vector3 TiltBeyond(float limit)
    {
        var tilt = Tilt;
        return new Vector3(MathF.Abs(tilt.X) > limit ? tilt.X : 0f, 0f, MathF.Abs(tilt.Z) > limit ? tilt.Z : 0f);
    }

    private void InitializeResetPositionSystem()
    {
        TakeSnapshot();
        lastFramePosition = Transform.Position;
    }

    private void UpdateResetPositionSystem()
    {
        if (Clock.Time - lastValidPositionTime > validPositionUpdateInterval && IsInValidState()) TakeSnapshot();
        DetectStuck();
    }

    private void TakeSnapshot()
    {
        (lastValidPosition, lastValidRotation, lastValidPositionTime) = (Transform.Position, Transform.Rotation, Clock.Time);
        (stuckTimer, isStuck) = (0f, false);
    }

    // Only reports it: whether to reset is up to the player.
    private void DetectStuck()
    {
        if (isPhysicsMoving && Vector3.Distance(Transform.Position, lastFramePosition) < StuckDistance)
        {
            stuckTimer += Clock.FrameTime;
            if (stuckTimer > stuckDetectionTime && !isStuck)
            {
                isStuck = true;
                Log.Warning("Tank appears to be stuck! Use reset position button if needed.");
            }
        }
        else
        {
            stuckTimer = 0f;
            if (isStuck && IsInValidState()) isStuck = false;
        }

        lastFramePosition = Transform.Position;
    }
}

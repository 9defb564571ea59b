/*
 * Keeps a snapshot of where the tank last stood in a valid state and puts it back there after
 * sustained violent movement. OnFrame runs the update in the player's turn too.
 * InitializeResetPositionSystem has to come first, since it supplies the first snapshot and the
 * position that the first frame's movement is measured from.
 */
namespace Quenmere.Game;

// A watchdog that puts the tank back when physics has carried it away.
public sealed partial class AITankController
{
    private const float RunawayDistance = 0.5f; // per frame
    private const float FastestValidFall = 15f;

    private Vector3 lastValidPosition;
    private Quaternion lastValidRotation = Quaternion.Identity;
    private float lastValidPositionTime;
    private float stuckTimer;
    private Vector3 lastFramePosition;

    private void InitializeResetPositionSystem()
    {
        TakeSnapshot();
        lastFramePosition = Transform.Position;
    }

    private void UpdateResetPositionSystem()
    {
        if (Clock.Time - lastValidPositionTime > validPositionUpdateInterval && IsInValidState()) TakeSnapshot();

        bool isRunningAway = Vector3.Distance(Transform.Position, lastFramePosition) > RunawayDistance;
        // Only an unbroken run of fast frames adds up; one slower frame starts the count again.
        stuckTimer = isRunningAway ? stuckTimer + Clock.FrameTime : 0f;
        if (isRunningAway && stuckTimer > stuckDetectionTime)
        {
            Log.Warning($"AI Tank {Name} moved unexpectedly! Auto-resetting position...");
            AutoResetPosition();
        }

        // Read after any reset, so the next frame measures from the restored position.
        lastFramePosition = Transform.Position;
    }

    private bool IsInValidState() => !tankRigidbody.Exists() || tankRigidbody.Velocity.Y >= -FastestValidFall;

    private void TakeSnapshot() =>
        (lastValidPosition, lastValidRotation, lastValidPositionTime, stuckTimer) = (Transform.Position, Transform.Rotation, Clock.Time, 0f);

    private void AutoResetPosition()
    {
        Log.Info($"Auto-resetting AI Tank {Name} to last valid position");
        TankRig.PlaceAtRest(Transform, tankRigidbody, lastValidPosition, lastValidRotation);
        stuckTimer = 0f;
    }
}

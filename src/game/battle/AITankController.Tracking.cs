/*
 * Samples the player's position while the enemy thinks or aims and turns the samples into
 * predictedPlayerPosition, which CalculateShot aims at. Each sample updates the velocity, joins a
 * short history and renews the prediction. That blends a straight course with a circling one, by
 * how steadily the player has been moving. Positions and timestamps sit in two lists that share
 * their indexes, so both must grow and shrink together.
 */
namespace Quenmere.Game;

// Watching the player, to guess where that tank will be when a shell arrives.
public sealed partial class AITankController
{
    private readonly float playerTrackingInterval = 0.1f; // seconds
    private readonly int maxPlayerHistorySize = 20;
    private readonly List<Vector3> playerPositionHistory = []; // oldest first, and kept from turn to turn
    private readonly List<float> playerPositionTimestamps = [];

    private Vector3 lastPlayerPosition;
    private Vector3 playerVelocity;
    private Vector3 predictedPlayerPosition;
    private float lastPlayerTrackTime;

    private void InitializePlayerTracking()
    {
        consecutiveHits = 0;
        if (!playerTarget.Exists()) return;

        playerPositionHistory.Clear();
        playerPositionTimestamps.Clear();
        AddSample(playerTarget.Position);
        // AddSample has just set lastPlayerPosition, so until more samples arrive the guess is
        // where the player stands.
        predictedPlayerPosition = lastPlayerPosition;
    }

    private void UpdatePlayerTracking()
    {
        if (!playerTarget.Exists() || Clock.Time - lastPlayerTrackTime < playerTrackingInterval) return;

        var position = playerTarget.Position;
        // A second sample at the same clock time would divide by zero, so the old velocity is kept
        // then.
        if (playerPositionHistory.Count > 0 && Clock.Time > playerPositionTimestamps[^1])
        {
            // Worked out before AddSample, while the last entry is still the previous sample.
            // After a pause between turns this is the mean velocity over the whole pause.
            playerVelocity = (position - playerPositionHistory[^1]) / (Clock.Time - playerPositionTimestamps[^1]);
        }

        AddSample(position);
        lastPlayerTrackTime = Clock.Time;
        PredictPlayerPosition();
    }

    private void AddSample(Vector3 position)
    {
        lastPlayerPosition = position;
        playerPositionHistory.Add(position);
        playerPositionTimestamps.Add(Clock.Time);
        // At ten samples a second, 20 entries cover about two seconds of watching.
        if (playerPositionHistory.Count <= maxPlayerHistorySize) return;

        playerPositionHistory.RemoveAt(0);
        playerPositionTimestamps.RemoveAt(0);
    }

    private void PredictPlayerPosition()
    {
        if (playerPositionHistory.Count < 3)
        {
            predictedPlayerPosition = lastPlayerPosition;
            return;
        }

        // With powers of 10 and 50 the estimate assumes about 31 units a second over the ground,
        // so a player 62 units away gives about 2 seconds. The result stays between 0.5 and 6.
        float flightTime = EstimateProjectileFlightTime((lastPlayerPosition - Transform.Position).Level().Length());
        float consistency = Maths.Clamp01(CalculateMovementConsistency());
        // A consistency of 0 gives the straight course, 1 the pattern. With exactly three samples
        // it is 0.
        predictedPlayerPosition = Vector3.Lerp(StraightOn(flightTime), AnalyzeMovementPattern(flightTime), consistency);
        if (isThinking) Log.Info($"AI Prediction: Current={lastPlayerPosition}, Predicted={predictedPlayerPosition}, FlightTime={flightTime:F1}s");
    }

    /// <summary>For a middling shot at 30 degrees.</summary>
    private float EstimateProjectileFlightTime(float distance) =>
        Maths.Clamp(distance / MathF.Max((minFirePower + maxFirePower) * 0.6f * Maths.CosDegrees(30f), 1f), 0.5f, 6f);

    private Vector3 StraightOn(float seconds) => lastPlayerPosition + playerVelocity * seconds;

    /// <summary>A player who has lately covered some ground at speed is taken to be circling, clockwise.</summary>
    private Vector3 AnalyzeMovementPattern(float flightTime)
    {
        int count = playerPositionHistory.Count;
        if (count < 5) return lastPlayerPosition;

        var center = Vector3.Zero;
        foreach (var sample in playerPositionHistory) center += sample;
        center /= count;

        float radius = 0f;
        foreach (var sample in playerPositionHistory) radius += Vector3.Distance(sample, center);
        radius /= count;

        float speed = playerVelocity.Length();
        // The pattern needs a mean distance of over 2 units from the centre and a speed above 1;
        // this also keeps the division by the radius below sound.
        if (radius <= 2f || speed <= 1f) return StraightOn(flightTime);

        // Speed over radius is the turning rate in radians: at 5 units a second on a radius of 10,
        // a flight of 2 seconds turns the player by 1 radian, about 57 degrees.
        var turn = Rotations.AboutAxis(Vectors.Up, speed / radius * flightTime * Maths.DegreesPerRadian);
        return center + turn.Rotate((lastPlayerPosition - center).Direction()) * radius;
    }

    /// <summary>1 for a player who keeps going one way, near 0 for one who stands still or turns about.</summary>
    private float CalculateMovementConsistency()
    {
        int count = playerPositionHistory.Count;
        if (count < 4) return 0f;

        var headings = Vector3.Zero;
        for (int i = 1; i < count; i++) headings += (playerPositionHistory[i] - playerPositionHistory[i - 1]).Direction();
        // Averages the unit directions of the steps, then squares the length. Three steps the same
        // way give 1; two one way and one back give a third, squared to about 0.11.
        return (headings / (count - 1)).LengthSquared();
    }
}

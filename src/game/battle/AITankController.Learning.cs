namespace Quenmere.Game;

// Learning from where earlier shells fell. Each adjustment says how far to move the next one, in world units:
// X to the right of the line of fire, Y farther along it.
public sealed partial class AITankController
{
    private const float AccurateWithin = 5f;
    private const float SimilarRange = 15f;
    private const float WindDriftBeyond = 2f;

    private readonly float maxShotMemories = 8f;
    private readonly List<ShotMemory> shotHistory = []; // oldest first
    private int consecutiveHits;

    private Vector3 LineOfFire => (targetPosition - Transform.Position).Direction();

    /// <summary>Every enemy hears of every enemy shell; only one that is waiting for its own takes note.</summary>
    public void RecordShotResult(Vector3 actualLandingPoint)
    {
        if (!waitingForShotResult) return;

        Log.Info($"AI Tank {Name} recording shot result: aimed at {lastShotAimPoint}, landed at {actualLandingPoint}");
        shotHistory.Add(new ShotMemory(
            lastShotAimPoint, actualLandingPoint, Transform.Position, targetPosition, calculatedAngle, calculatedPower, Clock.Time));
        if (shotHistory.Count > maxShotMemories) shotHistory.RemoveAt(0);

        float error = Vector3.Distance(actualLandingPoint, lastShotAimPoint);
        Log.Info($"AI Tank {Name} shot error: {error:F2}m (aimed: {lastShotAimPoint}, landed: {actualLandingPoint})");
        consecutiveHits = error < AccurateWithin ? consecutiveHits + 1 : 0;
        if (consecutiveHits > 0) Log.Info($"AI Tank {Name} accurate shot! Consecutive hits: {consecutiveHits}");
        else Log.Info($"AI Tank {Name} missed shot, resetting consecutive hits");

        (waitingForShotResult, shotResultTimer) = (false, 0f);
        Log.Info($"AI Tank {Name} finished learning from shot result, ready for next turn");
    }

    private Correction CalculateLearningAdjustment(float distance, float power)
    {
        if (shotHistory.Count == 0 || distance < ShortestRange) return default;

        float confidence = MathF.Min(1f + 0.1f * shotHistory.Count, 3f);
        var shift = confidence *
            (0.6f * CalculatePatternBasedAdjustment(distance) + 0.3f * CalculateRecentShotAdjustment() + 0.1f * CalculateWindPatternAdjustment());

        // Range goes with the square of the speed, so a share of the range costs half that share of the power.
        return new Correction(
            Maths.Clamp(Maths.Atan2Degrees(shift.X, distance), -12f, 12f),
            Maths.Clamp(shift.Y * power / (2f * distance), -8f, 8f));
    }

    /// <summary>From the shots at about this range; newer ones and nearer misses weigh more.</summary>
    private Vector2 CalculatePatternBasedAdjustment(float distance)
    {
        var similar = shotHistory.FindAll(shot => MathF.Abs(shot.distance - distance) <= SimilarRange);
        if (similar.Count < 2) return Vector2.Zero;

        var (errors, weights) = (Vector3.Zero, 0f);
        for (int i = 0; i < similar.Count; i++)
        {
            float weight = (i + 1f) / similar.Count / (similar[i].errorVector.Length() + 1f);
            errors += similar[i].errorVector * weight;
            weights += weight;
        }

        return weights > 0f ? Against(errors / weights, sideways: 0.6f, lengthways: 0.8f) : Vector2.Zero;
    }

    private Vector2 CalculateRecentShotAdjustment() =>
        shotHistory.Count == 0 ? Vector2.Zero : Against(shotHistory[^1].errorVector, sideways: 1f, lengthways: 1.2f);

    /// <summary>From the shots that were carried well off their own line of fire.</summary>
    private Vector2 CalculateWindPatternAdjustment()
    {
        if (shotHistory.Count < 3) return Vector2.Zero;

        var drifted = shotHistory.FindAll(shot =>
            MathF.Abs(Vector3.Dot(shot.errorVector, RightOf((shot.targetPosition - shot.tankPosition).Direction()))) > WindDriftBeyond);
        if (drifted.Count == 0) return Vector2.Zero;

        var errors = drifted.Aggregate(Vector3.Zero, (sum, shot) => sum + shot.errorVector);
        return Against(errors / drifted.Count, sideways: 0.4f, lengthways: 0f);
    }

    /// <summary>The adjustment that undoes those shares of an error.</summary>
    private Vector2 Against(Vector3 error, float sideways, float lengthways) =>
        new(-sideways * Vector3.Dot(error, RightOf(LineOfFire)), -lengthways * Vector3.Dot(error, LineOfFire));
}

namespace Quenmere.Game;

// The shot solution. It knows no drag and only part of the wind, which is what keeps the enemy fallible.
public sealed partial class AITankController
{
    private const float ShortestRange = 0.01f; // the corrections divide by the range, so a nearer target gets none
    private const float CandidateStep = 10f; // degrees
    private const float LargestWindYaw = 4f; // degrees

    private Vector3 targetPosition;
    private float calculatedHeading, calculatedAngle; // in the world's frame, however a crater has tilted the hull
    private float calculatedPower;
    private Vector3 lastShotAimPoint; // what the shot's error is measured from

    /// <summary>The level direction to the target.</summary>
    private Vector3 Bearing => (targetPosition - Transform.Position).Level().Direction();

    private void CalculateShot()
    {
        if (!playerTarget.Exists())
        {
            Log.Warning("AI has no target to shoot at");
            return;
        }

        targetPosition = predictedPlayerPosition.Length() > 0.1f ? predictedPlayerPosition : playerTarget.Position;
        var offset = targetPosition - Transform.Position;
        float distance = offset.Level().Length();
        calculatedHeading = offset.Heading();

        var (angle, power, reachesTarget) = ChooseArc(distance, offset.Y);
        lastShotAimPoint = reachesTarget ? targetPosition : CalculateProjectedLandingPoint(Transform.Position, angle, power);

        var wind = CalculateWindCompensation(distance, angle, power);
        calculatedHeading += Maths.Clamp(wind.Yaw, -LargestWindYaw, LargestWindYaw);
        power += wind.Power;

        var learned = CalculateLearningAdjustment(distance, power);
        calculatedHeading += learned.Yaw;

        float spread = MathF.Max(1f - currentAccuracy - MathF.Min(0.25f * shotHistory.Count, 0.85f), 0.01f);
        calculatedAngle = Maths.Clamp(angle + Random.Between(-0.5f * spread, 0.5f * spread), minBarrelAngle, maxBarrelAngle);
        calculatedPower = Maths.Clamp(power + Random.Between(-0.3f * spread, 0.3f * spread) + learned.Power, minFirePower, maxFirePower);
    }

    /// <summary>The elevation nearest the preferred one that the gun has the power for, or else a rule of thumb.</summary>
    private (float Angle, float Power, bool ReachesTarget) ChooseArc(float distance, float heightDiff)
    {
        float preferred = distance > 35f ? 25f : distance > 20f ? 35f : 45f;
        foreach (float candidate in (ReadOnlySpan<float>)[preferred, preferred - CandidateStep, preferred + CandidateStep])
        {
            if (candidate < minBarrelAngle || candidate > maxBarrelAngle) continue;
            float power = CalculateRequiredPower(distance, heightDiff, candidate, Physics.Gravity.Length());
            if (power >= minFirePower && power <= maxFirePower) return (candidate, power, true);
        }

        float angle = Maths.Clamp(preferred, minBarrelAngle, maxBarrelAngle);
        return (angle, CalculateFallbackPower(distance, heightDiff, angle), false);
    }

    /// <summary>Infinite when the barrel points at or below the target, which no speed can make up for.</summary>
    private float CalculateRequiredPower(float distance, float heightDiff, float angle, float gravity)
    {
        float cos = Maths.CosDegrees(angle);
        if (MathF.Abs(cos) < 0.01f) return maxFirePower;

        float drop = distance * Maths.SinDegrees(angle) / cos - heightDiff;
        return drop > 0f ? MathF.Sqrt(gravity * distance * distance / (2f * cos * cos * drop)) : float.PositiveInfinity;
    }

    private float CalculateFallbackPower(float distance, float heightDiff, float angle) =>
        Maths.Clamp((0.8f * distance + (heightDiff > 0f ? 2f : 0.5f) * heightDiff) / Maths.CosDegrees(angle), minFirePower, maxFirePower);

    /// <summary>Where a shot along the bearing comes down through the target's height; under its apex if it never gets that high.</summary>
    private Vector3 CalculateProjectedLandingPoint(Vector3 firePosition, float angle, float power)
    {
        float gravity = Physics.Gravity.Length();
        float climb = power * Maths.SinDegrees(angle);
        float descent = MathF.Sqrt(MathF.Max(0f, climb * climb - 2f * gravity * (targetPosition.Y - firePosition.Y)));
        float range = power * Maths.CosDegrees(angle) * (climb + descent) / gravity;
        return float.IsFinite(range) ? (firePosition + Bearing * range) with { Y = targetPosition.Y } : targetPosition;
    }

    /// <summary>The tank means to hit: its misses come from the spread and from what it does not know.</summary>
    private static Vector3 ApplyIntentionalInaccuracy(Vector3 targetPos) => targetPos;

    /// <summary>A change to a shot: degrees to the right, and launch speed.</summary>
    private readonly record struct Correction(float Yaw, float Power);
}

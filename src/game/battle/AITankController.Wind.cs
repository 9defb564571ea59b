namespace Quenmere.Game;

// Allowing for the wind by flying the shot in the head first. That also makes up for the muzzle's distance from the hull.
public sealed partial class AITankController
{
    private const float Calm = 0.1f;
    private const float FeltShareOfWind = 0.1f;
    private const float SimulationStep = 0.1f; // seconds
    private const int MostSimulationSteps = 200;

    private WindManager? Wind => projectileManager.Exists() && projectileManager.windManager.Exists() ? projectileManager.windManager : null;

    private Correction CalculateWindCompensation(float distance, float angle, float power)
    {
        var windForce = Wind?.GetWindForce(Transform.Position) ?? Vector3.Zero;
        if (windForce.Length() <= Calm || distance < ShortestRange) return default;
        return CalculateAdvancedWindCompensation(distance, angle, power, windForce);
    }

    private Correction CalculateAdvancedWindCompensation(float distance, float angle, float power, Vector3 windForce)
    {
        var bearing = Bearing;
        var landing = SimulateProjectileWithWind(MuzzleWhenAimed(angle), CalculateProjectileVelocity(angle, power), windForce);
        var toTarget = targetPosition - landing;

        float yaw = Maths.Atan2Degrees(Vector3.Dot(toTarget, RightOf(bearing)), distance) * currentAccuracy;
        float morePower = power * (Vector3.Dot(toTarget, bearing) / distance) * 0.5f * currentAccuracy;
        return new Correction(Maths.Clamp(yaw, -8f, 8f), Maths.Clamp(morePower, -10f, 10f));
    }

    // Posing the gun and putting it back works for any rig, however its parts are nested.
    private Vector3 MuzzleWhenAimed(float angle)
    {
        if (!firePoint.Exists()) return Transform.Position;

        var (yaw, elevation) = GunAnglesFor(angle);
        PoseGun(yaw, elevation);
        var muzzle = firePoint.Position;
        PoseGun(yaw: 0f, currentBarrelAngle);
        return muzzle;
    }

    /// <summary>Where the shell comes down through the target's height; at its apex if it never gets that high.</summary>
    private Vector3 SimulateProjectileWithWind(Vector3 startPos, Vector3 initialVelocity, Vector3 windForce)
    {
        var (position, velocity) = (startPos, initialVelocity);
        var acceleration = Vectors.Down * Physics.Gravity.Length() + windForce * FeltShareOfWind;
        for (int step = 0; step < MostSimulationSteps; step++)
        {
            velocity += acceleration * SimulationStep;
            position += velocity * SimulationStep;
            if (velocity.Y >= 0f || position.Y > targetPosition.Y) continue;

            float overshoot = MathF.Min((position.Y - targetPosition.Y) / velocity.Y, SimulationStep);
            return position - velocity * overshoot;
        }

        return position;
    }

    /// <summary>The mean wind at six points along a rough arc.</summary>
    private Vector3 CalculateAverageWindEffect(Vector3 startPos, Vector3 endPos, float flightTime)
    {
        const int Samples = 6;
        if (Wind is not { } wind) return Vector3.Zero;

        float peak = MathF.Max(startPos.Y, endPos.Y) + 2f * flightTime * flightTime;
        var sum = Vector3.Zero;
        for (int i = 0; i < Samples; i++)
        {
            float along = i / (Samples - 1f);
            sum += wind.GetWindForce(Vector3.Lerp(startPos, endPos, along) with { Y = startPos.Y + peak * 4f * along * (1f - along) });
        }

        return sum / Samples;
    }

    private static Vector3 RightOf(Vector3 direction) => Vector3.Cross(Vectors.Up, direction);
}

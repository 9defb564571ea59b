namespace Quenmere.Bench;

/// <summary>A practised player's feel for how a shell flies: trial shots in the head, from the player's gun in a steady wind.</summary>
public sealed class Gunnery(Battle battle, ProjectileType type, Vector3 wind)
{
    public const float AimHeight = 1.1f; // the middle of a tank

    private const float Headroom = 0.9f; // over the ground on the way, for the shell's own width and an unsteady hand
    private const float ElevationStep = 2f;
    private const float NearEnough = 0.1f;
    private const int MostTrials = 12;

    private readonly TankController tank = battle.Player;

    /// <summary>The flattest shot that clears the ground, since that forgives most; failing that, the highest.</summary>
    public Shot ShotAt(Vector3 enemy)
    {
        var target = enemy + Vectors.Up * AimHeight;
        var toTarget = tank.Transform.Rotation.Unrotate(target - tank.Transform.Position);
        var shot = new Shot(toTarget.Heading(), tank.minBarrelAngle, tank.maxFirePower);
        while (!Refine(ref shot, target) && shot.Elevation < tank.maxBarrelAngle)
        {
            shot = shot with { Elevation = MathF.Min(shot.Elevation + ElevationStep, tank.maxBarrelAngle) };
        }

        return shot;
    }

    /// <summary>Finds the yaw and the power for the shot's elevation; false if there are none, or the ground is in the way.</summary>
    private bool Refine(ref Shot shot, Vector3 target)
    {
        var line = (target - tank.Transform.Position).Level();
        var right = Vector3.Cross(Vectors.Up, line.Direction());
        for (int trial = 0; trial < MostTrials; trial++)
        {
            var (arrival, seconds, clearance) = Fly(shot, target, line.Direction());
            var miss = arrival - target;
            if (miss.Length() < NearEnough) return clearance > Headroom;

            // The drop goes with the inverse square of the speed.
            float drop = 0.5f * battle.Engine.Physics.Gravity.Length() * seconds * seconds;
            float power = shot.Power * MathF.Sqrt(drop / MathF.Max(drop + miss.Y, drop / 4f));
            if (power > tank.maxFirePower && shot.Power == tank.maxFirePower) return false;
            shot = new Shot(
                shot.Yaw - Maths.Atan2Degrees(Vector3.Dot(miss, right), line.Length()), shot.Elevation, Maths.Clamp(power, tank.minFirePower, tank.maxFirePower));
        }

        return false;
    }

    /// <summary>Follows a shell, through the ground if need be, until it is as far along the bearing as the target.</summary>
    private (Vector3 Arrival, float Seconds, float Clearance) Fly(Shot shot, Vector3 target, Vector3 bearing)
    {
        var turret = tank.Transform.Rotation * Rotations.FromEuler(0f, shot.Yaw, 0f);
        var barrel = turret * Rotations.FromEuler(-shot.Elevation, 0f, 0f);
        var position = tank.turretTransform!.Position + turret.Rotate(tank.barrelTransform!.LocalPosition) + barrel.Rotate(tank.firePoint!.LocalPosition);
        var velocity = barrel.Rotate(Vectors.Forward) * shot.Power;
        bool willSplit = type == ProjectileType.MultiShot && ProjectileBehavior.IsLobbed(velocity);

        float seconds = 0f, clearance = float.MaxValue;
        for (; seconds < battle.Shells.projectileLifetime; seconds += Clock.PhysicsStep)
        {
            var push = wind - velocity * velocity.Length() * battle.Shells.airResistance;
            velocity += (battle.Engine.Physics.Gravity + push / BattleTuning.ShellMass) * Clock.PhysicsStep;

            float left = Vector3.Dot(target - position, bearing), speed = Vector3.Dot(velocity, bearing);
            if (speed > 0f && left <= speed * Clock.PhysicsStep) return (position + velocity * (left / speed), seconds, clearance);

            position += velocity * Clock.PhysicsStep;
            clearance = MathF.Min(clearance, battle.HeightAboveGround(position));

            // The middle fragment goes straight on, a fifth slower.
            if (willSplit && velocity.Y <= 0f) (velocity, willSplit) = (velocity * 0.8f, false);
        }

        return (position, seconds, clearance);
    }
}

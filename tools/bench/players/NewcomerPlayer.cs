namespace Quenmere.Bench;

/// <summary>
/// Aims by eye at the nearest enemy, with the most damaging shot and a low barrel, and walks its shots in from where
/// the last one fell. Knows nothing of drag, and heeds neither the wind nor the tilt of its hull.
/// </summary>
public sealed class NewcomerPlayer(Engine engine, int seed) : ThinkingPlayer(engine, seed)
{
    private const float Elevation = 12f;
    private const float RangeError = 0.15f; // share of the range, standard deviation
    private const float BearingError = 1.5f; // degrees, standard deviation
    private const float ReleaseError = 0.06f; // seconds, standard deviation
    private const float CorrectedShare = 0.9f; // of the last miss

    private TankHealth? target;
    private float range, bearing; // as it believes them to be

    protected override ProjectileType ChooseType(Battle battle, IEnumerable<ProjectileType> unlocked) => unlocked.MaxBy(battle.Shells.GetProjectileDamage);

    protected override Shot Aim(Battle battle, TankHealth enemy, ProjectileType type)
    {
        var tank = battle.Player;
        var toEnemy = (enemy.Transform.Position - tank.Transform.Position).Level();
        var lastShell = battle.FiredShells.FindLast(shell => shell.IsPlayers);
        if (enemy != target)
        {
            (target, range, bearing) = (enemy, toEnemy.Length() * (1f + Random.Normal(RangeError)), toEnemy.Heading() + Random.Normal(BearingError));
        }
        else if (lastShell?.Landing is { } landing && landing.Other != enemy.Owner)
        {
            var toLanding = (landing.Points[0] - tank.Transform.Position).Level();
            range -= CorrectedShare * (toLanding.Length() - toEnemy.Length());
            bearing -= CorrectedShare * Maths.SignedDegrees(toLanding.Heading() - toEnemy.Heading());
        }

        float power = PowerFor(tank, enemy, battle.Engine.Physics.Gravity.Length()) + Random.Normal(ReleaseError) * tank.powerChargeRate;
        return new Shot(bearing - tank.Transform.Forward.Heading(), Elevation, power);
    }

    /// <summary>The speed that would carry a shell in a vacuum from the muzzle to the middle of the enemy.</summary>
    private float PowerFor(TankController tank, TankHealth enemy, float gravity)
    {
        var muzzle = tank.firePoint!.Position;
        float distance = MathF.Max(range - (muzzle - tank.Transform.Position).Level().Length(), 1f);
        float drop = distance * MathF.Tan(Elevation * Maths.RadiansPerDegree) + muzzle.Y - (enemy.Transform.Position.Y + Gunnery.AimHeight);
        return drop > 0f ? distance / Maths.CosDegrees(Elevation) * MathF.Sqrt(gravity / (2f * drop)) : tank.maxFirePower;
    }
}

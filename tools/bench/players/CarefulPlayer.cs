namespace Quenmere.Bench;

/// <summary>
/// Works each shot out from the positions and the wind read-out, and errs like a person.
/// Tries every shot type once it is unlocked, and otherwise fires the one that does most damage.
/// </summary>
public sealed class CarefulPlayer(Engine engine, int seed) : ThinkingPlayer(engine, seed)
{
    private const float AimError = 0.7f; // degrees, standard deviation in both yaw and elevation
    private const float ReleaseError = 0.04f; // seconds, standard deviation

    private readonly HashSet<ProjectileType> tried = [];

    protected override ProjectileType ChooseType(Battle battle, IEnumerable<ProjectileType> unlocked)
    {
        var chosen = unlocked.MaxBy(type => (!tried.Contains(type), battle.Shells.GetProjectileDamage(type)));
        tried.Add(chosen);
        return chosen;
    }

    protected override Shot Aim(Battle battle, TankHealth enemy, ProjectileType type)
    {
        var tank = battle.Player;
        var wind = WindReadOut.Guess(battle.Shells.windManager!.windDisplayText!.Text, tank.Transform.Forward);
        var meant = new Gunnery(battle, type, wind).ShotAt(enemy.Transform.Position);
        return new Shot(
            meant.Yaw + Random.Normal(AimError),
            meant.Elevation + Random.Normal(AimError),
            meant.Power + Random.Normal(ReleaseError) * tank.powerChargeRate);
    }
}

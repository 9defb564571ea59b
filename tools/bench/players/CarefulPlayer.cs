namespace Quenmere.Bench;

/// <summary>
/// Works each shot out from the positions and the wind read-out, takes the nearest enemy first, and errs like a person.
/// Tries every shot type once it is unlocked, and otherwise fires the one that does most damage.
/// </summary>
public sealed class CarefulPlayer(Engine engine, int seed) : ScriptedPlayer(engine, seed)
{
    private const float TurnTime = 8f; // seconds, from the start of the turn to the shot
    private const float ReadingTime = 1f; // seconds
    private const float AimError = 0.7f; // degrees, standard deviation in both yaw and elevation
    private const float ReleaseError = 0.04f; // seconds, standard deviation

    private readonly HashSet<ProjectileType> tried = [];

    protected override IEnumerable<Wait> TakeTurn(Battle battle)
    {
        var tank = battle.Player;
        float start = Clock.Time;
        foreach (var frame in WaitUntil(start + ReadingTime)) yield return frame;

        var type = ChooseType(battle);
        tried.Add(type);
        if (type != tank.currentProjectileType)
        {
            foreach (var frame in Press(battle.ButtonFor(type))) yield return frame;
        }

        var target = battle.Enemies.Where(enemy => !enemy.IsDestroyed()).MinBy(enemy => Vector3.Distance(enemy.Transform.Position, tank.Transform.Position))!;
        var wind = WindReadOut.Guess(battle.Shells.windManager!.windDisplayText!.Text, tank.Transform.Forward);
        var meant = new Gunnery(battle, type, wind).ShotAt(target.Transform.Position);
        var made = new Shot(
            meant.Yaw + Random.Normal(AimError),
            meant.Elevation + Random.Normal(AimError),
            meant.Power + Random.Normal(ReleaseError) * tank.powerChargeRate);
        foreach (var frame in Fire(tank, made, start + TurnTime)) yield return frame;
    }

    private ProjectileType ChooseType(Battle battle) => Enum.GetValues<ProjectileType>()
        .Where(type => battle.ButtonFor(type).IsInteractable)
        .MaxBy(type => (!tried.Contains(type), battle.Shells.GetProjectileDamage(type)));
}

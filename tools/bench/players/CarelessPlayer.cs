namespace Quenmere.Bench;

/// <summary>Fires at random: roughly toward the enemy's side of the field, at any elevation and with any power.</summary>
public sealed class CarelessPlayer(Engine engine, int seed) : ScriptedPlayer(engine, seed)
{
    private const float WidestYaw = 45f;

    protected override IEnumerable<Wait> TakeTurn(Battle battle)
    {
        var tank = battle.Player;
        return Fire(tank, new Shot(
            Random.Between(-WidestYaw, WidestYaw),
            Random.Between(tank.minBarrelAngle, tank.maxBarrelAngle),
            Random.Between(tank.minFirePower, tank.maxFirePower)));
    }
}

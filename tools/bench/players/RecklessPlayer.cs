/*
 * Spends its turn on a drive, a short step, a click on a random shell type and a shot, yielding
 * frame by frame to ScriptedPlayer.
 */
namespace Quenmere.Bench;

/// <summary>Drives up to the enemy and through its own craters, and fires low and weakly all around itself.</summary>
public sealed class RecklessPlayer(Engine engine, int seed) : ScriptedPlayer(engine, seed)
{
    protected override IEnumerable<Wait> TakeTurn(Battle battle)
    {
        var tank = battle.Player;
        float ahead = battle.Enemies.Min(enemy => enemy.Transform.Position.Z) - tank.Transform.Position.Z + Random.Between(-6f, 4f);
        // Two seconds of driving per unit: 10 ahead means D for about 20 seconds, in one-second
        // presses.
        for (float end = Clock.Time + 2f * MathF.Abs(ahead); Clock.Time < end;)
        {
            foreach (var frame in Press(ahead < 0f ? Key.A : Key.D, seconds: 1f)) yield return frame;
        }

        var shot = new Shot(Random.Between(-180f, 180f), Random.Between(tank.minBarrelAngle, 5f), tank.minFirePower);
        var step = Press(Random.Fraction() < 0.5f ? tank.moveForwardButton! : tank.moveBackwardButton!);
        // Clicked whether or not that type is unlocked.
        var type = Press(battle.ButtonFor((ProjectileType)Random.Integer(0, 4)));
        // The presses are lazy and take effect only here, in this order.
        foreach (var frame in step.Concat(type).Concat(Fire(tank, shot))) yield return frame;
    }
}

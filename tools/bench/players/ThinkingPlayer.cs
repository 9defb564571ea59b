namespace Quenmere.Bench;

/// <summary>Takes the nearest enemy first, and as long over each turn as a person does.</summary>
public abstract class ThinkingPlayer(Engine engine, int seed) : ScriptedPlayer(engine, seed)
{
    private const float TurnTime = 8f; // seconds, from the start of the turn to the shot
    private const float ReadingTime = 1f; // seconds

    protected abstract ProjectileType ChooseType(Battle battle, IEnumerable<ProjectileType> unlocked);

    /// <summary>The shot as it comes out, errors included.</summary>
    protected abstract Shot Aim(Battle battle, TankHealth enemy, ProjectileType type);

    protected sealed override IEnumerable<Wait> TakeTurn(Battle battle)
    {
        var tank = battle.Player;
        float start = Clock.Time;
        foreach (var frame in WaitUntil(start + ReadingTime)) yield return frame;

        var type = ChooseType(battle, Enum.GetValues<ProjectileType>().Where(type => battle.ButtonFor(type).IsInteractable));
        if (type != tank.currentProjectileType)
        {
            foreach (var frame in Press(battle.ButtonFor(type))) yield return frame;
        }

        var nearest = battle.Enemies.Where(enemy => !enemy.IsDestroyed()).MinBy(enemy => Vector3.Distance(enemy.Transform.Position, tank.Transform.Position))!;
        foreach (var frame in Fire(tank, Aim(battle, nearest, type), start + TurnTime)) yield return frame;
    }
}

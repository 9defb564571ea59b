using Quenmere.Bench;
using Quenmere.Content;
using Quenmere.Game;

namespace Quenmere.Tests;

/// <summary>The battle that a player gets, just after its first frame.</summary>
public sealed class ShippedBattle : TestGame
{
    public ShippedBattle(int seed = 1) : base(seed, GameScenes.All)
    {
        Battle = Battle.Open(Engine);
        Shells = Battle.FiredShells;
        RunFrames();
    }

    public Battle Battle { get; }
    public List<ShellProbe> Shells { get; }
    public TurnManager Turns => Battle.Turns;
    public TankController Player => Battle.Player;
    public BattleCameraController Director => Turns.cameraController!;

    /// <summary>Plays seed after seed until a battle ends as wanted, so that no test hangs on the scene's tuning.</summary>
    public static ShippedBattle PlayedTo(Func<Battle, bool> ending, Func<Engine, int, ScriptedPlayer> newPlayer)
    {
        for (int seed = 1; seed <= 30; seed++)
        {
            var game = new ShippedBattle(seed);
            newPlayer(game.Engine, seed).PlayUntil(() => game.Battle.IsOver);
            if (ending(game.Battle)) return game;
            game.Dispose();
        }

        throw new InvalidOperationException("No battle ended that way.");
    }

    public T Find<T>() where T : Component => Engine.Scenes.FindFirst<T>()!;
}

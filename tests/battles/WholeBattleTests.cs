/*
 * Plays the shipped battle to its end and checks the outcome, the shells, the ground and the log.
 * Scripted players act on the engine until the battle is won, lost or drawn, and the game then
 * runs on for some seconds so that the aftermath has happened before it is examined. Where the
 * starting state matters, a second ShippedBattle that was never played serves as the yardstick. A
 * draw shows neither of the texts that Verdicts looks for, so it is recognised by its log line.
 */
using Quenmere.Bench;
using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Tests;

public sealed class WholeBattleTests
{
    [Fact]
    public void A_careful_player_wins_with_every_shot_type_and_only_the_wrecks_go_on_burning()
    {
        using var game = ShippedBattle.PlayedTo(battle => battle.IsWon, (engine, seed) => new CarefulPlayer(engine, seed));
        game.RunFor(6f);

        Assert.Equal(["YOU WIN!"], Verdicts(game));
        Assert.True(game.Director.IsOrbitingDefeatedTank());
        Assert.Equal(4, game.Shells.Where(shell => shell.IsPlayers).DistinctBy(shell => shell.Type).Count());
        Assert.All(game.Battle.Enemies, wreck => Assert.InRange(game.Battle.HeightAboveGround(wreck.Transform.Position), -0.1f, 1.5f));

        using var fresh = new ShippedBattle();
        // The root names are compared in order with those of an unplayed battle, so anything that
        // the fight left behind at the root shows up as an extra name.
        Assert.Equal(fresh.Scene.Roots.Select(root => root.Name), game.Scene.Roots.Select(root => root.Name));
    }

    [Fact]
    public void A_newcomer_can_win_and_sees_the_last_enemy_go_up()
    {
        using var game = ShippedBattle.PlayedTo(battle => battle.IsWon, (engine, seed) => new NewcomerPlayer(engine, seed));
        // The last shell decided the battle, and what it struck must be near the camera and within
        // ten degrees of where the camera looks.
        var toLastHit = game.Shells[^1].Landing!.Other.Transform.Position - game.Director.Transform.Position;

        Assert.InRange(toLastHit.Length(), 0f, 15f);
        Assert.InRange(Vectors.Angle(game.Director.Transform.Forward, toLastHit), 0f, 10f);
    }

    [Fact]
    public void A_careless_player_loses_and_plays_again_on_fresh_ground()
    {
        using var game = ShippedBattle.PlayedTo(battle => battle.IsLost, (engine, seed) => new CarelessPlayer(engine, seed));
        using var fresh = new ShippedBattle();
        var (used, untouched) = (game.Battle.Ground.Heightmap!, fresh.Battle.Ground.Heightmap!);
        // Digging at the first remaining tree makes sure that at least one is felled, wherever the
        // shots went. A tree's position is scaled by the map's size to get its offset from the
        // ground's origin.
        game.Find<TerrainDestructor3D>().CreateCrater(game.Battle.Ground.Transform.Position + used.Trees[0].Position * used.Size, radius: 3f, damage: 25f);
        game.RunFor(1f);

        Assert.Equal(["YOU LOSE!"], Verdicts(game));
        Assert.True(game.Director.IsOrbitingDefeatedTank());
        // The fresh battle was opened after the other had been played, so craters written into map
        // data shared by both would make the two equal here.
        Assert.False(used.Heights.SequenceEqual(untouched.Heights));
        Assert.True(used.Trees.Count < untouched.Trees.Count);

        game.Click(game.Engine.Scenes.FindNamed("PlayAgain")!);
        game.RunUntil(() => !game.Battle.IsOpen);
        // The game's Battle is the one that has just closed, so the new one must be looked up in
        // the engine.
        var again = Battle.In(game.Engine)!;
        Assert.True(again.Ground.Heightmap!.Heights.SequenceEqual(untouched.Heights));
        Assert.Equal(untouched.Trees, again.Ground.Heightmap.Trees);
        Assert.All(again.Tanks, tank => Assert.Equal(tank.maxHealth, tank.currentHealth));
    }

    [Fact]
    public void Twenty_shots_that_decide_nothing_are_a_draw()
    {
        // This condition would hold before the first shot too, so the twenty shells counted below
        // are what shows that the battle was played out.
        using var game = ShippedBattle.PlayedTo(battle => !battle.IsLost && !battle.IsWon, (engine, seed) => new CarelessPlayer(engine, seed));
        // The time limit ends a battle at 300 seconds, so a clock below 290 shows that the shots
        // ended this one.
        Assert.InRange(game.Engine.Clock.Time, 0f, 290f);
        game.RunFor(10f);

        // The sides alternate with the player first: shells 0, 2 and so on to 18 are the player's
        // and 1 to 19 the enemies', ten each.
        Assert.Equal(Enumerable.Range(0, 20).Select(shot => shot % 2 == 0), game.Shells.Select(shell => shell.IsPlayers));
        Assert.Contains("Battle ended: Draw!", game.Lines);
        Assert.Empty(Verdicts(game));

        game.Click(game.Engine.Scenes.FindNamed("PlayAgain")!);
        game.RunUntil(() => !game.Battle.IsOpen);
        game.RunFrames();
        Assert.True(Battle.In(game.Engine)!.Turns.IsBattleActive());
        Assert.Null(game.Engine.Scenes.FindNamed("PlayAgain"));
    }

    [Theory]
    [InlineData(Key.A)]
    [InlineData(Key.D)]
    public void Creeping_for_five_minutes_ends_in_a_draw_and_on_the_map(Key key)
    {
        using var game = new ShippedBattle { FrameTime = 0.05f };
        game.Engine.Input.ReportKey(key, isDown: true);
        Assert.Equal(300f, game.RunUntil(() => game.Battle.IsOver, limit: 310f), 0.1f);
        game.RunFor(10f);

        Assert.Contains("Battle ended: Draw!", game.Lines);
        Assert.Empty(Verdicts(game));
        var tank = game.Player.Transform;
        // A tank that never moved would pass the map check below without testing anything.
        Assert.True(tank.Position.Length() > 100f, "The tank never got going.");
        Assert.All([-3f, 3f], end => Assert.True(game.Battle.IsOnMap(tank.Position + tank.Forward * end)));
    }

    [Fact]
    public void The_same_seed_and_input_give_the_same_battle_line_for_line()
    {
        var first = LogOf(seed: 5);
        Assert.Equal(first, LogOf(seed: 5));
        Assert.NotEqual(first, LogOf(seed: 6));

        static List<string> LogOf(int seed)
        {
            using var game = new ShippedBattle(seed);
            // The player's seed stays at 5 while the battle's changes, so a different log can come
            // only from the battle's own seed.
            new CarefulPlayer(game.Engine, seed: 5).PlayUntil(() => game.Battle.IsOver);
            return game.Lines;
        }
    }

    [Fact]
    public void A_kill_unlocks_the_bomb_which_the_pointer_selects_fires_and_brings_down()
    {
        using var game = new ShippedBattle();
        var bombButton = game.Battle.ButtonFor(ProjectileType.Bomb).Owner;
        game.Battle.PlayerHealth.SetInvulnerable(true);
        // Nothing has been destroyed yet, so this click must leave the standard shell selected.
        game.Click(bombButton);
        Assert.Equal(ProjectileType.Standard, game.Player.currentProjectileType);

        new CarefulPlayer(game.Engine, seed: 1).PlayUntil(() => game.Turns.GetAliveEnemyCount() < 4 || game.Battle.IsOver);
        game.RunUntil(game.Turns.IsPlayerTurn);
        game.RunFrames(2);
        game.Click(bombButton);
        // Holding the button for three seconds raises the barrel, so that the bomb is still more
        // than ten units up when it is set off.
        game.Click(game.Player.barrelUpButton!.Owner, seconds: 3f);
        game.Click(game.Player.fireButton!.Owner, seconds: 1f);
        game.RunFor(1f);

        var bomb = game.Shells[^1];
        // The position is read before the detonation, since the bomb is gone afterwards and the
        // newest crater is measured against the ground below this point.
        var position = bomb.Transform.Position;
        Assert.Equal(ProjectileType.Bomb, bomb.Type);
        Assert.True(game.Battle.HeightAboveGround(position) > 10f);
        game.Click(game.Find<BombDetonationController>().detonateButton!.Owner);
        game.RunFrames();

        Assert.False(bomb.Exists());
        Assert.InRange(Vector3.Distance(game.Battle.Ground.GroundAt(position), game.Find<TerrainDestructor3D>().GetActiveCraters()[^1].worldPosition), 0f, 2.5f);
    }

    private static IEnumerable<string> Verdicts(ShippedBattle game) =>
        game.Engine.Scenes.FindAll<Label>().Select(label => label.Text).Where(text => text is "YOU WIN!" or "YOU LOSE!");
}

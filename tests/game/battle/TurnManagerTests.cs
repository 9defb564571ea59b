/*
 * Plays battles in simulated time through a Skirmish and checks whose turn comes next, how long
 * the pauses last, what is scored and how a battle ends. Usually Begin brings the battle to the
 * player's turn, then Fire, ProvokeShot or Kill causes the event under test. RunFor and AwaitState
 * move the clock on, and AwaitState also gives back the seconds that passed, which is how the
 * pauses are measured. The outcome is then read from the state, the verdict, the counters in Turns
 * and the logged lines.
 */
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

public class TurnManagerTests
{
    [Fact]
    public void A_fully_wired_battle_starts_without_a_warning()
    {
        using var battle = new Skirmish(enemies: 2);
        battle.RunFor(3f);

        Assert.Empty(battle.Warnings.Concat(battle.Errors));
        Assert.Equal((TurnState.PlayerTurn, 1, ""), (battle.State, battle.Turns.GetCurrentTurn(), battle.Verdict));
    }

    [Fact]
    public void An_exchange_pauses_on_each_impact_and_returns_the_turn_to_the_player()
    {
        using var battle = new Skirmish().Begin();
        battle.AwaitLanding(battle.Fire());

        // Counted from the landing, the impact is shown for 3 seconds, then the enemy needs 4.5
        // seconds until its shell is in the air. Its own impact is shown for 3 seconds as well.
        Assert.Equal(3f, battle.AwaitState(TurnState.AITurn), 0.1f);
        Assert.Equal(4.5f, battle.AwaitState(TurnState.WaitingForProjectile), 0.1f);
        battle.AwaitState(TurnState.ShowingImpact);
        Assert.Equal(3f, battle.AwaitState(TurnState.PlayerTurn), 0.1f);
        // Both shots count as turns, so the player's second turn is number 3.
        Assert.Equal(3, battle.Turns.GetCurrentTurn());
        Assert.Empty(battle.Errors);
    }

    /// <summary>
    /// A wreck of -1 leaves every enemy alive. With three enemies the first shot comes from index 2
    /// and the rotation wraps to 0; with enemy 0 destroyed it skips that tank and alternates 2, 1,
    /// 2.
    /// </summary>
    [Theory]
    [InlineData(1, -1, new[] { 0, 0 })]
    [InlineData(2, -1, new[] { 0, 1, 0 })]
    [InlineData(3, -1, new[] { 2, 0, 1 })]
    [InlineData(3, 0, new[] { 2, 1, 2 })]
    public void Living_enemies_fire_in_rotation(int enemies, int wreck, int[] expected)
    {
        using var battle = new Skirmish(enemies).Begin();
        if (wreck >= 0) battle.Kill(battle.Enemies[wreck]);

        // The lambda ignores the numbers in expected and uses only their count: one enemy shot is
        // provoked per element, in order.
        Assert.Equal(expected, expected.Select(_ =>
        {
            var muzzle = battle.ProvokeShot().Transform.Position;
            // The shooter is recognised by where its shell appears, less than 5 units from its
            // tank. If no tank is that near, FindIndex gives -1 and the comparison fails.
            return Array.FindIndex(battle.Enemies, enemy => Vector3.Distance(enemy.Transform.Position, muzzle) < 5f);
        }).ToArray());
    }

    [Theory]
    [InlineData(0.5f)] // while the camera rolls over to it
    [InlineData(2.5f)] // while it thinks
    [InlineData(3.8f)] // while it aims
    public void An_enemy_destroyed_in_its_turn_never_fires_and_the_player_goes_next(float secondsIntoTurn)
    {
        using var battle = new Skirmish(enemies: 2).Begin();
        battle.Fire();
        battle.AwaitState(TurnState.AITurn);
        battle.RunFor(secondsIntoTurn);

        battle.Kill(battle.Enemy);
        // Six seconds outlast the 4.5 an enemy needs to fire, even in the earliest case, so a shot
        // that was still pending would show up.
        battle.RunFor(6f);

        // The turn number is 2, one less than after a full exchange, because the destroyed enemy
        // fired no shot.
        Assert.Equal((TurnState.PlayerTurn, 2), (battle.State, battle.Turns.GetCurrentTurn()));
        Assert.All(battle.Enemies, enemy => Assert.Equal(0, enemy.GetShotsFired()));
        battle.ProvokeShot();
        Assert.Equal(1, battle.Enemies[1].GetShotsFired());
    }

    [Fact]
    public void The_last_kill_wins_the_battle_and_still_counts()
    {
        using var battle = new Skirmish(enemies: 2).Begin();
        battle.Kill(battle.Enemies[1]);
        Assert.Equal(TurnState.PlayerTurn, battle.State);

        battle.Kill(battle.Enemies[0]);
        // Space is held after the battle has ended to attempt another shot; the empty projectile
        // list below shows that none was launched.
        battle.Hold(Key.Space, 0.5f);

        Assert.Equal((TurnState.BattleEnd, "YOU WIN!"), (battle.State, battle.Verdict));
        // Two kills at 250 points each make 500, so the kill that ended the battle is included.
        Assert.Equal((500, 2, 2), (battle.Turns.GetPlayerScore(), battle.Turns.GetPlayerHits(), battle.Upgrades.GetPlayerKills()));
        Assert.Empty(battle.Shells.ActiveProjectiles);
    }

    [Fact]
    public void The_player_can_lose_to_a_shell_of_their_own()
    {
        using var battle = new Skirmish().Begin();
        battle.Kill(battle.Player);

        Assert.Equal("YOU LOSE!", battle.Verdict);
        Assert.Contains("Battle ended: AI wins!", battle.Lines);
        // The 250 points for a destroyed tank go to the player even when the tank is their own.
        Assert.Equal((250, 0), (battle.Turns.GetPlayerScore(), battle.Turns.GetAIScore()));
    }

    [Fact]
    public void The_pause_after_the_last_allowed_shot_ends_in_a_draw_without_a_panel()
    {
        using var battle = new Skirmish().Begin();
        battle.Turns.maxTurnsPerBattle = 2;
        battle.AwaitLanding(battle.ProvokeShot());

        // The enemy's shot is turn 2, the last one allowed. The end comes 2 seconds after its
        // landing, sooner than the 3-second pause that would hand the turn over.
        Assert.Equal(2f, battle.AwaitState(TurnState.BattleEnd), 0.1f);
        battle.RunFor(2f);
        Assert.Contains("Battle ended: Draw!", battle.Lines);
        Assert.Equal((2, ""), (battle.Turns.GetCurrentTurn(), battle.Verdict));
    }

    [Fact]
    public void A_kill_after_the_time_is_up_shows_the_win_but_does_not_end_the_battle_twice()
    {
        using var battle = new Skirmish().Begin();
        battle.Turns.battleTimeLimit = 5f;
        Assert.Equal(5f, battle.AwaitState(TurnState.BattleEnd), 0.05f);

        battle.Kill(battle.Enemy);

        // The late kill changes the verdict but must not log a second result, and the remaining
        // time rests at 0.
        Assert.Equal(["Battle ended: Draw!"], battle.Lines.Where(line => line.StartsWith("Battle ended:")));
        Assert.Equal(("YOU WIN!", 0f), (battle.Verdict, battle.Turns.GetBattleTimeRemaining()));
    }

    [Fact]
    public void An_enemy_that_is_aiming_when_the_battle_ends_holds_its_fire()
    {
        using var battle = new Skirmish().Begin();
        battle.Fire();
        battle.RunUntil(battle.Enemy.IsActing);
        battle.RunFor(2f);

        battle.Turns.EndBattle(BattleResult.Draw);
        // The 2 seconds already spent acting and these 3 exceed the 4.5 seconds of an enemy turn,
        // so a shot that was not called off would have been fired.
        battle.RunFor(3f);

        Assert.Equal(0, battle.Enemy.GetShotsFired());
    }

    [Fact]
    public void Going_down_together_with_the_last_enemy_is_a_loss()
    {
        using var battle = new Skirmish().Begin();
        // Both tanks are destroyed before a frame runs, the enemy first, so a win settled at the
        // first death would be caught here.
        foreach (var tank in (Component[])[battle.Enemy, battle.Player]) Skirmish.HealthOf(tank).TakeDamage(100f, isFromPlayer: true);
        battle.RunFrames();

        Assert.Equal("YOU LOSE!", battle.Verdict);
    }

    [Fact]
    public void A_shell_that_comes_to_rest_ends_the_shot_without_exploding()
    {
        using var battle = new Skirmish().Begin();
        // The threshold is set too high for the landing to set the shell off, so the shot can end
        // only by the shell coming to rest.
        battle.Shells.minImpactForce = 100f;
        var shell = battle.Fire();

        battle.AwaitState(TurnState.ShowingImpact);

        Assert.True(shell.Exists());
        Assert.Equal(0, battle.Craters.GetActiveCraterCount());
    }

    [Fact]
    public void Without_camera_or_enemies_the_first_shot_wins()
    {
        using var battle = new Skirmish(enemies: 0);
        // The camera is removed before Begin, so the battle runs without it from the start.
        // Following the shell then logs an error, yet the shot still runs to its end.
        battle.Turns.cameraController = null;
        battle.Begin().Fire();
        battle.AwaitState(TurnState.BattleEnd);

        Assert.Contains("Battle ended: Player wins!", battle.Lines);
        Assert.Contains("Cannot follow projectile - CameraController: False, Projectile: True", battle.Errors);
    }

    [Fact]
    public void An_empty_place_in_the_list_of_enemies_is_passed_over()
    {
        using var battle = new Skirmish();
        battle.Turns.enemyTanks = [null, battle.Enemy, null];
        battle.Begin().ProvokeShot();

        // Index 1 is the slot of the real tank. The total includes the empty slots, the living
        // count does not.
        Assert.Equal((1, 1, 3), (battle.Turns.GetCurrentEnemyIndex(), battle.Turns.GetAliveEnemyCount(), battle.Turns.GetTotalEnemyCount()));
    }
}

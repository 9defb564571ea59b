/*
 * Follows an enemy's turn from the player's shot through thinking, aiming and firing to the
 * shell's result, and tries the ways in which that turn can go wrong. A test first alters the
 * Skirmish, then calls Begin, and then Fire for the player's shot or ProvokeShot to get as far as
 * the enemy's shell. Results are read from the enemy's counters, the turn state and the logged
 * lines. The last test needs no battle and drops a lone tank into an empty game.
 */
using Quenmere.Game;
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

public sealed class AITankControllerTests : IDisposable
{
    private readonly Skirmish battle = new();

    public void Dispose() => battle.Dispose();

    [Fact]
    public void An_enemy_thinks_and_then_swings_its_gun_onto_the_player_before_it_fires()
    {
        battle.Begin().Fire();
        battle.RunUntil(battle.Enemy.IsActing);
        battle.RunFor(1.4f);
        Assert.Equal((0, 0), GunAngles());

        battle.RunFor(0.6f);
        // Two seconds in, the gun is about half way to its final 27 and 25 degrees, and so near
        // 13.5 and 12.5.
        Assert.InRange(GunAngles().Yaw, 12, 15);
        Assert.InRange(GunAngles().Elevation, 11, 14);

        battle.AwaitState(TurnState.WaitingForProjectile);
        // The barrel rises by a negative X angle, which GunAngles negates, so 25 here means
        // upwards.
        Assert.Equal((27, 25), GunAngles());
        Assert.Equal((1, 0.98f), (battle.Enemy.GetShotsFired(), MathF.Round(battle.Enemy.GetCurrentAccuracy(), 4)));

        (int Yaw, int Elevation) GunAngles() => (
            Maths.RoundToInt(battle.Enemy.turretTransform!.LocalRotation.ToEuler().Y),
            -Maths.RoundToInt(Maths.SignedDegrees(battle.Enemy.barrelTransform!.LocalRotation.ToEuler().X)));
    }

    [Fact]
    public void After_a_lost_shell_the_tank_waits_out_its_time_and_then_fires_again()
    {
        // Far below the ground the shell can hit nothing, so the enemy gets no result to learn
        // from.
        battle.Begin().ProvokeShot().Transform.Position = new Vector3(0f, -60f, 0f);
        battle.AwaitState(TurnState.PlayerTurn);
        battle.RunFor(20f);
        // The enemy is still waiting after twenty seconds, and this must not keep it from firing
        // in its next turn.
        Assert.True(battle.Enemy.IsWaitingForShotResult());

        battle.ProvokeShot();

        Assert.Contains("AI Tank EnemyTank0 timed out waiting for shot result - resetting", battle.Warnings);
        Assert.Equal(2, battle.Enemy.GetShotsFired());
    }

    [Fact]
    public void An_enemy_learns_from_its_own_shell_and_not_from_its_fellows()
    {
        using var pair = new Skirmish(enemies: 2).Begin();
        pair.AwaitLanding(pair.ProvokeShot());

        // Single demands exactly one such line, so a second enemy learning from the same shell
        // would fail the test.
        Assert.StartsWith("AI Tank EnemyTank0 ", Assert.Single(pair.Lines, line => line.Contains("recording shot result")));
    }

    [Fact]
    public void Without_a_target_the_tank_drops_a_dud_and_the_battle_goes_on()
    {
        battle.Enemy.playerTarget = null;
        battle.Begin().ProvokeShot();
        battle.AwaitState(TurnState.PlayerTurn);

        Assert.Contains("AI has no target to shoot at", battle.Warnings);
    }

    [Fact]
    public void A_tank_with_nothing_to_fire_holds_the_turn_until_the_time_is_up()
    {
        (battle.Enemy.projectileManager, battle.Turns.battleTimeLimit) = (null, 30f);
        // With no projectile manager the enemy never produces a shell that could pass the turn on,
        // so only the limit of 30 seconds ends the battle.
        battle.Begin().Fire();
        battle.AwaitState(TurnState.BattleEnd);

        Assert.Single(battle.Warnings, line => line.StartsWith("Cannot fire"));
        // The count is still at the enemy's turn, the second, which shows that the turn was held
        // and not skipped.
        Assert.Equal(2, battle.Turns.GetCurrentTurn());
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0f, 30f)]
    [InlineData(0f, -30f)]
    [InlineData(5f, 500f)]
    [InlineData(5000f, 0f)]
    public void A_target_that_cannot_be_reached_still_gets_finite_shots(float ahead, float above)
    {
        battle.BlowSteadily(new Vector3(3f, 0f, 1f));
        battle.Enemy.playerTarget = battle.Enemy.Owner.CreateChild("Decoy").Transform;
        // The decoy is a child of the enemy, so the offset holds wherever the tank stands. With
        // both values at zero the target is the tank's own position, which leaves no direction to
        // aim in.
        battle.Enemy.playerTarget.LocalPosition = new Vector3(0f, above, ahead);
        Skirmish.HealthOf(battle.Enemy).isInvulnerable = Skirmish.HealthOf(battle.Player).isInvulnerable = true;
        battle.Begin();

        for (int shot = 0; shot < 4; shot++)
        {
            var shell = battle.ProvokeShot();
            Assert.True(shell.Transform.Position.IsFinite());
            // NaN sorts below every number, so a speed that could not be calculated fails this
            // range as well.
            Assert.InRange(shell.Find<RigidBody>()!.Velocity.Length(), 5f, 70f);
        }
    }

    [Fact]
    public void A_target_on_the_move_is_led()
    {
        battle.BlowSteadily(Vectors.Right * 0.5f);
        var runner = battle.Enemy.playerTarget = battle.Add(new RigidBody { HasGravity = false, IsSwept = true }).Transform;
        runner.Position = new Vector3(-10f, 0f, -5f);
        runner.Owner.Find<RigidBody>()!.Velocity = Vectors.Right * 2f;

        var shell = battle.Begin().ProvokeShot();
        // The runner has moved on while the gun was being aimed, so its place at the start is
        // found by taking off two units for each second of aimTime.
        var whenAimingBegan = runner.Position - Vectors.Right * 2f * battle.Enemy.aimTime;
        var heading = shell.Find<RigidBody>()!.Velocity;
        var muzzle = shell.Transform.Position;

        // Two units a second, for the second and a half that a shell is reckoned to take.
        float crossing = muzzle.X + heading.X / heading.Z * (whenAimingBegan.Z - muzzle.Z);
        // The shell's heading is extended from the muzzle to the runner's Z. The full lead is 2 *
        // 1.5 = 3 units, while a shot without lead would cross near 0 and fail.
        Assert.InRange(crossing - whenAimingBegan.X, 2f, 3.5f);
    }

    [Fact]
    public void A_tank_that_falls_out_of_the_world_is_put_back()
    {
        using var game = new TestGame { FrameTime = 0.05f };
        var tank = game.Add(new AITankController(), "Faller");
        var body = tank.Owner.Add<RigidBody>();
        // A frame passes before the push, so that the tank has started at the origin, the place it
        // must return to.
        game.RunFrames();
        body.Velocity = Vectors.Down * 20f;

        Assert.Equal(3f, game.RunUntil(() => game.Warnings.Count > 0), 0.1f);
        Assert.Equal(["AI Tank Faller moved unexpectedly! Auto-resetting position..."], game.Warnings);
        // The velocity has to be cleared along with the position, or the tank would go straight on
        // falling.
        Assert.Equal((Vector3.Zero, Vector3.Zero), (tank.Transform.Position, body.Velocity));
    }
}

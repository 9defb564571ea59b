/*
 * Checks when a MultiShot splits into three Standard shells: at the top of its arc, but not when
 * fired level or when it hits something first. Most tests launch the shell straight into a
 * Skirmish that has already begun and follow it through the turn states. The level shot instead
 * drives the controls of a ShippedBattle, so that the gun's real pose decides the outcome.
 */
using static Quenmere.Game.ProjectileManager;
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

public sealed class MultiShotTests : IDisposable
{
    private readonly Skirmish battle = new Skirmish().Begin();

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(0f)]
    [InlineData(90f)]
    [InlineData(180f)]
    [InlineData(250f)]
    public void At_the_top_of_its_arc_it_becomes_a_fan_of_three_standard_shells(float heading)
    {
        battle.Shells.airResistance = 0f;
        var turn = Rotations.FromEuler(0f, heading, 0f);
        var parent = battle.Launch(new Vector3(-60f, 2f, -60f), turn.Rotate(new Vector3(0f, 15f, 15f)), ProjectileType.MultiShot);
        // Reporting the shot makes the turn follow this shell, so the change to ShowingImpact
        // marks the moment of the split.
        battle.Turns.OnPlayerFired(parent);

        // Without drag the climb lasts until gravity has used up the upward speed: 15 / 9.81,
        // about 1.53 seconds.
        Assert.Equal(15f / 9.81f, battle.AwaitState(TurnState.ShowingImpact), 0.06f);
        // Turning the velocities back by the heading lets all four cases expect the same fan of
        // -30, 0 and 30 degrees.
        var velocities = battle.Shells.ActiveProjectiles.Select(shell => turn.Unrotate(shell.Find<RigidBody>()!.Velocity).Level()).ToList();
        Assert.Equal([-30, 0, 30], velocities.Select(velocity => Maths.RoundToInt(velocity.Heading())));
        // Fragments keep four fifths of the level speed: 0.8 * 15 = 12.
        Assert.All(velocities, velocity => Assert.Equal(12f, velocity.Length(), 0.01f));

        battle.RunFor(2.5f);
        Assert.Equal([3f, 3f, 3f], battle.Craters.GetActiveCraters().Select(crater => crater.radius));
        Assert.Empty(battle.Errors);
    }

    // Whichever way rounding has tilted the hull, one of two opposite bearings points upward.
    [Theory]
    [InlineData(45f, 0f, 1)]
    [InlineData(225f, 0f, 1)]
    [InlineData(45f, 1f, 4)]
    public void Fired_level_from_the_shipped_tank_it_never_splits(float yaw, float elevation, int shells)
    {
        using var game = new ShippedBattle();
        game.Click(game.Player.moveForwardButton!.Owner);
        game.Click(game.Player.turretRightButton!.Owner, yaw / game.Player.turretRotationSpeed);
        // At zero elevation the key is not touched at all. One degree is enough for a climb and a
        // split, which makes four shells: the first and its three fragments.
        if (elevation > 0f) game.Hold(Key.W, elevation / game.Player.barrelRotationSpeed);
        game.Player.currentProjectileType = ProjectileType.MultiShot;
        game.Hold(Key.Space, 0.5f);
        game.RunFor(2f);

        Assert.Equal(shells, game.Shells.Count);
    }

    [Fact]
    public void One_that_strikes_a_tank_on_its_way_up_does_not_split_as_well()
    {
        var beforeHull = battle.Enemy.Transform.Position + new Vector3(0f, 0.4f, -5f);
        // The hull is 5 units away at 30 units a second, so contact comes within 0.17 seconds,
        // well before the top of the arc at 3 / 9.81, about 0.31 seconds.
        battle.AwaitLanding(battle.Launch(beforeHull, new Vector3(0f, 3f, 30f), ProjectileType.MultiShot));

        // Only the MultiShot's own 15 damage is missing; a fragment would have taken 25 more.
        Assert.Equal(85f, Skirmish.HealthOf(battle.Enemy).currentHealth);
        Assert.Empty(battle.Shells.ActiveProjectiles);
    }

    [Fact]
    public void A_fragment_can_win_the_battle_in_the_enemys_turn()
    {
        // It rises straight up, so all three fragments fall on the tank, and take longer about it than the pause lasts.
        Skirmish.HealthOf(battle.Enemy).currentHealth = 25f;
        battle.Turns.OnPlayerFired(battle.Launch(battle.Enemy.Transform.Position + Vectors.Up * 60f, Vectors.Up * 5f, ProjectileType.MultiShot));

        // Waiting for AITurn first proves that the win came after the turn had passed to the
        // enemy.
        battle.AwaitState(TurnState.AITurn);
        battle.AwaitState(TurnState.BattleEnd);
        battle.RunFor(6f);

        Assert.Equal(("YOU WIN!", 0), (battle.Verdict, battle.Enemy.GetShotsFired()));
        // The first fragment takes the last 25 health and the other two strike the wreck: three
        // hits, one kill, and an accuracy that stays at 1.
        Assert.Equal((3, 1, 1f), (battle.Turns.GetPlayerHits(), battle.Upgrades.GetPlayerKills(), battle.Upgrades.GetAccuracy()));
        Assert.True(battle.Camera.IsOrbitingDefeatedTank());
    }
}

/*
 * Puts bombs in the air over a Skirmish battle and checks when they can be set off in flight, and
 * what that does to the tank or ground below. xUnit builds a new instance for each test case, so
 * battle is never shared, and Dispose ends it. A test launches a shell, runs frames until it is
 * where it should be, then detonates by key, by button or through TriggerDetonation. IsOffered
 * reads the button panel, which stands for whether a detonation is on offer at that moment.
 */
using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Tests;

public sealed class BombTests : IDisposable
{
    private readonly Skirmish battle = new();

    private bool IsOffered => battle.Detonator.detonateButtonPanel!.IsLive;

    public void Dispose() => battle.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Detonating_over_a_tank_brings_the_bomb_down_on_it(bool byButton)
    {
        battle.Enemy.Transform.Position = new Vector3(0f, 0f, 30f);
        var bomb = FireHigh(ProjectileType.Bomb);
        // The tank's centre is at Z 30, so the wait ends with the bomb about 1.5 units short of
        // it, already over the hull.
        battle.RunUntil(() => bomb.Transform.Position.Z > 28.5f);
        Assert.True(IsOffered);

        if (byButton) battle.Click(battle.Detonator.detonateButton!.Owner);
        else battle.Hold(Key.Space, battle.FrameTime);

        // A bomb does 40 damage, which leaves 60 of 100.
        Assert.Equal(60f, Skirmish.HealthOf(battle.Enemy).currentHealth);
        Assert.False(bomb.Exists() || IsOffered);
        Assert.Empty(battle.Errors);
    }

    [Fact]
    public void Detonating_over_open_ground_digs_the_crater_straight_below_whatever_shells_are_in_between()
    {
        var bomb = FireHigh(ProjectileType.SuperBomb);
        battle.RunFor(1f);
        var below = bomb.Transform.Position.Level();
        // This shell hangs on the line between the bomb and the ground, so a search that stopped
        // at the first object below would put the crater in the wrong place.
        battle.Launch(below + Vectors.Up * 5f, Vectors.Up);

        battle.Detonator.TriggerDetonation();
        battle.RunFrames();

        var crater = Assert.Single(battle.Craters.GetActiveCraters());
        // Radius 8 belongs to the SuperBomb; the Standard shell in between would dig 3.
        Assert.Equal(8f, crater.radius);
        VectorAssert.Near(below, crater.worldPosition, 0.01f);
    }

    [Fact]
    public void A_key_that_is_still_down_from_before_the_shot_does_not_detonate_it()
    {
        // The key goes down before the launch and is never released, so the bomb sees a held key
        // but no new press.
        battle.Begin().Engine.Input.ReportKey(Key.Space, true);
        battle.RunFrames();
        battle.Launch(new Vector3(-20f, 10f, 0f), new Vector3(0f, 10f, 10f), ProjectileType.Bomb);
        battle.RunFor(1f);

        Assert.True(IsOffered);
    }

    [Fact]
    public void With_nothing_below_it_a_detonated_bomb_flies_on()
    {
        var bomb = battle.Begin().Launch(new Vector3(-135f, 10f, -30f), new Vector3(20f, 0f, 0f), ProjectileType.Bomb);
        battle.RunFrames(2);
        battle.Detonator.TriggerDetonation();
        battle.RunFrames();
        // The attempt uses up the offer even though the bomb stays in flight.
        Assert.False(IsOffered);

        Assert.InRange(battle.AwaitLanding(bomb).X, -115f, -100f);
    }

    [Fact]
    public void A_bomb_whose_fuse_runs_out_is_no_longer_offered_and_explodes_where_it_lands()
    {
        battle.Shells.bombProjectilePrefab = Skirmish.Shell.Extend("Bomb", shell => shell.Find<ProjectileBehavior>()!.splitDistance = 5f);
        var bomb = battle.Begin().Launch(new Vector3(-20f, 10f, 0f), new Vector3(0f, 0f, 20f), ProjectileType.Bomb);
        battle.RunFrames();
        // At 20 units a second the bomb covers the splitDistance of 5 in 0.25 seconds.
        Assert.Equal(0.25f, battle.RunUntil(() => !IsOffered), 0.04f);

        Assert.InRange(battle.AwaitLanding(bomb).Z, 20f, 30f);
        Assert.Equal(5f, Assert.Single(battle.Craters.GetActiveCraters()).radius);
    }

    [Theory]
    [InlineData(ProjectileType.Standard, true)]
    [InlineData(ProjectileType.MultiShot, true)]
    [InlineData(ProjectileType.Bomb, false)]
    public void Only_the_players_bombs_can_be_detonated(ProjectileType type, bool isPlayers)
    {
        var shell = battle.Begin().Launch(new Vector3(-20f, 10f, 0f), new Vector3(0f, 10f, 10f), type, isPlayers);
        battle.RunFrames(2);
        battle.Detonator.TriggerDetonation();
        battle.RunFrames();

        Assert.False(IsOffered);
        Assert.True(shell.Exists());
    }

    [Fact]
    public void A_press_in_the_very_frame_of_the_impact_does_not_set_the_bomb_off_twice()
    {
        var bomb = battle.Begin().Launch(new Vector3(-20f, 10f, 0f), Vectors.Down * 10f, ProjectileType.Bomb);
        battle.RunUntil(() => bomb.Transform.Position.Y < 1.5f);
        // Less than 1.5 units remain, and even at the launch speed of 10 a frame of 0.2 seconds
        // covers 2, so key press and impact fall in the same frame.
        battle.FrameTime = 0.2f;
        battle.Hold(Key.Space, battle.FrameTime);

        Assert.Equal(1, battle.Craters.GetActiveCraterCount());
        Assert.Empty(battle.Errors);
    }

    private SceneObject FireHigh(ProjectileType type)
    {
        // Must be set before Begin, or the selection below could meet a shot type that is still
        // locked.
        battle.Upgrades.startWithAllUnlocked = true;
        battle.Begin().Upgrades.SelectShotType(type);
        battle.Hold(Key.W, 1.5f);
        return battle.Fire(charge: 1f);
    }
}

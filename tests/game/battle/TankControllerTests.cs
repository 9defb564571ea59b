/*
 * Drives the player's tank through keys, buttons and direct calls, and checks aiming, charging,
 * movement, recovery and the limits that turns put on them. The battle field is not begun yet, so
 * a test can first change ground, frame rate or tank settings and then call Begin. Position and
 * Yaw read the tank afresh at each use. Holding times matter throughout: the turret turns 45
 * degrees a second, the barrel 30, and a step move covers 2 units unless a test changes it.
 */
using Quenmere.Game;
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

public sealed class TankControllerTests : IDisposable
{
    private readonly Skirmish battle = new();

    private TankController Tank => battle.Player;
    private Vector3 Position => Tank.Transform.Position;
    /// <summary>
    /// Signed, so a turn to the left reads as negative instead of close to 360; it is measured
    /// against the hull, not the world.
    /// </summary>
    private float Yaw => Maths.SignedDegrees(Tank.turretTransform!.LocalRotation.ToEuler().Y);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void The_shell_leaves_the_way_the_buttons_have_pointed_the_gun()
    {
        battle.Begin().Click(Tank.turretRightButton!.Owner, 1f);
        // One second right is 45 degrees and a third of a second left takes back 15, which leaves
        // the heading of 30 expected below.
        battle.Click(Tank.turretLeftButton!.Owner, 1f / 3f);
        battle.Click(Tank.barrelUpButton!.Owner, 3f); // runs into the stop at 45 degrees
        // Half a second takes 15 degrees off the stop at 45. If the barrel had counted on past the
        // stop, the elevation would not come out at 30.
        battle.Click(Tank.barrelDownButton!.Owner, 0.5f);
        battle.Click(Tank.fireButton!.Owner, 1f);

        var velocity = battle.Shells.ActiveProjectiles[0].Find<RigidBody>()!.Velocity;
        Assert.Equal(30f, velocity.Heading(), 0.2f);
        // Elevation is the angle between the upward speed and the level speed.
        Assert.Equal(30f, Maths.Atan2Degrees(velocity.Y, velocity.Level().Length()), 0.2f);
        Assert.Equal(30f, velocity.Length(), 0.01f);
    }

    /// <summary>
    /// The bar gains half its length a second and stops at full: 0.4 seconds give 0.2, 1 second
    /// gives 0.5 and 3 seconds give 1, not 1.5.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.2f, 235f / 255f)]
    [InlineData(1f, 0.5f, 0.5f)]
    [InlineData(3f, 1f, 0f)]
    public void The_power_bar_fills_from_yellow_to_red_and_empties_on_release(float seconds, float fill, float green)
    {
        var bar = Tank.powerBarFill!;
        // The key is reported down and left down, because the bar has to be read during the charge
        // and release is a step of its own.
        battle.Begin().Engine.Input.ReportKey(Key.Space, true);
        battle.RunFor(seconds);
        Assert.Equal(fill, bar.FillAmount, 0.001f);
        Assert.Equal((1f, green), (bar.Color.R, bar.Color.G));

        battle.Engine.Input.ReportKey(Key.Space, false);
        battle.RunFrames();
        Assert.Equal((0f, Rgba.Yellow, TurnState.WaitingForProjectile), (bar.FillAmount, bar.Color, battle.State));
    }

    [Fact]
    public void Sliding_off_a_button_stops_the_turret_but_does_not_loose_the_shot()
    {
        battle.Begin();
        PressAndSlideOff(Tank.turretRightButton!);
        // Only the half second spent on the button counts: 0.5 * 45 = 22.5. The half second beside
        // it adds nothing.
        Assert.Equal(22.5f, Yaw, 0.1f);
        // The pointer must come up here, or the next press would not be a new one.
        battle.Engine.Input.ReportPointerButton(false);
        battle.RunFrames();

        PressAndSlideOff(Tank.fireButton!);
        // Power 30 is what a full second of charging gives, so charging went on after the pointer
        // had left the button.
        Assert.Equal(30f, Tank.GetCurrentFirePower(), 0.1f);

        void PressAndSlideOff(Button button)
        {
            battle.Engine.Input.ReportPointer(button.Owner.Find<UiRect>()!.ScreenArea.Center);
            battle.Engine.Input.ReportPointerButton(true);
            battle.RunFor(0.5f);
            // A point away from the button, reached with the pointer still pressed.
            battle.Engine.Input.ReportPointer(new Vector2(900f, 300f));
            battle.RunFor(0.5f);
        }
    }

    [Fact]
    public void No_control_works_outside_the_players_turn_and_nothing_is_left_pending()
    {
        battle.Begin().Fire();
        battle.AwaitState(TurnState.AITurn);
        foreach (var key in new[] { Key.W, Key.D, Key.Space }) battle.Hold(key, 0.3f);
        foreach (var button in new[] { Tank.turretLeftButton, Tank.moveForwardButton, Tank.fireButton }) battle.Click(button!.Owner, 0.3f);
        battle.Click(Tank.resetPositionButton!.Owner);
        Tank.AdjustBarrelUp();
        VectorAssert.Near(Vector3.Zero, Position, 0.02f);
        // The position alone could not show a reset, since the tank is still at its start; the
        // missing log line does.
        Assert.DoesNotContain("Resetting tank to last valid position", battle.Lines);

        battle.AwaitState(TurnState.PlayerTurn);
        battle.RunFor(0.5f);
        // Input given out of turn must be dropped, not stored: half a second into the player's
        // turn the gun has not moved and no charge is running.
        Assert.Equal((0f, 0f, false), (Yaw, Tank.GetCurrentBarrelAngle(), Tank.IsChargingPower()));
    }

    [Theory]
    [InlineData(20f)]
    [InlineData(144f)]
    public void The_tank_creeps_until_it_has_made_the_turns_one_step_move(float frameRate)
    {
        battle.FrameTime = 1f / frameRate;
        battle.Enemy.playerTarget = battle.Ground.Transform; // so that no shell disturbs the tank
        battle.Begin().Hold(Key.D, 2f);
        Assert.Equal(1f, Position.Z, 0.05f);

        // The step adds 2 to the 1 unit crept so far. It is the turn's one step, so the backward
        // step and the held key after it change nothing and Z stays at 3.
        Step(Tank.moveForwardButton!);
        Step(Tank.moveBackwardButton!);
        battle.Hold(Key.A, 1f);
        Assert.Equal(3f, Position.Z, 0.05f);

        battle.ProvokeShot();
        battle.AwaitState(TurnState.PlayerTurn);
        // A new turn allows a new step, which leads from 3 back to 1.
        Step(Tank.moveBackwardButton!);
        VectorAssert.Near(Vectors.Forward, Position, 0.08f);
    }

    [Theory]
    [InlineData(15f, false)]
    [InlineData(60f, true)]
    public void A_step_move_climbs_a_slope_but_stops_at_a_steep_bank(float degrees, bool isStopped)
    {
        // Flat up to Z 3, then rising at the given angle until the height reaches 10.
        battle.ShapeGround((_, z) => Math.Clamp((z - 3f) * MathF.Tan(degrees * Maths.RadiansPerDegree), 0f, 10f));
        // The step must be longer than the 3 units of flat ground, or the tank would never meet
        // the slope.
        Tank.moveDistance = 8f;
        battle.Begin().Player.MoveForward();
        battle.RunFor(5f);

        Assert.Equal(isStopped, battle.Warnings.Contains("Slope too steep (60.0°), stopping movement"));
        if (isStopped)
        {
            // Stopped at the foot of the bank, with some room for sliding back.
            Assert.InRange(Position.Z, -1f, 3.1f);
            return;
        }

        Assert.Equal(8f, Position.Z, 0.3f);
        // The hull has to lie along the slope, so its tilt equals the slope's angle.
        Assert.Equal(degrees, Vectors.Angle(Tank.Transform.Up, Vectors.Up), 1f);
    }

    [Theory]
    [InlineData(45f, 0f)]
    [InlineData(0f, -45f)]
    [InlineData(-75f, 0f)]
    [InlineData(0f, 75f)]
    public void A_tank_that_tips_too_far_is_turned_back_toward_upright(float pitch, float roll)
    {
        (Tank.Transform.Position, Tank.Transform.Rotation) = (Vectors.Up * 50f, Rotations.FromEuler(pitch, 0f, roll));
        // The tank is 50 units up and falls only about 5 in the second that follows, so contact
        // with the ground cannot be what rights it.
        float before = Vectors.Angle(Tank.Transform.Up, Vectors.Up);
        battle.RunFor(1f);

        Assert.InRange(Vectors.Angle(Tank.Transform.Up, Vectors.Up), 0f, before - 5f);
    }

    [Fact]
    public void Reset_puts_an_overturned_tank_back_where_it_last_stood_well()
    {
        battle.Begin();
        Step(Tank.moveForwardButton!);
        // Time for the good position at Z 2 to be recorded before the tank is thrown over.
        battle.RunFor(1.5f);
        (Tank.Transform.Position, Tank.Transform.Rotation) = (new Vector3(-9f, 2.1f, 9f), Rotations.FromEuler(0f, 0f, 180f));
        // Without this the recovery torque could right the tank by itself, and the reset would
        // have nothing to prove.
        Tank.Owner.Find<RigidBody>()!.Constraints = BodyConstraints.FreezeRotation;
        battle.RunFor(1.5f); // wedged there past the time for the next snapshot
        Assert.True(Tank.IsTankInDanger());
        Assert.Contains("Tank is flipped! Applying emergency recovery torque.", battle.Warnings);

        Step(Tank.resetPositionButton!);

        VectorAssert.Near(new Vector3(0f, 0f, 2f), Position, 0.05f);
        Assert.False(Tank.IsTankInDanger());
    }

    [Fact]
    public void A_step_move_that_gets_nowhere_is_reported_once_and_reset_breaks_it_off()
    {
        (Tank.moveSpeed, Tank.validPositionUpdateInterval) = (0.1f, 60f);
        battle.FrameTime = Clock.PhysicsStep; // so that the hull sags by the same amount in every frame
        battle.Begin().Player.MoveForward();
        battle.RunFor(5f);
        // Comparing the whole list proves a single report, although the tank stays slow for all 5
        // seconds.
        Assert.Equal(["Tank appears to be stuck! Use reset position button if needed."], battle.Warnings);

        Step(Tank.resetPositionButton!);
        Assert.False(Tank.IsStuck());
        // The snapshot interval of 60 seconds outlasts the test, so the last valid position is
        // still the start.
        VectorAssert.Near(Vector3.Zero, Position, 0.02f);
    }

    [Fact]
    public void A_bare_tank_builds_its_own_gun_and_fires_copies_of_its_template()
    {
        using var game = new TestGame();
        var tank = game.Add(new TankController { projectilePrefab = Skirmish.Shell });
        game.RunFrames();
        for (int press = 0; press < 4; press++)
        {
            tank.TriggerFire();
            game.RunFrames();
        }

        Assert.Equal(Tags.Player, tank.Owner.Tag);
        // Four calls make two shells, so a shot takes two: one to start the charge and one to
        // release it. With a charge this short the speed is barely above 10, and the cast cuts off
        // the fraction.
        Assert.Equal([10, 10], game.Engine.Scenes.FindAll<ProjectileBehavior>().Select(shell => (int)shell.Owner.Find<RigidBody>()!.Velocity.Z));
    }

    /// <summary>
    /// The extra second lets a step move or a reset finish before the caller reads the position.
    /// </summary>
    private void Step(Button button)
    {
        battle.Click(button.Owner);
        battle.RunFor(1f);
    }
}

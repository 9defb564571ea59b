/*
 * Follows the battle camera through its glides, chases, rolls, turret view and closing orbit by
 * running a two-enemy Skirmish and reading the view's position and direction. The battle's events
 * drive the camera, while the tests step in through the turret button, fire, or destroy tanks at
 * chosen moments of a camera move. Several tests sample the view frame by frame, since a jolt or a
 * skipped state would not show in the end position. The helpers at the end enter the turret view
 * and compare positions.
 */
using Quenmere.Game;
using static Quenmere.Game.BattleCameraController;
using static Quenmere.Game.TurnManager;

namespace Quenmere.Tests;

public sealed class BattleCameraControllerTests : IDisposable
{
    /// <summary>
    /// Where the camera rests relative to the tank in focus: 3 above and 8 behind. The player's
    /// tank stands at the origin, so for it the offset is also the world position.
    /// </summary>
    private static readonly Vector3 FocusOffset = new(0f, 3f, -8f);

    /// <summary>
    /// xUnit creates a new instance of the class for each test case, so no battle is shared between
    /// them.
    /// </summary>
    private readonly Skirmish battle = new(enemies: 2);

    private BattleCameraController Director => battle.Camera;
    private Transform View => Director.Transform;

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Through_an_exchange_it_glides_in_chases_each_shell_and_rolls_to_the_next_tank()
    {
        var states = new List<CameraState>();
        Watch(() => battle.Engine.Clock.Time > 4f);
        AssertAt(FocusOffset);

        battle.Fire();
        Watch(() => battle.Enemy.GetShotsFired() > 0);
        AssertAt(battle.Enemy.Transform.Position + FocusOffset);
        Watch(() => battle.State == TurnState.PlayerTurn && !Director.IsTransitioning());

        // The same four states follow the player's shot and the enemy's, which is why they are
        // expected twice after the opening glide.
        CameraState[] shot = [CameraState.FollowingProjectile, CameraState.ShowingImpact, CameraState.Rolling360, CameraState.FocusingOnTank];
        Assert.Equal([CameraState.Default, CameraState.TransitioningToTank, CameraState.FocusingOnTank, .. shot, .. shot], states);

        void Watch(Func<bool> until) => battle.RunUntil(() =>
        {
            // A state is noted only when it differs from the last one, and before the stop
            // condition is asked, so the state of the final frame is recorded too.
            if (states.Count == 0 || states[^1] != Director.GetCurrentState()) states.Add(Director.GetCurrentState());
            return until();
        });
    }

    [Fact]
    public void The_roll_turns_the_view_upside_down_halfway_and_ends_upright()
    {
        battle.Begin().Fire();
        battle.AwaitState(TurnState.AITurn);
        battle.RunFor(1f);
        // One second is about halfway through the roll. With the resting pitch of 15 degrees, a
        // fully inverted view has an up Y of about -0.97 and not -1, hence the range.
        Assert.InRange(View.Up.Y, -1f, -0.8f);

        battle.RunFor(1.1f);
        Assert.InRange(Vectors.Angle(View.Up, Rotations.FromEuler(15f, 0f, 0f).Rotate(Vectors.Up)), 0f, 0.1f);
        Assert.Equal(45f, Director.Owner.Find<Camera>()!.FieldOfView);
    }

    [Theory]
    [InlineData(30f)]
    [InlineData(60f)]
    [InlineData(144f)]
    public void The_chased_shell_stays_in_view_and_does_not_judder(float frameRate)
    {
        // The frame time is set before the battle begins, so the whole chase runs at the rate
        // under test.
        battle.FrameTime = 1f / frameRate;
        battle.Begin().Hold(Key.W, 1f);
        var shell = battle.Fire(charge: 1.5f);
        battle.RunFor(1f);

        var screen = new Vector2(1280f, 720f);
        var track = new List<Vector2>();
        // One second of flight is sampled at each rate, from 30 points up to 144.
        for (int frame = 0; frame < frameRate; frame++)
        {
            battle.RunFrames();
            track.Add(Director.Owner.Find<Camera>()!.ToScreen(shell.Transform.Position, screen)!.Value);
        }

        Assert.All(track, point => Assert.True(new Area(Vector2.Zero, screen).Contains(point)));
        // The second difference is zero while the shell moves evenly across the screen and grows
        // when it jerks. For x values of 100, 104, 108 it is 0; for 100, 104, 109 it is 1 pixel,
        // which fails.
        for (int i = 2; i < track.Count; i++) Assert.InRange((track[i] - 2f * track[i - 1] + track[i - 2]).Length(), 0f, 0.5f);
    }

    [Fact]
    public void A_shell_beyond_the_cameras_range_is_let_go_and_the_battle_goes_on()
    {
        Director.maxFollowDistance = 40f;
        battle.Begin().Hold(Key.W, 1f);
        battle.Fire(charge: 1.5f);
        battle.AwaitState(TurnState.ShowingImpact);
        // The view is still near the player's end of the field, so it stopped chasing before it
        // had gone far.
        Assert.InRange(View.Position.Z, -15f, 25f);

        battle.AwaitState(TurnState.AITurn);
        Assert.Equal(CameraState.Rolling360, Director.GetCurrentState());
    }

    [Theory]
    [InlineData(3f, 0f)]
    [InlineData(3f, 45f)]
    [InlineData(0.2f, 0f)] // before the opening glide begins
    [InlineData(1f, 0f)] // during it
    public void The_turret_view_follows_the_turret_until_it_is_switched_off(float pressedAt, float hullHeading)
    {
        battle.Player.Transform.Rotation = Rotations.FromEuler(0f, hullHeading, 0f);
        battle.RunFor(pressedAt);
        EnterTurretView();
        // The button is held for just as long as the turret needs to face world right: a hull at
        // 45 degrees leaves 45 to turn, divided by the turning speed.
        battle.Click(battle.Player.turretRightButton!.Owner, (90f - hullHeading) / battle.Player.turretRotationSpeed);
        // Eight units behind a turret that faces +X is -8 on X.
        AssertAt(new Vector3(-8f, 3.3f, 0f));
        Assert.InRange(Vectors.Angle(View.Forward, Vectors.Right), 0f, 0.5f);

        battle.Click(Director.turretViewButton!.Owner);
        battle.RunFor(2f);
        // The camera returns to the same world offset even when the hull is turned by 45 degrees,
        // so the offset does not rotate with the hull.
        AssertAt(FocusOffset);
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    [InlineData(1.9f)]
    public void The_turret_view_asked_for_during_a_roll_still_spins_and_arrives_without_a_jolt(float secondsIntoRoll)
    {
        battle.Begin().ProvokeShot();
        battle.AwaitState(TurnState.PlayerTurn);
        battle.RunFor(secondsIntoRoll);
        battle.Click(Director.turretViewButton!.Owner);

        var ups = new List<Vector3>();
        battle.RunUntil(() =>
        {
            ups.Add(View.Up);
            return Director.IsTurretViewLocked();
        });

        // Each up vector is paired with that of the next frame, and the largest angle between two
        // neighbours must stay within 10 degrees. A snap to a new orientation would exceed that.
        Assert.InRange(ups.Zip(ups.Skip(1), Vectors.Angle).Max(), 0f, 10f);
        // Sampling starts at the click. In the case of 1.9 seconds the first roll is nearly done
        // by then, so the upside-down view has to come from the move to the turret.
        Assert.Contains(ups, up => up.Y < -0.8f);
    }

    [Fact]
    public void Firing_leaves_the_turret_view_which_is_refused_until_the_players_next_turn()
    {
        battle.RunFor(3f);
        EnterTurretView();
        battle.Fire();

        // The states stand in the order the battle reaches them. Each attempt takes 2.1 seconds,
        // less than the 3 seconds of an impact or the 4.5 of an enemy turn, so the next state is
        // not missed.
        foreach (var state in new[] { TurnState.WaitingForProjectile, TurnState.ShowingImpact, TurnState.AITurn, TurnState.PlayerTurn })
        {
            battle.AwaitState(state);
            EnterTurretView();
            Assert.Equal(state == TurnState.PlayerTurn, Director.IsTurretViewActive());
        }
    }

    /// <summary>
    /// The cases differ in what the camera is doing when the last enemy dies: the opening glide,
    /// the roll to the enemy, the move into the turret view, or the time just after the player's
    /// shot.
    /// </summary>
    [Theory]
    [InlineData("glide")]
    [InlineData("roll")]
    [InlineData("spin")]
    [InlineData("hand-over")]
    public void Nothing_that_was_under_way_breaks_off_the_orbit_of_the_wreck(string underWay)
    {
        battle.RunFor(underWay == "glide" ? 1f : 3f);
        if (underWay == "spin") Director.ToggleTurretView();
        if (underWay is "roll" or "hand-over") battle.Fire();
        if (underWay == "roll") battle.AwaitState(TurnState.AITurn);

        // The enemies are destroyed in reverse so that the first one dies last, and it is this
        // wreck that the camera circles.
        foreach (var enemy in battle.Enemies.Reverse()) Skirmish.HealthOf(enemy).TakeDamage(100f, isFromPlayer: true);
        battle.RunFor(3f);
        var before = View.Position - battle.Enemy.Transform.Position;
        battle.RunFor(3f);
        var after = View.Position - battle.Enemy.Transform.Position;

        // A quarter circle in 3 seconds means 30 degrees a second. The distance stays at 13, and
        // the view points 10 degrees away from the line to the wreck's position.
        Assert.Equal(90f, Vectors.Angle(before.Level(), after.Level()), 0.5f);
        Assert.Equal(13f, after.Length(), 0.01f);
        Assert.Equal(10f, Vectors.Angle(View.Forward, -after), 0.1f);
        Assert.False(Director.IsTransitioning());
    }

    [Fact]
    public void After_a_draw_it_returns_to_the_overview()
    {
        battle.Turns.battleTimeLimit = 4f;
        // The limit of 4 seconds leaves 3 for the way back to the overview.
        battle.RunFor(7f);

        AssertAt(Director.defaultPosition);
    }

    private void EnterTurretView()
    {
        battle.Click(Director.turretViewButton!.Owner);
        // Slightly longer than the move into the turret view, so callers find the camera settled.
        battle.RunFor(2.1f);
    }

    private void AssertAt(Vector3 expected) => VectorAssert.Near(expected, View.Position, 0.1f);
}

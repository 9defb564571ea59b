/*
 * Checks the wind's text readout, when it changes, how far a change may go and the force it gives
 * at a height. A bare TestGame isolates the WindManager, while a Skirmish adds the turns and the
 * tank that the readout and the changes depend on. Because changes and flutter are random, the
 * tests repeat them many times and check ranges instead of single values.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public class WindManagerTests
{
    /// <summary>
    /// Bearings run clockwise from north, and a tank's heading is subtracted from them: 90 - 112 =
    /// -22 is still Ahead, 0 - 135 = -135 is Behind-Left. The eight sectors are 45 degrees wide, so
    /// -23 falls just past the edge of north at -22.5 and reads NW. At a strength of 5 the two
    /// texts differ: Extreme in the readout, Very Strong in the description.
    /// </summary>
    [Theory]
    [InlineData(2f, 90f, null, "Wind: Moderate E\nSpeed: 2.0 m/s", "Moderate E Wind")]
    [InlineData(0.9f, -23f, null, "Wind: Light NW\nSpeed: 0.9 m/s", "Light NW Wind")]
    [InlineData(1f, 90f, 0f, "Wind: Moderate Right\nSpeed: 1.0 m/s", "Moderate Right Wind")]
    [InlineData(3f, 90f, 112f, "Wind: Strong Ahead\nSpeed: 3.0 m/s", "Strong Ahead Wind")]
    [InlineData(5f, 0f, 135f, "Wind: Extreme Behind-Left\nSpeed: 5.0 m/s", "Very Strong Behind-Left Wind")]
    public void The_readout_names_the_strength_and_where_the_wind_blows_to(
        float strength, float bearing, float? tankHeading, string readout, string description)
    {
        using var game = new TestGame();
        var label = game.Add(new Label(), "WindDisplayText");
        // The tank exists only in the cases with a heading; without it the readout uses compass
        // points.
        if (tankHeading != null) game.Scene.Create("PlayerTank").Transform.Rotation = Rotations.FromEuler(0f, tankHeading.Value, 0f);
        var wind = game.Add(new WindManager { windStrength = strength, windDirection = Rotations.FromEuler(0f, bearing, 0f).Rotate(Vectors.Forward) });
        game.RunFrames();

        Assert.Equal((readout, description), (label.Text, wind.GetWindDescription()));
    }

    [Fact]
    public void The_readout_keeps_up_with_the_tank_and_with_the_switch()
    {
        using var battle = new Skirmish();
        battle.BlowSteadily(Vectors.Right * 4f);
        var label = battle.Begin().Wind.windDisplayText!;
        // The wind blows towards 90 degrees and the tank now faces 180, so it blows to the tank's
        // left: 90 - 180 = -90.
        battle.Player.Transform.Rotation = Rotations.FromEuler(0f, 180f, 0f);
        battle.RunFrames();
        Assert.Equal(("Wind: Strong Left\nSpeed: 4.0 m/s", Rgba.Orange), (label.Text, label.Color));

        battle.Wind.SetWindEnabled(false);
        // No frame runs between the switch and this check, so SetWindEnabled itself has to rewrite
        // the label.
        Assert.Equal(("Wind: OFF", Vector3.Zero), (label.Text, battle.Wind.GetWindForce(Vector3.Zero)));

        battle.Wind.SetWindEnabled(true);
        Assert.StartsWith("Wind: Strong Left", label.Text);
    }

    [Fact]
    public void The_wind_changes_once_a_turn_and_not_with_time()
    {
        using var battle = new Skirmish();
        (battle.Wind.enableWind, battle.Wind.windChangeInterval) = (true, 1f);
        battle.RunFor(3f);
        // Three seconds at an interval of 1 would have brought about three changes, but with turns
        // in play the starting wind is untouched.
        Assert.Equal((Vectors.Right, 2f), (battle.Wind.GetCurrentWindDirection(), battle.Wind.GetCurrentWindStrength()));

        battle.ProvokeShot();

        Assert.Single(battle.Lines, line => line.StartsWith("Wind changed: "));
        Assert.NotEqual(2f, battle.Wind.GetCurrentWindStrength());
    }

    [Fact]
    public void Without_a_turn_manager_the_wind_changes_on_a_timer_and_never_gusts()
    {
        using var game = new TestGame();
        // A gust chance of 1 would make a gust certain if a turn were ever rolled, so its absence
        // shows that the timer does not roll for one.
        var wind = game.Add(new WindManager { windChangeInterval = 1f, gustChancePerTurn = 1f });
        // Changes fall at 1, 2 and 3 seconds; the extra half second keeps the end of the run away
        // from the next one.
        game.RunFor(3.5f);

        Assert.Equal(3, game.Lines.Count(line => line.StartsWith("Wind changed: ")));
        Assert.False(wind.IsGusting());
    }

    [Fact]
    public void Each_turns_wind_veers_from_the_last_sometimes_gusts_and_sways_the_trees()
    {
        using var game = new TestGame();
        var label = game.Add(new Label(), "Crosswind label");
        var wind = game.Add(new WindManager());
        game.RunFrames();
        var zone = game.Engine.Scenes.FindFirst<WindZone>()!;

        int gusts = 0;
        for (int turn = 0; turn < 300; turn++)
        {
            var before = wind.GetCurrentWindDirection();
            wind.OnNewTurn();
            bool isGusting = wind.IsGusting();
            gusts += isGusting ? 1 : 0;

            Assert.InRange(Vectors.Angle(before, wind.GetCurrentWindDirection()), 0f, 45.01f);
            // A gust doubles the strength, so it is halved again before the check against the
            // ordinary range. A gust may thus reach 10.
            Assert.InRange(wind.GetCurrentWindStrength() / (isGusting ? 2f : 1f), 0.5f, 5f);
            Assert.Equal((isGusting, isGusting), (label.Text.EndsWith("\n<color=#FF00FF>GUST!</color>"), label.Color == Rgba.Magenta));
            VectorAssert.Near(zone.Velocity, wind.GetCurrentWindDirection() * wind.GetCurrentWindStrength(), 0.001f);
        }

        // The range is centred on 90 gusts in 300 turns, or 30 percent, with room for chance on
        // both sides.
        Assert.InRange(gusts, 65, 115);
    }

    [Theory]
    [InlineData(-5f, 2f)]
    [InlineData(25f, 2.1f)]
    [InlineData(100f, 2.2f)]
    public void The_force_grows_with_height_and_flutters(float height, float mean)
    {
        using var game = new TestGame();
        var wind = game.Add(new WindManager());
        game.RunFrames();

        // One call may land anywhere in the band of 0.5 around the mean, so many are needed for
        // the extremes to come within 0.01 of its edges. X carries the whole force because the
        // wind starts out blowing to the right.
        var forces = Enumerable.Range(0, 2000).Select(_ => wind.GetWindForce(Vectors.Up * height).X).ToList();

        Assert.Equal(mean - 0.5f, forces.Min(), 0.01f);
        Assert.Equal(mean + 0.5f, forces.Max(), 0.01f);
    }
}

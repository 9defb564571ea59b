/*
 * Reports raw key and focus events to the engine and checks what frames and actions make of them.
 */
namespace Quenmere.Tests;

public class InputTests
{
    [Fact]
    public void A_tap_within_one_frame_is_still_a_press_and_then_a_release()
    {
        using var game = new TestGame();
        var input = game.Engine.Input;
        input.ReportKey(Key.Space, true);
        input.ReportKey(Key.Space, false);

        // The first frame shows the key down and held although it is already up again; the release
        // is kept for the second.
        Assert.Equal([(true, true, false), (false, false, true), (false, false, false)], [NextFrame(), NextFrame(), NextFrame()]);

        (bool, bool, bool) NextFrame()
        {
            game.RunFrames();
            return (input.WentDown(Key.Space), input.IsHeld(Key.Space), input.WentUp(Key.Space));
        }
    }

    [Fact]
    public void An_action_follows_its_keys_and_is_cancelled_when_focus_is_lost()
    {
        using var game = new TestGame();
        var events = new List<ActionEvent>();
        game.Add(new KeyAction(events.Add, (Key.D, Vector2.UnitX), (Key.W, Vector2.UnitY)));

        game.Engine.Input.ReportKey(Key.D, true);
        game.RunFrames(3);
        game.Engine.Input.ReportKey(Key.W, true);
        game.RunFrames(3);
        game.Engine.Input.ReportFocusLost();
        game.RunFrames();

        // Holding a key repeats nothing. W adds its direction to D's, and losing focus cancels the
        // action at zero without any key release.
        Assert.Equal(
            [new(ActionPhase.Started, Vector2.UnitX), new(ActionPhase.Performed, Vector2.UnitX), new(ActionPhase.Performed, Vector2.One), new(ActionPhase.Cancelled, Vector2.Zero)],
            events);
    }
}

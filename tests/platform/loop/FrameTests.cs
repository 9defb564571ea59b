/*
 * Pins down the order of work within a frame, the cap on a long one and what happens when a hook
 * throws. Most tests attach Script components whose hooks write to a diary or run a given action,
 * then compare the entries with the expected order.
 */
namespace Quenmere.Tests;

public class FrameTests
{
    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        using var field = new ProvingGround();
        var diary = new List<string>();
        // The shell starts close above the ground and falls fast, so that its contact comes within
        // the single frame.
        var shell = field.Fire(Vectors.Up * 0.5f, Vectors.Down * 50f).Owner;
        shell.Add(new KeyAction(action => diary.Add($"key {action.Phase}"), (Key.Space, Vector2.One)));
        // Destroy is called in the frame hook, yet the object lasts until the end of the frame, so
        // the routine can still finish.
        var script = shell.Add(new Script(diary) { EachFrame = shell.Destroy });
        script.Run(Routine());
        field.Engine.Input.ReportKey(Key.Space, true);

        // This frame is long enough for two physics steps.
        field.Engine.RunFrame(0.045f, present: () => diary.Add("draw"));

        Assert.Equal(
            ["create", "started", "key Started", "key Performed", "first frame", "step", "contact", "step", "frame", "resumed", "draw", "end of frame", "destroy"],
            diary);

        IEnumerator<Wait> Routine()
        {
            diary.Add("started");
            yield return Wait.NextFrame;
            diary.Add("resumed");
            yield return Wait.EndOfFrame;
            diary.Add("end of frame");
        }
    }

    [Fact]
    public void A_component_added_in_a_frame_hook_begins_with_the_next_frame()
    {
        // Frames this short leave no room for a physics step, which would add entries.
        using var game = new TestGame { FrameTime = 0.001f };
        var diary = new List<string>();
        var spawner = game.Add(new Script { EachFrame = () => game.Add(new Script(diary)) });

        game.RunFrames();
        // Otherwise the spawner would add another script in the next frame.
        spawner.Enabled = false;
        Assert.Equal(["create"], diary);

        game.RunFrames();
        Assert.Equal(["create", "first frame", "frame"], diary);
    }

    [Fact]
    public void A_stalled_frame_costs_the_clock_a_fifth_of_a_second()
    {
        using var game = new TestGame();
        game.Engine.RunFrame(60f);
        Assert.Equal(0.2f, game.Engine.Clock.Time);
    }

    [Fact]
    public void A_fault_in_one_hook_is_logged_and_the_frame_goes_on()
    {
        using var engine = new Engine([], seed: 1);
        var lines = new List<string>();
        engine.Log.Written += (level, text) => lines.Add($"{level} {text}");
        engine.Scenes.Current.Create("Faulty").Add(new Script { EachFrame = () => throw new InvalidOperationException("jammed") });
        // The vector is logged with two decimals, so 0.126 becomes 0.13.
        engine.Scenes.Current.Create("Sound").Add(new Script { EachFrame = () => engine.Log.Info($"at {new Vector3(1f, -2.5f, 0.126f)} {0.3f} {true}") });

        engine.RunFrame(0.01f);

        Assert.Matches("^Error Faulty .*jammed", lines[0]);
        Assert.Equal("Info at (1.00, -2.50, 0.13) 0.3 True", lines[1]);
    }
}

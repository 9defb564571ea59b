/*
 * Checks when routines resume and what stops them, by recording the clock at each step. Tick notes
 * three times with two equal waits between them, and the shared ticks list collects the entries of
 * all routines in the order they ran.
 */
namespace Quenmere.Tests;

public sealed class TimedRoutineTests : IDisposable
{
    /// <summary>
    /// An eighth of a second is exact in binary, so tick times can be compared without a tolerance.
    /// </summary>
    private readonly TestGame game = new() { FrameTime = 0.125f };
    private readonly List<float> ticks = [];
    private readonly Script script;

    public TimedRoutineTests() => script = game.Add(new Script());

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0f, new[] { 0f, 0.125f, 0.25f })]
    [InlineData(0.3f, new[] { 0f, 0.375f, 0.75f })]
    [InlineData(0.5f, new[] { 0f, 0.5f, 1f })]
    public void A_routine_starts_at_once_and_goes_on_in_the_first_later_frame_past_each_wait(float seconds, float[] expected)
    {
        // A wait of 0.3 s ends in the frame at 0.375. The next counts from there, is due at 0.675
        // and ends at 0.75.
        script.Run(Tick(seconds));
        game.RunFor(2f);
        Assert.Equal(expected, ticks);
    }

    [Theory]
    [InlineData("handle", 1)]
    [InlineData("all", 1)]
    [InlineData("deactivate", 1)]
    [InlineData("destroy", 1)]
    [InlineData("disable", 3)]
    public void A_stopped_routine_takes_no_more_steps(string how, int expectedTicks)
    {
        var routine = script.Run(Tick(0.5f));
        switch (how)
        {
            case "handle": routine.Stop(); break;
            case "all": script.StopAll(); break;
            // Turning the object on again does not revive the routine.
            case "deactivate": script.Owner.IsActive = false; script.Owner.IsActive = true; break;
            case "destroy": script.Owner.Destroy(); break;
            // Disabling the component does not stop its routines, so all three ticks come.
            case "disable": script.Enabled = false; break;
        }

        game.RunFor(2f);
        Assert.Equal(expectedTicks, ticks.Count);
    }

    [Fact]
    public void A_routine_goes_on_straight_after_the_one_it_waits_for_and_outlives_its_handle()
    {
        var inner = script.Run(Tick(0.25f));
        script.Run(Outer());

        game.RunFor(0.75f);
        // The inner routine ended at 0.5, so stopping it now must not touch the outer one.
        inner.Stop();
        game.RunFor(1f);

        Assert.Equal([0f, 0.25f, 0.5f, 0.5f, 1f, 1.5f], ticks);

        IEnumerator<Wait> Outer()
        {
            yield return Wait.For(inner);
            // Tick is stepped by hand, so its first entry falls at 0.5, in the frame where the
            // inner routine ends.
            for (var rest = Tick(0.5f); rest.MoveNext();) yield return rest.Current;
        }
    }

    private IEnumerator<Wait> Tick(float seconds)
    {
        ticks.Add(game.Engine.Clock.Time);
        yield return Wait.Seconds(seconds);
        ticks.Add(game.Engine.Clock.Time);
        yield return Wait.Seconds(seconds);
        ticks.Add(game.Engine.Clock.Time);
    }
}

/*
 * Plays clips of known samples and checks what the mixer puts out, frame by frame. Sounds are
 * started through the engine, and Listen then pulls the output from a mixer built on that same
 * engine, so time passes for the sound only while a test listens. X is the left channel and Y the
 * right.
 */
namespace Quenmere.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly TestGame game = new();
    private readonly SoundClip steady = new("Steady", 0.1f, samples => samples.AsSpan().Fill(0.5f));
    private readonly Mixer mixer;

    public MixerTests()
    {
        mixer = new Mixer(game.Engine);
        // Asking for the samples has them made now. A clip that is not ready stays silent, which
        // would upset the tests.
        _ = steady.Samples;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_pile_of_loud_sounds_is_turned_down_whole_and_the_level_comes_back()
    {
        var hum = new SoundClip("Hum", 0.2f, samples =>
        {
            for (int i = 0; i < samples.Length; i++) samples[i] = 0.9f * MathF.Sin(i * 0.05f);
        });
        _ = hum.Samples;
        // Eight peaks of 0.9 add up to 7.2, far beyond full scale.
        for (int i = 0; i < 8; i++) game.Engine.Sounds.Play(hum);

        float[] heard = [.. Listen(0.2f).Select(frame => frame.X)];
        Assert.InRange(heard.Max(MathF.Abs), 0.9f, 0.96f);

        // A sine's mean square is half its peak's; with its tops cut off it would be nearly all of it.
        Assert.Equal(0.5f * 0.95f * 0.95f, heard[1000..].Average(sample => sample * sample), 0.03f);

        // The quiet second gives the lowered level time to recover before the steady clip measures
        // it.
        Listen(1f);
        game.Engine.Sounds.Play(steady);
        Assert.Equal(0.5f, Listen(0.05f)[^1].X, 0.001f);
    }

    [Fact]
    public void A_loop_plays_without_a_gap_and_fades_out_with_its_source()
    {
        var source = game.Add(new SoundSource { Loop = steady });
        var playing = Listen(0.35f);
        // The first 1000 frames are left out because the loop fades in. The rest crosses several
        // joins of the 0.1 s clip.
        Assert.All(playing[1000..], frame => Assert.Equal(new Vector2(0.5f), frame));

        source.Owner.DestroyAtOnce();
        // Silence is put in front so that the start is checked for a jump as well as the end.
        Vector2[] all = [Vector2.Zero, .. playing, .. Listen(0.02f)];
        Assert.InRange(all.Zip(all[1..], Vector2.Distance).Max(), 0f, 0.005f);
        Assert.Equal(Vector2.Zero, all[^1]);
    }

    [Fact]
    public void A_distant_sound_comes_from_its_side_quieter_but_well_audible()
    {
        // The listener faces backwards, so a sound on the world's right is heard on the left.
        game.Add(new SoundListener()).Transform.Rotation = Rotations.FromEuler(0f, 180f, 0f);
        game.Engine.Sounds.Play(steady, Vectors.Right * 60f);

        var frames = Listen(0.2f);
        var (left, right) = (frames[1000].X, frames[1000].Y);
        Assert.InRange(left, 0.25f, 0.45f);
        Assert.InRange(right, 0.05f, left / 2f);
        Assert.Equal(Vector2.Zero, frames[^1]);
    }

    [Fact]
    public void A_clip_that_is_still_being_made_holds_nobody_up_and_then_plays_whole()
    {
        using var mayFinish = new ManualResetEventSlim();
        var slow = new SoundClip("Slow", 0.1f, samples =>
        {
            // The time limit keeps a failed test from leaving this wait blocked for good.
            if (mayFinish.Wait(TimeSpan.FromSeconds(30))) samples.AsSpan().Fill(0.25f);
        });
        game.Engine.Sounds.Play(slow);
        game.Engine.Sounds.Play(steady);
        Assert.Equal(0.5f, Listen(0.2f).Max(frame => frame.X));

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => slow.IsReady, TimeSpan.FromSeconds(30)));
        // As many frames as the clip has samples means that it began at its start and lost
        // nothing.
        Assert.Equal(slow.Samples.Length, Listen(0.2f).Count(frame => frame.X == 0.25f));
    }

    /// <summary>Fills in small blocks, as a sound device does.</summary>
    private Vector2[] Listen(float seconds)
    {
        float[] samples = new float[2 * (int)(seconds * SoundClip.SampleRate)];
        for (int at = 0; at < samples.Length; at += 1024) mixer.Fill(samples.AsSpan(at, Math.Min(1024, samples.Length - at)));
        return [.. samples.Chunk(2).Select(pair => new Vector2(pair))];
    }
}

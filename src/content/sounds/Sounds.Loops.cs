/*
 * Recipes for the two clips that repeat without end. Each returns a wave longer than its loop, and
 * WriteTo folds the surplus over the start, so what is still sounding at the end carries on into
 * the next round. Lengths and spacings derive from the loop's length, which keeps the overlap
 * across the seam like that inside the loop.
 */
using static Quenmere.Content.Wave;

namespace Quenmere.Content;

// What is always there.
public static partial class Sounds
{
    private const float Beat = 0.6f;

    // D minor.
    private const float D2 = 73.42f, A2 = 110f, D3 = 146.83f, F3 = 174.61f, G3 = 196f, A3 = 220f, BFlat3 = 233.08f;

    private static Wave Gusts(float seconds, Foley foley)
    {
        float[] strengths = [0.45f, 1f, 0.6f];
        // For 8.4 s the gusts start every 2.8 s and last 5.6 s, so each overlaps the next by half;
        // the last ends at 11.2 s and wraps over the first.
        float spacing = seconds / strengths.Length, length = 2f * spacing;
        var mix = new Wave(seconds + spacing);
        foreach (var (gust, strength) in strengths.Index())
        {
            // The harder it blows, the higher it sings.
            var flutter = foley.Wander(length, pace: 1.3f);
            float Force(float time) => strength * float.SinPi(time / length) * (0.6f + 0.4f * flutter(time));
            var air = new Wave(length)
                .Add(foley.Hiss(length).LowPass(time => 200f + 600f * Force(time)).HighPass(60f), 1f)
                .Add(foley.Hiss(length).BandPass(time => 380f + 520f * Force(time), 10f).Shape(Force), 0.55f * strength)
                .Add(foley.Hiss(length).BandPass(_ => 2800f, 0.7f).LowPass(5000f).Shape(Force), 0.12f * strength);
            // Add evens out the peak of every layer, which cancels the strength inside Force, so
            // it has to be given again as the level.
            mix.Add(air.Swell(), strength, at: gust * spacing);
        }

        return mix;
    }

    private static Wave DrumsAndDrone(float seconds, Foley foley)
    {
        float phrase = seconds / 4f;
        // At 19.2 s a phrase is 4.8 s, or 8 beats. The last drone stroke ends at 24 s, and the
        // extra second holds the reverb's tail, where the closing fade falls.
        var mix = new Wave(seconds + phrase + 1f);

        // Bowed in long strokes that overlap, so the drone breathes but never stops.
        var drone = new Wave(2f * phrase).Add(Bowed(2f * phrase, D2), 1f).Add(Bowed(2f * phrase, A2), 0.5f).Add(Bowed(2f * phrase, D3), 0.25f);
        float[] tune = [A3, BFlat3, G3, F3];
        for (int i = 0; i < tune.Length; i++)
        {
            mix.Add(drone, 0.26f, at: i * phrase).Add(Bowed(1.3f * phrase, tune[i]), 0.12f, at: (i + 0.1f) * phrase);
        }

        // Strokes are given in beats from 0 to 32, and Play turns them into seconds: beat 16 falls
        // at 9.6 s, where the third phrase starts.
        Play(foley.Drum(1.7f, D2), [(0f, 1f), (1.5f, 0.45f), (8f, 0.85f), (16f, 1f), (17.5f, 0.45f), (24f, 0.85f), (27f, 0.5f)]);
        Play(foley.Drum(0.7f, A2), [(6f, 0.3f), (7f, 0.42f), (14f, 0.3f), (22f, 0.3f), (23f, 0.42f), (30f, 0.3f), (31f, 0.36f), (31.5f, 0.46f)]);
        Play(foley.Knock(0.07f, 1500f), [(4f, 0.16f), (12f, 0.16f), (12.5f, 0.1f), (20f, 0.16f), (28f, 0.16f), (28.5f, 0.1f)]);
        return mix.Reverb(decay: 2.4f, share: 0.22f).Faded(0.001f, 0.5f);

        void Play(Wave drum, (float Beat, float Level)[] strokes)
        {
            foreach (var (beat, level) in strokes) mix.Add(drum, level, at: beat * Beat);
        }
    }

    /// <summary>Two strings a hair apart, brightest at the top of the stroke.</summary>
    private static Wave Bowed(float seconds, float pitch) => Saw(seconds, _ => pitch)
        .Add(Saw(seconds, _ => pitch * 1.004f), 0.45f)
        .LowPass(time => 200f + pitch * (1f + 2f * float.SinPi(time / seconds)))
        .Swell();
}

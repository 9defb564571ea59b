/*
 * Recipes for guns, tracks, a shell in flight and a switch, each run by Once on a silent wave of
 * the clip's length. Once then filters out the lowest bass, fades both ends and scales the result
 * to the clip's peak, so the levels here set only the balance between layers. Tracks has a further
 * duty: its rhythm must fit the clip a whole number of times, because the clip is played back to
 * back.
 */
using static Quenmere.Content.Foley;
using static Quenmere.Content.Wave;

namespace Quenmere.Content;

// What a tank does, and the switches it is worked with.
public static partial class Sounds
{
    /// <summary>Heard from the turret: a deep report, then the breech opening and the spent case dropping.</summary>
    private static Wave NearGun(Wave mix, Foley foley) => mix
        .Add(foley.Crack(0.09f, 2400f), 0.8f)
        .Add(Thump(0.75f, 52f), 0.9f)
        .Add(foley.Blast(1.3f, 5200f), 1.1f)
        .Overdrive(1.6f)
        .Add(foley.Rumble(1.85f), 0.3f, at: 0.1f)
        .Add(foley.Knock(0.08f, 620f), 0.2f, at: 0.62f)
        .Add(foley.Clang(0.22f, 410f), 0.14f, at: 0.63f)
        .Add(foley.Clang(0.4f, 930f), 0.09f, at: 0.95f)
        .Reverb(decay: 1.5f, share: 0.2f);

    /// <summary>A harder, hollower bark, which slaps back from two ridges.</summary>
    private static Wave FarGun(Wave mix, Foley foley) => mix
        .Add(foley.Crack(0.06f, 1300f), 0.8f)
        .Add(Thump(0.32f, 84f), 0.8f)
        .Add(foley.Hiss(0.5f).BandPass(Glide(1100f, 330f, 0.05f), 2f).Struck().Overdrive(3.5f), 1.1f)
        .Overdrive(1.6f)
        .Add(foley.Blast(0.55f, 1500f), 0.33f, at: 0.36f)
        .Add(foley.Blast(0.7f, 800f), 0.16f, at: 0.8f)
        .Add(foley.Rumble(1.8f), 0.1f, at: 0.15f)
        .Reverb(decay: 1.8f, share: 0.25f);

    private static Wave Tracks(Wave mix, Foley foley)
    {
        // In 0.8 s these give 28 firing cycles, 42 of the higher tone and 8 links. Keep them
        // whole, and the links even in number, or the rhythm stumbles at the join.
        const float firingRate = 35f, linkTime = 0.1f;
        float Chug(float time) => 0.25f + MathF.Pow(float.SinPi(firingRate * time), 4f);

        mix.Add(foley.Rough(Saw(mix.Seconds, _ => firingRate).LowPass(320f), pace: 30f, depth: 0.35f), 0.7f)
            .Add(Saw(mix.Seconds, _ => 1.5f * firingRate).LowPass(200f), 0.25f)
            .Add(foley.Hiss(mix.Seconds).BandPass(_ => 340f, 1.2f).LowPass(1400f).Shape(Chug), 0.7f);

        // Subtracting a half keeps rounding in the division from adding a ninth link: the limit is
        // 7.5, so links 0 to 7 sound.
        for (int link = 0; link < mix.Seconds / linkTime - 0.5f; link++)
        {
            // The last clang starts at 0.71 s and lasts 0.09 s, so it just fits before the end.
            mix.Add(foley.Clang(0.09f, link % 2 == 0 ? 520f : 610f), link % 2 == 0 ? 0.4f : 0.26f, at: (link + 0.1f) * linkTime)
                .Add(foley.Knock(0.035f, 1700f), 0.16f, at: (link + 0.55f) * linkTime);
        }

        return mix.Faded(0.012f, 0.012f);
    }

    /// <summary>A falling whistle, mostly breath: a pure tone would be shrill when three add up.</summary>
    private static Wave Flight(Wave mix, Foley foley)
    {
        // Shared by all three layers so that they fall together: 2100 Hz at first, 1460 after 0.75
        // s and 1140 at 1.5 s.
        var pitchAt = Glide(2100f, 820f, 0.75f);
        return mix
            .Add(foley.Hiss(mix.Seconds).BandPass(pitchAt, 28f), 1f)
            .Add(foley.Rough(Sine(mix.Seconds, pitchAt), pace: 22f, depth: 0.5f), 0.4f)
            .Add(foley.Hiss(mix.Seconds).BandPass(time => 0.55f * pitchAt(time), 1.5f).LowPass(3500f), 0.35f)
            .Faded(0.22f, 1.15f);
    }

    /// <summary>
    /// Everything starts 1 ms in, when the fade-in that Once applies is over, so the sharp attack
    /// is not blunted.
    /// </summary>
    private static Wave Switch(Wave mix, Foley foley) => mix
        .Add(foley.Knock(0.014f, 3000f), 0.7f, at: 0.001f)
        .Add(Sine(0.05f, Glide(1150f, 760f, 0.006f)).Struck(), 1f, at: 0.001f)
        .Add(Sine(0.06f, _ => 240f).Struck(), 0.45f, at: 0.001f);
}

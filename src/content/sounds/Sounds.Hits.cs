/*
 * Recipes for the clips of a shell's arrival, each of which layers noises onto the silent wave
 * that Once hands it. Add scales a layer to the given peak and cuts off whatever runs past the end
 * of the mix. Overdrive and Reverb act on what has been added so far, so moving a layer across
 * them changes its sound. The layers of a clip draw on one seeded random source, so adding or
 * reordering one also alters the noise in those after it.
 */
using static Quenmere.Content.Foley;
using static Quenmere.Content.Wave;

namespace Quenmere.Content;

// What a shell does when it arrives.
public static partial class Sounds
{
    /// <summary>
    /// Overdrive brings the bang to a peak of 1.5 / sqrt(1 + 1.5²), about 0.83, whatever its layers
    /// summed to. The rumbles join afterwards, so they stay undistorted and their levels are
    /// measured against that.
    /// </summary>
    private static Wave GroundBurst(Wave mix, Foley foley) => mix
        .Add(foley.Crack(0.14f, 1100f), 0.55f)
        .Add(Thump(1f, 40f), 0.9f)
        .Add(foley.Blast(1.9f, 2600f), 1f)
        .Add(foley.Blast(0.7f, 1200f), 0.45f, at: 0.07f)
        .Overdrive(1.5f)
        .Add(foley.Rumble(2.45f), 0.4f, at: 0.12f)
        .Add(foley.Rumble(1.7f), 0.14f, at: 0.85f)
        .Reverb(decay: 1.9f, share: 0.22f);

    /// <summary>
    /// Shower crowds its pieces towards the start: the first 11 of the 22 stones begin within
    /// 0.5^1.7, or 31%, of the available span, about 0.42 s.
    /// </summary>
    private static Wave FallingEarth(Wave mix, Foley foley) => mix
        .Add(foley.Shower(1.5f, count: 22, 130f, 420f, pitch => foley.Knock(0.13f, pitch)), 0.9f, at: 0.42f)
        .Add(foley.Shower(1.75f, count: 90, 800f, 3600f, pitch => foley.Knock(0.025f, pitch)), 0.8f, at: 0.32f)
        .Add(foley.Rough(foley.Hiss(2f).BandPass(Glide(3400f, 1500f, 0.7f), 0.8f).LowPass(6000f), pace: 70f, depth: 0.8f).Struck(0.5f), 0.3f, at: 0.15f)
        .Reverb(decay: 0.7f, share: 0.12f);

    /// <summary>
    /// The long clang lasts 2.4 s but the clip only 1.4 s, so Add cuts it while it still rings; the
    /// clip's longer fade-out softens that end.
    /// </summary>
    private static Wave ArmourStrike(Wave mix, Foley foley) => mix
        .Add(foley.Crack(0.06f, 3800f), 0.8f)
        .Add(foley.Clang(2.4f, 318f), 1.3f)
        .Add(foley.Clang(0.9f, 845f), 0.6f)
        .Add(Thump(0.3f, 78f), 0.6f)
        .Add(foley.Blast(0.7f, 3400f), 0.6f)
        .Overdrive(2f)
        .Reverb(decay: 1.1f, share: 0.18f);

    /// <summary>The hull booms, and loose fittings clatter down it.</summary>
    private static Wave Rattle(Wave mix, Foley foley) => mix
        .Add(foley.Clang(0.85f, 124f), 0.7f, at: 0.05f)
        .Add(foley.Shower(0.7f, count: 9, 520f, 1300f, pitch => foley.Clang(0.18f, pitch)), 0.8f, at: 0.18f)
        .Reverb(decay: 0.6f, share: 0.15f);

    /// <summary>Plates buckle, a pipe bursts, and a horn sounds twice inside.</summary>
    private static Wave GroanAndAlarm(Wave mix, Foley foley)
    {
        // Must cover at least the groan's 1.1 s, because the path has stops only for the length
        // asked for, plus a small margin.
        var strain = foley.Wander(1.1f, pace: 14f);
        // The pitch sinks from 88 Hz to about 53 Hz over 1.1 s, with the strain pushing it up by 0
        // to 12 Hz.
        var groan = Saw(1.1f, time => 88f - 32f * time + 12f * strain(time)).BandPass(Glide(760f, 380f, 0.4f), 6f).Faded(0.1f, 0.7f);
        var horn = Saw(0.22f, _ => 392f).BandPass(_ => 900f, 1.5f).LowPass(1800f).Faded(0.015f, 0.05f);
        // Add leaves the layer itself unchanged, so one horn serves twice, with 0.14 s of silence
        // between the blasts.
        return mix
            .Add(groan, 0.8f, at: 0.12f)
            .Add(foley.Hiss(1.4f).BandPass(Glide(5200f, 3000f, 0.5f), 1.6f).Struck(0.12f), 0.4f, at: 0.12f)
            .Add(horn, 0.45f, at: 0.62f)
            .Add(horn, 0.45f, at: 0.98f)
            .Reverb(decay: 0.8f, share: 0.18f);
    }

    /// <summary>The hull bursts, the ammunition goes up after it, and scrap comes down into the flames.</summary>
    private static Wave AmmunitionFire(Wave mix, Foley foley) => mix
        .Add(Thump(0.7f, 48f), 0.6f, at: 0.04f)
        .Add(foley.Blast(1f, 3600f), 0.65f, at: 0.04f)
        .Add(foley.Crack(0.16f, 1800f), 0.7f, at: 0.3f)
        .Add(Thump(1.5f, 34f), 0.9f, at: 0.3f)
        .Add(foley.Blast(2.5f, 4400f), 1f, at: 0.3f)
        .Add(foley.Clang(1.6f, 142f), 0.4f, at: 0.31f)
        .Add(foley.Shower(1.3f, count: 5, 1500f, 3500f, brightness => foley.Blast(0.25f, brightness)), 0.4f, at: 0.7f)
        .Overdrive(1.7f)
        .Add(foley.Rumble(2.6f), 0.45f, at: 0.75f)
        .Add(foley.Shower(1.9f, count: 10, 260f, 1000f, pitch => foley.Clang(0.3f, pitch)), 0.22f, at: 1.15f)
        .Add(foley.Shower(2.2f, count: 60, 1400f, 5000f, pitch => foley.Knock(0.012f, pitch)), 0.08f, at: 1.1f)
        .Reverb(decay: 2.1f, share: 0.22f);
}

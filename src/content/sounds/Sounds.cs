namespace Quenmere.Content;

/// <summary>Every sound of the game. The peaks given here are the mix: scenes play each clip at full volume.</summary>
public static partial class Sounds
{
    public static SoundClip PlayerFire { get; } = Once("PlayerFire", seconds: 2f, peak: 0.75f, NearGun);
    public static SoundClip EnemyFire { get; } = Once("EnemyFire", seconds: 2f, peak: 0.65f, FarGun);

    /// <summary>Engine and tracks, in a rhythm that carries on when the clip is played back to back.</summary>
    public static SoundClip Move { get; } = Once("Move", seconds: 0.8f, peak: 0.28f, Tracks, fadeOut: 0.015f);

    /// <summary>A shell leaving; quiet enough for the three of a split shot.</summary>
    public static SoundClip Whistle { get; } = Once("Whistle", seconds: 1.5f, peak: 0.08f, Flight);

    public static SoundClip Explosion { get; } = Once("Explosion", seconds: 2.6f, peak: 0.8f, GroundBurst);

    /// <summary>Earth and stones coming down after <see cref="Explosion"/>, with which it starts.</summary>
    public static SoundClip Crater { get; } = Once("Crater", seconds: 2.2f, peak: 0.2f, FallingEarth);

    /// <summary>A shell on armour. The next three start together with it, and leave the first instant to it.</summary>
    public static SoundClip Impact { get; } = Once("Impact", seconds: 1.4f, peak: 0.65f, ArmourStrike, fadeOut: 0.5f);

    public static SoundClip Damage { get; } = Once("Damage", seconds: 0.9f, peak: 0.28f, Rattle);
    public static SoundClip CriticalDamage { get; } = Once("CriticalDamage", seconds: 1.6f, peak: 0.24f, GroanAndAlarm);
    public static SoundClip Destruction { get; } = Once("Destruction", seconds: 3.4f, peak: 0.85f, AmmunitionFire);
    public static SoundClip Click { get; } = Once("Click", seconds: 0.07f, peak: 0.22f, Switch, fadeOut: 0.02f);
    public static SoundClip Wind { get; } = Loop("Wind", seconds: 8.4f, peak: 0.08f, Gusts);
    public static SoundClip Music { get; } = Loop("Music", seconds: 32 * Beat, peak: 0.2f, DrumsAndDrone);

    public static IReadOnlyList<SoundClip> All { get; } =
        [PlayerFire, EnemyFire, Move, Whistle, Explosion, Crater, Impact, Damage, CriticalDamage, Destruction, Click, Wind, Music];

    /// <summary>Makes every clip ahead of need; safe on any thread.</summary>
    public static void Prepare()
    {
        // One by one, and the scratch buffers handed back after each: together they would be the game's peak of memory.
        foreach (var clip in All)
        {
            _ = clip.Samples;
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        }
    }

    private static SoundClip Once(string name, float seconds, float peak, Func<Wave, Foley, Wave> recipe, float fadeOut = 0.25f) =>
        new(name, seconds, clip => recipe(new Wave(seconds), FoleyFor(name)).HighPass(28f).Faded(0.001f, fadeOut).WriteTo(clip, peak));

    /// <param name="recipe">Given the loop's length; what it makes beyond that sounds over the start of the next round.</param>
    private static SoundClip Loop(string name, float seconds, float peak, Func<float, Foley, Wave> recipe) =>
        new(name, seconds, clip => recipe(seconds, FoleyFor(name)).WriteTo(clip, peak));

    private static Foley FoleyFor(string name) => new(name.Aggregate(0, (seed, letter) => seed * 31 + letter));
}

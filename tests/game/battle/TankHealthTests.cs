/*
 * Damages and repairs an enemy tank and checks health, bar, smoke, fire, sounds and the state of
 * the wreck. The constructor gives the tank three named clips and records each sound as it starts,
 * so a test can compare their order. Looks gathers what a player would see into one value, and
 * Playing finds the running emitter under a spawn point for it.
 */
using Quenmere.Game;

namespace Quenmere.Tests;

public sealed class TankHealthTests : IDisposable
{
    /// <summary>
    /// A second enemy keeps the battle going after the first is destroyed.
    /// </summary>
    private readonly Skirmish battle = new Skirmish(enemies: 2).Begin();
    private readonly List<string> sounds = [];

    public TankHealthTests()
    {
        (Health.damageSound, Health.criticalDamageSound, Health.destructionSound) = (Clip("hit"), Clip("critical"), Clip("destroyed"));
        battle.Engine.Sounds.Started += voice => sounds.Add(voice.Clip.Name);

        static SoundClip Clip(string name) => new(name, 1f, _ => { });
    }

    private TankHealth Health => Skirmish.HealthOf(battle.Enemy);

    /// <summary>
    /// Smoke reads 0 when no emitter is running, so no smoke and a rate of zero look the same here.
    /// </summary>
    private (float Fill, Rgba Color, float Smoke, bool Burns) Looks =>
        (Health.healthBarFill!.FillAmount, Health.healthBarFill.Color, Playing(Health.smokeEffectSpawnPoint)?.EmissionRate ?? 0f,
            Playing(Health.fireEffectSpawnPoint) != null);

    public void Dispose() => battle.Dispose();

    [Fact]
    public void Four_hits_bring_smoke_then_fire_then_a_burning_wreck()
    {
        // Select is lazy; ToList fires the four shells in order, and must do so before the sounds
        // are compared.
        var looks = Enumerable.Range(0, 4).Select(_ =>
        {
            battle.DropShellOn(battle.Enemy);
            return Looks;
        }).ToList();

        // Each hit takes 25 of 100. Smoke starts at half health, then thickens and is joined by
        // fire at a quarter.
        Assert.Equal([(0.75f, Rgba.Green, 0f, false), (0.5f, Rgba.Yellow, 10f, false), (0.25f, Rgba.Red, 25f, true), (0f, Rgba.Red, 25f, true)], looks);
        Assert.Equal(["hit", "hit", "critical", "destroyed"], sounds);
        Assert.True(Health.IsDestroyed());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wreck_loses_its_turrets_collider_and_rests_on_its_hull_if_that_is_kept(bool keepsHull)
    {
        var flag = battle.Enemy.Owner.CreateChild("Flag");
        (Health.keepMainBodyCollider, Health.objectsToDisableOnDeath) = (keepsHull, [null, flag]);
        // The list of objects to disable starts with a null entry, which must not keep the flag
        // after it from being switched off.
        Health.TakeDamage(100f, isFromPlayer: true);
        battle.RunFor(2f);

        // The hull's collider comes first and the turret's second; the turret's is switched off in
        // both cases.
        Assert.Equal([keepsHull, false], battle.Enemy.Owner.FindAllAtOrBelow<Collider>().Select(collider => collider.Enabled));
        // Without its hull collider the wreck sinks into the ground.
        Assert.Equal(keepsHull, battle.Enemy.Transform.Position.Y > -0.05f);
        Assert.False(flag.IsActive);
        // Destroyed from full health in one blow, the tank smokes but does not burn, unlike the
        // one worn down by four hits.
        Assert.Equal((0f, Rgba.Red, 25f, false), Looks);
    }

    [Fact]
    public void Shelling_a_wreck_scores_but_is_no_second_kill()
    {
        battle.Kill(battle.Enemy);
        battle.DropShellOn(battle.Enemy);

        // The shell on the wreck still counts as a hit, but the kill stays at one.
        Assert.Equal((2, 1), (battle.Turns.GetPlayerHits(), battle.Upgrades.GetPlayerKills()));
        Assert.Equal(["EnemyTank0 is already destroyed! Cannot take damage."], battle.Warnings);
    }

    /// <summary>
    /// Half armour lets 40 * 0.5 = 20 through and leaves 80. A reduction of 7 acts as full armour:
    /// no damage, not a gain in health, with a smaller flash. Invulnerability shows no flash at
    /// all.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 80f, 1.1f)]
    [InlineData(false, 7f, 100f, 0.5f)]
    [InlineData(true, 0f, 100f, null)]
    public void Armour_takes_its_share_of_a_hit_and_of_the_flash(bool isInvulnerable, float reduction, float left, float? flashScale)
    {
        Health.damageEffectPrefab = new Template("Flash", _ => { });
        Health.SetInvulnerable(isInvulnerable);
        Health.SetDamageReduction(reduction);
        Health.TakeDamage(40f, isFromPlayer: true);

        Assert.Equal((left, flashScale), (Health.GetCurrentHealth(), battle.Engine.Scenes.FindNamed("Flash")?.Transform.LocalScale.X));
    }

    [Fact]
    public void Repairs_put_out_the_fire_and_then_the_smoke()
    {
        Health.TakeDamage(80f, isFromPlayer: true);
        Health.RestoreHealth(30f);
        // 100 - 80 + 30 = 50, the level at which there is smoke but no fire.
        Assert.Equal((0.5f, Rgba.Yellow, 10f, false), Looks);

        Health.SetMaxHealth(200f);
        // Raising the maximum keeps the share, not the amount: half of 100 becomes half of 200.
        Assert.Equal(100f, Health.GetCurrentHealth());

        // More than is missing, so the health must stop at the maximum and the bar at 1.
        Health.RestoreHealth(500f);
        Assert.Equal((1f, Rgba.Green, 0f, false), Looks);
    }

    /// <summary>
    /// Null when nothing is playing. SingleOrDefault throws if two emitters play at once, so a
    /// stage that failed to replace the one before it would fail the test.
    /// </summary>
    private static ParticleEmitter? Playing(Transform? spawnPoint) =>
        spawnPoint!.Owner.FindAllAtOrBelow<ParticleEmitter>().SingleOrDefault(emitter => emitter.IsPlaying);
}

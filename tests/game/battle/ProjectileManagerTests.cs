/*
 * Follows shells from launch to removal: their flight, the damage and craters they cause, how the
 * thing they hit is classified, and the clean-up afterwards. The flight tests go through Landing,
 * which runs a battle of its own for each setting and returns the point of impact, so results can
 * be compared across settings. The other tests begin a Skirmish themselves and read health,
 * scores, craters, effects and log lines after the impact.
 */
using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Tests;

public class ProjectileManagerTests
{
    /// <summary>
    /// Start and velocity shared by the flight tests, so that differences between landings come
    /// from the settings alone.
    /// </summary>
    private static readonly Vector3 Muzzle = new(-20f, 2f, -40f);
    private static readonly Vector3 Lob = new(0f, 20f, 25f);

    [Fact]
    public void A_shot_lands_on_the_same_spot_at_any_frame_rate()
    {
        var landings = new[] { 20f, 60f, 240f }.Select(rate => Landing(battle =>
        {
            battle.FrameTime = 1f / rate;
            // Wind and added gravity are both switched on because each acts over the whole flight,
            // where an error that depends on the frame length would add up.
            battle.BlowSteadily(new Vector3(3f, 0f, -2f));
            battle.Shells.gravityMultiplier = 1.2f;
        })).ToList();

        Assert.All(landings, landing => VectorAssert.Near(landing, landings[0], 0.1f));
    }

    [Fact]
    public void Wind_carries_a_shell_while_drag_and_extra_gravity_shorten_its_flight()
    {
        // Subtracting Muzzle turns landing points into distances travelled.
        var inVacuum = Landing(battle => battle.Shells.airResistance = 0f) - Muzzle;
        var inAir = Landing(_ => { }) - Muzzle;
        var heavy = Landing(battle => battle.Shells.gravityMultiplier = 2f) - Muzzle;
        var blown = Landing(battle => battle.BlowSteadily(Vectors.Right * 2f)) - Muzzle;

        // The shell climbs and returns in 2 * 20 / 9.81, about 4.08 seconds, and needs about 0.1
        // more for the last 2 units down; 4.17 seconds at 25 units a second give 104.
        Assert.Equal(104f, inVacuum.Z, 1f);
        Assert.InRange(inAir.Z, 0.6f * inVacuum.Z, 0.8f * inVacuum.Z);
        Assert.InRange(heavy.Z, 0.5f * inAir.Z, 0.65f * inAir.Z);
        Assert.InRange(blown.X - inAir.X, 5f, 8f);
    }

    [Theory]
    [InlineData(ProjectileType.Standard, 25f, 3f)]
    [InlineData(ProjectileType.Bomb, 40f, 5f)]
    [InlineData(ProjectileType.SuperBomb, 60f, 8f)]
    [InlineData(ProjectileType.MultiShot, 15f, 2f)]
    public void Each_shell_does_its_own_damage_to_tanks_and_ground(ProjectileType type, float damage, float radius)
    {
        using var battle = new Skirmish().Begin();
        battle.DropShellOn(battle.Enemy, type);
        // Score is ten times the damage: a Standard hit takes 25, leaves 75 and earns 250.
        Assert.Equal((100f - damage, (int)damage * 10), (Skirmish.HealthOf(battle.Enemy).currentHealth, battle.Turns.GetPlayerScore()));
        // A hit on a tank digs no crater, so the one found below must come from the second shell.
        Assert.Equal(0, battle.Craters.GetActiveCraterCount());

        battle.AwaitLanding(battle.Launch(Muzzle, Vectors.Down * 20f, type));
        Assert.Equal(radius, Assert.Single(battle.Craters.GetActiveCraters()).radius);
        // Effects are listed oldest first and scale with the crater radius. For a Standard shell
        // the ground explosion is 3 / 5 = 0.6 and the tank hit 0.7 of that, 0.42.
        Assert.Equal(
            [($"TankHitEffect_{type}", radius / 5f * 0.7f), ($"ExplosionEffect_{type}", radius / 5f)],
            battle.Shells.GetActiveEffects().Select(effect => (effect.effectObject.Name, effect.effectObject.Transform.LocalScale.X)));

        battle.RunFor(5.1f);
        Assert.Null(battle.Engine.Scenes.FindNamed($"ExplosionEffect_{type}"));
        Assert.Empty(battle.Warnings.Concat(battle.Errors));
    }

    /// <summary>
    /// The rows pin the order of the checks. Layer 0 is terrain even with an Enemy tag, and a
    /// ground name or tag is tried before a tank name, so GroundTank is terrain. Tank names match
    /// in any letter case, and what fits nothing is generic.
    /// </summary>
    [Theory]
    [InlineData("Crate", 0, SceneObject.NoTag, "terrain")]
    [InlineData("Crate", 0, Tags.Enemy, "terrain")]
    [InlineData("Stone floor", 3, SceneObject.NoTag, "terrain")]
    [InlineData("GroundTank", 3, SceneObject.NoTag, "terrain")]
    [InlineData("Crate", 3, Tags.Ground, "terrain")]
    [InlineData("Crate", 3, Tags.Enemy, "tank")]
    [InlineData("Water TANK", 3, SceneObject.NoTag, "tank")]
    [InlineData("Crate", Skirmish.TankLayer, SceneObject.NoTag, "tank")]
    [InlineData("Crate", 3, SceneObject.NoTag, "generic")]
    public void What_a_shell_hits_is_told_by_layer_name_and_tag(string name, int layer, string tag, string kind)
    {
        using var battle = new Skirmish().Begin();
        var box = battle.Add(new BoxCollider(), name);
        (box.Owner.Layer, box.Owner.Tag, box.Transform.Position) = (layer, tag, Muzzle);

        // The shell is the enemy's, so a tank hit must show up in the AI score: 25 damage * 10 =
        // 250.
        battle.DropShellOn(box, isPlayers: false);

        Assert.Contains($"Detected {kind} collision!", battle.Lines);
        Assert.Equal(kind == "tank" ? 250 : 0, battle.Turns.GetAIScore());
        Assert.Equal(kind != "generic", battle.Lines.Exists(line => line.StartsWith("Notified AI tanks")));
    }

    [Fact]
    public void A_second_contact_of_a_shell_that_has_gone_off_does_no_damage()
    {
        using var battle = new Skirmish().Begin();
        var shell = battle.Launch(Muzzle, Lob);
        var hit = new Contact(battle.Enemy.Owner, Lob, [battle.Enemy.Transform.Position]);

        // The first call removes the shell from the manager's records; the second, with the same
        // contact, finds no entry, logs the error and leaves the health at 75.
        battle.Shells.OnProjectileImpact(shell, hit);
        battle.Shells.OnProjectileImpact(shell, hit);

        Assert.Equal(75f, Skirmish.HealthOf(battle.Enemy).currentHealth);
        Assert.Contains("Projectile Projectile_Standard_Player not found in projectileDataMap! Cannot apply damage.", battle.Errors);
    }

    /// <summary>
    /// The times differ because a falling shell is removed once it is out of bounds, while one that
    /// hangs still is removed only when its 10 seconds are up.
    /// </summary>
    [Theory]
    [InlineData(1f, 3.3f)] // falls past the edge of the map
    [InlineData(0f, 10f)] // hangs in the air
    public void A_lost_shell_is_removed_with_its_trail(float gravity, float expectedSeconds)
    {
        using var battle = new Skirmish().Begin();
        (battle.Shells.gravityMultiplier, battle.Shells.trailEffectPrefab) = (gravity, new Template("Trail", _ => { }));
        var shell = battle.Launch(new Vector3(200f, 0f, 0f), Vectors.Right);
        var trail = shell.FindChild("TrailEffect_Standard");
        Assert.True(trail.Exists());

        Assert.Equal(expectedSeconds, battle.RunUntil(() => !shell.Exists()), 0.1f);
        Assert.False(trail.Exists());
        Assert.Equal(0, battle.Shells.GetActiveProjectileCount());
    }

    [Theory]
    [InlineData("none", 1)]
    [InlineData("empty", 3)]
    [InlineData("ghostly", 2)]
    public void Any_template_makes_a_working_shell_and_leaves_nothing_behind(string template, int warnings)
    {
        using var battle = new Skirmish().Begin();
        // Null stands for no template at all, Empty lacks the parts a shell needs, and Ghostly has
        // them with settings that would keep it from falling or colliding.
        battle.Shells.standardProjectilePrefab = template switch
        {
            "empty" => new Template("Empty", _ => { }),
            "ghostly" => new Template("Ghostly", shell =>
            {
                shell.Add(new RigidBody { HasGravity = false, LinearDamping = 50f });
                shell.Add(new SphereCollider { IsTrigger = true });
            }),
            _ => null,
        };

        // The shell starts at rest, so it reaches the tank only if gravity works on it, whatever
        // the template said.
        battle.AwaitLanding(battle.Launch(battle.Enemy.Transform.Position + Vectors.Up * 6f, Vector3.Zero));

        Assert.Equal(75f, Skirmish.HealthOf(battle.Enemy).currentHealth);
        Assert.Equal(warnings, battle.Warnings.Count);
        Assert.Empty(battle.Engine.Scenes.FindAll<ProjectileBehavior>());
    }

    private static Vector3 Landing(Action<Skirmish> arrange)
    {
        using var battle = new Skirmish();
        // Settings are applied before Begin, so they hold from the first frame.
        arrange(battle);
        return battle.Begin().AwaitLanding(battle.Launch(Muzzle, Lob));
    }
}

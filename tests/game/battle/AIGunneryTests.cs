/*
 * Sets up duels between one enemy and the player, has the enemy fire, and judges its aim by the
 * landing point or by the player's health. Duel prepares wind, drag, ground and stance,
 * ProvokeShot yields the enemy's shell, and AwaitLanding follows it down. As the player stands at
 * the origin, a landing point is also the miss, its length being the distance and its X the
 * sideways error.
 */
namespace Quenmere.Tests;

/// <summary>How well an enemy shoots at the player, who stands at the origin.</summary>
public class AIGunneryTests
{
    /// <summary>
    /// Three ranges with five stances give fifteen cases, and height and heading are never varied
    /// together.
    /// </summary>
    public static IEnumerable<object[]> Positions =>
        from range in new[] { 25f, 40f, 60f }
        from stance in new (float Height, float OffHeading)[] { (0f, 0f), (5f, 0f), (-5f, 0f), (0f, 40f), (0f, -40f) }
        select new object[] { range, stance.Height, stance.OffHeading };

    [Theory]
    [MemberData(nameof(Positions))]
    public void In_a_light_breeze_and_without_drag_the_first_shot_hits(float range, float enemyHeight, float offHeading)
    {
        foreach (var breeze in new[] { Vectors.Right, Vectors.Forward, -Vectors.Forward })
        {
            using var battle = Duel(range, breeze * 0.5f, drag: 0f, enemyHeight, offHeading);
            battle.AwaitLanding(battle.ProvokeShot());

            Assert.Equal(75f, Skirmish.HealthOf(battle.Player).currentHealth);
        }
    }

    [Theory]
    [InlineData(15f, 0f, 0f)]
    [InlineData(-15f, 0f, 0f)]
    [InlineData(0f, 15f, 40f)]
    [InlineData(-10f, -10f, -120f)]
    public void A_tilted_enemy_hits_too_and_its_gun_points_the_way_the_shell_goes(float pitch, float roll, float offHeading)
    {
        using var battle = Duel(40f, Vectors.Right * 0.5f, drag: 0f);
        // A kinematic body is not moved by the physics, which would otherwise settle the tilted
        // tank back onto the level ground.
        battle.Enemy.Owner.Find<RigidBody>()!.IsKinematic = true;
        battle.Enemy.Transform.Rotation = Rotations.FromEuler(pitch, 180f + offHeading, roll);

        var shell = battle.ProvokeShot();
        // The angle is taken straight after the shot, before gravity can bend the shell's path
        // away from the barrel.
        Assert.InRange(Vectors.Angle(battle.Enemy.firePoint!.Forward, shell.Find<RigidBody>()!.Velocity), 0f, 0.1f);
        battle.AwaitLanding(shell);
        Assert.Equal(75f, Skirmish.HealthOf(battle.Player).currentHealth);
    }

    [Theory]
    [InlineData(4f)]
    [InlineData(-4f)]
    public void Allowing_for_a_crosswind_lands_the_shot_nearer(float crosswind)
    {
        using var battle = Duel(50f, Vectors.Right * crosswind, drag: 0f);
        var compensated = battle.AwaitLanding(battle.ProvokeShot());

        // This enemy solves its shot in a calm, and the wind gets up as it fires.
        using var surprised = Duel(50f, Vectors.Right * crosswind, drag: 0f);
        surprised.Wind.SetWindEnabled(false);
        var shell = surprised.ProvokeShot();
        surprised.Wind.SetWindEnabled(true);
        var uncompensated = surprised.AwaitLanding(shell);

        Assert.InRange(compensated.Length(), 0f, uncompensated.Length());
        // The quotient must be positive, so overcorrecting to the other side fails too. Misses of
        // 2 and 4 give 0.5 and pass, while -1 and 4 give -0.25 and fail.
        Assert.InRange(compensated.X / uncompensated.X, 0f, 0.8f);
    }

    [Theory]
    [InlineData(0.5f, 0f)]
    [InlineData(5f, 0f)]
    [InlineData(-5f, 40f)]
    public void Against_drag_and_wind_the_enemy_walks_its_shots_in_and_keeps_them_there(float crosswind, float offHeading)
    {
        using var battle = Duel(60f, Vectors.Right * crosswind, drag: 0.01f, offHeading: offHeading);
        // Ten shots on target would otherwise destroy the player and end the battle early.
        Skirmish.HealthOf(battle.Player).isInvulnerable = true;

        var landings = Enumerable.Range(0, 10).Select(_ => battle.AwaitLanding(battle.ProvokeShot())).ToList();

        // The first two shots are left out as ranging shots. If the first misses by 10 units, the
        // third and all later ones must land within 7.
        Assert.All(landings.Skip(2), landing => Assert.InRange(landing.Length(), 0f, 0.7f * landings[0].Length()));
        Assert.All(landings.Skip(2), landing => Assert.InRange(MathF.Abs(landing.X), 0f, 0.7f * MathF.Abs(landings[0].X)));
    }

    private static Skirmish Duel(float range, Vector3 wind, float drag, float enemyHeight = 0f, float offHeading = 0f)
    {
        var battle = new Skirmish();
        battle.BlowSteadily(wind);
        battle.Shells.airResistance = drag;
        // The slope leaves six level units at each end for the tanks. At range 25 the ground
        // climbs between z = 6 and z = 19.
        battle.ShapeGround((_, z) => enemyHeight * Maths.SmoothStep(6f, range - 6f, z));
        battle.Enemy.Transform.Position = new Vector3(0f, enemyHeight, range);
        // The enemy stands on the positive Z side, so a turn of 180 degrees faces the player and
        // offHeading is counted from there.
        battle.Enemy.Transform.Rotation = Rotations.FromEuler(0f, 180f + offHeading, 0f);
        return battle.Begin();
    }
}

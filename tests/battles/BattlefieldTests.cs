/*
 * Plays the shipped battle and measures whether its layout bears out what the rules assume, from
 * posts, cover and clear arcs to collisions and camera poses. The tests steer the game through
 * ShippedBattle, let time pass with RunFor, RunFrames or RunUntil, and then measure. xUnit makes a
 * new instance for each test case, so each has its own battle, which Dispose ends.
 */
using Quenmere.Content;
using Quenmere.Game;
using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Tests;

/// <summary>What the rules take for granted about the shipped scene.</summary>
public sealed class BattlefieldTests : IDisposable
{
    private readonly ShippedBattle game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_battle_starts_without_a_complaint_or_a_broken_reference()
    {
        game.RunFor(5f);
        Assert.Empty(game.Warnings);
        Assert.Empty(game.Errors);

        // Walks the public fields of all components, on inactive objects too, so a new public
        // field left null in the scene fails here unless it is exempted.
        var broken =
            from component in game.Scene.Roots.SelectMany(root => root.Hierarchy(includeInactive: true)).SelectMany(thing => thing.Components)
            from field in component.GetType().GetFields()
            where field.Name != nameof(TankController.projectilePrefab) && IsBroken(field.GetValue(component)) // only for scenes without a manager
            select $"{component}.{field.Name}";
        Assert.Empty(broken);

        // A list is broken when one of its elements is. Values of other types are broken only when
        // null, so numbers and flags pass.
        static bool IsBroken(object? value) => value switch
        {
            SceneObject thing => !thing.Exists(),
            Component component => !component.Exists(),
            Transform transform => !transform.Exists(),
            IEnumerable<object?> list => list.Any(IsBroken),
            _ => value == null,
        };
    }

    [Fact]
    public void The_tanks_stand_still_and_level_at_a_fair_range_and_the_enemies_face_the_player()
    {
        game.RunFor(10f);
        // Pairs by order, so the posts must be listed in the order of Battle.Tanks. Zip stops at
        // the shorter list.
        foreach (var (tank, post) in game.Battle.Tanks.Zip(BattleTuning.Posts))
        {
            Assert.InRange((tank.Transform.Position - post.Position).Level().Length(), 0f, 0.1f);
            Assert.InRange(Vectors.Angle(tank.Transform.Up, Vectors.Up), 0f, 1f);
        }

        Assert.All(game.Battle.Enemies, enemy =>
        {
            var toPlayer = (game.Player.Transform.Position - enemy.Transform.Position).Level();
            Assert.InRange(toPlayer.Length(), 29f, 56f);
            Assert.InRange(Vectors.Angle(enemy.Transform.Forward, toPlayer), 0f, 2f);
        });
    }

    [Fact]
    public void The_pennants_swing_round_with_the_wind_whichever_way_their_turrets_point()
    {
        game.Battle.Shells.windManager!.SetWindDirection(-Vectors.Right);
        // Turning the player's turret after the wind is set would carry along a pennant that was
        // fixed to it.
        game.Click(game.Player.turretRightButton!.Owner, seconds: 3f);

        Assert.All(game.Battle.Tanks, tank =>
        {
            var pennant = tank.Owner.FindChild("Turret")!.FindChild("Pennant")!.Find<Renderer>()!;
            // The direction from the pennant's origin to its mesh centre stands for the way it
            // streams.
            Assert.InRange(Vectors.Angle(pennant.Transform.Rotation.Rotate(pennant.Mesh.Center).Level(), -Vectors.Right), 0f, 15f);
        });
    }

    [Fact]
    public void The_largest_shell_is_clear_of_its_own_tank_at_every_angle()
    {
        // A template has no collider to read until it is built, so a copy of each type is made for
        // its radius.
        float radius = Enum.GetValues<ProjectileType>()
            .Max(type => game.Battle.Shells.GetProjectilePrefab(type)!.CopyAt(game.Scene, default, Quaternion.Identity).Find<SphereCollider>()!.Radius);

        foreach (var tank in game.Battle.Tanks)
        {
            var turret = tank.Owner.FindChild("Turret")!;
            var barrel = turret.FindChild("Barrel")!;
            for (float yaw = 0f; yaw < 360f; yaw += 5f)
            {
                for (float elevation = game.Player.minBarrelAngle; elevation <= game.Player.maxBarrelAngle; elevation += 5f)
                {
                    (turret.Transform.LocalRotation, barrel.Transform.LocalRotation) = (Rotations.FromEuler(0f, yaw, 0f), Rotations.FromEuler(-elevation, 0f, 0f));
                    // World poses are derived on read, so the muzzle is right without running a
                    // frame.
                    var muzzle = barrel.FindChild("FirePoint")!.Transform.Position;
                    Assert.All(tank.Owner.FindAllAtOrBelow<BoxCollider>(), box => Assert.True(Gap(box, muzzle) > radius, $"{box} at {yaw}, {elevation}"));
                }
            }
        }

        // Distance from a point to the box in the box's local units, 0 inside. For a box of size 2
        // around the origin, the point (4, 0.5, 0) leaves (3, 0, 0), so the gap is 3.
        static float Gap(BoxCollider box, Vector3 point) =>
            Vector3.Max(Vector3.Abs(box.Transform.ToLocal(point) - box.Center) - box.Size / 2f, Vector3.Zero).Length();
    }

    [Fact]
    public void At_least_two_hulls_lie_behind_a_rise()
    {
        var muzzle = game.Player.firePoint!.Position;
        // The upper bound makes too much cover fail as well.
        Assert.InRange(game.Battle.Enemies.Count(IsHidden), 2, 3);

        bool IsHidden(TankHealth enemy)
        {
            var hull = enemy.Owner.Find<BoxCollider>()!;
            // Aims at the middle of the hull's top; land in the way before that point hides the
            // hull.
            var toDeck = hull.Transform.ToWorld(hull.Center + Vectors.Up * hull.Size.Y / 2f) - muzzle;
            return game.Engine.Physics.CastRay(muzzle, toDeck, toDeck.Length(), LayerMask.Of(Layers.Land)) != null;
        }
    }

    [Fact]
    public void In_still_air_every_enemy_has_a_clear_arc_to_the_player()
    {
        game.Battle.Shells.windManager!.SetWindEnabled(false);
        // The player has to outlast a shot from every enemy.
        game.Battle.PlayerHealth.SetInvulnerable(true);
        game.Hold(Key.W, 3f);
        // One round per enemy: the player fires, and the wait ends when the turn comes back.
        foreach (var _ in game.Battle.Enemies)
        {
            game.Hold(Key.Space, 2f); // far over their heads
            game.RunUntil(game.Turns.IsPlayerTurn);
        }

        Assert.All(game.Turns.enemyTanks!, enemy => Assert.Equal(1, enemy!.GetShotsFired()));

        // Some fall behind the player; none is stopped on the way.
        Assert.All(game.Shells.Where(shell => !shell.IsPlayers), shell => Assert.InRange(shell.Landing!.Points[0].Z - game.Player.Transform.Position.Z, -10f, 4f));
    }

    [Theory]
    [InlineData(false, 1f / 60f)]
    [InlineData(true, 1f / 60f)]
    [InlineData(false, 0.2f)]
    public void A_step_into_another_tank_stops_against_it(bool isWreck, float frameTime)
    {
        var (hull, other) = (game.Player.Transform, game.Battle.Enemies[1]);
        if (isWreck) other.TakeDamage(other.maxHealth, isFromPlayer: true);
        (other.Transform.Position, other.Transform.Rotation) = (hull.Position + new Vector3(0.5f, 0.3f, 4.5f), Quaternion.Identity);
        game.FrameTime = frameTime;
        // Lets the other tank, set down 0.3 above the player's, settle before the positions are
        // taken.
        game.RunFor(2f);
        var (start, parked) = (hull.Position, other.Transform.Position);

        game.Click(game.Player.moveForwardButton!.Owner);
        // Checked all the way through, as a kick that dies down would not show at the end. Three
        // seconds take about 180 steps at 1/60 and 15 at 0.2.
        for (float time = 0f; time < 3f; time += frameTime)
        {
            game.RunFrames();
            Assert.InRange(hull.Owner.Find<RigidBody>()!.Velocity.Length(), 0f, 5f);
            Assert.InRange(Vector3.Distance(start, hull.Position), 0f, 0.6f);
        }

        // The lower bound shows that the player's tank did move, and the next check that it did
        // not push the other away.
        Assert.InRange(hull.Position.Z - start.Z, 0.2f, 0.5f);
        VectorAssert.Near(parked, other.Transform.Position, 0.05f);
    }

    [Fact]
    public void The_longest_shot_bursts_on_the_land_beyond_the_field_and_the_camera_can_follow_it_there()
    {
        var wind = game.Battle.Shells.windManager!;
        // The assignment is evaluated before the call, so the maximum is already raised to full
        // gust strength when the wind is set to that value.
        wind.SetWindStrength(wind.maxWindStrength *= wind.gustStrengthMultiplier);
        wind.SetWindDirection(Vectors.Forward);
        game.Hold(Key.W, 3f);
        game.Hold(Key.Space, 3f);
        var shell = game.Shells.Single();
        game.RunUntil(() => !shell.Exists());

        Assert.False(game.Battle.IsOnMap(shell.Transform.Position));
        Assert.Contains(game.Lines, line => line.StartsWith("Projectile hit terrain"));
        Assert.Empty(game.Errors);

        // Half the field's diagonal allows for a drive from the centre to a corner; a field of 300
        // by 400 would give 250.
        float longestDrive = game.Battle.Ground.Heightmap!.Size.Level().Length() / 2f;
        Assert.InRange(Vector3.Distance(shell.Transform.Position, game.Director.defaultPosition) + longestDrive, 400f, game.Director.maxFollowDistance);
    }

    [Fact]
    public void No_focus_turret_or_orbit_pose_lies_under_the_ground_or_inside_a_tree()
    {
        game.FrameTime = 0.1f;
        game.RunFor(3f);
        foreach (var tank in game.Battle.Tanks)
        {
            game.Director.FocusOnTank(tank.Transform);
            game.RunFor(3f);
            // Only the pose reached after three seconds is checked, not the flight towards it.
            AssertInTheOpenFor(0.1f);
        }

        game.Click(game.Director.turretViewButton!.Owner);
        game.RunUntil(game.Director.IsTurretViewLocked);
        game.Player.StartTurretRight();
        // Long enough for one full turn: at 30 degrees a second, 12 seconds.
        AssertInTheOpenFor(360f / game.Player.turretRotationSpeed);

        foreach (var tank in game.Battle.Tanks)
        {
            game.Director.StartOrbitingDefeatedTank(tank.Transform);
            AssertInTheOpenFor(360f / game.Director.orbitSpeed);
        }
    }

    private void AssertInTheOpenFor(float seconds)
    {
        var (ground, camera) = (game.Battle.Ground, game.Find<Camera>());
        // RunFrames moves the clock on, which ends the loop.
        for (float end = game.Engine.Clock.Time + seconds; game.Engine.Clock.Time < end;)
        {
            game.RunFrames();
            var eye = camera.Transform.Position;

            // More than the camera is lifted to as a last resort, so this is the pose's own height.
            Assert.True(game.Battle.HeightAboveGround(eye) > 1.6f, $"Too near the ground at {eye}.");
            Assert.DoesNotContain(ground.Heightmap!.Trees, tree =>
            {
                var mesh = ground.TreeMeshes[tree.Kind];
                // Tree positions are fractions, so 0.25 along a side of 200 is 50 units from the
                // corner. GroundAt then replaces the height.
                var foot = ground.GroundAt(ground.Transform.Position + tree.Position * ground.Heightmap.Size);
                // Treats the tree as a ball around its mesh centre, turned and scaled as the tree
                // is.
                return Vector3.Distance(eye, foot + Rotations.FromEuler(0f, tree.Yaw, 0f).Rotate(mesh.Center * tree.Scale)) < mesh.Radius * tree.Scale;
            });
        }
    }
}

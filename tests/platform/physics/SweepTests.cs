/*
 * Checks what shells and rays hit, where, and how often it is reported. Most tests fire a shell
 * from ProvingGround, run the simulation for long enough to reach the target, and read the
 * ContactRecorder that Fire returns. Assert.Single then proves both that the hit was noticed and
 * that it was not repeated. The last test asks the physics directly with rays.
 */
namespace Quenmere.Tests;

public class SweepTests
{
    /// <summary>
    /// At 60 units per second a shell covers 1.2 in a step of 0.02 s, six times the wall's
    /// thickness, so checking only the end of a step could miss it. Gravity is off to keep the
    /// speed at 60, and the contact must lie on the near face at z = -0.1.
    /// </summary>
    [Fact]
    public void A_fast_shell_never_passes_through_a_thin_wall()
    {
        using var game = new ProvingGround();
        game.Engine.Physics.Gravity = Vector3.Zero;
        var wall = game.Add(new BoxCollider { Size = new Vector3(50f, 50f, 0.2f) }).Owner;

        // The starts are spread over the length of one step.
        for (float back = 10f; back < 11.2f; back += 0.05f)
        {
            var shell = game.Fire(new Vector3(0f, 5f, -back), Vectors.Forward * 60f);
            game.RunFor(0.5f);

            var contact = Assert.Single(shell.Contacts);
            Assert.Same(wall, contact.Other);
            Assert.Equal(-0.1f, contact.Points[0].Z, 0.001f);
            Assert.Equal(60f, contact.RelativeVelocity.Length(), 0.001f);
            Assert.True(shell.Transform.Position.Z < -0.1f);
            shell.Owner.DestroyAtOnce();
        }
    }

    [Fact]
    public void A_fast_shell_meets_the_hills_on_their_surface_and_stays_above_them()
    {
        using var field = new ProvingGround(ProvingGround.Hills);
        field.Dig(Vector3.Zero, radius: 3f, depth: 2f);
        var random = new RandomSource(4);

        for (int shot = 0; shot < 100; shot++)
        {
            // Pitches of 20 to 90 degrees point downward. The shell starts 20 units back from a
            // spot in or around the crater and needs about a third of a second to get there;
            // gravity adds speed on the way, hence the range of 60 to 64.
            var direction = Rotations.FromEuler(random.Between(20f, 90f), random.Between(0f, 360f), 0f).Rotate(Vectors.Forward);
            var shell = field.Fire(field.Ground.GroundAt(random.InBall() * 6f) - direction * 20f, direction * 60f);
            field.RunUntil(() => shell.Contacts.Count > 0, limit: 1f);

            var contact = Assert.Single(shell.Contacts);
            Assert.Same(field.Ground.Owner, contact.Other);
            Assert.Equal(0f, field.HeightAboveGround(contact.Points[0]), 0.03f);
            Assert.InRange(contact.RelativeVelocity.Length(), 60f, 64f);
            field.RunFor(0.2f);
            Assert.True(field.HeightAboveGround(shell.Transform.Position) > 0f);
            shell.Owner.DestroyAtOnce();
        }
    }

    [Fact]
    public void A_shell_that_slides_to_a_halt_reports_the_ground_once()
    {
        using var field = new ProvingGround();
        var shell = field.Fire(new Vector3(0f, 5f, 0f), new Vector3(0f, -20f, 25f));
        field.RunFor(10f);

        Assert.Single(shell.Contacts);
        Assert.Equal(Vector3.Zero, shell.Owner.Find<RigidBody>()!.Velocity);
    }

    /// <summary>
    /// The hull's side is at x = -1.3 and the turret's at -0.8. The turret box is 2 long and
    /// centred 0.2 ahead of its pivot, so a yaw of -90 swings that length towards the shell: -0.2 -
    /// 1 = -1.2.
    /// </summary>
    [Theory]
    [InlineData(0.6f, 0f, -1.3f)]
    [InlineData(1.7f, 0f, -0.8f)]
    [InlineData(1.7f, -90f, -1.2f)]
    public void A_hit_on_hull_or_turret_names_the_tank_and_is_told_to_both(float height, float turretYaw, float expectedX)
    {
        using var field = new ProvingGround();
        var tank = field.AddTank().Owner;
        // The recorder is added after the tank has settled, so its landing on the ground is not
        // among the contacts.
        var onTank = tank.Add<ContactRecorder>();
        tank.FindChild("Turret")!.Transform.LocalRotation = Rotations.FromEuler(0f, turretYaw, 0f);

        var shell = field.Fire(new Vector3(-6f, height, 0f), Vectors.Right * 60f);
        field.RunFor(0.15f);

        var contact = Assert.Single(shell.Contacts);
        Assert.Same(tank, contact.Other);
        Assert.Equal(expectedX, contact.Points[0].X, 0.01f);
        Assert.Same(shell.Owner, Assert.Single(onTank.Contacts).Other);
    }

    [Fact]
    public void A_shell_fired_from_inside_a_turret_or_the_ground_hits_that_although_it_is_heading_out()
    {
        using var field = new ProvingGround();
        var tank = field.AddTank().Owner;
        // The turret's side is at x = 0.8, so this shell of radius 0.08 starts wholly inside and
        // leaves within its first step.
        var shell = field.Fire(new Vector3(0.7f, 1.7f, 0f), Vectors.Right * 30f);
        var buried = field.Fire(new Vector3(10f, -1f, 0f), Vectors.Up * 30f);
        field.RunFor(0.1f);

        Assert.Same(tank, Assert.Single(shell.Contacts).Other);
        Assert.Same(field.Ground.Owner, Assert.Single(buried.Contacts).Other);
    }

    [Fact]
    public void Shells_pass_through_triggers_and_ignored_layers()
    {
        using var field = new ProvingGround();
        field.Add(new BoxCollider { Center = new Vector3(0f, 6f, 0f), IsTrigger = true });
        // Layers are set on objects, not colliders. The shell keeps the layer it was created with,
        // and the ignored pair counts on that being 0.
        field.Add(new BoxCollider { Center = new Vector3(0f, 3f, 0f) }).Owner.Layer = 5;
        field.Engine.Physics.IgnoreCollisions(5, 0);

        var shell = field.Fire(new Vector3(0f, 9f, 0f), Vectors.Down * 30f);
        field.RunFor(1f);

        Assert.Same(field.Ground.Owner, Assert.Single(shell.Contacts).Other);
    }

    [Fact]
    public void An_interpolated_shell_moves_evenly_in_frames_shorter_than_a_step()
    {
        // A frame of 0.007 s at 50 units per second is 0.35. Without interpolation the shell would
        // stand still in some frames and jump a whole step, 1 unit, in others.
        using var field = new ProvingGround { FrameTime = 0.007f };
        var shell = field.Fire(new Vector3(0f, 30f, 0f), Vectors.Forward * 50f).Transform;
        field.RunFor(0.1f);

        for (int frame = 0; frame < 20; frame++)
        {
            float before = shell.Position.Z;
            field.RunFrames();
            Assert.Equal(0.35f, shell.Position.Z - before, 0.001f);
        }
    }

    [Fact]
    public void A_ray_finds_the_nearest_solid_within_its_length_and_mask()
    {
        using var field = new ProvingGround();
        var tank = field.AddTank().Owner;
        // The turret's collider sits on a child with a layer of its own, so the whole hierarchy
        // must change for the mask to leave out the tank.
        foreach (var part in tank.Hierarchy()) part.Layer = 3;
        var physics = field.Engine.Physics;
        var above = new Vector3(0f, 10f, 0f);

        var roof = physics.CastRay(above, Vectors.Down, 20f, LayerMask.All)!.Value;
        Assert.Same(tank, roof.Object);
        Assert.Equal(8f, roof.Distance, 0.02f);
        Assert.Equal(1f, roof.Normal.Y, 0.001f);

        Assert.Same(field.Ground.Owner, physics.CastRay(above, Vectors.Down, 20f, LayerMask.All.Without(3))?.Object);
        // This ray starts inside the hull and must ignore it, unlike a shell fired from inside.
        Assert.Same(field.Ground.Owner, physics.CastRay(Vectors.Up * 0.5f, Vectors.Down, 2f, LayerMask.All)?.Object);
        Assert.Null(physics.CastRay(above, Vectors.Down, 7f, LayerMask.All));
        Assert.Null(physics.CastRay(above, Vectors.Up, float.PositiveInfinity, LayerMask.All));
    }
}

/*
 * Checks how bodies answer to position writes, forces and torques. A test builds its own
 * ProvingGround or TestGame, lets the bodies settle, and then alternates writes with frames so
 * that the physics can respond in between. The last test runs whole simulations side by side and
 * compares their poses.
 */
namespace Quenmere.Tests;

public class DrivenBodyTests
{
    /// <summary>
    /// At 0.5 units per second, 750 stretches of 0.2 s write 75 units of travel. The steps follow
    /// the tank's tilted forward axis, so climbing costs some level distance, hence 72 to 75.
    /// </summary>
    [Theory]
    [InlineData(0.001f)]
    [InlineData(1f / 60f)]
    [InlineData(0.2f)]
    public void A_tank_creeps_over_hills_for_minutes_without_sinking_hopping_or_veering(float frameTime)
    {
        using var field = new ProvingGround(ProvingGround.Hills);
        var tank = field.AddTank(z: -40f);
        var start = tank.Transform.Position;
        field.FrameTime = frameTime;

        for (int stretch = 0; stretch < 750; stretch++)
        {
            field.Creep(tank, seconds: 0.2f);
            Assert.InRange(field.Clearance(tank), -0.03f, 0.01f);
        }

        var moved = tank.Transform.Position - start;
        Assert.InRange(moved.Z, 72f, 75f);
        Assert.InRange(moved.X, -2f, 2f);
    }

    /// <summary>
    /// Both hulls are 4 long, so the creeper's nose is 2 ahead of its centre and the parked tail is
    /// at z = 4: they meet with the creeper at z = 2. Unhindered, 30 s would carry it 15 units.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(0.2f)]
    public void A_creeping_tank_is_stopped_by_another_and_does_not_shove_it(float frameTime)
    {
        using var field = new ProvingGround();
        var (creeper, parked) = (field.AddTank(), field.AddTank(x: 0.5f, z: 6f));
        var parkedAt = parked.Transform.Position;
        field.FrameTime = frameTime;

        field.Creep(creeper, seconds: 30f);

        Assert.Equal(2f, creeper.Transform.Position.Z, 0.15f);
        Assert.InRange(Vector3.Distance(parkedAt, parked.Transform.Position), 0f, 0.02f);
    }

    [Theory]
    [InlineData(1f / 240f)]
    [InlineData(0.1f)]
    public void A_tank_whose_pose_is_written_every_frame_comes_to_rest_where_it_was_carried(float frameTime)
    {
        using var field = new ProvingGround(ProvingGround.Hills);
        var tank = field.AddTank();
        var (start, target) = (tank.Transform.Position, tank.Transform.Position + Vectors.Forward * 2f);
        field.FrameTime = frameTime;

        for (float time = 0f; time < 0.8f; time += frameTime)
        {
            var above = Vector3.Lerp(start, target, Maths.SmoothStep(time * 1.5f)) + Vectors.Up * 5f;
            // The ray starts above the tank, so without the skip it would hit the tank's own roof
            // instead of the ground.
            var ground = field.Engine.Physics.CastRay(above, Vectors.Down, 10f, LayerMask.All, skip: hit => hit == tank.Owner)!.Value;
            tank.Transform.Position = ground.Point + Vectors.Up * 0.1f;
            // Right crossed with the ground normal gives a forward axis that lies in the slope and
            // keeps the heading.
            tank.Transform.Rotation = Rotations.LookAlong(Vector3.Cross(tank.Transform.Right, ground.Normal), ground.Normal);
            field.RunFrames();
        }

        field.RunFor(2f);
        Assert.InRange((tank.Transform.Position - target).Level().Length(), 0f, 0.1f);
        Assert.InRange(field.Clearance(tank), -0.03f, 0.01f);
    }

    [Fact]
    public void Forces_and_torques_add_up_and_act_in_the_next_step_only()
    {
        using var game = new TestGame { FrameTime = Clock.PhysicsStep };
        var crate = game.Add(new RigidBody { Mass = 6f, HasGravity = false, AngularDamping = 0f });
        crate.Owner.Add<BoxCollider>(); // a unit cube of mass 6 has a moment of inertia of 1
        game.RunFor(2f);

        // A frame is one physics step here. The push adds 300 / 6 = 50 and Accelerate 50 whatever
        // the mass; 100 over 0.02 s makes 2. The twist makes 50 / 1 * 0.02 = 1. Steps two and
        // three must add nothing.
        crate.Push(Vectors.Right * 300f);
        crate.Accelerate(Vectors.Right * 50f);
        crate.Twist(Vectors.Up * 50f);

        for (int step = 0; step < 3; step++)
        {
            game.RunFrames();
            Assert.Equal(2f, crate.Velocity.X, 0.001f);
            Assert.Equal(1f, crate.AngularVelocity.Y, 0.001f);
        }
    }

    [Fact]
    public void A_skirmish_repeats_bit_for_bit_while_other_engines_run_beside_it()
    {
        var alone = Skirmish();
        var together = new List<(Vector3, Quaternion)>[8];
        // Each run fills its own slot and builds its own field, so nothing needs a lock.
        Parallel.For(0, together.Length, i => together[i] = Skirmish());
        Assert.All(together, poses => Assert.Equal(alone, poses));

        static List<(Vector3, Quaternion)> Skirmish()
        {
            using var field = new ProvingGround(ProvingGround.Hills);
            RigidBody[] tanks = [field.AddTank(), field.AddTank(1f, 5f, yaw: 40f), field.AddTank(-3f, 7f, yaw: 100f)];
            var poses = new List<(Vector3, Quaternion)>();
            for (int round = 0; round < 6; round++)
            {
                var shell = field.Fire(new Vector3(round, 12f, -10f), new Vector3(0f, -5f, 12f));
                field.Dig(tanks[round % 3].Transform.Position + Vectors.Right, radius: 4f, depth: 1f);
                field.Creep(tanks[0], seconds: 3f);
                poses.AddRange(tanks.Select(tank => tank.Transform).Append(shell.Transform).Select(pose => (pose.Position, pose.Rotation)));
            }

            return poses;
        }
    }
}

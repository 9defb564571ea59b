/*
 * Checks that a tank left alone stays exactly where it is, and that it moves again once its
 * support changes. AddTank returns a tank that has already had four seconds to settle, so the pose
 * read next serves as the reference. Comparisons of rest use exact equality, because even a tiny
 * drift would add up over a battle.
 */
namespace Quenmere.Tests;

public class RestingBodyTests
{
    [Fact]
    public void A_tank_stands_on_a_slope_for_a_whole_battle_and_drops_when_the_ground_is_lowered()
    {
        using var field = new ProvingGround((_, z) => z * MathF.Tan(15f * Maths.RadiansPerDegree));
        var tank = field.AddTank(yaw: 30f);
        var parked = tank.Transform.Position;
        Assert.Equal(15f, Vectors.Angle(tank.Transform.Up, Vectors.Up), 0.5f);

        field.RunFor(300f);
        Assert.Equal(parked, tank.Transform.Position);

        // The crater is deepest at its centre and fades out at the rim. With a radius of 20 it is
        // nearly flat under the hull, so the tank sinks by almost the full 2.
        field.Dig(parked, radius: 20f, depth: 2f);
        field.RunFor(3f);
        Assert.Equal(parked.Y - 2f, tank.Transform.Position.Y, 0.15f);
    }

    [Fact]
    public void Neither_a_turning_turret_nor_a_crater_elsewhere_stirs_a_tank()
    {
        using var field = new ProvingGround(ProvingGround.Hills);
        var tank = field.AddTank();
        var parked = (tank.Transform.Position, tank.Transform.Rotation);

        for (int degrees = 0; degrees < 720; degrees++)
        {
            tank.Owner.FindChild("Turret")!.Transform.LocalRotation = Rotations.FromEuler(0f, degrees, 0f);
            field.RunFrames();
        }

        // The crater's rim comes no nearer than x = 7, while the hull's corners reach about 2.4
        // from the origin, so the ground under the tank keeps its height.
        field.Dig(new Vector3(15f, 0f, 0f), radius: 8f, depth: 2f);
        field.RunFor(2f);

        Assert.Equal(parked, (tank.Transform.Position, tank.Transform.Rotation));
    }

    [Theory]
    [InlineData(3f, 1f, 0f)]
    [InlineData(3f, 2f, 1.5f)]
    [InlineData(5f, 2f, 2.5f)]
    [InlineData(8f, 2f, 0f)]
    public void A_tank_settles_into_a_crater_and_can_creep_out_again(float radius, float depth, float offset)
    {
        using var field = new ProvingGround(ProvingGround.Hills);
        var tank = field.AddTank();
        var before = tank.Transform.Position;

        // The direction (0.6, 0, 0.8) has length 1, so offset is the crater's distance from the
        // tank.
        field.Dig(before + new Vector3(0.6f, 0f, 0.8f) * offset, radius, depth);
        field.RunFor(4f);
        var settled = tank.Transform.Position;
        field.RunFor(1f);

        Assert.Equal(settled, tank.Transform.Position);
        Assert.True(settled.Y < before.Y - 0.1f);
        Assert.InRange(field.Clearance(tank), -0.03f, 0.01f);

        field.Creep(tank, seconds: 30f);
        Assert.InRange(tank.Transform.Position.Z - settled.Z, 13f, 15f);
    }

    [Fact]
    public void A_box_without_a_body_carries_a_tank_until_it_is_taken_away()
    {
        using var field = new ProvingGround();
        var plinth = field.Add(new BoxCollider { Size = new Vector3(6f, 1f, 6f) }).Owner;
        var onPlinth = plinth.Add<ContactRecorder>();
        // AddTank starts 0.8 above the terrain, which clears the plinth's top at 0.5.
        var tank = field.AddTank();
        Assert.Equal(0.5f, tank.Transform.Position.Y, 0.02f);
        Assert.Same(tank.Owner, Assert.Single(onPlinth.Contacts).Other);

        plinth.Destroy();
        field.RunFor(2f);
        Assert.Equal(0f, tank.Transform.Position.Y, 0.02f);
    }
}

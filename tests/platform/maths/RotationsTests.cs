/*
 * Fixes the conventions for rotations: the order and direction of Euler angles, the range they
 * read back in, how a look direction is turned into a rotation, and the way interpolation goes
 * round.
 */
namespace Quenmere.Tests;

public class RotationsTests
{
    [Fact]
    public void Euler_angles_roll_then_pitch_down_then_yaw_right()
    {
        VectorAssert.Near(Vectors.Down, Rotations.FromEuler(90f, 0f, 0f).Rotate(Vectors.Forward));
        VectorAssert.Near(Vectors.Right, Rotations.FromEuler(0f, 90f, 0f).Rotate(Vectors.Forward));
        VectorAssert.Near(Vectors.Up, Rotations.FromEuler(0f, 0f, 90f).Rotate(Vectors.Right));

        // In a product the right-hand factor acts first, so this rolls by 70, pitches by 20 and
        // then yaws by 50.
        var inTurn = Rotations.AboutAxis(Vectors.Up, 50f) * Rotations.AboutAxis(Vectors.Right, 20f) * Rotations.AboutAxis(Vectors.Forward, 70f);
        VectorAssert.Near(inTurn.Rotate(new Vector3(1f, 2f, 3f)), Rotations.FromEuler(20f, 50f, 70f).Rotate(new Vector3(1f, 2f, 3f)));
    }

    /// <summary>
    /// Different angles can name one rotation: a pitch of 120 reads back as 60 with yaw and roll
    /// both 180.
    /// </summary>
    [Theory]
    [InlineData(20f, 50f, 70f, 20f, 50f, 70f)]
    [InlineData(-10f, -90f, -1f, 350f, 270f, 359f)]
    [InlineData(15f, 360f, 0f, 15f, 0f, 0f)]
    [InlineData(90f, 40f, 0f, 90f, 40f, 0f)]
    [InlineData(120f, 0f, 0f, 60f, 180f, 180f)]
    public void Euler_angles_read_back_between_0_and_360(float x, float y, float z, float readX, float readY, float readZ) =>
        VectorAssert.Near(new Vector3(readX, readY, readZ), Rotations.FromEuler(x, y, z).ToEuler(), 0.01f);

    [Theory]
    [InlineData(3f, 1f, -2f)]
    [InlineData(0f, 0f, -1f)]
    [InlineData(0f, 5f, 0f)]
    [InlineData(0f, -5f, 0f)]
    public void A_look_rotation_faces_its_direction_and_stays_upright(float x, float y, float z)
    {
        var look = Rotations.LookAlong(new Vector3(x, y, z));
        VectorAssert.Near(new Vector3(x, y, z).Direction(), look.Rotate(Vectors.Forward));
        Assert.Equal(0f, look.Rotate(Vectors.Right).Y, 0.001f);
        Assert.True(look.Rotate(Vectors.Up).Y > -0.001f);
    }

    [Fact]
    public void A_vanishing_direction_gives_no_rotation() =>
        Assert.Equal(Quaternion.Identity, Rotations.LookAlong(new Vector3(0.000005f, 0f, 0f)));

    [Fact]
    public void Interpolation_takes_the_short_way_round()
    {
        // From 350 to 30 the short way is 40 degrees, so halfway is 370. Read back from a
        // quaternion that is 10, while LerpAngle leaves it unwrapped.
        VectorAssert.Near(new Vector3(0f, 10f, 0f), Rotations.Lerp(Rotations.FromEuler(0f, 350f, 0f), Rotations.FromEuler(0f, 30f, 0f), 0.5f).ToEuler(), 0.01f);
        Assert.Equal(370f, Maths.LerpAngle(350f, 30f, 0.5f));
    }
}

namespace Quenmere.Content;

/// <summary>Turns a shell's model the way its body is moving.</summary>
internal sealed class PointsAlongFlight : Component
{
    protected override void OnFrame()
    {
        if (Owner.FindAtOrAbove<RigidBody>() is { } body) Transform.Rotation = Rotations.LookAlong(body.Velocity);
    }
}

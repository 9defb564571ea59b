using static Quenmere.Game.ProjectileManager;

namespace Quenmere.Game;

// The multi-shot, which turns into a fan of standard shells at the top of its arc.
public sealed partial class ProjectileBehavior
{
    private const float LevelWithin = 0.1f; // degrees; a hull at rest is never exactly level
    private const float FragmentSpeedShare = 0.8f;
    private const float FragmentOffset = 0.5f;

    /// <summary>False for a shot fired level or downward, whose arc has no top to split at.</summary>
    public static bool IsLobbed(Vector3 launchVelocity) => launchVelocity.Direction().Y > Maths.SinDegrees(LevelWithin);

    private void HandleMultiShotBehavior()
    {
        if (!projectileRigidbody.Exists() || hasDetonated) return;
        if (projectileRigidbody.Velocity.Y > 0f || !IsLobbed(initialVelocity)) return;

        SplitProjectile(projectileRigidbody.Velocity);
        hasDetonated = true;
    }

    private void SplitProjectile(Vector3 velocity)
    {
        if (hasDetonated || !projectileManager.Exists()) return;
        hasDetonated = true;

        var straightOn = velocity.Direction() * velocity.Length() * FragmentSpeedShare;
        for (int i = 0; i < splitCount; i++)
        {
            var turn = Rotations.AboutAxis(Vectors.Up, (i - (splitCount - 1) * 0.5f) * splitAngle);
            var fragment = projectileManager.CreateProjectile(
                ProjectileType.Standard, Transform.Position, turn.Rotate(straightOn), isPlayerProjectile);
            fragment.Transform.Position += turn.Rotate(Vectors.Forward) * FragmentOffset;
        }

        // The turn manager watches only this shell, so the shot ends here while the fragments fly on.
        Owner.Destroy();
        Log.Info($"Multi-shot split into {splitCount} projectiles");
    }
}

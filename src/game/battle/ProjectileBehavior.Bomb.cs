namespace Quenmere.Game;

// Bombs, which the player can bring down on whatever lies below them.
public sealed partial class ProjectileBehavior
{
    private const float EnemyFuseTime = 2f;
    private const float LongestDrop = 100f;

    public bool CanDetonate() => canDetonate && !hasDetonated;

    public bool HasDetonated() => hasDetonated;

    public void TriggerManualDetonation()
    {
        if (CanDetonate()) ManualDetonate();
    }

    /// <summary>The bomb strikes the first thing below it. With nothing there, it flies on.</summary>
    public void ManualDetonate()
    {
        if (!hasDetonated && !IsSpent) Detonate(CreateFakeCollision());
    }

    /// <summary>Does nothing: a bomb's explosion is made by the manager, when it resolves the impact.</summary>
    public void CreateExplosion() { }

    // A fuse that runs out only ends the player's chance; the bomb still explodes where it lands.
    private void HandleBombBehavior()
    {
        if (CanDetonate() && ShouldManuallyDetonate()) Detonate(contact: null);
    }

    private bool ShouldManuallyDetonate()
    {
        float flightTime = GetFlightTime();
        return (!isPlayerProjectile && flightTime > EnemyFuseTime) || initialVelocity.Length() * flightTime > splitDistance;
    }

    private void Detonate(Contact? contact)
    {
        hasDetonated = true;
        if (projectileManager.Exists()) projectileManager.OnProjectileImpact(Owner, contact);
        else Owner.Destroy();
        Log.Info($"Bomb manually detonated at {Transform.Position}");
    }

    /// <summary>A contact with what lies straight below, other shells aside, at the bomb's own speed.</summary>
    private Contact? CreateFakeCollision()
    {
        var below = Physics.CastRay(Transform.Position, Vectors.Down, LongestDrop, LayerMask.All, skip: IsShell);
        var velocity = Owner.Find<RigidBody>()?.Velocity ?? Vector3.Zero;
        return below is { } hit ? new Contact(hit.Object, -velocity, [hit.Point]) : null;

        static bool IsShell(SceneObject other) => other.Find<ProjectileBehavior>() != null;
    }
}

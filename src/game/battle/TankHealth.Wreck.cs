namespace Quenmere.Game;

// Turning a tank into a wreck.
public sealed partial class TankHealth
{
    private void DestroyTank(bool destroyedByPlayer)
    {
        isDestroyed = true;
        HandleTankDestroyed();

        destructionEffectPrefab?.CopyAt(Owner.Scene, Transform.Position, Transform.Rotation);
        if (destructionSound != null) Engine.Sounds.Play(destructionSound, Transform.Position);
        if (turnManager.Exists()) turnManager.OnTankDestroyed(this, destroyedByPlayer);
        Log.Info($"{Name} has been destroyed!");
    }

    private void HandleTankDestroyed()
    {
        Log.Info($"Tank {Name} destroyed!");
        DisableTankComponents();
    }

    private void DisableTankComponents()
    {
        if (Owner.Find<TankController>() is { } player)
        {
            player.SetMovementEnabled(false);
            player.SetFiringEnabled(false);
        }

        Owner.Find<AITankController>()?.EndTurn();

        foreach (var part in objectsToDisableOnDeath)
        {
            if (!part.Exists()) continue;
            part.IsActive = false;
            Log.Info($"Disabled {part.Name} for tank destruction effect");
        }

        foreach (var collider in Owner.FindAllAtOrBelow<Collider>()) ApplyWreckRule(collider);
        CleanupEffects();
    }

    private void ApplyWreckRule(Collider collider)
    {
        if (!keepMainBodyCollider)
        {
            collider.Enabled = false;
            Log.Info($"Disabled all colliders including {collider.Name} - tank may fall through terrain");
        }
        else if (collider.IsTrigger || IsListedToDisable(collider))
        {
            collider.Enabled = false;
            Log.Info($"Disabled collider on {collider.Name} for tank destruction");
        }
        else
        {
            Log.Info($"Keeping collider on {collider.Name} enabled to prevent falling through terrain");
        }
    }

    private bool IsListedToDisable(Collider collider) =>
        colliderNamesToDisable?.Exists(part => collider.Name.Contains(part, StringComparison.OrdinalIgnoreCase)) == true;
}

namespace Quenmere.Bench;

/// <summary>Rides on a shell and notes what it touches first.</summary>
public sealed class ShellProbe(Battle battle, ProjectileBehavior shell) : Component
{
    public ProjectileType Type => shell.projectileType;
    public bool IsPlayers => shell.isPlayerProjectile;
    public Contact? Landing { get; private set; }

    /// <summary>From the landing point to the player's tank; infinite for a shell that never landed.</summary>
    public float DistanceFromPlayer { get; private set; } = float.PositiveInfinity;

    protected override void OnContact(Contact contact)
    {
        if (Landing == null) (Landing, DistanceFromPlayer) = (contact, Vector3.Distance(contact.Points[0], battle.Player.Transform.Position));
    }
}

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

/// <summary>Every shell of a battle, in launch order. A shell first moves in the frame after its launch, so none is missed.</summary>
public sealed class ShellLog : Component
{
    private readonly Battle battle;

    public ShellLog(Battle battle) => (this.battle = battle).Turns.Owner.Add(this);

    public List<ShellProbe> Shells { get; } = [];

    protected override void OnBeforeDrawing()
    {
        foreach (var shell in battle.Shells.ActiveProjectiles)
        {
            if (shell.Find<ShellProbe>() == null) Shells.Add(shell.Add(new ShellProbe(battle, shell.Find<ProjectileBehavior>()!)));
        }
    }
}

namespace Quenmere.Bench;

/// <summary>Every shell of a battle, in launch order. A shell first moves in the frame after its launch, so none is missed.</summary>
public sealed class ShellLog(Battle battle) : Component
{
    public List<ShellProbe> Shells { get; } = [];

    protected override void OnBeforeDrawing()
    {
        foreach (var shell in battle.Shells.ActiveProjectiles)
        {
            if (shell.Find<ShellProbe>() == null) Shells.Add(shell.Add(new ShellProbe(battle, shell.Find<ProjectileBehavior>()!)));
        }
    }
}

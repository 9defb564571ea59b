namespace Quenmere.Content;

/// <summary>Shows an element once the battle is over, however it ended.</summary>
internal sealed class ShowsAfterBattle(TurnManager turns, SceneObject element) : Component
{
    protected override void OnFrame() => element.IsActive = turns.GetCurrentState() == TurnManager.TurnState.BattleEnd;
}

namespace Quenmere.Content;

/// <summary>Shows the tank's controls as disabled outside the player's turn, and puts them away when the battle is over.</summary>
internal sealed class ControlsByTurn(TurnManager turns) : Component
{
    private const float WaitingAlpha = 0.55f;
    private const float FadeSpeed = 3f;

    private List<Button> buttons = [];

    protected override void OnFirstFrame() => buttons = Owner.FindAllAtOrBelow<Button>();

    protected override void OnFrame()
    {
        foreach (var button in buttons) button.IsInteractable = turns.IsPlayerTurn();

        var group = Owner.FindOrAdd<AlphaGroup>();
        float wanted = turns.IsPlayerTurn() ? 1f : turns.IsBattleActive() ? WaitingAlpha : 0f;
        group.Alpha += Maths.Clamp(wanted - group.Alpha, -FadeSpeed * Clock.FrameTime, FadeSpeed * Clock.FrameTime);
    }
}

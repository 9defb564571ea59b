namespace Quenmere.Platform;

public enum ActionPhase { Started, Performed, Cancelled }

public readonly record struct ActionEvent(ActionPhase Phase, Vector2 Value);

/// <summary>Turns keys into a 2D value, the sum over those held, and tells a handler whenever that changes.</summary>
public sealed class KeyAction(Action<ActionEvent> handler, params (Key Key, Vector2 Value)[] bindings) : Component
{
    private Vector2 value;

    private protected override void OnInput()
    {
        var previous = value;
        value = Vector2.Zero;
        foreach (var binding in bindings)
        {
            if (Input.IsHeld(binding.Key)) value += binding.Value;
        }

        if (value == previous) return;
        if (previous == Vector2.Zero) handler(new ActionEvent(ActionPhase.Started, value));
        handler(new ActionEvent(value == Vector2.Zero ? ActionPhase.Cancelled : ActionPhase.Performed, value));
    }
}

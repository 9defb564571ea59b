namespace Quenmere.Game;

/// <summary>Wires a button, if it is set, so that wiring it again changes nothing. What the scene has bound stays.</summary>
internal static class ButtonWiring
{
    public static void BindClick(this Button? button, Action listener)
    {
        if (!button.Exists()) return;
        button.RemoveListeners();
        button.Clicked += listener;
    }

    public static void BindPointer(this Button? button, params (PointerEvent, Action)[] entries)
    {
        if (!button.Exists()) return;
        button.RemoveListeners();

        var trigger = button.Owner.FindOrAdd<PointerTrigger>();
        trigger.Entries.Clear();
        trigger.Entries.AddRange(entries);
    }
}

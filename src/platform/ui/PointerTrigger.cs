namespace Quenmere.Platform;

public enum PointerEvent { Down, Up, Exit }

/// <summary>Runs actions as the pointer is pressed on its object, released after that (wherever it then is), or slides off.</summary>
public sealed class PointerTrigger : Component
{
    public List<(PointerEvent Event, Action Action)> Entries { get; } = [];

    internal void Raise(PointerEvent raised)
    {
        foreach (var entry in Entries.FindAll(entry => entry.Event == raised)) entry.Action();
    }
}

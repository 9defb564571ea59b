namespace Quenmere.Platform;

public enum ButtonLook { Normal, Hovered, Pressed, Disabled }

/// <summary>Clicked by pressing and releasing the pointer on a graphic at or below its object.</summary>
public sealed class Button : Component
{
    /// <summary>Listeners added while the game runs.</summary>
    public event Action? Clicked;

    /// <summary>What the scene has bound to the button; <see cref="RemoveListeners"/> leaves it alone.</summary>
    public Action? SceneBinding { get; set; }

    public bool IsInteractable { get; set; } = true;

    public ButtonLook Look => !IsInteractable ? ButtonLook.Disabled : IsPressed ? ButtonLook.Pressed : IsHovered ? ButtonLook.Hovered : ButtonLook.Normal;

    internal bool IsHovered { get; set; }
    internal bool IsPressed { get; set; }

    public void RemoveListeners() => Clicked = null;

    internal void Click()
    {
        if (!IsInteractable || !IsLive) return;
        SceneBinding?.Invoke();
        Clicked?.Invoke();
    }
}

/*
 * Turns each frame's pointer input into hover, click, trigger and scroll calls. OnInput finds the
 * graphic under the pointer and takes the nearest object from there upward with a button or
 * trigger as the control. Hover must come first, since Press remembers the control it found and
 * Release compares that with the one hovered by then.
 */
namespace Quenmere.Platform;

/// <summary>The event system: hands the pointer to buttons, triggers and scroll views. A scene without one has a deaf interface.</summary>
public sealed class PointerRouter : Component
{
    private const float UnitsPerNotch = 40f;

    private SceneObject? hovered;
    private SceneObject? pressed;
    private ScrollView? dragged;
    private Vector2? lastPointer;

    private protected override void OnInput()
    {
        var under = Input.Pointer is { } pointer ? Engine.Ui.GraphicAt(pointer)?.Owner : null;
        Hover(ControlAt(under));
        Scroll(under?.FindAtOrAbove<ScrollView>());
        if (Input.PointerWentDown) Press();
        if (Input.PointerWentUp) Release();
    }

    /// <summary>A button's label counts as the button.</summary>
    private static SceneObject? ControlAt(SceneObject? element)
    {
        while (element != null && element.Find<Button>() == null && element.Find<PointerTrigger>() == null) element = element.Parent;
        return element;
    }

    private void Hover(SceneObject? control)
    {
        if (control == hovered) return;
        var left = hovered;
        hovered = control;
        left?.Find<Button>()?.IsHovered = false;
        control?.Find<Button>()?.IsHovered = true;
        if (left.Exists()) left.Find<PointerTrigger>()?.Raise(PointerEvent.Exit);
    }

    private void Press()
    {
        pressed = hovered;
        if (pressed?.Find<Button>() is { IsInteractable: true } button)
        {
            button.IsPressed = true;
            if (pressed.FindAtOrAbove<Canvas>()?.ClickSound is { } click) Engine.Sounds.Play(click);
        }

        pressed?.Find<PointerTrigger>()?.Raise(PointerEvent.Down);
    }

    private void Release()
    {
        // Forgotten before any action runs. If the pressed object no longer exists, neither Up nor
        // a click follows.
        var released = pressed;
        pressed = null;
        if (!released.Exists()) return;

        released.Find<PointerTrigger>()?.Raise(PointerEvent.Up);
        if (released.Find<Button>() is not { IsPressed: true } button) return;
        button.IsPressed = false;
        // Leaving the control and coming back before the release still counts as a click.
        if (released == hovered) button.Click();
    }

    private void Scroll(ScrollView? under)
    {
        if (Input.Wheel != 0f) under?.Scroll(-Input.Wheel * UnitsPerNotch);
        // Movement is in pixels, so 30 of them at a canvas scale of 1.5 scroll 20 units. Without a
        // pointer in either frame the difference is null and nothing scrolls.
        if (dragged.Exists() && Input.Pointer - lastPointer is { } moved) dragged.Scroll(moved.Y / dragged.Owner.FindAtOrAbove<Canvas>()!.Scale);
        // Set after the move above, so dragging starts with the next frame and stays with the view
        // it began on.
        if (Input.PointerWentDown) dragged = under;
        if (Input.PointerWentUp) dragged = null;
        lastPointer = Input.Pointer;
    }
}

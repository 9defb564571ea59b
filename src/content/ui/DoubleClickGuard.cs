namespace Quenmere.Content;

/// <summary>
/// A scene loads within a double click on the button that asks for it, and the second click would land on whatever
/// has appeared there. An unseen patch under the pointer catches that click, and leaves the rest of the screen in use.
/// </summary>
internal static class DoubleClickGuard
{
    private const float Seconds = 0.5f;
    private const float Width = 64f; // pixels

    /// <summary>Last of all, so that its canvas lies over the scene's own.</summary>
    public static void AddTo(Scene scene)
    {
        if (scene.Engine.Input.Pointer is not { } pointer) return;

        var guard = scene.Create("DoubleClickGuard");
        guard.Add<Canvas>();
        guard.Add<PointerSurface>();
        guard.Add(new Expires(Seconds));
        guard.Element("Patch", Anchor.BottomLeft, pointer.X - Width / 2f, pointer.Y - Width / 2f, Width, Width).Panel(Rgba.Clear);
    }
}

namespace Quenmere.Game;

/// <summary>For the controls that build their own panel when the scene has given them none.</summary>
internal static class BuiltPanels
{
    /// <summary>The scene's first canvas, or a new one. Only a new one is also made sure of a pointer router.</summary>
    public static SceneObject FindOrCreateCanvas(Scene scene)
    {
        var scenes = scene.Engine.Scenes;
        if (scenes.FindFirst<Canvas>() is { } existing) return existing.Owner;

        var canvas = scene.Create(nameof(Canvas));
        canvas.Add<Canvas>();
        canvas.Add<ScreenFit>();
        canvas.Add<PointerSurface>();
        if (scenes.FindFirst<PointerRouter>() == null) scene.Create(nameof(PointerRouter)).Add<PointerRouter>();
        return canvas;
    }

    public static UiRect CreateElement(SceneObject parent, string name) => parent.CreateChild(name).Add<UiRect>();

    /// <summary>Makes an element a coloured button with a white caption.</summary>
    public static Button MakeButton(UiRect element, Rgba color, string caption, float fontSize)
    {
        element.Owner.Add(new Image { Color = color });
        CreateElement(element.Owner, "Text").Fill().Owner.Add(new Label { Text = caption, FontSize = fontSize });
        return element.Owner.Add<Button>();
    }
}

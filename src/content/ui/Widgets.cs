namespace Quenmere.Content;

/// <summary>Short words for building screens: first place an element, then say what it shows.</summary>
internal static class Widgets
{
    /// <summary>The scene's canvas, scaled so that the reference size just fits, with its event system.</summary>
    public static SceneObject Screen(Scene scene, Vector2 referenceSize, float cornerRadius = Theme.CornerRadius)
    {
        var screen = scene.Create("Canvas");
        screen.Add(new ScreenFit { ReferenceSize = referenceSize });
        screen.Add(new Canvas { CornerRadius = cornerRadius, ClickSound = Sounds.Click });
        screen.Add<PointerSurface>();
        screen.Add<PointerRouter>();
        return screen;
    }

    /// <summary>A child whose own <paramref name="anchor"/> point lies (x, y) from the same point of its parent.</summary>
    public static SceneObject Element(this SceneObject parent, string name, Vector2 anchor, float x, float y, float width, float height) =>
        parent.CreateChild(name).Add(new UiRect { Pivot = anchor }).Pin(anchor, new Vector2(x, y), new Vector2(width, height)).Owner;

    /// <summary>A child that fills its parent, less a margin.</summary>
    public static SceneObject Layer(this SceneObject parent, string name, float margin = 0f) =>
        parent.CreateChild(name).Add<UiRect>().Stretch(Vector2.Zero, Vector2.One, new Vector2(margin), new Vector2(-margin)).Owner;

    public static SceneObject Panel(this SceneObject element, Rgba color, float? cornerRadius = null) =>
        element.Add(new Image { Color = color, CornerRadius = cornerRadius }).Owner;

    public static Picture Show(this SceneObject element, Texture texture, Rgba? tint = null) =>
        element.Add(new Picture { Texture = texture, Color = tint ?? Rgba.White });

    public static Label Text(
        this SceneObject element, string text, float size, Rgba color,
        TextAlignment alignment = TextAlignment.MiddleCenter, bool bold = false, float tracking = 0f) =>
        element.Add(new Label
        {
            Text = text,
            FontSize = size,
            Color = color,
            Alignment = alignment,
            IsBold = bold,
            Tracking = tracking,
            HasShadow = true,
            CatchesPointer = false,
        });

    /// <summary>A bar in a groove; the result is the part that fills.</summary>
    public static Image Bar(this SceneObject element, Rgba color, float fill, Rgba? groove = null) =>
        element.Panel(groove ?? Theme.Groove, 5f).Layer("Fill", 2f).Add(new Image { Color = color, FillAmount = fill, CornerRadius = 3f });

    public static Button Button(this SceneObject element, Rgba color, string caption, float size, Action? onClick = null)
    {
        element.Panel(color).Layer("Caption").Text(caption, size, Theme.Ink, bold: true);
        return element.Add(new Button { SceneBinding = onClick });
    }

    /// <summary>A button with an icon, what it does, and under that how else to do it.</summary>
    public static Button Control(this SceneObject element, Texture icon, string caption, string? hint = null)
    {
        float width = element.Find<UiRect>()!.Size.X - 36f;
        element.Panel(Theme.Control).Element("Icon", Anchor.Left, 8, 0, 20, 20).Show(icon, Theme.Gold);
        element.Element("Caption", Anchor.Left, 34, hint == null ? 0 : 6.5f, width, 16).Text(caption, 12.5f, Theme.Ink, TextAlignment.MiddleLeft, bold: true);
        if (hint != null) element.Element("Hint", Anchor.Left, 34, -7, width, 14).Text(hint, 10, Theme.Faint, TextAlignment.MiddleLeft);
        return element.Add<Button>();
    }
}

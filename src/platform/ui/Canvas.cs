namespace Quenmere.Platform;

/// <summary>The root of an interface that lies over the whole screen. Later children are drawn over earlier ones.</summary>
public sealed class Canvas : Component
{
    /// <summary>Rounds every plain image that has no radius of its own, so that panels built in code match the scene's.</summary>
    public float CornerRadius { get; init; }

    /// <summary>Played when a button of this canvas is pressed.</summary>
    public SoundClip? ClickSound { get; init; }

    /// <summary>Pixels per canvas unit.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>The screen in canvas units.</summary>
    public Area Area { get; private set; }

    protected override void OnEnable()
    {
        Engine.Ui.Canvases.Add(this);
        Fit(Engine.Ui.ScreenSize);
    }

    protected override void OnDisable() => Engine.Ui.Canvases.Remove(this);

    internal void Fit(Vector2 screenSize)
    {
        var fits = screenSize / (Owner.Find<ScreenFit>()?.ReferenceSize ?? screenSize);
        Scale = MathF.Min(fits.X, fits.Y);
        Area = new Area(Vector2.Zero, screenSize / Scale);
    }
}

/// <summary>Scales the canvas on its object so that a reference size just fits the screen. Without one, a unit is a pixel.</summary>
public sealed class ScreenFit : Component
{
    public Vector2 ReferenceSize { get; init; } = new(800f, 600f);
}

/// <summary>Lets the pointer reach the elements of the canvas on its object.</summary>
public sealed class PointerSurface : Component;

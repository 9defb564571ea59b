namespace Quenmere.Platform;

/// <summary>A graphic as it lies on the screen; areas are in pixels.</summary>
/// <param name="Button">The button that the graphic is a part of.</param>
public readonly record struct PlacedGraphic(Graphic Graphic, Canvas Canvas, Area Area, Area Clip, float Alpha, Button? Button);

/// <summary>Lays the canvases out on the screen, for drawing and for the pointer alike.</summary>
public sealed class Ui
{
    private readonly List<PlacedGraphic> placed = [];

    /// <summary>In pixels; set by the host.</summary>
    public Vector2 ScreenSize { get; set => field = Vector2.Max(value, Vector2.One); } = new(1280f, 720f);

    internal List<Canvas> Canvases { get; } = [];

    /// <summary>Fits every canvas to the screen now, which otherwise happens at the start of each frame.</summary>
    public void UpdateLayout()
    {
        foreach (var canvas in Canvases) canvas.Fit(ScreenSize);
    }

    /// <summary>Every visible graphic from back to front. The list is reused by the next call.</summary>
    public IReadOnlyList<PlacedGraphic> PlaceGraphics()
    {
        placed.Clear();
        foreach (var canvas in Canvases) Place(canvas.Owner, canvas, canvas.Area, canvas.Area, 1f, null);
        return placed;
    }

    /// <summary>The front-most graphic that catches the pointer at a screen point.</summary>
    public Graphic? GraphicAt(Vector2 point)
    {
        PlaceGraphics();
        for (int i = placed.Count - 1; i >= 0; i--)
        {
            var item = placed[i];
            if (item.Graphic.CatchesPointer && item.Area.Contains(point) && item.Clip.Contains(point) &&
                item.Canvas.Owner.Find<PointerSurface>() is { Enabled: true })
            {
                return item.Graphic;
            }
        }

        return null;
    }

    private void Place(SceneObject element, Canvas canvas, Area area, Area clip, float alpha, Button? button)
    {
        Graphic? graphic = null;
        bool clipsChildren = false;
        for (int i = 0; i < element.Components.Count; i++)
        {
            switch (element.Components[i])
            {
                case UiRect rect when element != canvas.Owner: area = rect.Within(area); break;
                case AlphaGroup { Enabled: true } group: alpha *= group.Alpha; break;
                case Button own: button = own; break;
                case ScrollView: clipsChildren = true; break;
                case Graphic { Enabled: true } own: graphic = own; break;
            }
        }

        if (graphic != null && !area.Intersect(clip).IsEmpty)
        {
            placed.Add(new PlacedGraphic(graphic, canvas, area.Scaled(canvas.Scale), clip.Scaled(canvas.Scale), alpha, button));
        }

        if (clipsChildren) clip = clip.Intersect(area);
        for (int i = 0; i < element.Children.Count; i++)
        {
            if (element.Children[i].IsActive) Place(element.Children[i], canvas, area, clip, alpha, button);
        }
    }
}

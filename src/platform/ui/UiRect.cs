namespace Quenmere.Platform;

/// <summary>Places an object on a canvas, in canvas units, relative to its parent's rectangle.</summary>
public sealed class UiRect : Component
{
    /// <summary>The anchors are fractions of the parent's rectangle; where they differ, this one stretches with it.</summary>
    public Vector2 AnchorMin { get; set; } = new(0.5f);

    public Vector2 AnchorMax { get; set; } = new(0.5f);

    /// <summary>The point of this rectangle, in fractions of it, that <see cref="Position"/> places.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f);

    /// <summary>The size, over and above the span of the anchors.</summary>
    public Vector2 Size { get; set; } = new(100f);

    /// <summary>The anchored position. It is kept in the transform's local position, so either can move the element.</summary>
    public Vector2 Position
    {
        get => new(Transform.LocalPosition.X, Transform.LocalPosition.Y);
        set => Transform.LocalPosition = new Vector3(value, Transform.LocalPosition.Z);
    }

    /// <summary>The laid-out rectangle, in canvas units from the canvas's lower left corner.</summary>
    public Area Area => Within(AreaOf(Owner.Parent));

    /// <summary>The laid-out rectangle in pixels.</summary>
    public Area ScreenArea => Area.Scaled(Owner.FindAtOrAbove<Canvas>()?.Scale ?? 1f);

    /// <summary>Fixes a rectangle of a given size to one anchor point.</summary>
    public UiRect Pin(Vector2 anchor, Vector2 position, Vector2 size)
    {
        (AnchorMin, AnchorMax, Position, Size) = (anchor, anchor, position, size);
        return this;
    }

    /// <summary>Stretches between two anchors, with the lower left and upper right corners that far from theirs.</summary>
    public UiRect Stretch(Vector2 anchorMin, Vector2 anchorMax, Vector2 offsetMin = default, Vector2 offsetMax = default)
    {
        (AnchorMin, AnchorMax, Size) = (anchorMin, anchorMax, offsetMax - offsetMin);
        Position = offsetMin + Size * Pivot;
        return this;
    }

    public UiRect Fill() => Stretch(Vector2.Zero, Vector2.One);

    internal Area Within(Area parent)
    {
        var min = parent.Min + parent.Size * AnchorMin + Position - Size * Pivot;
        return new Area(min, min + parent.Size * (AnchorMax - AnchorMin) + Size);
    }

    private static Area AreaOf(SceneObject? parent) =>
        parent == null ? default : parent.Find<Canvas>()?.Area ?? parent.Find<UiRect>()?.Area ?? AreaOf(parent.Parent);
}

namespace Quenmere.Platform;

/// <summary>Something drawn in its object's <see cref="UiRect"/>.</summary>
public abstract class Graphic : Component
{
    public Rgba Color { get; set; } = Rgba.White;

    /// <summary>Whether the pointer stops here, and so does not reach what lies under it.</summary>
    public bool CatchesPointer { get; set; } = true;

    public UiRect Rect => Owner.FindOrAdd<UiRect>();
}

/// <summary>A plain panel or bar.</summary>
public sealed class Image : Graphic
{
    /// <summary>The share of the width that is drawn, from the left.</summary>
    public float FillAmount { get; set => field = Maths.Clamp01(value); } = 1f;

    /// <summary>In canvas units; the canvas's own when unset.</summary>
    public float? CornerRadius { get; init; }
}

/// <summary>A raw image: a texture stretched over the rectangle, tinted by the colour.</summary>
public sealed class Picture : Graphic
{
    public Texture? Texture { get; set; }
}

/// <summary>Fades everything at and below its object.</summary>
public sealed class AlphaGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1f;
}

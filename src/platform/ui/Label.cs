namespace Quenmere.Platform;

/// <summary>A typeface, by name; the host holds the glyphs.</summary>
public sealed record Font(string Name)
{
    public static Font Default { get; } = new("Roboto");
}

public enum TextAlignment { UpperLeft, UpperCenter, UpperRight, MiddleLeft, MiddleCenter, MiddleRight, LowerLeft, LowerCenter, LowerRight }

/// <summary>Text that wraps at its rectangle's width and understands &lt;color=#RRGGBB&gt; tags.</summary>
public sealed class Label : Graphic
{
    public string Text { get; set; } = "";

    /// <summary>Without a font nothing is drawn.</summary>
    public Font? Font { get; set; } = Font.Default;

    /// <summary>The em size, in canvas units.</summary>
    public float FontSize { get; set; } = 14f;

    public bool IsBold { get; set; }
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>Extra space after each letter, in ems.</summary>
    public float Tracking { get; init; }

    /// <summary>Keeps the text readable over the scene.</summary>
    public bool HasShadow { get; init; }
}

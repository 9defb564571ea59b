namespace Quenmere.Desktop;

/// <summary>The built-in font in its two weights.</summary>
internal sealed unsafe class Typeface
{
    /// <summary>From the top of a line to the top of the next, in ems. The library sizes a font by this, not by the em.</summary>
    public const float LineHeight = 2400f / 2048f;

    /// <summary>From the top of a line to its baseline, in ems.</summary>
    public const float Ascent = 1900f / 2048f;

    // The library rounds advances down to whole pixels, so they are measured on large letters.
    private const int MeasuringSize = 150;

    private readonly byte[] regular = Embedded.Bytes("Roboto-Regular.ttf");
    private readonly byte[] bold = Embedded.Bytes("Roboto-Bold.ttf");
    private readonly Dictionary<(char, bool), float> advances = [];

    /// <summary>In ems.</summary>
    public float AdvanceOf(char character, bool isBold)
    {
        if (advances.TryGetValue((character, isBold), out float advance)) return advance;
        return advances[(character, isBold)] = (Render(new(character, MeasuringSize, isBold)).Advance + 0.5f) * LineHeight / MeasuringSize;
    }

    /// <summary>A letter whose line is <c>key.Size</c> pixels high, with its origin on the baseline.</summary>
    public SpriteSheet.Bitmap Draw(SpriteSheet.Key key) => Render(key).Bitmap;

    private (SpriteSheet.Bitmap Bitmap, int Advance) Render(SpriteSheet.Key key)
    {
        var file = key.IsBold ? bold : regular;
        int codePoint = key.Shape;
        fixed (byte* data = file)
        {
            var glyph = Raylib.LoadFontData(data, file.Length, key.Size, &codePoint, 1, Raylib_cs.FontType.Default);
            var image = glyph->Image;
            var (width, height) = image.Data == null ? (0, 0) : (image.Width, image.Height);
            var corner = new Vector2(glyph->OffsetX, (int)(key.Size * Ascent / LineHeight) - glyph->OffsetY - height);
            var result = (new SpriteSheet.Bitmap(new Span<byte>(image.Data, width * height).ToArray(), width, height, corner), glyph->AdvanceX);
            Raylib.UnloadFontData(glyph, 1);
            return result;
        }
    }
}

/*
 * Paints labels from letters in the sprite sheet that the rounded shapes share. A layout is
 * measured in ems and kept for its label, so a change of scale alone needs no new one. PaintLabel
 * fetches the layout and binds the sheet, then PaintLetters turns ems into pixels, once for the
 * shadow and once for the text.
 */
using System.Runtime.CompilerServices;

namespace Quenmere.Desktop;

internal sealed partial class UiPainter
{
    // Smaller letters are drawn at twice their size and shown at half, so that they can stand between pixels.
    private const float LargestDoubledLine = 44f;
    private const int LargestLine = 600;

    private readonly Typeface typeface = new();
    private readonly Func<SpriteSheet.Key, SpriteSheet.Bitmap> drawLetter;
    /// <summary>
    /// Holds its labels weakly, so a layout goes when its label does.
    /// </summary>
    private readonly ConditionalWeakTable<Label, LaidOutText> layouts = [];

    private void PaintLabel(Label label, Area area, float em, Rgba color)
    {
        // Also keeps the division below from a size of zero.
        if (em < 1f) return;
        var layout = LayoutOf(label, area.Size.X / em);
        Bind(sheet.Texture);
        if (label.HasShadow)
        {
            var drop = new Vector2(0f, -MathF.Max(1f, MathF.Round(em * 0.035f)));
            // Colour tags are ignored here, or tagged letters would cast coloured shadows.
            PaintLetters(label, layout, area.Moved(drop), em, Rgba.Black.Faded(0.45f * color.A), obeysTags: false);
        }

        PaintLetters(label, layout, area, em, color, obeysTags: true);
    }

    private void PaintLetters(Label label, TextLayout layout, Area area, float em, Rgba color, bool obeysTags)
    {
        float line = em * Typeface.LineHeight;
        // Alignments count in rows of three, from the top left: 5 gives across 1 and down 0.5, the
        // right edge at middle height.
        float across = (int)label.Alignment % 3 / 2f, down = (int)label.Alignment / 3 / 2f;
        float top = area.Max.Y - (area.Size.Y - line * layout.LineWidths.Count) * down;
        int drawnSize = Math.Min(Maths.RoundToInt(line <= LargestDoubledLine ? line * 2f : line), LargestLine);

        for (int i = 0; i < layout.Letters.Count; i++)
        {
            var letter = layout.Letters[i];
            // Adding a letter can make a full sheet start over, so use the sprite at once and
            // never keep it for later letters.
            var sprite = sheet.Get(new(letter.Character, drawnSize, label.IsBold), drawLetter);
            // Each advance includes the tracking, so one is taken off the line's width, or the gap
            // after the last letter would shift the line. Only the baseline is rounded to whole
            // pixels.
            var origin = new Vector2(
                area.Min.X + (area.Size.X - (layout.LineWidths[letter.Line] - label.Tracking) * em) * across + letter.X * em,
                MathF.Round(top - letter.Line * line - em * Typeface.Ascent));
            var ink = obeysTags && letter.Color is { } tagged ? tagged.Faded(color.A) : color;
            AddQuad(sprite.Area.Scaled(line / drawnSize).Moved(origin), sprite.InTexture, ink, ink);
        }
    }

    /// <param name="width">In ems, as the layout is.</param>
    private TextLayout LayoutOf(Label label, float width) =>
        layouts.TryGetValue(label, out var known) && known.Text == label.Text && known.IsBold == label.IsBold && MathF.Abs(known.Width - width) < 0.1f
            ? known.Layout
            : LayOut(label, width);

    private TextLayout LayOut(Label label, float width)
    {
        var layout = new TextLayout(label.Text, width, character => typeface.AdvanceOf(character, label.IsBold) + label.Tracking);
        layouts.AddOrUpdate(label, new LaidOutText(label.Text, label.IsBold, width, layout));
        return layout;
    }

    private sealed record LaidOutText(string Text, bool IsBold, float Width, TextLayout Layout);
}

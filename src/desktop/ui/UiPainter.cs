/*
 * Turns placed graphics into textured quads, in list order, so later ones cover earlier ones. For
 * each graphic, Paint stores its clip, works out its button look and hands it on as a rounded
 * shape, a picture or a label. All of these end in AddQuad, which cuts the quad to the stored clip
 * and queues it. The queue is drawn with one texture at a time, so call Bind before adding quads;
 * it flushes when the texture changes.
 */
namespace Quenmere.Desktop;

/// <summary>Draws the canvases, and gives every button its hovered, pressed and disabled looks.</summary>
internal sealed partial class UiPainter
{
    // In canvas units: how far a button stands out of its panel, and so how far it sinks.
    private const float ButtonDepth = 2.5f;

    /// <summary>
    /// Letters use their character code as shape, which is never negative, so the two cannot
    /// collide in the sheet.
    /// </summary>
    private const int DiscShape = -1;

    private readonly Gpu gpu;
    private readonly Func<Texture, GpuTexture> textureOf;
    private readonly SpriteSheet sheet;
    private readonly GpuProgram program;
    private GpuTexture? bound;
    private Area clip;

    public UiPainter(Gpu gpu, Func<Texture, GpuTexture> textureOf)
    {
        (this.gpu, this.textureOf) = (gpu, textureOf);
        // Queued quads point into the sheet by position, so they must be drawn before a reset lets
        // new shapes overwrite those places.
        sheet = new SpriteSheet(gpu.Quads.Flush);
        program = gpu.Program("quad", "quad");
        drawLetter = typeface.Draw;
    }

    public void Paint(IReadOnlyList<PlacedGraphic> graphics, int first, Vector2 screenSize)
    {
        Gpu.DrawBlended(behindSolids: false);
        // One unit is one pixel, with the origin at the lower left and Y upwards.
        program.Use().Set("worldToClip", Matrix4x4.CreateOrthographicOffCenter(0f, screenSize.X, 0f, screenSize.Y, -1f, 1f));
        // Forgotten each time, so that the first Bind sets the texture anew.
        bound = null;
        for (int i = first; i < graphics.Count; i++) Paint(graphics[i]);
        gpu.Quads.Flush();
    }

    private void Paint(PlacedGraphic item)
    {
        clip = item.Clip;
        float scale = item.Canvas.Scale, depth = MathF.Round(ButtonDepth * scale);
        var look = item.Button?.Look;
        // Both corners are rounded, rather than corner and size, so that graphics sharing an edge
        // still meet after rounding.
        var area = new Area(Vector2.Round(item.Area.Min), Vector2.Round(item.Area.Max));
        var color = item.Graphic.Color.Faded(item.Alpha);
        if (color.A <= 0f) return;

        // The graphic on the button's own object is its face; others with that button are content
        // lying on it.
        bool isFace = item.Button?.Owner == item.Graphic.Owner;
        bool isSunk = look is ButtonLook.Pressed or ButtonLook.Disabled;
        if (look != null && !isFace)
        {
            // Keeps content centred on the face. With a depth of 4 and a height of 40, a raised
            // face spans 4 to 40 and a sunk one 0 to 36, so their centres lie 2 above and 2 below
            // the area's.
            area = area.Moved(new Vector2(0f, MathF.Round(isSunk ? -depth / 2f : depth / 2f)));
            if (look == ButtonLook.Disabled) color = color.Faded(0.78f);
        }

        switch (item.Graphic)
        {
            case Image image:
                float radius = (image.CornerRadius ?? item.Canvas.CornerRadius) * scale;
                // Cut before the corners are rounded, so a partly filled bar still has a round
                // right end.
                area = area with { Max = area.Max with { X = area.Min.X + area.Size.X * image.FillAmount } };
                if (isFace) PaintFace(area, radius, color, look!.Value, depth);
                else PaintRounded(area, radius, color, color);
                break;
            // A picture without a texture, like a label without a font, matches no case and draws
            // nothing.
            case Picture { Texture: { } texture }:
                Bind(textureOf(texture));
                AddQuad(area, new Area(Vector2.Zero, Vector2.One), color, color);
                break;
            case Label { Font: not null } label:
                PaintLabel(label, area, label.FontSize * scale, color);
                break;
        }
    }

    private void PaintFace(Area area, float radius, Rgba color, ButtonLook look, float depth)
    {
        float grey = (color.R + color.G + color.B) / 3f;
        color = look switch
        {
            ButtonLook.Hovered => Rgba.Lerp(color, Rgba.White with { A = color.A }, 0.16f),
            ButtonLook.Pressed => color.Shaded(0.82f),
            ButtonLook.Disabled => Rgba.Lerp(color, new Rgba(grey, grey, grey, color.A), 0.7f).Shaded(0.75f),
            _ => color,
        };

        if (look is ButtonLook.Pressed or ButtonLook.Disabled)
        {
            // As high as the raised face, but resting on the bottom edge and without the dark side
            // below.
            PaintRounded(area with { Max = area.Max - new Vector2(0f, depth) }, radius, color, color);
            return;
        }

        // The dark side goes first and the face covers its top. With depth 5 and radius 8 it is 21
        // high: its upper corners begin to curve at 13, just where the face's lower corners end,
        // so no gap shows.
        PaintRounded(area with { Max = area.Max with { Y = area.Min.Y + depth + 2f * radius } }, radius, color.Shaded(0.55f), color.Shaded(0.55f));
        PaintRounded(area with { Min = area.Min + new Vector2(0f, depth) }, radius, color.Shaded(0.92f), color.Shaded(1.08f));
    }

    /// <summary>A disc cut in nine: its quarters are the corners, and its middle is stretched over the rest.</summary>
    private void PaintRounded(Area area, float radius, Rgba bottom, Rgba top)
    {
        if (area.IsEmpty) return;
        // Half the shorter side is the limit, or opposite corners would overlap: radius 10 on a
        // bar 12 high becomes 6.
        int pixels = (int)MathF.Min(MathF.Min(radius, 200f), MathF.Min(area.Size.X, area.Size.Y) / 2f);
        var disc = sheet.Get(new(DiscShape, pixels), DrawDisc);
        Bind(sheet.Texture);

        // The quotient is one pixel in texture units, which trims the sprite's clear border.
        var (edge, middle) = (disc.InTexture.Grown(-disc.InTexture.Size.X / disc.Area.Size.X), disc.InTexture.Center);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + new Vector2(pixels), area.Max - new Vector2(pixels), area.Max];
        // The repeated middle gives the inner cells no extent in the texture along that axis, so
        // they stretch the disc's centre line instead of its curve.
        ReadOnlySpan<Vector2> inTexture = [edge.Min, middle, middle, edge.Max];
        for (int y = 0; y < 3; y++)
        {
            var lower = Rgba.Lerp(bottom, top, (cuts[y].Y - area.Min.Y) / area.Size.Y);
            var upper = Rgba.Lerp(bottom, top, (cuts[y + 1].Y - area.Min.Y) / area.Size.Y);
            for (int x = 0; x < 3; x++) AddQuad(Cell(cuts, x, y), Cell(inTexture, x, y), lower, upper);
        }

        static Area Cell(ReadOnlySpan<Vector2> cuts, int x, int y) => new(new Vector2(cuts[x].X, cuts[y].Y), new Vector2(cuts[x + 1].X, cuts[y + 1].Y));
    }

    /// <summary>One pixel wider than the disc, so that its very middle is a solid pixel even with no radius.</summary>
    private static SpriteSheet.Bitmap DrawDisc(SpriteSheet.Key key)
    {
        int size = 2 * key.Size + 1;
        var coverage = new byte[size * size];
        for (int i = 0; i < coverage.Length; i++)
        {
            // Solid up to the radius, then fading out over one pixel: for radius 6, the pixel at
            // (6, 2) is 6.32 away and gets 172.
            coverage[i] = (byte)(255f * Maths.Clamp01(key.Size + 1f - new Vector2(i % size - key.Size, i / size - key.Size).Length()));
        }

        return new SpriteSheet.Bitmap(coverage, size, size);
    }

    private void Bind(GpuTexture texture)
    {
        if (texture == bound) return;
        // Quads already queued belong to the old texture, so they go out before it is replaced.
        gpu.Quads.Flush();
        program.Set("_MainTex", bound = texture);
    }

    private void AddQuad(Area area, Area inTexture, Rgba bottom, Rgba top)
    {
        var shown = area.Intersect(clip);
        // Also catches areas without size, before TexturePoint divides by it.
        if (shown.IsEmpty) return;

        // Texture points are taken at the cut corners, so clipping crops the image instead of
        // squeezing it.
        var (from, to) = (TexturePoint(shown.Min), TexturePoint(shown.Max));
        var (lower, upper) = (QuadStream.Premultiplied(bottom), QuadStream.Premultiplied(top));
        gpu.Quads.Add(
            new(new Vector3(shown.Min, 0f), from, lower), new(new Vector3(shown.Min.X, shown.Max.Y, 0f), new Vector2(from.X, to.Y), upper),
            new(new Vector3(shown.Max, 0f), to, upper), new(new Vector3(shown.Max.X, shown.Min.Y, 0f), new Vector2(to.X, from.Y), lower));

        Vector2 TexturePoint(Vector2 point) => inTexture.Min + (point - area.Min) / area.Size * inTexture.Size;
    }
}

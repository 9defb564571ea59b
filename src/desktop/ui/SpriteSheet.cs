namespace Quenmere.Desktop;

/// <summary>One texture of white shapes (letters, corners), each added at its exact size when it is first needed.</summary>
/// <param name="beforeReset">Draws whatever still refers to the sheet, when it is full and about to start over.</param>
internal sealed class SpriteSheet(Action beforeReset)
{
    private const int Size = 1024;

    private readonly Dictionary<Key, Sprite> sprites = [];
    private int x, y, rowHeight;

    public readonly record struct Key(int Shape, int Size, bool IsBold = false);

    /// <param name="Coverage">One byte a pixel, row after row from the top.</param>
    /// <param name="Corner">Where the lower left corner lies from the shape's own origin.</param>
    public readonly record struct Bitmap(byte[] Coverage, int Width, int Height, Vector2 Corner = default);

    /// <param name="Area">In pixels from the shape's origin, with a clear border one pixel wide.</param>
    public readonly record struct Sprite(Area Area, Area InTexture);

    public GpuTexture Texture { get; } = new(Size, Size);

    public Sprite Get(Key key, Func<Key, Bitmap> draw) => sprites.TryGetValue(key, out var sprite) ? sprite : sprites[key] = Add(draw(key));

    private Sprite Add(Bitmap bitmap)
    {
        int width = bitmap.Width + 2, height = bitmap.Height + 2;
        if (x + width > Size) (x, y, rowHeight) = (0, y + rowHeight, 0);
        if (y + height > Size)
        {
            beforeReset();
            sprites.Clear();
            (x, y, rowHeight) = (0, 0, 0);
        }

        var pixels = new uint[width * height];
        for (int i = 0; i < bitmap.Coverage.Length; i++)
        {
            pixels[(bitmap.Height - i / bitmap.Width) * width + i % bitmap.Width + 1] = bitmap.Coverage[i] * 0x01010101u;
        }

        Texture.Write<uint>(x, y, width, height, pixels);
        var extent = new Area(Vector2.Zero, new Vector2(width, height));
        var sprite = new Sprite(extent.Moved(bitmap.Corner - Vector2.One), extent.Moved(new Vector2(x, y)).Scaled(1f / Size));
        (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        return sprite;
    }
}

/*
 * Owns one texture on the graphics card, which starts without contents and is filled by Write or
 * by drawing into it. From turns a painted texture into one: it multiplies the colours by their
 * alpha, uploads them, and adds mipmaps unless the painting is smooth.
 */
namespace Quenmere.Desktop;

/// <summary>A smoothly filtered texture of four bytes a pixel: a packed colour or one float.</summary>
internal sealed unsafe class GpuTexture : IDisposable
{
    private readonly PixelFormat format;

    public GpuTexture(int width, int height, PixelFormat format = PixelFormat.UncompressedR8G8B8A8, bool repeats = false)
    {
        (Width, Height, this.format) = (width, height, format);
        Id = Rlgl.LoadTexture(null, width, height, format, 1);
        int wrap = repeats ? Rlgl.TEXTURE_WRAP_REPEAT : Rlgl.TEXTURE_WRAP_CLAMP;
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_S, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_WRAP_T, wrap);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MAG_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, Rlgl.TEXTURE_FILTER_LINEAR);
    }

    public uint Id { get; }
    public int Width { get; }
    public int Height { get; }

    public static GpuTexture From(PaintedTexture painted)
    {
        var pixels = painted.Paint();
        foreach (ref uint pixel in pixels.AsSpan())
        {
            uint alpha = pixel >> 24;
            // Red and blue are multiplied together, since the empty byte between them takes the
            // overflow; green is done alone. With alpha 128, a channel of 255 becomes 255 * 128 >>
            // 8 = 127.
            if (alpha < 255) pixel = alpha << 24 | ((pixel & 0xFF00FF) * alpha >> 8 & 0xFF00FF) | ((pixel & 0xFF00) * alpha >> 8 & 0xFF00);
        }

        var texture = new GpuTexture(painted.Width, painted.Height, repeats: painted.Repeats);
        texture.Write<uint>(0, 0, painted.Width, painted.Height, pixels);
        // The smaller levels are computed from the uploaded pixels, so this must follow Write.
        if (!painted.IsSmooth) texture.MakeMipmaps(blendsLevels: !painted.Repeats);
        return texture;
    }

    /// <summary>
    /// The span goes to the card as raw memory, so it must hold width times height items in the
    /// texture's own format, row after row.
    /// </summary>
    public void Write<T>(int x, int y, int width, int height, ReadOnlySpan<T> pixels) where T : unmanaged
    {
        fixed (T* data = pixels) Rlgl.UpdateTexture(Id, x, y, width, height, format, data);
    }

    public void Dispose() => Rlgl.UnloadTexture(Id);

    /// <param name="blendsLevels">Doubles the cost of a look-up; on a noisy tile the step between levels does not show without it.</param>
    private void MakeMipmaps(bool blendsLevels)
    {
        int levels;
        Rlgl.GenTextureMipmaps(Id, Width, Height, format, &levels);
        // The constructor's filter reads only the full-size level, so the new ones would go unused
        // without this.
        Rlgl.TextureParameters(Id, Rlgl.TEXTURE_MIN_FILTER, blendsLevels ? Rlgl.TEXTURE_FILTER_MIP_LINEAR : Rlgl.TEXTURE_FILTER_LINEAR_MIP_NEAREST);
    }
}

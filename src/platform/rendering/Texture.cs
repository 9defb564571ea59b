namespace Quenmere.Platform;

/// <summary>A picture for a material or the interface.</summary>
public abstract class Texture(int width, int height)
{
    public int Width => width;
    public int Height => height;
}

/// <summary>A picture computed pixel by pixel, when a host first needs it.</summary>
/// <param name="colorAt">The colour at (u, v), each from 0 to 1, starting at the lower left.</param>
public sealed class PaintedTexture(int width, int height, Func<float, float, Rgba> colorAt) : Texture(width, height)
{
    public bool Repeats { get; init; }

    /// <summary>Has no detail finer than it is ever shown, so it needs no smaller copies of itself and is cheaper to draw.</summary>
    public bool IsSmooth { get; init; }

    /// <summary>Packed colours, row after row from the bottom.</summary>
    public uint[] Paint()
    {
        var pixels = new uint[Width * Height];
        Parallel.For(0, Height, y =>
        {
            for (int x = 0; x < Width; x++) pixels[y * Width + x] = colorAt((x + 0.5f) / Width, (y + 0.5f) / Height).Pack();
        });
        return pixels;
    }
}

/// <summary>A still of the scene through a camera, which need not be enabled; clear wherever the camera sees nothing.</summary>
public sealed class Photograph(int width, int height, Camera camera) : Texture(width, height)
{
    public Camera Camera => camera;
}

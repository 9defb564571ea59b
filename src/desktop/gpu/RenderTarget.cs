/*
 * Pairs a framebuffer with the colour texture it draws into, and optionally a depth buffer. Use
 * directs drawing here until UseScreen or another target's Use; both also set the viewport to fit.
 */
using Attachment = Raylib_cs.FramebufferAttachType;
using AttachmentKind = Raylib_cs.FramebufferAttachTextureType;

namespace Quenmere.Desktop;

/// <summary>A texture that can be drawn into.</summary>
internal sealed class RenderTarget : IDisposable
{
    private uint framebuffer = Rlgl.LoadFramebuffer();

    public RenderTarget(int width, int height, bool hasDepth)
    {
        Color = new GpuTexture(width, height);
        Rlgl.FramebufferAttach(framebuffer, Color.Id, Attachment.ColorChannel0, AttachmentKind.Texture2D, 0);
        // The depth buffer's id is not kept, because unloading the framebuffer deletes it as well.
        if (hasDepth) Rlgl.FramebufferAttach(framebuffer, Rlgl.LoadTextureDepth(width, height, true), Attachment.Depth, AttachmentKind.Renderbuffer, 0);
    }

    public GpuTexture Color { get; }

    public static void UseScreen(Vector2 size)
    {
        Rlgl.DisableFramebuffer();
        Rlgl.Viewport(0, 0, (int)size.X, (int)size.Y);
    }

    /// <summary>
    /// Not for use after Finish, when the id is 0, which means the screen.
    /// </summary>
    public void Use()
    {
        Rlgl.EnableFramebuffer(framebuffer);
        Rlgl.Viewport(0, 0, Color.Width, Color.Height);
    }

    /// <summary>Keeps the picture, and frees what was needed only for drawing it.</summary>
    public void Finish()
    {
        if (framebuffer != 0) Rlgl.UnloadFramebuffer(framebuffer);
        // Zero marks it as freed, so Dispose may follow Finish.
        framebuffer = 0;
    }

    public void Dispose()
    {
        Finish();
        Color.Dispose();
    }
}

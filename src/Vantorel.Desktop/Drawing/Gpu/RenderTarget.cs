/*
 * Owns a framebuffer with a colour and a depth renderbuffer of the same size and sample count. The
 * constructor leaves it bound with its viewport set, so drawing can start at once, and Bind
 * returns to it later. Renderbuffers cannot be sampled as textures, so the picture leaves by
 * CopyToWindow or by reading its pixels.
 */
namespace Vantorel.Desktop.Drawing;

/// <summary>A picture with depth, off the screen.</summary>
sealed class RenderTarget : IDisposable
{
    readonly GL gl;
    readonly uint framebuffer;
    readonly uint colour;
    readonly uint depth;
    readonly uint samples;

    /// <param name="samples">For each pixel; 0 for no antialiasing.</param>
    public RenderTarget(GL gl, Vector2 size, uint samples = 0)
    {
        (this.gl, Size, this.samples, framebuffer) = (gl, size, samples, gl.GenFramebuffer());
        // Attach works on whichever framebuffer is bound, so this must come before it.
        Bind();
        colour = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8);
        depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24);
    }

    public Vector2 Size { get; }

    public void Bind()
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)Size.X, (uint)Size.Y);
    }

    /// <summary>Copies the picture into the window, which it leaves bound.</summary>
    public void CopyToWindow()
    {
        var (width, height) = ((int)Size.X, (int)Size.Y);
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, 0);
        // The blit also merges the samples of each pixel into one, for which GL demands rectangles
        // of equal size.
        gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
        // Otherwise reads would still come from this framebuffer, and a later ReadPicture would
        // miss the window.
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
    }

    public void Dispose()
    {
        gl.DeleteFramebuffer(framebuffer);
        gl.DeleteRenderbuffers([colour, depth]);
    }

    uint Attach(FramebufferAttachment attachment, InternalFormat format)
    {
        var buffer = gl.GenRenderbuffer();
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        // With 0 samples this gives ordinary storage, so one call serves both cases.
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}

using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>An off-screen picture to draw into.</summary>
internal sealed class RenderTarget(GL gl, uint samples = 0, bool hasDepth = false)
{
    /// <summary>The window's own framebuffer.</summary>
    public const uint Window = 0;

    private readonly uint color = gl.GenRenderbuffer();
    private readonly uint depth = gl.GenRenderbuffer();

    public uint Framebuffer { get; } = gl.GenFramebuffer();

    public Vector2Int Size { get; private set; }

    /// <summary>Directs drawing here. A change of size loses the picture.</summary>
    public void Bind(Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, Framebuffer);
        gl.Viewport(0, 0, (uint)size.X, (uint)size.Y);
        if (size == Size)
            return;

        Size = size;
        Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Copies the picture. Only one without samples can be stretched on the way.</summary>
    public void CopyTo(uint framebuffer, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        var filter = size == Size ? BlitFramebufferFilter.Nearest : BlitFramebufferFilter.Linear;
        gl.BlitFramebuffer(0, 0, Size.X, Size.Y, 0, 0, size.X, size.Y, ClearBufferMask.ColorBufferBit, filter);
    }

    /// <summary>Copies the depths, nearest by nearest. Only one without samples can be stretched on the way.</summary>
    public void CopyDepthTo(uint framebuffer, Vector2Int size)
    {
        gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, Framebuffer);
        gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, framebuffer);
        gl.BlitFramebuffer(
            0, 0, Size.X, Size.Y, 0, 0, size.X, size.Y, ClearBufferMask.DepthBufferBit, BlitFramebufferFilter.Nearest);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

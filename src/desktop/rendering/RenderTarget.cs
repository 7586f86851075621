using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>An off-screen picture to draw into.</summary>
/// <param name="isReadable">Whether shaders can read its picture, which it then holds with one sample a pixel.</param>
internal sealed class RenderTarget(GL gl, uint samples = 0, bool hasDepth = false, bool isReadable = false)
{
    /// <summary>The window's own framebuffer.</summary>
    public const uint Window = 0;

    private readonly uint color = isReadable ? gl.GenTexture() : gl.GenRenderbuffer();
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
        if (isReadable)
            AttachPicture();
        else
            Attach(color, InternalFormat.Rgba8, FramebufferAttachment.ColorAttachment0);
        if (hasDepth)
            Attach(depth, InternalFormat.DepthComponent24, FramebufferAttachment.DepthAttachment);
    }

    /// <summary>Samples a pixel of its picture, as OpenGL holds it: none where it is readable.</summary>
    public int Samples
    {
        get
        {
            if (isReadable)
                return 0;
            gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, color);
            gl.GetRenderbufferParameter(RenderbufferTarget.Renderbuffer, RenderbufferParameterName.Samples, out int samples);
            return samples;
        }
    }

    /// <summary>For a shader to read its picture, pixel by pixel or in between. Only a readable target has one.</summary>
    public void BindPicture() => gl.BindTexture(TextureTarget.Texture2D, color);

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

    private unsafe void AttachPicture()
    {
        const TextureTarget target = TextureTarget.Texture2D;
        BindPicture();
        gl.TexImage2D(target, 0, InternalFormat.Rgba8, (uint)Size.X, (uint)Size.Y, 0, PixelFormat.Rgba, PixelType.UnsignedByte, null);
        gl.TexParameter(target, GLEnum.TextureMinFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, GLEnum.TextureMagFilter, (int)GLEnum.Linear);
        gl.TexParameter(target, GLEnum.TextureWrapS, (int)GLEnum.ClampToEdge);
        gl.TexParameter(target, GLEnum.TextureWrapT, (int)GLEnum.ClampToEdge);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.ColorAttachment0, target, color, 0);
    }

    private void Attach(uint buffer, InternalFormat format, FramebufferAttachment attachment)
    {
        gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, isReadable ? 0 : samples, format, (uint)Size.X, (uint)Size.Y);
        gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
    }
}

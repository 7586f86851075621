using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>A texture on the graphics card.</summary>
internal sealed class GpuTexture(GL gl) : IDisposable
{
    private const TextureTarget Target = TextureTarget.Texture2D;

    private static readonly int[] RedAsAlpha = [(int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.One, (int)GLEnum.Red];

    private readonly uint handle = gl.GenTexture();

    public void Bind() => gl.BindTexture(Target, handle);

    public void Upload(Texture texture)
    {
        var isAlpha = texture.Format == TextureFormat.Alpha;
        var (stored, given) = isAlpha ? (InternalFormat.R8, PixelFormat.Red) : (InternalFormat.Rgba8, PixelFormat.Rgba);
        var (width, height) = ((uint)texture.Width, (uint)texture.Height);
        Bind();
        gl.PixelStore(PixelStoreParameter.UnpackAlignment, 1);
        gl.TexImage2D<byte>(Target, 0, stored, width, height, 0, given, PixelType.UnsignedByte, texture.Pixels);

        Sample(texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge, texture.Reductions);
        if (isAlpha)
            gl.TexParameter(Target, GLEnum.TextureSwizzleRgba, RedAsAlpha);
        if (texture.Reductions > 0)
            gl.GenerateMipmap(Target);
    }

    /// <summary>Makes it the depth buffer of the bound framebuffer, which shaders read by comparing depths with it.</summary>
    /// <param name="isPrecise">Whether it holds depths as floats; else in sixteen bits, a few thousandths of a unit.</param>
    public unsafe void AttachAsShadowMap(uint side, bool isPrecise)
    {
        Bind();
        var (stored, given) = isPrecise
            ? (InternalFormat.DepthComponent32f, PixelType.Float)
            : (InternalFormat.DepthComponent16, PixelType.UnsignedShort);
        gl.TexImage2D(Target, 0, stored, side, side, 0, PixelFormat.DepthComponent, given, null);
        Sample(GLEnum.ClampToEdge, reductions: 0);
        gl.TexParameter(Target, GLEnum.TextureCompareMode, (int)GLEnum.CompareRefToTexture);
        gl.FramebufferTexture2D(FramebufferTarget.Framebuffer, FramebufferAttachment.DepthAttachment, Target, handle, 0);
    }

    /// <summary>Its width in texels, and whether it holds depths as floats, as OpenGL holds it.</summary>
    public (int Width, bool HasFloatDepths) Describe()
    {
        Bind();
        gl.GetTexLevelParameter(Target, 0, GetTextureParameter.TextureWidth, out int width);
        gl.GetTexLevelParameter(Target, 0, GLEnum.TextureDepthType, out int depthType);
        return (width, depthType == (int)GLEnum.Float);
    }

    public void Dispose() => gl.DeleteTexture(handle);

    private void Sample(GLEnum wrap, int reductions)
    {
        gl.TexParameter(Target, GLEnum.TextureWrapS, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureWrapT, (int)wrap);
        gl.TexParameter(Target, GLEnum.TextureMaxLevel, reductions);
        gl.TexParameter(Target, GLEnum.TextureMinFilter, (int)(reductions > 0 ? GLEnum.LinearMipmapNearest : GLEnum.Linear));
    }
}

using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>
/// Copies a picture drawn with one sample a pixel, softening the stairs along its edges: on a processor that draws, far
/// cheaper than drawing with four samples a pixel.
/// </summary>
internal sealed class EdgeSmoothing(GL gl)
{
    private readonly ShaderProgram shader = new(gl, "edges");
    private readonly uint vertexArray = gl.GenVertexArray();

    /// <summary>Draws the picture over the whole of the framebuffer, which must be of its size.</summary>
    public void Copy(RenderTarget picture, uint framebuffer)
    {
        shader.Use();
        shader.Set("picture", 0);
        DrawOver(framebuffer, picture);
    }

    /// <summary>
    /// Draws the program in use over the whole of a framebuffer of the picture's size, the picture looked up in the first
    /// texture unit and another, if given, in the second.
    /// </summary>
    public void DrawOver(uint framebuffer, RenderTarget picture, RenderTarget? other = null)
    {
        gl.BindFramebuffer(FramebufferTarget.Framebuffer, framebuffer);
        gl.Viewport(0, 0, (uint)picture.Size.X, (uint)picture.Size.Y);
        gl.Disable(EnableCap.DepthTest);
        gl.Disable(EnableCap.Blend);
        gl.Disable(EnableCap.CullFace);
        if (other is not null)
        {
            gl.ActiveTexture(TextureUnit.Texture1);
            other.BindPicture();
        }

        gl.ActiveTexture(TextureUnit.Texture0);
        picture.BindPicture();
        gl.BindVertexArray(vertexArray);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
    }
}

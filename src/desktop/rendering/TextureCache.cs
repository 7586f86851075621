using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Binds the engine's textures, sending them to the graphics card when they are new or have changed.</summary>
internal sealed class TextureCache(GL gl)
{
    private readonly GpuCache<Texture, GpuTexture> copies =
        new(() => new GpuTexture(gl), (copy, texture) => copy.Upload(texture));

    public void Bind(Texture texture, int unit = 0)
    {
        gl.ActiveTexture(TextureUnit.Texture0 + unit);
        copies.Get(texture, texture.Version).Bind();
    }

    public void EndFrame() => copies.EndFrame();
}

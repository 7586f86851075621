/*
 * Turns the painter's quads into triangles and draws them in as few calls as their order allows.
 * Capture fills the lists of vertices, indices and batches without touching OpenGL; Draw uploads
 * them and issues one call for each batch. The lists stay until the next Capture, so Draw can be
 * repeated on the same content. Shader variants are made when a batch first needs them, then kept.
 */
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>
/// Draws the canvases over the 3D view. A run of quads of one kind, and of one page of sprites, goes in a single call,
/// with the shader's variant for that kind.
/// </summary>
internal sealed class CanvasPass
{
    private const int GlyphUnit = 0;
    private const int PictureUnit = 1;
    private const int CornersPerQuad = 4;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly Dictionary<Variant, ShaderProgram> shaders = [];
    private readonly uint vertexArray;
    private readonly GpuBuffer<CanvasVertex> vertexBuffer;
    private readonly GpuBuffer<int> indexBuffer;
    private readonly CanvasPainter painter = new();
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<int> indices = [];
    /// <summary>
    /// EndIndex is exclusive, and a batch starts where the one before it ended, so the entries must
    /// stay in drawing order.
    /// </summary>
    private readonly List<(Variant Variant, Texture? Pictures, int EndIndex)> batches = [];

    public CanvasPass(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        vertexArray = gl.GenVertexArray();
        vertexBuffer = new GpuBuffer<CanvasVertex>(gl);
        indexBuffer = new GpuBuffer<int>(gl, BufferTargetARB.ElementArrayBuffer);

        gl.BindVertexArray(vertexArray);
        vertexBuffer.Bind();
        // Input 3, for example, starts at float 12. The vertex array remembers this layout, so
        // Draw need not repeat it.
        for (var input = 0; input < CanvasVertex.Inputs; input++)
            vertexBuffer.Feed((uint)input, floats: 4, firstFloat: 4 * input);
    }

    public int DrawCalls => batches.Count;

    /// <summary>Takes the current run's canvases as they are now.</summary>
    public void Capture()
    {
        vertices.Clear();
        indices.Clear();
        batches.Clear();

        (Variant Variant, Texture? Pictures) current = default;
        foreach (ref readonly var quad in painter.Paint())
        {
            // Only pictures name a texture; other quads inherit the current one, so a letter
            // between two pictures of one page doesn't split their batch. A panel still does,
            // since its variant differs.
            var batch = (new Variant(quad.Kind == QuadKind.Panel, quad.Fill != ImageFill.Whole), quad.Kind == QuadKind.Picture ? quad.Texture : current.Pictures);
            // The batch being closed ends before this quad's indices are added. The count is zero
            // at the first quad, which keeps an empty batch out.
            if (batch != current && indices.Count > 0)
                batches.Add((current.Variant, current.Pictures, indices.Count));
            current = batch;
            Add(quad);
        }

        if (indices.Count > 0)
            batches.Add((current.Variant, current.Pictures, indices.Count));
    }

    /// <summary>Draws into the bound framebuffer, with depth test and culling off.</summary>
    public unsafe void Draw(Vector2 screenSize)
    {
        if (batches.Count == 0)
            return;

        // Must come before the index upload: the binding of the index buffer is stored in
        // whichever vertex array is bound.
        gl.BindVertexArray(vertexArray);
        vertexBuffer.Upload(CollectionsMarshal.AsSpan(vertices));
        indexBuffer.Upload(CollectionsMarshal.AsSpan(indices));
        gl.Enable(EnableCap.Blend);
        // This blending expects colours already multiplied by their alpha.
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
        textures.Bind(Typeface.Default.Atlas, GlyphUnit);

        var start = 0;
        foreach (var (variant, pictures, end) in batches)
        {
            var shader = ShaderOf(variant);
            shader.Use();
            shader.Set("screenSize", screenSize);
            shader.Set("glyphs", GlyphUnit);
            shader.Set("pictures", PictureUnit);
            // Before the first picture of a capture there is no page, so the glyph atlas fills the
            // unit.
            textures.Bind(pictures ?? Typeface.Default.Atlas, PictureUnit);
            // An offset in bytes: a batch of indices 6 to 12 starts at byte 24 and draws 6.
            var offset = (void*)(start * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, offset);
            start = end;
        }
        gl.Disable(EnableCap.Blend);
    }

    private ShaderProgram ShaderOf(Variant variant)
    {
        if (!shaders.TryGetValue(variant, out var shader))
        {
            var kind = variant.IsPanel ? "IsPanel" : "IsTextured";
            string[] symbols = variant.IsFilled ? [kind, "IsFilled"] : [kind];
            shaders[variant] = shader = new ShaderProgram(gl, "canvas", symbols);
        }
        return shader;
    }

    private void Add(in CanvasQuad quad)
    {
        var first = vertices.Count;
        // The second quad, whose first vertex is 4, gets 4, 5, 6, 4, 6, 7.
        foreach (var index in QuadIndices)
            indices.Add(first + index);
        // Makes room for the corners to be written in place. The slice must hold just these four,
        // as Write fills all of the span it is given.
        CollectionsMarshal.SetCount(vertices, first + CornersPerQuad);
        CanvasVertex.Write(quad, CollectionsMarshal.AsSpan(vertices)[first..]);
    }

    /// <summary>Panels, or letters and pictures.</summary>
    private readonly record struct Variant(bool IsPanel, bool IsFilled);
}

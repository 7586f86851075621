using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Draws the canvases over the 3D view. Panels, text and one page of sprites go in a single call.</summary>
internal sealed class CanvasPass
{
    private const int GlyphUnit = 0;
    private const int PictureUnit = 1;
    private const int CornersPerQuad = 4;

    private static readonly int[] QuadIndices = [0, 1, 2, 0, 2, 3];

    private readonly GL gl;
    private readonly TextureCache textures;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly GpuBuffer<CanvasVertex> vertexBuffer;
    private readonly GpuBuffer<int> indexBuffer;
    private readonly CanvasPainter painter = new();
    private readonly List<CanvasVertex> vertices = [];
    private readonly List<int> indices = [];
    private readonly List<(Texture? Pictures, int EndIndex)> batches = [];

    public CanvasPass(GL gl, TextureCache textures)
    {
        (this.gl, this.textures) = (gl, textures);
        shader = new ShaderProgram(gl, "canvas");
        vertexArray = gl.GenVertexArray();
        vertexBuffer = new GpuBuffer<CanvasVertex>(gl);
        indexBuffer = new GpuBuffer<int>(gl, BufferTargetARB.ElementArrayBuffer);

        gl.BindVertexArray(vertexArray);
        vertexBuffer.Bind();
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

        Texture? pictures = null;
        foreach (ref readonly var quad in painter.Paint())
        {
            if (quad.Kind == QuadKind.Picture && quad.Texture != pictures)
            {
                if (pictures is not null)
                    batches.Add((pictures, indices.Count));
                pictures = quad.Texture;
            }
            Add(quad);
        }

        if (indices.Count > 0)
            batches.Add((pictures, indices.Count));
    }

    /// <summary>Draws into the bound framebuffer, with depth test and culling off.</summary>
    public unsafe void Draw(Vector2 screenSize)
    {
        if (batches.Count == 0)
            return;

        gl.BindVertexArray(vertexArray);
        vertexBuffer.Upload(CollectionsMarshal.AsSpan(vertices));
        indexBuffer.Upload(CollectionsMarshal.AsSpan(indices));
        shader.Use();
        shader.Set("screenSize", screenSize);
        shader.Set("glyphs", GlyphUnit);
        shader.Set("pictures", PictureUnit);
        textures.Bind(Typeface.Default.Atlas, GlyphUnit);
        gl.Enable(EnableCap.Blend);
        gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);

        var start = 0;
        foreach (var (pictures, end) in batches)
        {
            textures.Bind(pictures ?? Typeface.Default.Atlas, PictureUnit);
            var offset = (void*)(start * sizeof(int));
            gl.DrawElements(PrimitiveType.Triangles, (uint)(end - start), DrawElementsType.UnsignedInt, offset);
            start = end;
        }
        gl.Disable(EnableCap.Blend);
    }

    private void Add(in CanvasQuad quad)
    {
        var first = vertices.Count;
        foreach (var index in QuadIndices)
            indices.Add(first + index);
        CollectionsMarshal.SetCount(vertices, first + CornersPerQuad);
        CanvasVertex.Write(quad, CollectionsMarshal.AsSpan(vertices)[first..]);
    }
}

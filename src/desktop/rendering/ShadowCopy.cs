using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>
/// Copies areas of one map of shadows into another of its size by drawing them. A software renderer's threads draw the
/// copy in turn with what follows, whereas a copy between framebuffers is made at once on the calling thread, after
/// waiting for all that they have yet to fill in, where a map drawn or read of late counts for it. Drawn, a copy of
/// the whole map costs them more than that.
/// </summary>
internal sealed class ShadowCopy
{
    private const int Unit = SceneShaders.ShadowUnit;
    private const int CornersPerArea = 6;

    private readonly GL gl;
    private readonly ShaderProgram shader;
    private readonly uint vertexArray;
    private readonly GpuBuffer<Vector2> corners;

    // The maps are read by comparing depths with them; the copy reads the depths themselves.
    private readonly uint plainDepths;
    private Vector2[] cornerList = new Vector2[CornersPerArea];

    public ShadowCopy(GL gl)
    {
        this.gl = gl;
        shader = new ShaderProgram(gl, "shadowcopy");
        vertexArray = gl.GenVertexArray();
        corners = new GpuBuffer<Vector2>(gl);
        gl.BindVertexArray(vertexArray);
        corners.Bind();
        corners.Feed(0, 2, 0);
        plainDepths = gl.GenSampler();
        gl.SamplerParameter(plainDepths, SamplerParameterI.CompareMode, (int)GLEnum.None);
        gl.SamplerParameter(plainDepths, SamplerParameterI.MinFilter, (int)GLEnum.Nearest);
        gl.SamplerParameter(plainDepths, SamplerParameterI.MagFilter, (int)GLEnum.Nearest);
    }

    /// <summary>Overwrites the depths of the bound framebuffer, which must be of the source's size, inside the areas.</summary>
    /// <param name="areas">Rectangles of the maps, from -1 to 1 along both axes.</param>
    public void Draw(GpuTexture source, ReadOnlySpan<Rect> areas)
    {
        if (cornerList.Length < areas.Length * CornersPerArea)
            cornerList = new Vector2[Math.Max(areas.Length * CornersPerArea, cornerList.Length * 2)];
        for (var area = 0; area < areas.Length; area++)
        {
            var (min, max) = (areas[area].Min, areas[area].Max);
            ReadOnlySpan<Vector2> both = [min, new Vector2(max.X, min.Y), max, min, max, new Vector2(min.X, max.Y)];
            both.CopyTo(cornerList.AsSpan(area * CornersPerArea));
        }

        gl.ActiveTexture(TextureUnit.Texture0 + Unit);
        source.Bind();
        gl.BindSampler(Unit, plainDepths);
        shader.Use();
        shader.Set("depths", Unit);
        gl.Disable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Always);
        gl.BindVertexArray(vertexArray);
        corners.Upload(cornerList.AsSpan(0, areas.Length * CornersPerArea));
        gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)(areas.Length * CornersPerArea));
        gl.DepthFunc(DepthFunction.Less);
        gl.BindSampler(Unit, 0);
    }
}

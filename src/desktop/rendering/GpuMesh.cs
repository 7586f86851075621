/*
 * Holds one mesh's buffers and draws many instances of it in a call. The constructor records the
 * vertex layout in the vertex array, Upload fills the buffers, and Draw points the instance inputs
 * at a buffer that the caller owns. Upload must come before Draw, since it is what ties the index
 * buffer to the vertex array.
 */
using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Vertices and indices on the graphics card, wired to the inputs of the scene's shaders.</summary>
internal sealed class GpuMesh : IDisposable
{
    private static readonly (uint Location, int Floats, int FirstFloat)[] VertexInputs =
        [(0, 3, 0), (1, 3, 3), (2, 4, 6), (3, 2, 10), (4, 2, 12)];

    /// <summary>
    /// The first four inputs read three floats but start four apart, so every fourth float is
    /// skipped.
    /// </summary>
    private static readonly (uint Location, int Floats, int FirstFloat)[] InstanceInputs =
        [(5, 3, 0), (6, 3, 4), (7, 3, 8), (8, 3, 12), (9, 4, 16), (10, 4, 20), (11, 4, 24)];

    private readonly GL gl;
    private readonly uint vertexArray;
    private readonly GpuBuffer<Vertex> vertices;
    private readonly GpuBuffer<int> indices;

    public GpuMesh(GL gl)
    {
        this.gl = gl;
        vertexArray = gl.GenVertexArray();
        vertices = new GpuBuffer<Vertex>(gl);
        indices = new GpuBuffer<int>(gl, BufferTargetARB.ElementArrayBuffer);

        gl.BindVertexArray(vertexArray);
        vertices.Bind();
        foreach (var (location, floats, firstFloat) in VertexInputs)
            vertices.Feed(location, floats, firstFloat);
        // Advances these inputs once per instance instead of once per vertex.
        foreach (var (location, _, _) in InstanceInputs)
            gl.VertexAttribDivisor(location, 1);
    }

    public void Upload(ReadOnlySpan<Vertex> newVertices, ReadOnlySpan<int> newIndices, BufferUsageARB usage)
    {
        // Bound first, or the index upload would change the index buffer of another vertex array.
        gl.BindVertexArray(vertexArray);
        vertices.Upload(newVertices, usage);
        indices.Upload(newIndices, usage);
    }

    public unsafe void Draw(in DrawBatch batch, GpuBuffer<Instance> instances)
    {
        gl.BindVertexArray(vertexArray);
        instances.Bind();
        // Pointed anew for each batch, because the offset carries its first instance: with
        // FirstInstance 3, reading starts three whole instances into the buffer.
        foreach (var (location, floats, firstFloat) in InstanceInputs)
            instances.Feed(location, floats, firstFloat, batch.FirstInstance);

        var start = (void*)(batch.FirstIndex * sizeof(int));
        gl.DrawElementsInstanced(
            PrimitiveType.Triangles, (uint)batch.IndexCount, DrawElementsType.UnsignedInt, start, (uint)batch.InstanceCount);
    }

    public void Dispose()
    {
        gl.DeleteVertexArray(vertexArray);
        vertices.Dispose();
        indices.Dispose();
    }
}

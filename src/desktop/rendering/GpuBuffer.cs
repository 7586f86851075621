using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>An array on the graphics card.</summary>
internal sealed unsafe class GpuBuffer<T>(GL gl, BufferTargetARB target = BufferTargetARB.ArrayBuffer) : IDisposable
    where T : unmanaged
{
    private readonly uint handle = gl.GenBuffer();

    public void Bind() => gl.BindBuffer(target, handle);

    /// <summary>Binds it and replaces what it holds.</summary>
    public void Upload(ReadOnlySpan<T> items, BufferUsageARB usage = BufferUsageARB.StreamDraw)
    {
        Bind();
        gl.BufferData(target, items, usage);
    }

    /// <summary>Feeds an input of the bound vertex array with some of each item's floats. Bind the buffer first.</summary>
    public void Feed(uint location, int floats, int firstFloat, int firstItem = 0)
    {
        var start = (void*)(firstItem * sizeof(T) + firstFloat * sizeof(float));
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), start);
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}

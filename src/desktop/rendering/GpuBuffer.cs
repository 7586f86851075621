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

    /// <summary>Feeds a shader input of the bound vertex array with some of each item's floats. The buffer must be bound.</summary>
    public void Feed(uint location, int floats, int firstFloat, int firstItem = 0)
    {
        gl.EnableVertexAttribArray(location);
        gl.VertexAttribPointer(
            location, floats, VertexAttribPointerType.Float, false, (uint)sizeof(T), (void*)(firstItem * sizeof(T) + firstFloat * sizeof(float)));
    }

    public void Dispose() => gl.DeleteBuffer(handle);
}

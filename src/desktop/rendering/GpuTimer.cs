using Silk.NET.OpenGL;

namespace Grovara.Desktop;

/// <summary>Times the graphics card's work on a frame. Results are read some frames late, so that nothing waits.</summary>
internal sealed class GpuTimer(GL gl)
{
    private const float SecondsPerNanosecond = 1e-9f;

    private readonly uint[] queries = [gl.GenQuery(), gl.GenQuery(), gl.GenQuery()];
    private long frame;

    /// <summary>NaN until the first result is in.</summary>
    public float Seconds { get; private set; } = float.NaN;

    public void Begin()
    {
        var query = queries[frame % queries.Length];
        if (frame >= queries.Length && gl.GetQueryObject(query, QueryObjectParameterName.ResultAvailable) != 0)
        {
            gl.GetQueryObject(query, QueryObjectParameterName.Result, out ulong nanoseconds);
            Seconds = nanoseconds * SecondsPerNanosecond;
        }

        gl.BeginQuery(QueryTarget.TimeElapsed, query);
        frame++;
    }

    public void End() => gl.EndQuery(QueryTarget.TimeElapsed);
}

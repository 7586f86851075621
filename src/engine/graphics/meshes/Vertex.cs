using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>One corner of a triangle, laid out as the graphics card reads it.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color, Vector2 Uv = default)
{
    /// <summary>From 0, lit by the sun and the sky, to 1, shining in its own colour.</summary>
    public float Glow { get; set; }

    /// <summary>From 0 to 1: how much the colour picked from the material's palette tints this corner.</summary>
    public float Paletted { get; set; }
}

using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>One copy of a mesh, laid out as the graphics card reads it.</summary>
/// <param name="Matrix">From the mesh to offsets from the camera, which stay precise however far the hero has walked.</param>
/// <param name="Uv">The texture's offset in x and y, and its tiling in z and w.</param>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Instance(Matrix4x4 Matrix, Vector4 Tint, Vector3 PaletteColor, float Glow, Vector4 Uv)
{
    /// <summary>Leaves a mesh as it is.</summary>
    internal static Instance Plain { get; } = new(Matrix4x4.Identity, Vector4.One, Vector3.One, 0, new Vector4(0, 0, 1, 1));
}

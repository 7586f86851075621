namespace Utilities;

/// <summary>Lays a pair of floats on the ground plane.</summary>
public static class Float2Utils
{
    public static Vector3 X0Y(this Vector2 v) => v.XYXZ();
}

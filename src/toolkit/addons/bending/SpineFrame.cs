namespace Addons.Modules;

/// <summary>A point of a bender's spine and the three unit axes there, in the world.</summary>
internal readonly record struct SpineFrame(Vector3 Point, Vector3 Normal, Vector3 Binormal)
{
    public Vector3 Tangent => Vector3.Cross(Normal, Binormal);

    /// <param name="share">From 0 at the spine's foot to 1 at its end.</param>
    public static SpineFrame At(Transform bender, float share, float length, float curvature)
    {
        if (curvature == 0)
            return new SpineFrame(bender.TransformPoint(Vector3.Up * share * length), bender.Right, -bender.Forward);

        var (sin, cos) = MathF.SinCos(share * curvature / MathF.PI);
        var radius = length * MathF.PI / curvature;
        return new SpineFrame(
            bender.TransformPoint(radius * new Vector3(cos - 1, sin, 0)),
            bender.TransformDirection(new Vector3(cos, sin, 0)),
            -bender.Forward);
    }

    /// <summary>The point that lies in the other frame as this one lies in this frame.</summary>
    public Vector3 Carry(Vector3 point, in SpineFrame other)
    {
        var offset = point - Point;
        return other.Point
            + Vector3.Dot(offset, Normal) * other.Normal
            + Vector3.Dot(offset, Binormal) * other.Binormal
            + Vector3.Dot(offset, Tangent) * other.Tangent;
    }
}

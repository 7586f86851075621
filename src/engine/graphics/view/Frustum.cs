using System.Runtime.CompilerServices;

namespace Grovara.Engine;

/// <summary>The volume that a camera sees, as six planes whose normals point inward.</summary>
public readonly struct Frustum
{
    private const int PlaneCount = 6;

    private readonly PlaneSet planes;

    internal Frustum(in CameraView view)
    {
        var (left, right) = (view.RayAt(new Vector2(0, 0.5f)), view.RayAt(new Vector2(1, 0.5f)));
        var (bottom, top) = (view.RayAt(new Vector2(0.5f, 0)), view.RayAt(new Vector2(0.5f, 1)));
        planes[0] = Through(left.Origin, Vector3.Cross(view.Up, left.Direction));
        planes[1] = Through(right.Origin, Vector3.Cross(right.Direction, view.Up));
        planes[2] = Through(bottom.Origin, Vector3.Cross(bottom.Direction, view.Right));
        planes[3] = Through(top.Origin, Vector3.Cross(view.Right, top.Direction));
        planes[4] = Through(view.Position + view.Forward * view.Near, view.Forward);
        planes[5] = Through(view.Position + view.Forward * view.Far, -view.Forward);
    }

    /// <summary>False only for a box wholly behind one plane: near an edge, one just outside can count as inside.</summary>
    public bool Intersects(Bounds box) => HoldsInView(box, 0);

    /// <summary>
    /// Whether the box reaches at least this far, in world units, inside every plane: it stays in view while the camera
    /// moves no further, whichever way.
    /// </summary>
    public bool HoldsInView(Bounds box, float distance)
    {
        var (center, extents) = (box.Center, box.Extents);
        foreach (var plane in planes)
        {
            if (Plane.DotCoordinate(plane, center) + Vector3.Dot(Vector3.Abs(plane.Normal), extents) < distance)
                return false;
        }

        return true;
    }

    // Of unit length, so that a plane tells how far a point is from it.
    private static Plane Through(Vector3 point, Vector3 normal)
    {
        normal = Vector3.Normalize(normal);
        return new Plane(normal, -Vector3.Dot(normal, point));
    }

    [InlineArray(PlaneCount)]
    private struct PlaneSet
    {
        private Plane first;
    }
}

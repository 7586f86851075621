/*
 * Turns a point array into a support map: HullCollider obtains it through Of and adds Middle back
 * to its own centre, while ConvexVolume scales what Farthest returns.
 */
using System.Runtime.CompilerServices;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>The distinct points of an array, around their middle. Never changes, so all runs share it.</summary>
internal sealed class Hull
{
    /// <summary>
    /// Keyed by the array's reference, not its contents, and held weakly, so an entry does not keep
    /// its array alive.
    /// </summary>
    private static readonly ConditionalWeakTable<Vector3[], Hull> Known = [];

    private readonly VertexSupportMap corners;

    private Hull(Vector3[] points)
    {
        if (points.Length == 0)
            throw new ArgumentException("A hull needs at least one point.", nameof(points));

        // Repeated points would drag the mean: x values 0, 0 and 3 give 1.5 here, not 1.
        var distinct = points.Distinct().ToArray();
        Middle = distinct.Aggregate(Vector3.Add) / distinct.Length;
        corners = new VertexSupportMap(distinct.Select(point => (JVector)(point - Middle)));
    }

    public Vector3 Middle { get; }

    public static Hull Of(Vector3[] points) => Known.GetValue(points, static points => new Hull(points));

    public Vector3 Farthest(Vector3 direction)
    {
        corners.SupportMap(direction, out var corner);
        return corner;
    }
}

/*
 * Searches in two stages: the tree gathers candidates by box or ray, and Found filters them by
 * layer and trigger policy and sorts them. Overlap and Raycast then test the exact shapes. All
 * searches share both lists, so starting another while looping over a result would change the list
 * under the loop.
 */
using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Grovara.Engine;

/// <summary>Finds shapes by place, through the solver's tree of boxes, without allocating.</summary>
internal sealed class ShapeIndex(DynamicTree tree)
{
    private readonly List<IDynamicTreeProxy> proxies = [];
    private readonly List<ColliderShape> shapes = [];

    /// <summary>The shapes whose boxes meet <paramref name="box"/>, oldest first. The next search reuses the list.</summary>
    public List<ColliderShape> Within(in JBoundingBox box, int layers, TriggerPolicy triggers)
    {
        tree.Query(proxies, box);
        return Found(layers, triggers);
    }

    public int Overlap(in ConvexVolume volume, in Pose pose, Span<Collider> results, int layers, TriggerPolicy triggers)
    {
        if (!pose.IsSound || !volume.IsSound)
            return 0;

        var count = 0;
        volume.Enclose(pose, out var min, out var max);
        foreach (var shape in Within(new JBoundingBox(min, max), layers, triggers))
        {
            // A full buffer keeps the oldest: with three overlaps and room for two, the two lowest
            // serials are stored and 2 is returned.
            if (count < results.Length && volume.Overlaps(pose, shape.Volume, shape.Pose))
                results[count++] = shape.Collider;
        }

        return count;
    }

    public bool Raycast(Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance, int layers, TriggerPolicy triggers)
    {
        hit = default;
        direction = Vector3.Normalize(direction);
        // Normalizing a zero direction gives NaN, which is caught here along with an infinite
        // origin.
        if (!float.IsFinite(origin.LengthSquared() + direction.LengthSquared()))
            return false;

        tree.Query(proxies, origin, direction);
        foreach (var shape in Found(layers, triggers))
        {
            if (!shape.RayCast(origin, direction, out var normal, out var distance) || distance <= 0 || distance > maxDistance)
                continue;

            hit = new RayHit(shape.Collider, origin + direction * distance, normal, distance);
            // Each hit shortens the ray, so hits at 5, 3 and 4 leave the one at 3. At equal
            // distances the later serial wins.
            maxDistance = distance;
        }

        return hit.Collider is not null;
    }

    private List<ColliderShape> Found(int layers, TriggerPolicy triggers)
    {
        shapes.Clear();
        foreach (var proxy in proxies)
        {
            var shape = (ColliderShape)proxy;
            if ((layers & 1 << shape.Layer) != 0 && (triggers == TriggerPolicy.Report || !shape.IsTrigger))
                shapes.Add(shape);
        }

        proxies.Clear();
        // Makes the order independent of how the tree lists its candidates.
        shapes.Sort(static (a, b) => a.Serial - b.Serial);
        return shapes;
    }
}

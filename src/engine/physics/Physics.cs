namespace Grovara.Engine;

/// <summary>
/// The current run's gravity, collision matrix and queries. A query's default mask is <see cref="LayerMask.Queried"/>.
/// </summary>
public static class Physics
{
    public static Vector3 Gravity
    {
        get => PhysicsWorld.Current.Gravity;
        set => PhysicsWorld.Current.Gravity = value;
    }

    /// <summary>Whether colliders and triggers on the two layers meet. At first all layers do.</summary>
    public static void SetCollision(int layerA, int layerB, bool collide)
    {
        PhysicsWorld.Current.Layers.Set(layerA, layerB, collide);
        PhysicsWorld.Current.RefilterPairs();
    }

    /// <summary>Lets no layer meet any other, or itself, so that the pairs that do can be listed.</summary>
    public static void ClearCollisions()
    {
        PhysicsWorld.Current.Layers.Clear();
        PhysicsWorld.Current.RefilterPairs();
    }

    /// <summary>Brings the colliders to their transforms now. Every query and step does so by itself.</summary>
    public static void SyncTransforms() => PhysicsWorld.Current.Sync();

    /// <summary>Finds the nearest surface along a ray. A collider that the ray starts inside is not hit.</summary>
    public static bool Raycast(
        Vector3 origin, Vector3 direction, out RayHit hit, float maxDistance = float.PositiveInfinity,
        LayerMask? mask = null, TriggerPolicy triggers = TriggerPolicy.Report) =>
        SyncedIndex().Raycast(origin, direction, out hit, maxDistance, Bits(mask), triggers);

    /// <returns>How many colliders were written to <paramref name="results"/>: at most as many as fit.</returns>
    public static int OverlapSphere(
        Vector3 center, float radius, Span<Collider> results,
        LayerMask? mask = null, TriggerPolicy triggers = TriggerPolicy.Report) =>
        SyncedIndex().Overlap(ConvexVolume.Sphere(radius), new Pose(center, Quaternion.Identity), results, Bits(mask), triggers);

    /// <inheritdoc cref="OverlapSphere"/>
    public static int OverlapBox(
        Vector3 center, Vector3 halfExtents, Quaternion rotation, Span<Collider> results,
        LayerMask? mask = null, TriggerPolicy triggers = TriggerPolicy.Report) =>
        SyncedIndex().Overlap(ConvexVolume.Box(halfExtents), new Pose(center, rotation), results, Bits(mask), triggers);

    private static int Bits(LayerMask? mask) => (mask ?? LayerMask.Queried).Bits;

    private static ShapeIndex SyncedIndex()
    {
        var world = PhysicsWorld.Current;
        world.Sync();
        return world.Index;
    }
}

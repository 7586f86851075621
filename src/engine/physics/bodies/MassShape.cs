namespace Grovara.Engine;

/// <summary>How a body's mass is spread: its centre, and its inertia about its own axes for a mass of 1.</summary>
internal readonly record struct MassShape(Vector3 Center, Vector3 Inertia)
{
    private const float ThinnestHalfExtent = 0.02f;

    public static MassShape Default => new(Vector3.Zero, Vector3.One);

    /// <summary>Weighs each shape as its bounding box: near enough to tumble well, and sound for a flat hull too.</summary>
    public static MassShape Of(List<ColliderShape> shapes, Vector3? customCenter)
    {
        if (shapes.Count == 0)
            return Default with { Center = customCenter ?? Vector3.Zero };

        var total = 0f;
        var moment = Vector3.Zero;
        foreach (var shape in shapes)
        {
            var weight = Weigh(shape, out _);
            total += weight;
            moment += weight * shape.PoseInBody.Position;
        }

        var center = customCenter ?? moment / total;
        var spread = Vector3.Zero;
        foreach (var shape in shapes)
        {
            var weight = Weigh(shape, out var halfExtents);
            var offset = shape.PoseInBody.Position - center;
            spread += weight / total * (halfExtents * halfExtents / 3 + offset * offset);
        }

        return new MassShape(center, new Vector3(spread.Y + spread.Z, spread.X + spread.Z, spread.X + spread.Y));
    }

    private static float Weigh(ColliderShape shape, out Vector3 halfExtents)
    {
        halfExtents = Vector3.Max(shape.Volume.Reach(shape.PoseInBody.Rotation), new Vector3(ThinnestHalfExtent));
        return halfExtents.X * halfExtents.Y * halfExtents.Z;
    }
}

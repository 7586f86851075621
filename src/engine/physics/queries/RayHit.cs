namespace Grovara.Engine;

/// <summary>Where a ray met a collider's surface.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);

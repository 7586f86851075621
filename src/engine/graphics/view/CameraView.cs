namespace Grovara.Engine;

/// <summary>A camera's pose and lens at one moment. Viewport coordinates run from (0, 0) at the bottom left to (1, 1).</summary>
/// <param name="HalfSize">Half the view's width and height: at depth 1, or at every depth when orthographic.</param>
public readonly record struct CameraView(
    Vector3 Position, Quaternion Rotation, Vector2 HalfSize, bool Orthographic, float Near, float Far)
{
    public Vector3 Right { get; } = Rotation * Vector3.Right;

    public Vector3 Up { get; } = Rotation * Vector3.Up;

    public Vector3 Forward { get; } = Rotation * Vector3.Forward;

    /// <summary>From a point's offset from <see cref="Position"/> to clip space, with depths from 0 to 1.</summary>
    public Matrix4x4 OffsetToClip => Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) * (Orthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfSize.X, 2 * HalfSize.Y, Near, Far)
        : Matrix4x4.CreatePerspectiveLeftHanded(2 * HalfSize.X * Near, 2 * HalfSize.Y * Near, Near, Far));

    public float DepthOf(Vector3 point) => Vector3.Dot(point - Position, Forward);

    /// <summary>The direction in which the point is seen.</summary>
    public Vector3 DirectionTo(Vector3 point) => Orthographic ? Forward : Vector3.Normalize(point - Position);

    /// <summary>Half the view's width and height at a depth.</summary>
    public Vector2 HalfSizeAt(float depth) => Orthographic ? HalfSize : HalfSize * depth;

    /// <summary>The point's viewport coordinates, and its depth in z.</summary>
    public Vector3 ViewportOf(Vector3 point)
    {
        var across = new Vector2(Vector3.Dot(point - Position, Right), Vector3.Dot(point - Position, Up));
        return new Vector3((across / HalfSizeAt(DepthOf(point)) + Vector2.One) / 2, DepthOf(point));
    }

    public Vector3 PointAt(Vector2 viewport, float depth) => Position + OffsetAt(viewport, depth);

    /// <summary>The ray through a point of the viewport, from the near plane.</summary>
    public Ray RayAt(Vector2 viewport) => new(PointAt(viewport, Near), Orthographic ? Forward : OffsetAt(viewport, 1));

    private Vector3 OffsetAt(Vector2 viewport, float depth)
    {
        var across = (2 * viewport - Vector2.One) * HalfSizeAt(depth);
        return Right * across.X + Up * across.Y + Forward * depth;
    }
}

namespace Grovara.Engine;

/// <summary>
/// What the sun's shadow map covers: the ground in view and what stands on it. It changes size only in coarse steps and
/// moves only by whole texels, so that the edges of shadows stand still while the camera moves.
/// </summary>
public readonly struct ShadowView
{
    /// <summary>The side of the map in texels. One with a multiple of this is just as steady.</summary>
    public const int Resolution = 1024;

    /// <summary>
    /// In world units: a map is a few units larger than the ground it covers, so that one drawn for a camera serves
    /// while the camera stays this near.
    /// </summary>
    public const float SteadyReach = 1;

    private const float ReceiverHeight = 6;
    private const float LongestReach = 90;
    private const float SizeStep = 4;
    private const float HalfDepth = 100;

    internal ShadowView(in CameraView view, Vector3 sunDirection)
    {
        // With its rows across the forest, the map wastes the least on corners that are out of view.
        var up = MathF.Abs(sunDirection.Z) > 0.99f ? Vector3.Up : Vector3.Forward;
        var toSun = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, sunDirection, up);
        var (min, max) = SeenFromSun(view, toSun);

        var size = Vector3.Round((max - min) / SizeStep + Vector3.One) * SizeStep;
        var texel = size / Resolution;
        var eye = Vector3.Transform(view.Position, toSun);
        var center = Vector3.Round((eye + (min + max) / 2) / texel) * texel - eye;
        var scale = new Vector3(2 / size.X, 2 / size.Y, 1 / HalfDepth);

        TexelSize = MathF.Max(texel.X, texel.Y);
        OffsetToClip = toSun * Matrix4x4.CreateTranslation(-center) * Matrix4x4.CreateScale(scale);
    }

    /// <summary>From a point's offset from the camera to the map, where all three axes run from -1 to 1.</summary>
    public Matrix4x4 OffsetToClip { get; }

    /// <summary>In world units.</summary>
    public float TexelSize { get; }

    /// <summary>The extent of the visible ground and the air just above it, along the sun's axes, from the camera.</summary>
    private static (Vector3 Min, Vector3 Max) SeenFromSun(in CameraView view, Matrix4x4 toSun)
    {
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (var corner = 0; corner < 8; corner++)
        {
            var ray = view.RayAt(new Vector2(corner & 1, (corner >> 1) & 1));
            var (height, reach) = corner < 4 ? (0f, LongestReach) : (ReceiverHeight, 0f);
            if (ray.Direction.Y < 0)
                reach = Math.Clamp((height - ray.Origin.Y) / ray.Direction.Y, 0, LongestReach);

            var point = Vector3.Transform(ray.Origin - view.Position + ray.Direction * reach, toSun);
            (min, max) = (Vector3.Min(min, point), Vector3.Max(max, point));
        }

        return (min, max);
    }
}

namespace Grovara.Engine;

/// <summary>Shows a sprite in the world, unlit, in its object's x-y plane or turned to the camera.</summary>
public sealed class SpriteRenderer() : Renderer(Material.Unlit)
{
    public Sprite? Sprite { get; set; }

    public Color Color { get; set; } = Color.White;

    /// <summary>The length of the sprite's longer side, in the object's units.</summary>
    public float Size { get; set; } = 1;

    public bool FacesCamera { get; set; }

    public override Bounds Bounds => Mesh.Quad.Bounds.Transformed(Place());

    protected override void Draw(DrawList list)
    {
        if (Sprite is not null)
            list.Add(Mesh.Quad, SurfaceOf(SharedMaterial).Showing(Sprite).Tinted(Color), Place());
    }

    private Matrix4x4 Place()
    {
        var pose = Transform.LocalToWorld;
        if (FacesCamera && Camera.Main is { } camera)
        {
            pose = Matrix4x4.CreateScale(pose.X.Length(), pose.Y.Length(), 1)
                * Matrix4x4.CreateFromQuaternion(camera.Transform.Rotation)
                * Matrix4x4.CreateTranslation(pose.Translation);
        }

        var (pixels, pivot) = Sprite is null ? (Vector2.One, Vector2.One / 2) : (Sprite.Size, Sprite.Pivot);
        var unitsPerPixel = Size / MathF.Max(pixels.X, pixels.Y);
        return Matrix4x4.CreateScale(new Vector3(pixels * unitsPerPixel, 1))
            * Matrix4x4.CreateTranslation(new Vector3((pixels / 2 - pivot) * unitsPerPixel, 0))
            * pose;
    }
}

namespace Grovara.Engine;

/// <summary>
/// A small picture for the HUD or the world. It is painted when it is first drawn and then packed into the run's atlas,
/// so a sprite costs nothing without a window and can be shared by all runs.
/// </summary>
public sealed class Sprite
{
    private readonly Lazy<Texture> picture;

    private Sprite(int width, int height, Func<Texture> paint)
    {
        Size = new Vector2(width, height);
        Pivot = Size / 2;
        picture = new Lazy<Texture>(paint);
    }

    /// <summary>In pixels.</summary>
    public Vector2 Size { get; }

    /// <summary>The point that sits on a renderer's position, in pixels from the bottom left.</summary>
    public Vector2 Pivot { get; set; }

    /// <summary>The sprite's own pixels.</summary>
    public Texture Picture => picture.Value;

    /// <summary>The atlas page to draw it from.</summary>
    public Texture Texture => SpriteAtlas.Locate(this).Page;

    /// <summary>Where it lies on <see cref="Texture"/>, from its top left corner.</summary>
    public Rect Uv => SpriteAtlas.Locate(this).Uv;

    /// <inheritdoc cref="Texture.Paint"/>
    public static Sprite FromPixels(int width, int height, Func<Vector2, Color> colorAt) =>
        new(width, height, () => Texture.Paint(width, height, colorAt));

    /// <summary>An icon: the model, lit, outlined and fitted to the square.</summary>
    public static Sprite FromModel(Func<Mesh> model, IconView? view = null)
    {
        view ??= new IconView();
        return new Sprite(view.Size, view.Size, () => IconPainter.Paint(model(), view));
    }

    public static Sprite FromModel(Mesh model, IconView? view = null) => FromModel(() => model, view);
}

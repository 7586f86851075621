namespace Grovara.Engine;

/// <summary>Something drawn in a widget's rectangle. Later siblings lie over earlier ones, children over their parent.</summary>
public abstract class Graphic : Component
{
    /// <summary>Its alpha also fades the graphic's border, lip, outline and shadow.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the pointer stops here, even at alpha 0. A control turns it on for its own face.</summary>
    public bool TakesPointer { get; set; }

    public UIRect Rect => field ??= Get<UIRect>() ?? SceneObject.Add(new UIRect());

    internal abstract void Paint(CanvasPainter painter, Rect area);

    private protected Color Faded(Color color) => color.WithAlpha(color.A * Color.A);
}

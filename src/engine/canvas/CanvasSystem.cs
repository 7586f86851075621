/*
 * Each layout walks the canvases in sort order, parents before children, and derives every
 * widget's area, matrices and clips from its parent's. The order of the walk is the order of
 * drawing, so hit-testing reads the same list backwards. Hit tests see only the last layout, so
 * call LayOut first when widgets may have changed.
 */
using System.Runtime.InteropServices;

namespace Grovara.Engine;

/// <summary>A run's canvases: lays them out once a frame into one list of graphics, which is both drawn and hit-tested.</summary>
internal sealed class CanvasSystem
{
    private readonly List<Canvas> canvases = [];
    /// <summary>
    /// Shown is a span over this list's own storage, so don't hold one across a layout.
    /// </summary>
    private readonly List<ShownGraphic> shown = [];
    private readonly Queue<(Transform Widget, ShownGraphic Parent)> lifted = [];

    public CanvasSystem() => Pointer = new PointerRouter(this);

    public static CanvasSystem Current => Runtime.Current.Canvases;

    public PointerRouter Pointer { get; }

    /// <summary>Back to front.</summary>
    public ReadOnlySpan<ShownGraphic> Shown => CollectionsMarshal.AsSpan(shown);

    public bool HasModal => canvases.Exists(static canvas => canvas.IsModal);

    /// <summary>
    /// Keeps the list sorted, with equals in order of arrival: adding order 0 to 0, 0, 5 inserts at
    /// index 2.
    /// </summary>
    public void Add(Canvas canvas) => canvases.Insert(canvases.Count(other => other.SortOrder <= canvas.SortOrder), canvas);

    public void Remove(Canvas canvas) => canvases.Remove(canvas);

    public void LayOut()
    {
        shown.Clear();
        var screen = new Rect(Vector2.Zero, Screen.Size);
        // The null graphic never reaches the list, since Visit sets a real one before adding.
        var root = new ShownGraphic(null!, default, Matrix3x2.Identity, screen, Matrix3x2.Identity, screen, WidgetEffect.None);
        foreach (var canvas in canvases)
        {
            canvas.FitScreen();
            Visit(canvas.Transform, root);
            // Lifted widgets come after their canvas's tree but before the next canvas, free of
            // their ancestors' clips. Visiting one may queue more.
            while (lifted.TryDequeue(out var next))
                Visit(next.Widget, next.Parent with { Clip = screen, DrawnClip = screen }, isLifted: true);
        }
    }

    public Graphic? HitTest(Vector2 screenPoint)
    {
        var graphics = Shown;
        for (var i = graphics.Length - 1; i >= 0; i--)
        {
            // Checked again here because a graphic may have been disabled since the layout.
            if (graphics[i].Graphic is { TakesPointer: true, IsActiveAndEnabled: true } && graphics[i].Covers(screenPoint))
                return graphics[i].Graphic;
        }

        return null;
    }

    private void Visit(Transform widget, in ShownGraphic parent, bool isLifted = false)
    {
        var rect = widget.Get<UIRect>();
        if (rect is { IsOnTop: true } && !isLifted)
        {
            lifted.Enqueue((widget, parent));
            return;
        }

        var self = Locate(widget, rect, parent);
        if (widget.Get<Graphic>() is { Enabled: true } graphic)
            shown.Add(self with { Graphic = graphic });
        // Narrowed only after the widget's own graphic was added, so this clips the children
        // alone.
        if (rect is { Clips: true })
        {
            var opening = Flat.Grow(self.Area, -widget.Get<Image>()?.Border.Width ?? 0);
            self = self with
            {
                Clip = self.Clip.Intersection(Flat.Bounds(opening, self.ToScreen)),
                DrawnClip = self.DrawnClip.Intersection(Flat.Bounds(opening, self.Drawn)),
            };
        }

        widget.Get<UILayout>()?.Arrange(self.Area);
        for (var i = 0; i < widget.Children.Count; i++)
        {
            var child = widget.Children[i];
            if (child.SceneObject.Active)
                Visit(child, self);
        }
    }

    private static ShownGraphic Locate(Transform widget, UIRect? rect, in ShownGraphic parent)
    {
        var area = rect?.Follow(parent.Area) ?? default;
        var effect = rect?.Effect ?? WidgetEffect.None;
        var local = Flat.Of(widget);
        return parent with
        {
            Area = area,
            ToScreen = local * parent.ToScreen,
            Drawn = Matrix3x2.CreateScale(effect.Scale, area.Center) * local * parent.Drawn,
            Effect = parent.Effect * effect,
        };
    }
}

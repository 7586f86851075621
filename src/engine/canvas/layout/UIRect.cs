namespace Grovara.Engine;

/// <summary>
/// A widget's rectangle around its transform. The transform stays the truth about where the widget is, so it can be tweened
/// like any other; anchors only carry it along when the parent's rectangle changes.
/// </summary>
public sealed class UIRect : Component
{
    private Vector2 followedAnchor;

    /// <summary>With <see cref="AnchorMax"/>: the part of the parent, in shares, that the widget hangs on.</summary>
    public Vector2 AnchorMin { get; set; } = Anchor.Center;

    public Vector2 AnchorMax { get; set; } = Anchor.Center;

    /// <summary>The point of the rectangle at which the transform sits.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>What the size has over the span between the anchors: the whole size when they meet.</summary>
    public Vector2 SizeDelta { get; set; }

    /// <summary>A mask: whatever lies below this widget is shown, and takes the pointer, only inside its border.</summary>
    public bool Clips { get; set; }

    /// <summary>Lifts the widget out of any mask and over the rest of its canvas.</summary>
    public bool IsOnTop { get; set; }

    public WidgetEffect Effect { get; set; } = WidgetEffect.None;

    public Vector2 AnchoredPosition
    {
        get => LocalPosition - followedAnchor;
        set
        {
            followedAnchor = AnchorIn(ParentArea);
            LocalPosition = followedAnchor + value;
        }
    }

    public Vector2 Size
    {
        get => SizeIn(ParentArea);
        set => SizeDelta = value - ParentArea.Size * (AnchorMax - AnchorMin);
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The rectangle in the widget's own space.</summary>
    public Rect Area => AreaIn(ParentArea);

    /// <summary>The smallest upright rectangle around the widget, in screen pixels.</summary>
    public Rect ScreenArea => Flat.Bounds(Area, Flat.Of(Transform.LocalToWorld));

    internal Rect ParentArea => Transform.Parent?.Get<UIRect>()?.Area ?? default;

    private Vector2 LocalPosition
    {
        get => Transform.LocalPosition.AsVector2();
        set => Transform.LocalPosition = new Vector3(value, 0);
    }

    public void Set(Place place)
    {
        (AnchorMin, AnchorMax, Pivot, SizeDelta) = (place.AnchorMin, place.AnchorMax, place.Pivot, place.SizeDelta);
        AnchoredPosition = place.Position;
    }

    /// <summary>A point of the screen in the widget's own space; not a number while the widget is scaled to nothing.</summary>
    public Vector2 FromScreen(Vector2 screenPoint)
    {
        Matrix3x2.Invert(Flat.Of(Transform.LocalToWorld), out var toLocal);
        return Vector2.Transform(screenPoint, toLocal);
    }

    /// <summary>Moves the widget as far as its anchor has moved since the last time, and returns its area.</summary>
    internal Rect Follow(Rect parentArea)
    {
        var anchor = AnchorIn(parentArea);
        if (anchor != followedAnchor)
            (LocalPosition, followedAnchor) = (AnchoredPosition + anchor, anchor);
        return AreaIn(parentArea);
    }

    protected override void OnEnable() => Follow(ParentArea);

    private Vector2 AnchorIn(Rect parentArea) => parentArea.Min + parentArea.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    private Vector2 SizeIn(Rect parentArea) => Vector2.Max(parentArea.Size * (AnchorMax - AnchorMin) + SizeDelta, Vector2.Zero);

    private Rect AreaIn(Rect parentArea)
    {
        var size = SizeIn(parentArea);
        return new Rect(-size * Pivot, size);
    }
}

namespace Grovara.Engine;

/// <summary>A mask over a taller content, which the wheel or a drag moves up and down. It glides on after a flick.</summary>
public sealed class ScrollList : Component, IDragListener
{
    private const float WheelStep = 60;
    private const float Friction = 6;
    private const float SpeedSmoothing = 20;

    private float? grabbedAt;
    private float lastOffset;
    private float speed;
    private float contentHeight;

    /// <summary>Hangs from the list's top edge. It is as tall as its shown children reach.</summary>
    public required UIRect Content { get; init; }

    /// <summary>A bar whose height and place in its parent show which part is in view.</summary>
    public UIRect? Thumb { get; init; }

    /// <summary>Room kept under the lowest child.</summary>
    public float EndMargin { get; set; }

    public UIRect Rect => field ??= Require<UIRect>();

    /// <summary>How far the content is scrolled, from 0 at its top.</summary>
    public float Offset
    {
        get => Content.AnchoredPosition.Y;
        set => Content.AnchoredPosition = new Vector2(0, Math.Clamp(value, 0, Math.Max(contentHeight - Rect.Height, 0)));
    }

    /// <summary>Scrolls no further than it takes to bring a widget of the content into view.</summary>
    public void ScrollTo(UIRect widget)
    {
        MeasureContent();
        var (shown, view) = (widget.ScreenArea, Rect.ScreenArea);
        var pixels = Math.Max(view.Min.Y - shown.Min.Y, 0) - Math.Max(shown.Max.Y - view.Max.Y, 0);
        Offset += pixels / Transform.WorldScale.Y;
        speed = 0;
    }

    /// <summary>Lays the content out, and returns its height.</summary>
    public float MeasureContent()
    {
        Rect.Follow(Rect.ParentArea);
        var area = Content.Follow(Rect.Area);
        Content.Get<UILayout>()?.Arrange(area);
        var lowest = area.Max.Y;
        for (var i = 0; i < Content.Transform.Children.Count; i++)
        {
            var child = Content.Transform.Children[i];
            if (child.SceneObject.Active && child.Get<UIRect>() is { } widget)
                lowest = Math.Min(lowest, widget.Follow(area).Min.Y + child.LocalPosition.Y);
        }

        return contentHeight = area.Max.Y - lowest + EndMargin;
    }

    public void OnPointerDown(PointerEvent pointer) => (grabbedAt, speed) = (Rect.FromScreen(pointer.Position).Y - Offset, 0);

    public void OnPointerDrag(PointerEvent pointer) => Offset = Rect.FromScreen(pointer.Position).Y - grabbedAt ?? Offset;

    public void OnPointerUp(PointerEvent pointer) => grabbedAt = null;

    internal void Wheel(float notches) => (Offset, speed) = (Offset - notches * WheelStep, 0);

    protected override void OnCreate()
    {
        Rect.Clips = true;
        Get<Graphic>()?.TakesPointer = true;
    }

    protected override void OnDisable() => (grabbedAt, speed) = (null, 0);

    protected override void OnAfterFrame()
    {
        MeasureContent();
        if (grabbedAt is null)
        {
            Offset += speed * Time.Delta;
            speed *= MathF.Exp(-Friction * Time.Delta);
        }
        else if (Time.Delta > 0)
        {
            speed = float.Lerp(speed, (Offset - lastOffset) / Time.Delta, 1 - MathF.Exp(-SpeedSmoothing * Time.Delta));
        }

        lastOffset = Offset;
        ShowThumb();
    }

    private void ShowThumb()
    {
        if (Thumb is null)
            return;

        Thumb.SceneObject.Active = contentHeight > Rect.Height;
        if (!Thumb.SceneObject.Active)
            return;

        Thumb.AnchorMax = Thumb.AnchorMax with { Y = 1 - Offset / contentHeight };
        Thumb.AnchorMin = Thumb.AnchorMin with { Y = 1 - (Offset + Rect.Height) / contentHeight };
    }
}

namespace Grovara.Engine;

/// <summary>Hands the frame's pointer events, in their order, to the widgets that they land on.</summary>
internal sealed class PointerRouter(CanvasSystem canvases)
{
    /// <summary>How far, in canvas units, a pressed pointer moves before a list takes the press from a button in it.</summary>
    private const float DragThreshold = 10;

    private Vector2 position = InputState.Nowhere;
    private Vector2 pressedAt;
    private SceneObject? focus;

    public SceneObject? Hovered { get; private set; }

    public SceneObject? Pressed { get; private set; }

    /// <summary>The nearest object, from this one up, with an enabled component of the kind.</summary>
    public static SceneObject? Receiver<T>(SceneObject? start)
    {
        for (var widget = start; widget is not null; widget = widget.Transform.Parent?.SceneObject)
        {
            for (var i = 0; i < widget.Components.Count; i++)
            {
                if (widget.Components[i] is { IsActiveAndEnabled: true } and T)
                    return widget;
            }
        }
        return null;
    }

    public bool IsFocusWithin(SceneObject widget) => focus?.Transform.IsUnder(widget.Transform) == true;

    public void DropFocus() => focus = null;

    public void Route()
    {
        if (Pressed is { IsActiveInScene: false })
            Pressed = null;

        foreach (var inputEvent in Input.Events)
        {
            switch (inputEvent.Kind)
            {
                case InputKind.PointerMoved: Move(inputEvent.Position); break;
                case InputKind.PointerDown: Press(inputEvent.Position); break;
                case InputKind.PointerUp: Release(inputEvent.Position); break;
                case InputKind.Wheel: Under<ScrollList>()?.Require<ScrollList>().Wheel(inputEvent.Notches); break;
            }
        }

        var under = Under<IPointerListener>();
        Hovered = Pressed is null || Pressed == under ? under : null;
        if (Input.WasPressed(Key.Escape))
            GoBack();
    }

    // Whatever lies frontmost in the last frame's drawing is on top, whichever window it belongs to. A text field that is
    // being typed into and a modal canvas, such as the video's, keep the key for their own use.
    private void GoBack()
    {
        if (TextField.IsAnyFocused || canvases.HasModal)
            return;

        var shown = canvases.Shown;
        for (var i = shown.Length - 1; i >= 0; i--)
        {
            if (shown[i].Graphic.Get<Button>() is { AnswersBackKey: true, IsActiveAndEnabled: true } back)
            {
                var middle = back.Rect.ScreenArea.Center;
                Send<IPointerListener>(back.SceneObject, middle, static (listener, pointer) => listener.OnPointerClick(pointer));
                return;
            }
        }
    }

    private SceneObject? Under<T>() => Receiver<T>(canvases.HitTest(position)?.SceneObject);

    private void Press(Vector2 point)
    {
        Release(InputState.Nowhere);
        position = pressedAt = point;
        focus = Pressed = Under<IPointerListener>();
        Send<IPointerListener>(Pressed, point, static (listener, pointer) => listener.OnPointerDown(pointer));
    }

    private void Move(Vector2 point)
    {
        position = point;
        if (Receiver<IDragListener>(Pressed) is not { } dragged)
            return;

        if (dragged != Pressed)
        {
            if (Vector2.Distance(point, pressedAt) < DragThreshold * dragged.Transform.WorldScale.X)
                return;

            Send<IPointerListener>(Pressed, point, static (listener, pointer) => listener.OnPointerUp(pointer));
            Pressed = dragged;
            Send<IPointerListener>(dragged, pressedAt, static (listener, pointer) => listener.OnPointerDown(pointer));
        }
        Send<IDragListener>(dragged, point, static (listener, pointer) => listener.OnPointerDrag(pointer));
    }

    private void Release(Vector2 point)
    {
        var released = Pressed;
        (Pressed, position) = (null, point);
        Send<IPointerListener>(released, point, static (listener, pointer) => listener.OnPointerUp(pointer));
        if (point != InputState.Nowhere && released == Under<IPointerListener>())
            Send<IPointerListener>(released, point, static (listener, pointer) => listener.OnPointerClick(pointer));
    }

    // A listener may hide its object; the others on it, such as the click's sound, still hear the event.
    private static void Send<T>(SceneObject? target, Vector2 point, Action<T, PointerEvent> call)
    {
        if (target is not { IsActiveInScene: true })
            return;

        for (var i = 0; i < target.Components.Count; i++)
        {
            if (target.Components[i] is { Enabled: true } and T listener)
                Guarded.Call((listener, point, call), static state => state.call(state.listener, new PointerEvent(state.point)));
        }
    }
}

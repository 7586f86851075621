namespace Grovara.Engine;

/// <summary>Where a canvas is drawn. This game's all lie over the finished 3D view.</summary>
public enum CanvasRenderMode
{
    Overlay,
}

/// <summary>The root of a tree of widgets. It covers the screen, so that a widget's world position is in pixels, y up.</summary>
public sealed class Canvas : Component
{
    /// <summary>A canvas with a higher order lies over the others. Read when the canvas is enabled.</summary>
    public int SortOrder { get; init; }

    /// <summary>While it is shown, the movement keys do not push the joystick beneath it.</summary>
    public bool IsModal { get; init; }

    public CanvasRenderMode RenderMode { get; init; }

    public UIRect Rect => field ??= Get<UIRect>() ?? SceneObject.Add(new UIRect());

    /// <summary>The graphic that a press at a point of the screen would land on.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        CanvasSystem.Current.LayOut();
        return CanvasSystem.Current.HitTest(screenPoint);
    }

    /// <summary>
    /// A point of the screen at which a click would reach the control, as near its centre as can be; none while it is hidden,
    /// off the screen, masked or covered.
    /// </summary>
    public static Vector2? ClickPoint(Component control)
    {
        var system = CanvasSystem.Current;
        system.LayOut();
        var area = control.Get<UIRect>()?.ScreenArea ?? default;
        ReadOnlySpan<float> shares = [0.5f, 0.15f, 0.85f];
        foreach (var y in shares)
        {
            foreach (var x in shares)
            {
                var point = area.Min + area.Size * new Vector2(x, y);
                if (PointerRouter.Receiver<IPointerListener>(system.HitTest(point)?.SceneObject) == control.SceneObject)
                    return point;
            }
        }

        return null;
    }

    /// <summary>Whether a modal canvas, such as a video's, is shown.</summary>
    public static bool IsModalShown => CanvasSystem.Current.HasModal;

    /// <summary>Every graphic that is on the screen now, back to front.</summary>
    public static List<Graphic> ShownGraphics()
    {
        CanvasSystem.Current.LayOut();
        return [.. CanvasSystem.Current.Shown.ToArray().Select(shown => shown.Graphic)];
    }

    internal void FitScreen()
    {
        var screen = Vector2.Max(Screen.Size, Vector2.One);
        var scale = Get<CanvasScaler>()?.ScaleFor(screen) ?? 1;
        if (Rect.SizeDelta == screen / scale && Transform.LocalScale.X == scale)
            return;

        Rect.SizeDelta = screen / scale;
        Transform.LocalPosition = new Vector3(screen / 2, 0);
        Transform.LocalScale = new Vector3(scale);
    }

    protected override void OnEnable()
    {
        FitScreen();
        CanvasSystem.Current.Add(this);
    }

    protected override void OnDisable() => CanvasSystem.Current.Remove(this);
}

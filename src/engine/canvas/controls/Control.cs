namespace Grovara.Engine;

/// <summary>
/// A widget that is worked with the pointer. It swells under it, gives when pressed and greys out when it is off.
/// </summary>
public abstract class Control : Component, IPointerListener
{
    private const float FeedbackRate = 26;

    private static readonly WidgetEffect Hovered = new(Scale: 1.04f, Brightness: 1.05f);
    private static readonly WidgetEffect Pressed = new(Scale: 0.94f, Brightness: 0.9f);
    private static readonly WidgetEffect Unavailable = new(Brightness: 0.95f, Saturation: 0.15f);

    private bool isFreshlyShown;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that takes the pointer; unless set, the one on the control's own object.</summary>
    public Graphic? Face
    {
        get => field ??= Get<Graphic>();
        set;
    }

    /// <summary>The share of the usual swelling and giving: less for wide controls, 0 for none.</summary>
    public float Bounce { get; set; } = 1;

    /// <summary>Off for a control that is only a surface, whose children should not light up with it.</summary>
    public bool ShowsFeedback { get; set; } = true;

    public UIRect Rect => field ??= Get<UIRect>() ?? SceneObject.Add(new UIRect());

    /// <summary>Whether the last press was on this control or inside it.</summary>
    protected bool HasFocus => CanvasSystem.Current.Pointer.IsFocusWithin(SceneObject);

    public virtual void OnPointerDown(PointerEvent pointer)
    {
    }

    public virtual void OnPointerUp(PointerEvent pointer)
    {
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
    }

    protected override void OnCreate() => Face?.TakesPointer = true;

    protected override void OnEnable() => isFreshlyShown = true;

    protected override void OnAfterFrame()
    {
        Rect.Effect = Rect.Effect.Towards(Feedback(), isFreshlyShown ? 1 : 1 - MathF.Exp(-FeedbackRate * Time.Delta));
        isFreshlyShown = false;
    }

    private WidgetEffect Feedback()
    {
        if (!Interactable)
            return Unavailable;

        var pointer = CanvasSystem.Current.Pointer;
        if (!ShowsFeedback || pointer.Hovered != SceneObject)
            return WidgetEffect.None;

        var effect = pointer.Pressed == SceneObject ? Pressed : Hovered;
        return effect with { Scale = float.Lerp(1, effect.Scale, Bounce) };
    }
}

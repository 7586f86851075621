namespace Grovara.Engine;

/// <summary>
/// The on-screen stick. It floats to wherever its widget is pressed; the movement keys push it to its rim, unless they are
/// typing into a text field.
/// </summary>
public sealed class Joystick : Component, IDragListener
{
    private const float FadeRate = 18;

    private Vector2? pressedAt;
    private Vector2 pointerAt;

    /// <summary>
    /// The ring, a child of the joystick. Its radius is the way that the pointer has to go for a full push. It is drawn over the
    /// rest of its canvas, so that a window that opens during a drag does not hide the stick in the player's hand.
    /// </summary>
    public required UIRect Ring { get; init; }

    /// <summary>A child of the ring.</summary>
    public required UIRect Handle { get; init; }

    /// <summary>A child of the joystick that marks the held pointer while <see cref="ShowFinger"/> is on.</summary>
    public UIRect? Finger { get; init; }

    /// <summary>How far the handle is drawn from the centre at a full push, in ring radii.</summary>
    public float HandleRange { get; set; } = 1;

    public bool ShowVisual { get; set; } = true;

    public bool ShowFinger { get; set; }

    /// <summary>From 0 to 1 long; y is up the screen.</summary>
    public Vector2 Direction
    {
        get
        {
            var keys = IsActiveAndEnabled ? KeyDirection : Vector2.Zero;
            if (keys != Vector2.Zero)
                return keys;

            var push = (pointerAt - (pressedAt ?? pointerAt)) / Radius;
            return push.LengthSquared() > 1 ? Vector2.Normalize(push) : push;
        }
    }

    /// <summary>Where the movement keys point: of length 1, or zero.</summary>
    public static Vector2 KeyDirection =>
        TextField.IsAnyFocused || CanvasSystem.Current.HasModal ? Vector2.Zero : Input.MovementKeys;

    private float Radius => Ring.SizeDelta.X / 2;

    private UIRect Surface => field ??= Require<UIRect>();

    public void OnPointerDown(PointerEvent pointer) => pressedAt = pointerAt = Surface.FromScreen(pointer.Position);

    public void OnPointerDrag(PointerEvent pointer) => pointerAt = Surface.FromScreen(pointer.Position);

    public void OnPointerUp(PointerEvent pointer) => pressedAt = null;

    protected override void OnCreate()
    {
        Get<Graphic>()?.TakesPointer = true;
        Ring.Effect = new WidgetEffect(Opacity: 0);
        Ring.IsOnTop = true;
        Finger?.IsOnTop = true;
    }

    protected override void OnDisable() => pressedAt = null;

    protected override void OnAfterFrame()
    {
        var wanted = pressedAt is not null && ShowVisual ? WidgetEffect.None : new WidgetEffect(Scale: 0.8f, Opacity: 0);
        Ring.Effect = Ring.Effect.Towards(wanted, 1 - MathF.Exp(-FadeRate * Time.Delta));
        Finger?.SceneObject.Active = ShowFinger && pressedAt is not null;
        if (pressedAt is not { } center)
            return;

        Ring.Transform.LocalPosition = new Vector3(center, 0);
        Handle.AnchoredPosition = Direction * Radius * HandleRange;
        Finger?.Transform.LocalPosition = new Vector3(pointerAt, 0);
    }
}

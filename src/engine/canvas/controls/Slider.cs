namespace Grovara.Engine;

/// <summary>A value between two limits, set by pressing or dragging along a level track.</summary>
public sealed class Slider : Control, IDragListener
{
    private float value;

    public Slider() => Bounce = 0;

    /// <summary>Raised on every change of <see cref="Value"/>, whether by the pointer or by code.</summary>
    public event Action<float>? ValueChanged;

    /// <summary>Runs from the left to the right edge of its parent, which is the track.</summary>
    public required UIRect Handle { get; init; }

    /// <summary>Filled as far as the value reaches.</summary>
    public Image? Filling { get; init; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    public float Value
    {
        get => Allowed(value);
        set
        {
            var before = Value;
            this.value = Allowed(value);
            if (Value != before)
                ValueChanged?.Invoke(Value);
        }
    }

    public override void OnPointerDown(PointerEvent pointer) => OnPointerDrag(pointer);

    public void OnPointerDrag(PointerEvent pointer)
    {
        var track = Handle.Transform.Parent!.Require<UIRect>().ScreenArea;
        if (Interactable && track.Size.X > 0)
            Value = float.Lerp(Min, Max, (pointer.Position.X - track.Min.X) / track.Size.X);
    }

    protected override void OnAfterFrame()
    {
        base.OnAfterFrame();
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Handle.AnchorMin = Handle.AnchorMax = new Vector2(share, 0.5f);
        Filling?.FillAmount = share;
    }

    private float Allowed(float wanted) => Math.Max(Min, Math.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));
}

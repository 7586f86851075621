namespace Grovara.Content;

/// <summary>Has a widget swell and shrink without end, to draw the eye. Not for a control's own object.</summary>
public sealed class Pulse : Component
{
    public float swell = 0.1f;
    public float period = 1.1f;

    protected override void OnAfterFrame() =>
        Require<UIRect>().Effect = new WidgetEffect(Scale: 1 + swell * float.SinPi(2 * Time.Now / period));
}

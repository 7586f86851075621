namespace Grovara.Engine;

/// <summary>
/// Feedback laid over a widget and all below it when they are drawn. It touches neither transforms nor colours, which
/// belong to the game, and it does not move what the pointer hits.
/// </summary>
public readonly record struct WidgetEffect(float Scale = 1, float Opacity = 1, float Brightness = 1, float Saturation = 1)
{
    public static readonly WidgetEffect None = new(Scale: 1);

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public static WidgetEffect operator *(WidgetEffect outer, WidgetEffect inner) => new(outer.Scale * inner.Scale,
        outer.Opacity * inner.Opacity, outer.Brightness * inner.Brightness, outer.Saturation * inner.Saturation);

    public WidgetEffect Towards(WidgetEffect target, float share) => new(
        Ease(Scale, target.Scale, share), Ease(Opacity, target.Opacity, share),
        Ease(Brightness, target.Brightness, share), Ease(Saturation, target.Saturation, share));

    public Color Apply(Color color)
    {
        var light = new Vector3(color.R, color.G, color.B);
        light = Vector3.Lerp(new Vector3(Vector3.Dot(light, Luminance)), light, Saturation) * Brightness;
        return new Color(light.X, light.Y, light.Z, color.A * Opacity);
    }

    private static float Ease(float from, float to, float share) =>
        Math.Abs(to - from) < 0.001f ? to : float.Lerp(from, to, share);
}

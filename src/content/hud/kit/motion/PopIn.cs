namespace Grovara.Content;

/// <summary>Has a widget spring or fade into view each time it is shown.</summary>
public sealed class PopIn : Component
{
    private const float Seconds = 0.26f;

    private static readonly Curve Spring = Curve.Smooth((0, 0), (0.55f, 1.16f), (1, 1));
    private static readonly Curve FadeIn = Curve.Lines((0, 0), (0.35f, 1), (1, 1));

    /// <summary>1 for a fade alone.</summary>
    public float startScale = 0.75f;

    public Sound? sound;

    private float progress;

    protected override void OnEnable()
    {
        progress = 0;
        Show();
    }

    protected override void OnAfterFrame()
    {
        if (progress >= 1)
            return;

        // Not on enabling: a window that is hidden again before it is seen makes no sound.
        if (progress == 0 && Time.Delta > 0)
            sound?.Play();
        progress = Math.Min(progress + Time.Delta / Seconds, 1);
        Show();
    }

    private void Show() => Require<UIRect>().Effect =
        new WidgetEffect(Scale: float.Lerp(startScale, 1, Spring.Evaluate(progress)), Opacity: FadeIn.Evaluate(progress));
}

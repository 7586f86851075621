namespace Grovara.Content;

/// <summary>Gives a widget a quick bump in size whenever a label's text changes.</summary>
public sealed class BumpOnChange : Component
{
    private const float Seconds = 0.18f;

    public required Label label;
    public float swell = 0.22f;

    private string shownText = "";
    private float bump;

    protected override void OnEnable() => (shownText, bump) = (label.Text, 0);

    protected override void OnAfterFrame()
    {
        bump = label.Text == shownText ? Math.Max(bump - Time.Delta / Seconds, 0) : 1;
        shownText = label.Text;
        Require<UIRect>().Effect = new WidgetEffect(Scale: 1 + swell * bump * bump);
    }
}

namespace Grovara.Engine;

/// <summary>
/// Sets the shown children side by side, a centred label taking only the width of its text: a coin and its price.
/// </summary>
public sealed class UIRow : UILayout
{
    public float Spacing { get; set; } = 6;

    /// <summary>Where the room that is left over goes: 0 keeps the row at the left, 1 at the right.</summary>
    public float Alignment { get; set; } = 0.5f;

    protected internal override void Arrange(Rect area)
    {
        var total = -Spacing;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (ShownRect(child) is { } widget)
                total += WidthOf(widget) + Spacing;
        }

        var x = area.Min.X + (area.Size.X - total) * Alignment;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (ShownRect(child) is not { } widget)
                continue;

            var width = WidthOf(widget);
            CenterAt(widget, new Vector2(x + width / 2, area.Center.Y));
            x += width + Spacing;
        }
    }

    private static float WidthOf(UIRect widget) => widget.Get<Label>()?.TextSize.X ?? widget.Width;
}

namespace Grovara.Engine;

/// <summary>Sets the shown children in centred rows from the top down. With one column it is a list.</summary>
public sealed class UIGrid : UILayout
{
    public int Columns { get; set; } = 1;

    /// <summary>From the centre of one cell to that of the next.</summary>
    public required Vector2 Step { get; set; }

    protected internal override void Arrange(Rect area)
    {
        var firstCell = new Vector2(area.Center.X - Step.X * (Columns - 1) / 2, area.Max.Y - Step.Y / 2);
        var cell = 0;
        for (var i = 0; i < Transform.Children.Count; i++)
        {
            var child = Transform.Children[i];
            if (ShownRect(child) is not { } widget)
                continue;

            CenterAt(widget, firstCell + Step * new Vector2(cell % Columns, -(cell / Columns)));
            cell++;
        }
    }
}

namespace Grovara.Content;

/// <summary>The HUD's still pieces. Each makes a child of the given object, and carries the adapter that lets it fade.</summary>
public static class HudGraphics
{
    /// <summary>The general piece: any image, as a child.</summary>
    public static Image Show(this SceneObject? parent, string name, Place place, Image image)
    {
        var widget = parent.Widget(name, place);
        widget.Add(image);
        widget.Add(new AlphaAnimatedImage { UpperBound = image.Color.A > 0 ? image.Color.A : 1 });
        return image;
    }

    /// <summary>A flat shape of one colour.</summary>
    public static Image Patch(this SceneObject? parent, string name, Place place, Color color, float radius = 0) =>
        parent.Show(name, place, new Image { Color = color, CornerRadius = radius });

    /// <summary>A raised, outlined plate with a lip.</summary>
    public static Image Plate(
        this SceneObject? parent, string name, Place place, Finish finish, float radius = 16, float lip = 6) =>
        parent.Show(name, place, new Image
        {
            Color = finish.Face,
            Shading = finish.Shading,
            CornerRadius = radius,
            Border = new Edge(HudTheme.InkWidth, HudTheme.Ink),
            Lip = new Edge(lip, finish.Lip),
            Shadow = new Edge(lip / 2 + 1, HudTheme.Shadow),
        });

    /// <summary>A hollow in a cream panel: the ground of a row, a cell or a picture.</summary>
    public static Image Well(this SceneObject? parent, string name, Place place, float radius = 14) => parent.Show(name, place,
        new Image { Color = HudTheme.Hollow, CornerRadius = radius, Border = new Edge(1.5f, HudTheme.Hollow.Shaded(0.92f)) });

    /// <summary>A dark, see-through pill that makes a number readable over the 3D view.</summary>
    public static Image Pill(this SceneObject? parent, string name, Place place) => parent.Show(name, place,
        new Image { Color = HudTheme.Smoke, CornerRadius = Image.Round, Border = new Edge(2, HudTheme.Ink) });

    /// <summary>A sprite, fitted into its box. Without one it shows nothing until it is given one.</summary>
    public static Image Picture(this SceneObject? parent, string name, Place place, Sprite? sprite = null) =>
        parent.Show(name, place, new Image { Sprite = sprite, IsSpriteOnly = true });

    /// <summary>A text that the game fills in.</summary>
    public static Label Text(this SceneObject? parent, string name, Place place, TextStyle style, string text = "")
    {
        var widget = parent.Widget(name, place);
        var label = widget.Add(new Label
        {
            Text = text,
            FontSize = style.Size,
            Color = style.Color,
            Alignment = style.Alignment,
            Wrap = style.Wraps,
            ShrinkToFit = true,
            Outline = style.IsOutlined ? new Edge(1 + 0.06f * style.Size, HudTheme.Ink) : default,
            Depth = 0.07f * style.Size,
        });
        widget.Add(new AlphaAnimatedUiText());
        return label;
    }

    /// <summary>A fixed text, by its key in the table.</summary>
    public static Label Caption(this SceneObject? parent, string key, Place place, TextStyle style) =>
        parent.Text(key, place, style, Localization.Translate(key));

    /// <summary>Sets its children side by side: centred, or from the left at an alignment of 0.</summary>
    public static SceneObject Row(this SceneObject? parent, string name, Place place, float spacing = 6, float alignment = 0.5f)
    {
        var row = parent.Widget(name, place);
        row.Add(new UIRow { Spacing = spacing, Alignment = alignment });
        return row;
    }

    /// <summary>An icon and a text beside it, centred together in a box of fixed size: a price, a reward.</summary>
    public static (Image Icon, Label Text) Amount(
        this SceneObject parent, string name, Place place, Sprite? icon, TextStyle style, float alignment = 0.5f)
    {
        var (width, height) = (place.SizeDelta.X, place.SizeDelta.Y);
        var row = parent.Row(name, place, spacing: 0.18f * height, alignment);
        return (row.Picture("Icon", Place.At(0, 0, height, height), icon),
            row.Text("Text", Place.At(0, 0, width - 1.2f * height, Math.Max(height, 1.3f * style.Size)), style));
    }

    /// <summary>A progress bar. Returns its filling, whose <see cref="Image.FillAmount"/> is the progress.</summary>
    public static Image Bar(this SceneObject parent, string name, Place place, Finish finish) =>
        parent.Patch(name, place, HudTheme.Ink, Image.Round).SceneObject.Show("Filling", Place.Fill(HudTheme.InkWidth), new Image
        {
            Color = finish.Face,
            CornerRadius = Image.Round,
            Lip = new Edge(3, finish.Lip),
            Fill = ImageFill.FromLeft,
        });

    /// <summary>The pulsing dot on a widget's top right corner that says there is something to get. It starts hidden.</summary>
    public static SceneObject RedDot(this SceneObject parent, string name = "RedPoint")
    {
        var dot = parent.Show(name, Place.At(Anchor.TopRight, -6, -6, 22, 22), new Image
        {
            Color = HudTheme.Red.Face,
            Shading = 0.2f,
            CornerRadius = Image.Round,
            Border = new Edge(HudTheme.InkWidth, Color.White),
            Shadow = new Edge(1.5f, HudTheme.Ink),
        }).SceneObject;
        dot.Add(new Pulse());
        dot.Active = false;
        return dot;
    }
}

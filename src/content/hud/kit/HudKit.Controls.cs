/*
 * Builds the HUD's input controls out of the still pieces of HudGraphics, then hands the parts
 * that move or change to the component that runs them. Field draws the white box under the tick
 * box, dropdown and text field. ListIn makes a scrolling list of any view, and serves both
 * ScrollList and the dropdown, whose rows come from OptionRow.
 */
namespace Grovara.Content;

public sealed partial class HudKit
{
    /// <summary>
    /// The step of the dropdown's grid. OptionRow makes its rows 6 lower, so 34 high with a gap of
    /// 6.
    /// </summary>
    private const float OptionHeight = 40;

    private static readonly TextStyle FieldText = TextStyle.Body(19).Left;

    /// <summary>A tick box with a caption to its right. All of the row takes the click.</summary>
    public Toggle Toggle(SceneObject parent, string key, Place place, bool isOn = false)
    {
        var row = parent.Widget(key, place);
        // An invisible image over the whole row, so that the space between box and caption takes
        // the click too.
        row.Add(new Image { Color = Color.Clear });
        var box = Field(row, "Box", Place.From(Anchor.Left, 0, 0, 32, 32));
        var tick = box.Picture("Tick", Place.At(3, 3, 34, 34), Symbols.Check);
        row.Caption(key, Place.Fill(44, 0, 0, 0), FieldText);
        return Clicking(row, new Toggle { Mark = tick.SceneObject, IsOn = isOn, Bounce = 0.3f });
    }

    public Slider Slider(SceneObject parent, string name, Place place)
    {
        var strip = parent.Widget(name, place);
        strip.Add(new Image { Color = Color.Clear });
        // Stretched across the strip but 26 shorter, the handle's width, so that the handle has 13
        // to spare at either end.
        var track = new Place(Anchor.Left, Anchor.Right, Anchor.Center, Vector2.Zero, new Vector2(-26, 16));
        var filling = strip.Bar("Track", track, HudTheme.Green);
        // Bar returns the filling, so its parent is the track: the handle becomes the filling's
        // sibling, not its child.
        var handle = filling.Transform.Parent!.SceneObject.Plate("Handle", Place.At(0, 0, 26, 34), HudTheme.Gold, 10, lip: 4);
        return strip.Add(new Slider { Handle = handle.Rect, Filling = filling });
    }

    public Dropdown Dropdown(SceneObject parent, string name, Place place)
    {
        var box = Field(parent, name, place);
        box.Picture("Arrow", Place.At(Anchor.Right, -22, 0, 22, 22), Symbols.ChevronDown).Color = HudTheme.FaintWriting;
        // The list is built at once but hidden, as a child of the box. Its rows are left to
        // BuildRow.
        return Clicking(box, new Dropdown
        {
            Caption = box.Text("Caption", Place.Fill(12, 0, 40, 0), FieldText),
            List = ListIn(Hidden(Field(box, "List", Place.Fill())), new UIGrid { Step = new Vector2(0, OptionHeight) }),
            BuildRow = OptionRow,
        });
    }

    public TextField TextField(SceneObject parent, string name, Place place, string placeholderKey)
    {
        var box = Field(parent, name, place);
        var line = box.Widget("Line", Place.Fill(10, 0, 10, 0));
        // Long input runs on past the line and is cut at its edges.
        line.Require<UIRect>().Clips = true;
        var label = line.Text("Text", Place.Fill(2), FieldText);
        // Text turns shrinking on. Here the letters must keep their size however much is typed.
        label.ShrinkToFit = false;
        return box.Add(new TextField
        {
            Label = label,
            Caret = label.SceneObject.Patch("Caret", Place.At(Anchor.Left, 0, 0, 2, 22), HudTheme.Ink).Rect,
            Placeholder = line.Caption(placeholderKey, Place.Fill(2), FieldText with { Color = HudTheme.Cream.Lip }).SceneObject,
        });
    }

    /// <summary>
    /// A well that scrolls. Children of its content are set by the grid, if one is given, or hang where they are put.
    /// </summary>
    public ScrollList ScrollList(SceneObject parent, string name, Place place, UIGrid? grid = null) =>
        ListIn(parent.Well(name, place).SceneObject, grid);

    private static SceneObject Field(SceneObject parent, string name, Place place) => parent.Show(name, place,
        new Image { Color = Color.White, CornerRadius = 9, Border = new Edge(2, HudTheme.FaintWriting) }).SceneObject;

    private static ScrollList ListIn(SceneObject view, UIGrid? grid)
    {
        // Spans the view's width and hangs from its top, with no height to begin with.
        var content = view.Widget("Content", new Place(Anchor.TopLeft, Anchor.TopRight, Anchor.Top, Vector2.Zero, Vector2.Zero));
        if (grid is not null)
            content.Add(grid);

        // A strip down the right edge: 5 wide, centred 7 from the edge, and 16 shorter than the
        // view.
        var rail = new Place(Anchor.BottomRight, Anchor.TopRight, Anchor.Center, new Vector2(-7, 0), new Vector2(5, -16));
        var thumb = view.Patch("Thumb", rail, HudTheme.FaintWriting.WithAlpha(0.6f), Image.Round);
        return view.Add(new ScrollList { Content = content.Require<UIRect>(), Thumb = thumb.Rect });
    }

    /// <summary>
    /// Makes one line of an open dropdown. The option's text also names its object, and is shown as
    /// it comes, without a lookup in the translations.
    /// </summary>
    private Button OptionRow(SceneObject list, string text)
    {
        var place = new Place(Anchor.Left, Anchor.Right, Anchor.Center, Vector2.Zero, new Vector2(-10, OptionHeight - 6));
        var row = list.Patch(text, place, HudTheme.Hollow, radius: 6).SceneObject;
        row.Text("Text", Place.Fill(8, 0, 12, 0), FieldText, text);
        return Clicking(row, new Button { Bounce = 0 });
    }
}

namespace Grovara.Content;

/// <summary>Lays out one page of the debug screen from the top down. A row holds one control, or two halves.</summary>
internal sealed class DebugPage(HudKit kit, SceneObject root, Button tab)
{
    public const float Width = 450;

    private const float RowHeight = 48;
    private const float Gap = 12;
    private const float CaptionWidth = 150;

    private int halves;

    public TabData Tab { get; } = new() { root = root, activateButton = tab };

    /// <summary>From the top of the first row to the foot of the last.</summary>
    public float Height => (halves + 1) / 2 * (RowHeight + Gap) - Gap;

    /// <summary>Once the page is filled: while it is open, the window is as tall as this page needs, with that much more.</summary>
    public void FitWindow(UIRect window, float more) => root.Add(new WindowFitter { window = window, height = Height + more });

    public Button Button(string key, Finish finish) => kit.TextButton(root, key, Half(), finish, key).Button;

    public Toggle Toggle(string key, bool isOn = true) => kit.Toggle(root, key, Half(), isOn);

    public SwitchActiveToggle Switch(string key, Component? target = null) =>
        new() { targetToggle = Toggle(key), targetObject = target?.SceneObject };

    public Dropdown Dropdown(string key, params string[] optionKeys)
    {
        var dropdown = kit.Dropdown(CaptionedRow(key), "Choice", Place.Fill(CaptionWidth, 2, 0, 2));
        dropdown.SetOptions(optionKeys.Select(Localization.Translate));
        return dropdown;
    }

    public UpgradeSegment Slider(string key, UpgradeType type)
    {
        var row = CaptionedRow(key);
        return new UpgradeSegment
        {
            type = type,
            slider = kit.Slider(row, "Slider", Place.Fill(CaptionWidth, 0, 54, 0)),
            counterText = row.Text("Level", Place.From(Anchor.Right, 0, 0, 50, 30), TextStyle.Body(21).Right),
        };
    }

    public InputFieldSegment Field(string key, string placeholderKey)
    {
        var (row, rightEnd) = (CaptionedRow(key), Place.From(Anchor.Right, 0, 0, 86, RowHeight));
        return new InputFieldSegment
        {
            targetField = kit.TextField(row, "Field", Place.Fill(CaptionWidth, 2, 96, 2), placeholderKey),
            setButton = kit.TextButton(row, "Set", rightEnd, HudTheme.Green, "debug_set").Button,
        };
    }

    private SceneObject CaptionedRow(string key)
    {
        halves += halves % 2;
        var row = root.Widget(key, Next(2));
        row.Caption(key, Place.From(Anchor.Left, 0, 0, CaptionWidth - 8, 30), TextStyle.Body(19).Left);
        return row;
    }

    private Place Half() => Next(1);

    private Place Next(int span)
    {
        const float Step = (Width + Gap) / 2;

        var (row, column) = Math.DivRem(halves, 2);
        halves += span;
        return Place.From(Anchor.TopLeft, column * Step, -row * (RowHeight + Gap), span * Step - Gap, RowHeight);
    }
}

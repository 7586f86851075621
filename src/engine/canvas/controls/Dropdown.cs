namespace Grovara.Engine;

/// <summary>Shows one of its options; a click opens the list of all, and a press anywhere else closes it.</summary>
public sealed class Dropdown : Control
{
    private readonly List<string> options = [];
    private readonly List<Button> rows = [];
    private int value;

    public Dropdown() => Bounce = 0;

    /// <summary>Raised on every change of <see cref="Value"/>, whether by the pointer or by code.</summary>
    public event Action<int>? ValueChanged;

    public required Label Caption { get; init; }

    /// <summary>A child of the drop-down, whose content lays out the rows.</summary>
    public required ScrollList List { get; init; }

    /// <summary>Builds the row of one option under the given parent.</summary>
    public required Func<SceneObject, string, Button> BuildRow { get; init; }

    public float MaxListHeight { get; set; } = 260;

    public IReadOnlyList<string> Options => options;

    /// <summary>One for each option.</summary>
    public IReadOnlyList<Button> Rows => rows;

    public bool IsOpen => List.SceneObject.Active;

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get => value;
        set
        {
            var before = this.value;
            Show(value);
            if (this.value != before)
                ValueChanged?.Invoke(this.value);
        }
    }

    public void SetOptions(IEnumerable<string> texts)
    {
        foreach (var row in rows)
        {
            row.SceneObject.Active = false;
            row.SceneObject.Destroy();
        }

        rows.Clear();
        options.Clear();
        foreach (var text in texts)
            AddOption(text);
        Show(value);
    }

    public override void OnPointerClick(PointerEvent pointer)
    {
        if (IsOpen)
            Close();
        else if (Interactable && rows.Count > 0)
            Open();
    }

    protected override void OnDisable() => Close();

    protected override void OnCreate()
    {
        base.OnCreate();
        List.Rect.IsOnTop = true;
        Close();
    }

    protected override void OnFrame()
    {
        if (IsOpen && !HasFocus)
            Close();
    }

    private void AddOption(string text)
    {
        var index = options.Count;
        var row = BuildRow(List.Content.SceneObject, text);
        row.Clicked += () =>
        {
            Close();
            Value = index;
        };
        options.Add(text);
        rows.Add(row);
    }

    private void Show(int index)
    {
        value = Math.Clamp(index, 0, Math.Max(options.Count - 1, 0));
        Caption.Text = options.Count > 0 ? options[value] : "";
    }

    private void Open()
    {
        var height = Math.Min(List.MeasureContent(), MaxListHeight);
        var fitsBelow = Rect.ScreenArea.Min.Y >= height * Transform.WorldScale.Y;
        var edge = fitsBelow ? 0 : 1;
        List.Rect.Set(new Place(new(0, edge), new(1, edge), Pivot: new(0.5f, 1 - edge), Vector2.Zero, new(0, height)));
        List.SceneObject.Active = true;
        List.ScrollTo(rows[value].Rect);
    }

    private void Close() => List.SceneObject.Active = false;
}

namespace Grovara.Content;

/// <summary>How a text is set. Whatever does not fit its box shrinks until it does.</summary>
public readonly record struct TextStyle(float Size, Color Color, bool IsOutlined = false)
{
    public TextAlignment Alignment { get; init; } = TextAlignment.Center;

    public bool Wraps { get; init; }

    public TextStyle Left => this with { Alignment = TextAlignment.Left };

    public TextStyle Right => this with { Alignment = TextAlignment.Right };

    public TextStyle Wrapped => this with { Wraps = true };

    /// <summary>White in a dark outline: on buttons, on plates and over the 3D view.</summary>
    public static TextStyle Bold(float size) => new(size, Color.White, IsOutlined: true);

    /// <summary>Brown, on cream.</summary>
    public static TextStyle Body(float size) => new(size, HudTheme.Writing);

    /// <summary>Light brown, for what matters less.</summary>
    public static TextStyle Note(float size) => new(size, HudTheme.FaintWriting);

    /// <summary>Green, for what a purchase brings.</summary>
    public static TextStyle Gain(float size) => new(size, HudTheme.GainWriting);
}

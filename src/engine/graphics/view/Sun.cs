namespace Grovara.Engine;

/// <summary>
/// The light that casts the shadows, shining along its object's forward axis. The sky's light and the haze follow its
/// colour and intensity, so those two values make a dusk, a night or a rainy day.
/// </summary>
public sealed class Sun : Component
{
    private static readonly RunLocal<List<Sun>> EnabledSuns = new(() => []);

    /// <summary>High on the left, behind a camera that looks along +z.</summary>
    public static Quaternion DefaultRotation { get; } = Quaternion.Euler(52, 52, 0);

    public static Color DefaultColor { get; } = new(1, 0.97f, 0.9f, 1);

    /// <summary>The sun that has been enabled longest.</summary>
    public static Sun? Main => EnabledSuns.Value is [var first, ..] ? first : null;

    public Color Color { get; set; } = DefaultColor;

    /// <summary>At 1, level ground in a white sun shows its own colour.</summary>
    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => EnabledSuns.Value.Add(this);

    protected override void OnDisable() => EnabledSuns.Value.Remove(this);
}

namespace Grovara.Content;

/// <summary>What a tree is painted with. Foliage runs from the deep colour below to the light one on top.</summary>
/// <param name="Accent">Fruit, spots and flowers, where the shape has them.</param>
public sealed record TreeColors(uint Bark, uint Deep, uint Light, uint Accent = 0xFFFFFF)
{
    public Color BarkColor => Color.Hex(Bark);
    public Color DeepColor => Color.Hex(Deep);
    public Color LightColor => Color.Hex(Light);
    public Color AccentColor => Color.Hex(Accent);

    /// <summary>The sawn end of a log.</summary>
    public Color HeartColor => IsMineral ? PithColor : Color.Lerp(Color.Hex(0xF6D9A0), LightColor, 0.15f);

    /// <summary>The inside of a split crown.</summary>
    public Color PithColor => Color.Lerp(LightColor, Color.Hex(0xFFFCD9), 0.5f);

    /// <summary>From 0 to 1: how much the foliage shines by itself. Ornaments then shine fully.</summary>
    public float Glow { get; init; }

    /// <summary>There is no wood inside.</summary>
    public bool IsMineral { get; init; }

    public bool IsSnowy { get; init; }
}

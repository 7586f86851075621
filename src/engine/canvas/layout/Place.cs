namespace Grovara.Engine;

/// <summary>Where a widget goes in its parent, in canvas units with y up. <see cref="UIRect"/> explains the members.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>A box whose centre lies at (x, y) from the parent's anchor point.</summary>
    public static Place At(Vector2 anchor, float x, float y, float width, float height) =>
        new(anchor, anchor, Anchor.Center, new Vector2(x, y), new Vector2(width, height));

    /// <summary>A box whose centre lies at (x, y) from the parent's.</summary>
    public static Place At(float x, float y, float width, float height) => At(Anchor.Center, x, y, width, height);

    /// <summary>A box whose own anchor point lies at (x, y) from the parent's, so it grows away from that edge.</summary>
    public static Place From(Vector2 anchor, float x, float y, float width, float height) =>
        At(anchor, x, y, width, height) with { Pivot = anchor };

    /// <summary>All of the parent but a margin.</summary>
    public static Place Fill(float margin = 0) => Fill(margin, margin, margin, margin);

    public static Place Fill(float left, float top, float right, float bottom) => new(Anchor.BottomLeft, Anchor.TopRight,
        Anchor.Center, new Vector2(left - right, bottom - top) / 2, -new Vector2(left + right, top + bottom));
}
